namespace Chatty.DressUp;

/// <summary>A free choice of hair, which is one of the figure's accessories. A saved style that is not among them leaves it bald.</summary>
/// <param name="Own">The style that the figure is made with, and has until another is saved.</param>
/// <param name="Model">The hair of each other style, or null for none.</param>
public sealed record Hairdo(string Key, string Accessory, int Count, int Own, Func<int, Model?> Model)
{
    public static readonly Hairdo Mane = new("LionHairState", "Mane", 2, Own: 0, _ => null);
    public static readonly Hairdo Elephant =
        new("ElephantHairState", "Hair", 9, Own: 8, style => ElephantHair.ElementAtOrDefault(style)?.At(0, 3.12f, .06f));

    const string StyleName = "Style";

    public int Saved
    {
        get => Settings.GetInt(Key, Own);
        set => Settings.SetInt(Key, value);
    }

    static Model[] ElephantHair => field ??=
    [
        Wigs.Curls(Palette.Orange), Wigs.Spikes(_ => Palette.Lime), Wigs.Bun(0x8A5A34), Wigs.Quiff(0x3A3550), Wigs.Bunches(Palette.Gold),
        Wigs.Spikes(i => Palette.Rainbow[i]), Wigs.Curls(Palette.Pink).Scaled(1.15f),
        Wigs.Bunches(Palette.Grape) + Hats.Crown.Scaled(.45f).At(0, .22f, .1f),
    ];

    public void PutOn(Figure figure, int style)
    {
        var point = figure.Find(Accessory + "Point")!;
        var other = (point.Find(StyleName) ?? point.Attach(Shapes.Ball(.1f, Palette.White, 3).Node(StyleName))).Require<MeshRenderer>();
        var model = style == Own ? null : Model(style);
        (point.Find(Accessory)!.Active, other.Enabled, other.Mesh) = (style == Own, model is not null, model?.Mesh ?? other.Mesh);
    }
}
