namespace Chatty.Engine;

public static class PathTweens
{
    extension(Node node)
    {
        /// <summary>Moves the node from where it is through the path's waypoints.</summary>
        /// <param name="lookAhead">When given, the node turns about the vertical to face the point that share of the path ahead.</param>
        /// <param name="onWaypoint">
        /// Hears the number of each point reached. The start is 0, so the path's first waypoint is 1 unless the node starts on it.
        /// </param>
        public Tween FollowPath(WaypointPath path, float seconds, float? lookAhead = null, Action<int>? onWaypoint = null)
        {
            Tween tween = null!;
            return tween = new(node, seconds, () =>
            {
                var (route, reached) = (path.From(node.Position), 0);
                return t =>
                {
                    node.Position = route.At(t);
                    if (lookAhead is { } ahead) Face(node, route, Math.Min(t, 1 - ahead), ahead);
                    while (!tween.IsOver && reached < route.Waypoints.Count && route.FractionAt(reached) <= t)
                    {
                        reached++;
                        onWaypoint?.Invoke(reached - 1);
                    }
                };
            });
        }

        /// <summary>As <c>FollowPath</c>, at an even speed in units a second.</summary>
        public Tween FollowPathAtSpeed(WaypointPath path, float speed, float? lookAhead = null, Action<int>? onWaypoint = null) =>
            node.FollowPath(path, path.From(node.Position).Length / speed, lookAhead, onWaypoint).Eased(Ease.Linear);
    }

    static void Face(Node node, WaypointPath route, float from, float ahead)
    {
        var heading = (route.At(from + ahead) - route.At(from)).Flat().Normalized();
        if (heading != Vector3.Zero) node.Rotation = Rotations.Look(heading);
    }
}
