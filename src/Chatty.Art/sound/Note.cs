namespace Chatty.Art;

/// <summary>A note of a tune: its key (60 is middle C), and its start and length in steps.</summary>
public readonly record struct Note(int Key, int Start, int Steps)
{
    public static float Hertz(float key) => 440 * MathF.Pow(2, (key - 69) / 12);

    /// <summary>The key of a name such as "C4", "F#5" or "Bb3".</summary>
    public static int KeyOf(string name) => Letter(name, out var octave) + 12 * (int.Parse(octave) + 1);

    /// <summary>Each word of a tune is one step: a note's name, "-" to hold the note or "." to rest. Bar lines "|" are skipped.</summary>
    public static List<Note> Read(string tune)
    {
        List<Note> notes = [];
        foreach (var (step, word) in Words(tune).Index())
        {
            if (word is not ("-" or ".")) notes.Add(new(KeyOf(word), step, 1));
            else if (word == "-" && notes is [.., var last] && last.Start + last.Steps == step)
                notes[^1] = last with { Steps = last.Steps + 1 };
        }
        return notes;
    }

    internal static string[] Words(string text) => text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The semitones above C of the letter and accidental that a name starts with.</summary>
    internal static int Letter(string name, out string rest)
    {
        var natural = "C D EF G A B".IndexOf(name[0]);
        if (natural < 0) throw new FormatException($"\"{name}\" does not start with a note.");
        var accidental = name is [_, '#', ..] ? 1 : name is [_, 'b', ..] ? -1 : 0;
        rest = name[(accidental == 0 ? 1 : 2)..];
        return natural + accidental;
    }
}

/// <summary>A chord, as its root and the semitones of its notes above that.</summary>
sealed record Chord(int Root, int[] Steps)
{
    public static Chord Read(string symbol) => new(Note.Letter(symbol, out var kind), kind switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "6" => [0, 4, 7, 9],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "sus" or "sus4" => [0, 5, 7],
        "sus2" => [0, 2, 7],
        "dim" => [0, 3, 6],
        "aug" => [0, 4, 8],
        _ => throw new FormatException($"\"{symbol}\" is not a chord."),
    });

    /// <summary>The keys from low to high, within the octave above <paramref name="lowest"/>, so that chords lie close.</summary>
    public int[] KeysFrom(int lowest) => [.. Steps.Select(step => Above(lowest, Root + step)).Order()];

    public int RootFrom(int lowest) => Above(lowest, Root);

    static int Above(int lowest, int semitone) => lowest + (int)Maths.Wrap(semitone - lowest, 12);
}
