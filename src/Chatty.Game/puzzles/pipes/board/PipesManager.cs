namespace Chatty.Puzzles.Pipes;

/// <summary>The sides of a tile, in clockwise order.</summary>
[Flags]
public enum Sides { None = 0, Left = 1, Top = 2, Right = 4, Bottom = 8 }

/// <summary>The catalogue of pipe kinds. A kind is known by its openings, and written as the sign that looks like it.</summary>
public static class PipesManager
{
    // A sign's place is the number of its openings.
    const string Signs = "·╴╵┘╶─└┴╷┐│┤┌┬├┼";

    /// <summary>For each path of a level, the signs of its two ends when they open to the left, top, right and bottom.</summary>
    public static readonly (string Sources, string Destinations)[] Ends = [("◄▲►▼", "╸╹╺╻"), ("←↑→↓", "╴╵╶╷")];

    public static readonly Sides[] EachSide = [Sides.Left, Sides.Top, Sides.Right, Sides.Bottom];

    /// <summary>A sign that names no kind leaves its cell empty.</summary>
    public static Sides OpeningsOf(char sign)
    {
        foreach (var (sources, destinations) in Ends)
            if ((sources + destinations).IndexOf(sign) is >= 0 and var place) return EachSide[place % 4];
        return (Sides)Math.Max(Signs.IndexOf(sign), 0);
    }

    /// <summary>The openings after some quarter turns clockwise.</summary>
    public static Sides Turned(this Sides sides, int turns = 1) => (Sides)(((int)sides << turns | (int)sides >> 4 - turns) & 15);
}
