/*
 * Holds the levels as drawings in text and reads them into pairs of cell numbers. Each Mission
 * gives its drawing to a LevelsManager, which cuts it into levels and passes the cells of each to
 * Level.Read. All is built when the class is set up, so a badly formed drawing fails there and not
 * when its level is reached. The board and its picture take the size of the grid from the mission.
 */
namespace Chatty.Puzzles.Dots;

/// <summary>A run of levels on one size of grid.</summary>
public sealed class Mission
{
    /// <summary>The levels stand side by side. The two cells with the same letter are a pair.</summary>
    public static readonly Mission[] All =
    [
        new(1, Palette.Teal, """
            ...   A.B   BA.   .A.   AB.   B..   ...   B.A   ..A   AB.   A.C   B.B
            A.A   ...   .BA   A.B   ...   ABA   BAB   .A.   .B.   .CB   .CB   C.C
            ...   A.B   ...   B..   A.B   ...   ..A   ..B   A.B   A.C   AB.   A.A
            """),
        new(2, Palette.Blue, """
            ..A.   A..B   ....   .C.A   .BC.   A..A   ..CB   .C..   ....   .A.B   D...   .CDB
            .B..   ....   ..B.   B...   ...C   ...B   ....   .AB.   C.B.   .C..   AB.D   .D..
            A...   ....   AB.A   ..C.   ..A.   .BC.   .AC.   ....   B..C   ..B.   ..BC   .C.B
            ..B.   .AB.   ....   .B.A   BA..   ...C   A.B.   AB.C   A..A   A..C   A.C.   A.A.
            """),
        new(3, Palette.Grape, """
            ..B..   ....B   ...A.   ....C   .....   .D...   BD...   ..BC.   ..BD.   B.C.D   C....   A.D..
            .A...   B....   C....   .B..A   ..AC.   B....   ..ACD   .AC..   ..A.C   ....A   ....B   B..B.
            .....   ..C..   .....   .....   ..D.B   C..AD   B.C..   ....A   BA...   .C.D.   .DA..   .A..D
            .C...   AC...   .AB..   ..C..   C....   .C..A   .....   ...D.   D....   ..B..   A.BC.   .....
            .BCA.   ....A   .C.B.   B..A.   .A.DB   B....   ....A   BD...   .C...   .A...   .D...   C..C.
            """),
        new(4, Palette.Pink, """
            ...B..   ......   ..B..B   ..C...   E.....   E...E.   ....C.   ....E.   .B....   D.....   .....A   ......
            ....C.   .C..D.   ......   ..B...   ...AC.   ...DC.   .....B   .DEC..   .E....   ..B..E   A..E..   ECBA.C
            .CA..D   ..B...   AD.CA.   C...A.   D.....   ..DA..   ...BAE   ......   D.BACA   ..C...   ....D.   ...B..
            ..B...   .A...D   ......   .A....   .D..A.   ....B.   ...C..   .C...B   ..C...   .E.C..   D..E..   ....D.
            A....D   C..B..   .D....   D.D..B   .B.E.C   ...B..   D.A...   .D..A.   ......   .A.B..   ..B.BC   ...A..
            ......   .....A   C.....   ......   ...B..   .AC...   ..D.E.   ....BA   ...D.E   .DA...   ...C..   .ED...
            """),
    ];

    /// <summary>
    /// The size of the grid is not given but measured from the drawing, so the drawing must be read
    /// first.
    /// </summary>
    Mission(int id, Color color, string drawing)
    {
        (ID, missionColor, levelsManagerComponent) = (id, color, new(drawing));
        (rowsNumber, colsNumber) = (levelsManagerComponent.numberOfRows, levelsManagerComponent.numberOfCols);
    }

    /// <summary>
    /// Looked up anew at each read, so it can change once GameDrawLineData.Advance has run. Advance
    /// keeps the number within All.
    /// </summary>
    public static Mission wantedMission => All[GameDrawLineData.Current_Big_Level];

    public int ID { get; }
    public Color missionColor { get; }
    public int rowsNumber { get; }
    public int colsNumber { get; }
    public LevelsManager levelsManagerComponent { get; }
    public IReadOnlyList<Level> levels => levelsManagerComponent.levels;
    public string missionTitle => $"{rowsNumber}x{colsNumber}";
}

/// <summary>A mission's levels, all on one size of grid, read from a drawing that sets them side by side.</summary>
public sealed class LevelsManager
{
    /// <summary>
    /// The first row and its first block set the size and the number of levels. Each further row
    /// needs at least as many blocks, or the reading fails, and blocks of the same width, or the
    /// cell numbers shift.
    /// </summary>
    public LevelsManager(string drawing)
    {
        // Dropping empty entries lets any number of spaces part the levels, and trimming removes a
        // carriage return left at a row's end.
        var rows = Array.ConvertAll(
            drawing.Split('\n'), row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        (numberOfRows, numberOfCols) = (rows.Length, rows[0][0].Length);
        // Joins the blocks that stand below each other. The third level of the first mission has
        // BA. over .BA over ... and becomes "BA..BA...".
        levels = [.. rows[0].Select((_, level) => Level.Read(string.Concat(rows.Select(row => row[level]))))];
    }

    public int numberOfRows { get; }
    public int numberOfCols { get; }
    public IReadOnlyList<Level> levels { get; }
}

/// <summary>Where a level's dots stand.</summary>
public sealed record Level(IReadOnlyList<Level.DotsPair> dotsPairs)
{
    /// <summary>Two cells, each counted in reading order from 0.</summary>
    public readonly record struct DotsPair(int firstDot, int secondDot);

    /// <summary>
    /// Takes the first and last place of each letter, so a letter must stand exactly twice: a
    /// single one would pair a cell with itself. "BA..BA..." gives (1, 5) for A and (0, 4) for B.
    /// The letters are sorted because a pair's place in the list becomes its line's index, and with
    /// it its number and look.
    /// </summary>
    public static Level Read(string cells) =>
        new([.. cells.Where(char.IsLetter).Distinct().Order()
            .Select(letter => new DotsPair(cells.IndexOf(letter), cells.LastIndexOf(letter)))]);
}
