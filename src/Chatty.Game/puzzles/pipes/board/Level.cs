namespace Chatty.Puzzles.Pipes;

/// <summary>A board as the child first sees it: the openings of its cells, row by row from the top left, and what must be joined.</summary>
public sealed record Level(int Rows, int Columns, Sides[] cells, Level.Path[] paths)
{
    public readonly record struct Path(int sourceIndex, int destinationIndex);

    /// <summary>Reads levels that are drawn side by side, in bands with an empty line between them.</summary>
    public static Level[] ReadAll(string drawing) =>
    [
        .. from band in drawing.ReplaceLineEndings("\n").Split("\n\n")
           let lines = band.Split('\n').Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray()
           from column in Enumerable.Range(0, lines[0].Length)
           select Read([.. lines.Select(line => line[column])]),
    ];

    public static Level Read(params string[] rows)
    {
        var signs = string.Concat(rows);
        var paths =
            PipesManager.Ends.Select(ends => new Path(signs.IndexOfAny([.. ends.Sources]), signs.IndexOfAny([.. ends.Destinations])));
        return new(
            rows.Length, rows[0].Length, [.. signs.Select(PipesManager.OpeningsOf)], [.. paths.Where(path => path.sourceIndex >= 0)]);
    }
}
