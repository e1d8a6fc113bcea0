namespace Chatty.Engine;

/// <summary>
/// Walks its node to a destination across the <see cref="WalkableArea"/>, or straight there in a scene that has none. A node with a
/// dynamic body is steered by its velocity instead, so that it still bumps into things.
/// </summary>
public sealed class NavAgent : Behaviour
{
    // A body is jostled, and never meets a point exactly.
    const float BodyTolerance = .25f;

    readonly List<Vector3> corners = [];
    float pace;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 8;

    /// <summary>In degrees a second.</summary>
    public float AngularSpeed { get; set; } = 240;

    /// <summary>Whether the agent turns its node the way it is going.</summary>
    public bool TurnsNode { get; set; } = true;

    /// <summary>A stopped agent leaves its node alone, and keeps its way for later.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The length of the way ahead; 0 on arrival, and with no destination.</summary>
    public float RemainingDistance
    {
        get
        {
            var (from, distance) = (Node.Position, 0f);
            foreach (var corner in corners) (from, distance) = (corner, distance + (corner - from).Flat().Length());
            return distance;
        }
    }

    public void SetDestination(Vector3 destination)
    {
        corners.Clear();
        if (WalkableArea.Current is { } area) area.FindPath(Node.Position, destination, corners);
        else corners.Add(destination);
    }

    protected override void OnDisable()
    {
        corners.Clear();
        pace = 0;
    }

    protected override void OnFrame()
    {
        if (IsStopped || corners.Count == 0)
        {
            pace = 0;
            return;
        }

        var brakingPace = MathF.Sqrt(2 * Acceleration * RemainingDistance);
        pace = Math.Min(Maths.MoveTowards(pace, Speed, Acceleration * Time.Delta), brakingPace);
        var way = (corners[0] - Node.Position).Flat();
        if (TurnsNode && way.Normalized() != Vector3.Zero)
            Node.Rotation = Rotations.TurnTowards(Node.Rotation, Rotations.Look(way), AngularSpeed * Time.Delta);

        if (Node.Get<Body>() is { IsKinematic: false } body) Steer(body, way);
        else Walk(pace * Time.Delta);
    }

    void Steer(Body body, Vector3 way)
    {
        if (way.Length() < BodyTolerance) corners.RemoveAt(0);
        body.Velocity = way.Normalized() * (corners.Count > 0 ? pace : 0) + Vector3.UnitY * body.Velocity.Y;
    }

    void Walk(float stride)
    {
        var position = Node.Position;
        for (var left = stride; corners.Count > 0; corners.RemoveAt(0))
        {
            var way = (corners[0] - position).Flat();
            position += way.NoLongerThan(left);
            if ((left -= way.Length()) < 0) break;
        }
        if (WalkableArea.Current?.GroundAt(position) is { } ground) position.Y = Maths.MoveTowards(position.Y, ground, stride);
        Node.Position = position;
    }
}
