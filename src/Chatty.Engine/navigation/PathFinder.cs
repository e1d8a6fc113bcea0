/*
 * Finds a way between two points and writes its corners to the caller's list. Find moves both ends
 * into open cells and tries the straight line first; only when that is blocked does Search fill
 * the trail with cell centres, which PullStraight then thins out. The tables are shared by all
 * calls on an instance, so searches must not overlap.
 */
namespace Chatty.Engine;

/// <summary>A* over a grid, pulled straight afterwards. It keeps its tables between searches, so that a search leaves no garbage.</summary>
sealed class PathFinder(WalkGrid grid)
{
    /// <summary>
    /// An entry counts only if its Search equals the current number, which spares clearing the
    /// array each time.
    /// </summary>
    readonly (int Search, int From, float Cost, bool Done)[] visits = new (int, int, float, bool)[grid.Count];
    readonly PriorityQueue<int, float> frontier = new();
    readonly List<Vector3> trail = [];
    int search;

    public void Find(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        // The goal is picked from the start's region, so Search can reach it. Without an open cell
        // the list stays empty.
        if (grid.Nearest(from, float.MaxValue) is not { } start || grid.Nearest(to, float.MaxValue, start) is not { } goal) return;
        (from, to) = (grid.PointIn(start, from), grid.PointIn(goal, to));
        if (!grid.IsClear(from, to))
        {
            Search(start, goal);
            PullStraight(from, to, corners);
        }
        corners.Add(to);
    }

    // It runs from the goal, so that following the marks from the start gives the cells in walking order.
    void Search(int start, int goal)
    {
        visits[goal] = (++search, goal, 0, false);
        frontier.Clear();
        frontier.Enqueue(goal, 0);
        while (frontier.TryDequeue(out var cell, out _) && cell != start)
        {
            // A cell is queued again whenever a cheaper way to it turns up, so its dearer entries
            // surface later and are dropped.
            if (visits[cell].Done) continue;
            visits[cell].Done = true;
            for (var direction = 0; direction < WalkGrid.Directions; direction++)
            {
                if (grid.Neighbour(cell, direction) is not { } next) continue;
                var cost = visits[cell].Cost + Distance(cell, next);
                if (visits[next].Search == search && visits[next].Cost <= cost) continue;
                visits[next] = (search, cell, cost, false);
                // The straight distance never exceeds the way still to go, so the first time the
                // start is dequeued its way is the cheapest.
                frontier.Enqueue(next, cost + Distance(next, start));
            }
        }

        trail.Clear();
        for (var cell = start; cell != goal; cell = visits[cell].From) trail.Add(grid.Center(cell));
        trail.Add(grid.Center(goal));
    }

    void PullStraight(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        trail.Add(to);
        // When a point is out of clear line, the one before it becomes a corner and the next line
        // starts there. The last point is left for Find to add.
        for (var i = 1; i < trail.Count; i++)
            if (!grid.IsClear(from, trail[i])) corners.Add(from = trail[i - 1]);
    }

    float Distance(int one, int other) => Vector3.Distance(grid.Center(one), grid.Center(other));
}
