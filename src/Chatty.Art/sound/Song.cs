namespace Chatty.Art;

/// <summary>A piece of music: sections played one after another, such as <c>new Song(110, verse, verse, chorus, verse)</c>.</summary>
/// <param name="Tempo">Beats in a minute.</param>
public sealed record Song(float Tempo, params Section[] Form)
{
    // Music sits under the effects, whose peaks are about 0.5.
    const float Peak = .3f;

    public int BeatsPerBar { get; init; } = 4;

    /// <summary>How late the second half of each beat comes: 0 is straight, 0.33 a full shuffle.</summary>
    public float Swing { get; init; }

    /// <summary>Semitones by which the whole song is moved.</summary>
    public int Transpose { get; init; }

    /// <summary>The chord, such as "C", that is struck after the last bar. A song without one is a seamless loop.</summary>
    public string? Ending { get; init; }

    public float BarSeconds => 60 * BeatsPerBar / Tempo;

    /// <summary>The length without the ending.</summary>
    public float Seconds => Form.Sum(section => Note.Words(section.Chords).Length) * BarSeconds;

    public Sound ToSound(string name, float peak = Peak) => new(name, () => Tape.Normalise(new Band(this).Perform(), peak), Band.Rate);
}
