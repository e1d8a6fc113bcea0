namespace Chatty.Engine;

/// <summary>
/// Where a scene's agents can walk, worked out from the solid colliders without a body when the scene starts. The ground is the highest
/// surface within the bounds, so their top belongs above the hills but below roofs and treetops.
/// </summary>
public sealed class WalkableArea(Bounds bounds) : Behaviour
{
    public static WalkableArea? Current => Sole<WalkableArea>.Instance;

    public float CellSize { get; init; } = .5f;

    /// <summary>How far agents keep from obstacles.</summary>
    public float Clearance { get; init; } = .5f;

    public float StepHeight { get; init; } = .4f;

    /// <summary>In degrees.</summary>
    public float SteepestSlope { get; init; } = 40;

    public LayerMask Layers { get; init; } = LayerMask.All;

    WalkGrid Grid => field ??= Bake();
    PathFinder Finder => field ??= new(Grid);

    /// <summary>The nearest walkable point, or null when there is none within that distance.</summary>
    public Vector3? Sample(Vector3 point, float within) =>
        Grid.Nearest(point, within) is { } cell && Grid.PointIn(cell, point) is var found && Vector3.Distance(found, point) <= within
            ? found
            : null;

    /// <summary>Fills a list with the corners of a way. When the goal is out of reach, the way ends as near to it as one can get.</summary>
    public void FindPath(Vector3 from, Vector3 to, List<Vector3> corners) => Finder.Find(from, to, corners);

    internal float? GroundAt(Vector3 point) => Grid.GroundAt(point);

    protected override void OnCreate() => Sole<WalkableArea>.Instance = this;

    protected override void OnStart() => _ = Finder;

    WalkGrid Bake()
    {
        var grid = new WalkGrid(bounds, CellSize, Math.Max(StepHeight, CellSize * MathF.Tan(SteepestSlope * Maths.ToRadians)));
        var solids = PhysicsWorld.Of(Node).Colliders
            .FindAll(collider => collider is { IsTrigger: false, Body: null } && Layers.Holds(collider.Node));
        foreach (var solid in solids) LayGround(grid, solid);
        foreach (var solid in solids) KeepClear(grid, solid);
        grid.FindRegions();
        return grid;
    }

    void LayGround(WalkGrid grid, Collider solid)
    {
        var (first, last) = (Math.Max(bounds.Max.Y - solid.Bounds.Max.Y - StepHeight, 0), bounds.Size.Y + StepHeight);
        foreach (var cell in grid.CellsUnder(solid.Bounds))
        {
            var down = new Ray(grid.Center(cell) with { Y = bounds.Max.Y }, -Vector3.UnitY);
            if (solid.Cast(down, 0, first, last) is { } hit) grid.Lay(cell, hit.Point.Y, hit.Normal.Y >= Maths.Cos(SteepestSlope));
        }
    }

    void KeepClear(WalkGrid grid, Collider solid)
    {
        if (solid is TerrainCollider) return;

        // Any less, and a thin fence could stand unnoticed between two rows of cells.
        var radius = Math.Max(Clearance, CellSize * .51f);
        foreach (var cell in grid.CellsUnder(solid.Bounds.Grown(radius)))
        {
            if (!grid.IsOpen(cell)) continue;
            var ground = grid.Center(cell);
            var nearest = solid.NearestPoint(ground + Vector3.UnitY * (StepHeight + radius));
            var aside = (nearest - ground).Flat().Length();
            var rise = nearest.Y - ground.Y;
            if (aside < radius && rise > Math.Max(StepHeight, aside) && rise < StepHeight + 2 * radius) grid.Close(cell);
        }
    }
}
