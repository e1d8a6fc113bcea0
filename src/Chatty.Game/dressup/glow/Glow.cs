using System.Globalization;

namespace Chatty.DressUp;

/// <summary>The light of its pumpkin: his lanterns, a tint of it over all of him, and a halo. Its channels run from 0 to 2.</summary>
public sealed class Glow : Behaviour
{
    const string Key = "PumpkinPalette";
    // Enough of the light on his skin to tint him in any colour, without washing him out in white; and a halo that lights the air
    // about him, short of hiding the sky.
    const float OnSkin = .11f, HaloStrength = .75f;

    readonly SpriteRenderer halo = new(Motes.Glow, 6.4f) { FacesCamera = true, Additive = true, Enabled = false };

    public Color Emission { get; private set; } = Color.Black;

    /// <summary>Reads three numbers joined by underscores, whether they were written with points or with commas.</summary>
    public static Color? Parse(string text)
    {
        var numbers = text.Replace(',', '.').Split('_').Take(3)
            .Select(part => float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers is [var r, var g, var b] && numbers.All(float.IsFinite) ? new Color(r, g, b) : (Color?)null;
    }

    public void Choose(Color emission)
    {
        Shine(emission);
        Settings.SetString(Key, string.Create(CultureInfo.InvariantCulture, $"{emission.R}_{emission.G}_{emission.B}"));
    }

    protected override void OnStart()
    {
        Node.Add(new Node("Halo", halo).At(0, 1.9f, -1.4f));
        if (Parse(Settings.GetString(Key)) is { } saved) Shine(saved);
    }

    void Shine(Color emission)
    {
        var (materials, color) = (((Figure)Node).Skin.Materials, (Emission = emission).Rgb / 2);
        materials[0] = materials[0] with { Emission = new(emission.Rgb * OnSkin) };
        materials[Cast.GlowSlot] = new() { Color = new(new Vector3(.25f)), Emission = new(color) };
        var strength = Math.Max(color.X, Math.Max(color.Y, color.Z));
        (halo.Enabled, halo.Tint) = (true, new(color / Math.Max(strength, .01f), strength * HaloStrength));
    }
}
