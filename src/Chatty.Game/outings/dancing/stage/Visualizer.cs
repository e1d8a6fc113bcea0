/*
 * Turns the sound being heard into the heights of light columns. AudioLevels sums the spectrum by
 * band and scales each sum by a slowly fading peak. Visualizer reads those levels through its
 * source and eases each child's y scale towards the band chosen by its distance from the middle.
 */
namespace Chatty.Outings.Dancing.Stage;

/// <summary>Four levels from 0 to 1, bass to treble, that follow whatever is heard.</summary>
public sealed class AudioLevels : Behaviour
{
    const float Quietest = .002f, Fall = .9f, Forgetting = .998f, Headroom = 1.7f;

    static readonly Range[] Bands = [0..1, 1..3, 3..8, 8..32];

    Vector4 levels = Vector4.Zero, loudest = new(Quietest);

    public Vector4 Levels => levels;

    protected override void OnFrame()
    {
        var spectrum = Audio.Spectrum();
        for (var band = 0; band < Bands.Length; band++)
        {
            var sum = 0f;
            foreach (var magnitude in spectrum[Bands[band]]) sum += magnitude;
            // The floor of Quietest keeps the division below from meeting zero in silence.
            loudest[band] = Math.Max(Math.Max(loudest[band] * Forgetting, sum), Quietest);
            levels[band] = Math.Max(levels[band] * Fall, sum / loudest[band] / Headroom);
        }
    }
}

/// <summary>Makes the columns of light below it jump with the music, the bass in the middle.</summary>
public sealed class Visualizer(AudioLevels source) : Behaviour
{
    const float Stub = .22f, Gain = 1.5f, Agility = .35f;

    Vector4 spectra;

    protected override void OnFrame()
    {
        // A band at its peak gives 1 / 1.7 = .59. Three of those square to 1.04, and the spectra
        // of an earlier frame then stay.
        if (source.Levels.LengthSquared() <= 1) spectra = source.Levels;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var (column, fromMiddle) = (Node.Children[i], Math.Abs(i - Node.Children.Count / 2));
            var ripple = 1 + .25f * Maths.Wave(Time.Now * .8f - fromMiddle * .17f);
            column.LocalScale = V(1, float.Lerp(column.LocalScale.Y, Stub + spectra[fromMiddle % 4] * Gain * ripple, Agility), 1);
        }
    }
}
