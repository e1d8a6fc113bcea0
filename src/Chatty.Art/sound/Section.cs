namespace Chatty.Art;

/// <summary>
/// A stretch of a <see cref="Song"/>. The patterns are each one bar long, a character to a step, with "-" to hold and "." to rest;
/// a variation is <c>verse with { Lead = Instrument.Flute }</c>.
/// </summary>
/// <param name="Chords">A symbol for each bar, such as "C Am F,G7"; a comma splits a bar.</param>
/// <param name="Melody">In the notation of <see cref="Note.Read"/>, <see cref="StepsPerBar"/> words to the bar. A
/// shorter one repeats.</param>
public sealed record Section(string Chords, string Melody = "")
{
    public int StepsPerBar { get; init; } = 8;
    public Instrument Lead { get; init; } = Instrument.Marimba;

    /// <summary>Plays the melody too, softly and an octave higher.</summary>
    public Instrument? Shimmer { get; init; }

    public Instrument Backing { get; init; } = Instrument.Ukulele;
    public Instrument Bass { get; init; } = Instrument.Bass;

    /// <summary>One of <see cref="BackingStyle"/>, or a pattern like them.</summary>
    public string BackingLine { get; init; } = BackingStyle.Offbeat;

    /// <summary>One of <see cref="BassStyle"/>, or a pattern like them.</summary>
    public string BassLine { get; init; } = BassStyle.Oompah;

    /// <summary>One of <see cref="DrumStyle"/>, or patterns like them.</summary>
    public string Drums { get; init; } = DrumStyle.Light;
}

/// <summary>"x" is the whole chord, and "1" to "6" are its notes from the lowest up.</summary>
public static class BackingStyle
{
    public const string None = "", Offbeat = ".x.x.x.x", Strum = "x-xx-xxx", Held = "x", Arpeggio = "12343232", Ripple = "1234123412341234";
    public const string Stabs = "..x..x....x.x..x", Pulse = "x.x.x.x.", Waltz = "..x-x-";
}

/// <summary>"1", "3", "5", "6", "7" and "8" are degrees above the chord's root.</summary>
public static class BassStyle
{
    public const string None = "", Oompah = "1-..5-..", Held = "1", Walking = "1-3-5-6-", Driving = "11111111", Disco = "18181818";
    public const string Calypso = "1--3--5-", Funk = "1-.1..8.1-.5.78.", Waltz = "1--...";
}

/// <summary>
/// Patterns that play together, with spaces between them: "k" kick, "s" snare, "c" clap, "h" hi-hat, "o" open hi-hat, "z" shaker,
/// "w" wood block, "t" tom and "y" cymbal.
/// </summary>
public static class DrumStyle
{
    public const string None = "", Shaker = "zzzzzzzz", Light = "k.w.k.w. zzzzzzzz", Pop = "k.s.kks. hhhhhhhh",
        Disco = "kkkk .c.c hohohoho";
    public const string Funk = "k..k..k...k..k.. .s.s hhhhhhoh", March = "k.k. s.sss.s.s.sss.ss";
    public const string Calypso = "k.k. ...w..w. zzzzzzzz", Waltz = "kzz";
}
