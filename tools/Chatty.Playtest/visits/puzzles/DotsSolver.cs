using Chatty.Puzzles.Dots;

namespace Chatty.Playtest;

/// <summary>Finds lines that join all the pairs of a level of connect-the-dots, the shortest first.</summary>
public static class DotsSolver
{
    /// <summary>For each pair, the cells from its first dot to its second; null when there is no way.</summary>
    public static List<int[]>? Solve(Mission mission, Level level)
    {
        var (columns, cells) = (mission.colsNumber, mission.rowsNumber * mission.colsNumber);
        var taken = level.dotsPairs.SelectMany(pair => new[] { pair.firstDot, pair.secondDot }).ToHashSet();
        List<int[]> lines = [];
        for (var detour = 0; detour < cells; detour += 2)
            if (Join(detour)) return lines;
        return null;

        int Distance(int a, int b) => Math.Abs(a / columns - b / columns) + Math.Abs(a % columns - b % columns);

        bool Join(int detour) => lines.Count == level.dotsPairs.Count || Extend([level.dotsPairs[lines.Count].firstDot], detour);

        bool Extend(int[] path, int detour)
        {
            var (last, goal) = (path[^1], level.dotsPairs[lines.Count].secondDot);
            if (Distance(last, goal) == 1)
            {
                lines.Add([.. path, goal]);
                if (Join(detour)) return true;
                lines.RemoveAt(lines.Count - 1);
                return false;
            }
            foreach (var next in Enumerable.Range(0, cells).Where(cell => Distance(cell, last) == 1))
            {
                var left = detour - 1 - Distance(next, goal) + Distance(last, goal);
                if (left < 0 || !taken.Add(next)) continue;
                if (Extend([.. path, next], left)) return true;
                taken.Remove(next);
            }
            return false;
        }
    }
}
