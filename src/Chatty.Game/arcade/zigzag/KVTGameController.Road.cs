/*
 * Grows the road from its last piece, by turns a corner and a run of straights, and scatters items
 * and sea details along the straights. Lay places each piece one step beyond NextRoadSection and
 * then makes it the new last piece, so roadDirection must match the way out of that piece.
 * PrepareRoad fills the item list before it lays the first sections; after that OnLateFrame adds a
 * section whenever the vehicle comes near the end.
 */
namespace Chatty.Arcade.Zigzag;

/// <param name="DroppedObject">Null leaves the piece of road empty.</param>
/// <param name="DropChance">Its weight in the random choice.</param>
public sealed record ItemDrop(Template? DroppedObject, int DropChance = 1);

// The road that is laid ahead, and the camera and the ground that go along with the vehicle.
public sealed partial class KVTGameController
{
    /// <summary>How often the ground's picture repeats in one unit.</summary>
    public const float GroundRepeats = .4f;

    const float LaysWithin = 10;

    ItemDrop[] itemDropList = [];
    /// <summary>
    /// Either 0, along +z, or 90, along +x.
    /// </summary>
    float roadDirection;
    bool previousWasATurn;

    public required Node CameraObject { get; init; }
    public required MeshRenderer GroundObject { get; init; }
    public required Template[] GroundDetails { get; init; }
    public float DetailsOffset { get; init; } = 4;

    /// <summary>The last piece laid. The scene's own road must end heading along z.</summary>
    public required Node NextRoadSection { get; set; }
    public int DefaultRoadSize { get; init; } = 2;
    public required Template RoadStraight { get; init; }
    public required Template RoadTurn { get; init; }
    public Spread RoadSectionLength { get; init; } = (0, 5);
    public int PrecreateRoads { get; init; } = 20;
    public required ItemDrop[] ItemDrops { get; init; }
    public float ItemDropOffset { get; init; } = .5f;

    public void CreateSection(int sectionCount)
    {
        // The flag starts false, so the first section laid is a corner.
        for (var i = 0; i < sectionCount; i++, previousWasATurn = !previousWasATurn)
        {
            if (previousWasATurn) LayStraights();
            else LayCorner();
        }
    }

    protected override void OnLateFrame()
    {
        var place = Vehicle.Node.Position;
        if (Vector3.Distance(place, NextRoadSection.Position) < LaysWithin) CreateSection(1);
        CameraObject.Position = place with { Y = CameraObject.Position.Y };
        GroundObject.Node.Position = place with { Y = GroundObject.Node.Position.Y };
        // The ground travels with the vehicle, so its picture slides the other way to seem still:
        // 10 along x shifts it by -4.
        GroundObject.UvOffset = V(place.X, place.Z) * -GroundRepeats;
    }

    void PrepareRoad()
    {
        itemDropList = ItemDrops.Weighted(drop => drop.DropChance);
        CreateSection(PrecreateRoads);
    }

    void LayCorner()
    {
        // Yaw is 0 or 180. At 180 the corner is driven through backwards, in from -x and out to
        // +z. It is laid before the heading flips, because it still lies on the old line.
        Lay(RoadTurn, roadDirection * 2);
        roadDirection = 90 - roadDirection;
    }

    void LayStraights()
    {
        // The count can round to 0, which puts two corners together. One sideways offset serves
        // the whole run, so its items line up.
        var (count, aside) = (MathF.Round(RoadSectionLength.Draw(Dice)), Dice.Range(-ItemDropOffset, ItemDropOffset));
        for (var i = 0; i < count; i++)
        {
            var piece = Lay(RoadStraight, roadDirection);
            if (Dice.Pick(itemDropList).DroppedObject is { } item) Scenes.Current.Spawn(item, piece.Position + piece.Right * aside);
            // Right is +x on one heading and -z on the other; the sign keeps details on the +x or
            // +z side, 2 to 6 units out by default.
            var away = (DefaultRoadSize + Dice.Range(0, DetailsOffset)) * (roadDirection == 0 ? 1 : -1);
            Scenes.Current.Spawn(Dice.Pick(GroundDetails), piece.Position + piece.Right * away + V(0, GroundObject.Node.Position.Y, 0));
        }
    }

    Node Lay(Template piece, float yaw) => NextRoadSection = Scenes.Current.Spawn(piece,
        NextRoadSection.Position + (roadDirection == 0 ? Vector3.UnitZ : Vector3.UnitX) * DefaultRoadSize, Rotations.Euler(0, yaw, 0));
}
