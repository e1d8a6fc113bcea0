namespace Chatty.Outings.Flight;

/// <summary>A landscape to fly over, with water at height 0. It is laid out once, and then gives each visit its own nodes.</summary>
sealed class Countryside : ISized
{
    /// <summary>How far from the middle there is anything to see.</summary>
    public const float Reach = 115;

    // The water is only knee-deep, so a bird that comes down in it paddles.
    const float Shallows = -.22f, SeaSize = 900, HiddenBelow = -.6f;

    readonly HeightField ground;
    readonly Scenery scenery;
    readonly List<Func<Node>> things = [];
    readonly List<(Vector3 At, float Radius)> taken = [];

    // Where the bird starts and takes off, which nothing is built or grown on but grass.
    readonly (Vector3 At, float Radius)[] clearings;
    readonly RandomSource dice = new(5);

    public Countryside(HeightField ground, Terrain terrain, Vector2 start)
    {
        (this.ground, scenery) = (ground, new(ground, chunkSize: 40));
        var land = terrain.Over(ground);
        var dry = land.Indices.Chunk(3).Where(triangle => triangle.Any(i => land.Vertices[i].Position.Y > HiddenBelow));
        scenery.Lay(new(land.Vertices, [.. dry.SelectMany(triangle => triangle)]));
        Start = On(start.X, start.Y);
        clearings = [(Start, 8), (Start + V(0, 0, 12), 8)];
        Strew(60, Start, 9, i => Flowers[i % Flowers.Length]);
    }

    static Model[] Flowers => field ??= [.. Palette.Rainbow.Select(Nature.Flower)];

    static Model[] Tufts => field ??= [Nature.Tuft(0x6CCB4F), Nature.Tuft(0x4FB04A)];

    public Vector3 Start { get; }

    /// <summary>About how much memory it takes.</summary>
    public long Bytes => scenery.Bytes;

    public float FloorAt(Vector3 point) => Math.Max(ground.HeightAt(point.X, point.Z), 0);

    public Vector3 On(float x, float z) => V(x, FloorAt(V(x, 0, z)), z);

    /// <summary>Something to land on or to bump into.</summary>
    public void Build(Model model, float x, float z, float yaw = 0, float scale = 1)
    {
        scenery.Put(model, x, z, yaw, scale);
        taken.Add((V(x, 0, z), model.Mesh.Bounds.Size.Flat().Length() * scale / 2));
        things.Add(() => new Node("Solid", new ConvexCollider(model.Mesh)).At(On(x, z)).Turned(0, yaw, 0).Scaled(scale));
    }

    /// <summary>Something to fly through.</summary>
    public void Lay(Model model) => scenery.Lay(model);

    /// <summary>Something that moves.</summary>
    public void Add(Func<Node> thing) => things.Add(thing);

    /// <summary>Plants on free, gentle ground between two heights.</summary>
    public void Grow(int count, Vector3 middle, float radius, (float Low, float High) band, params Model[] kinds)
    {
        foreach (var (at, left) in Spots(count, 30, middle, radius, band, flattest: .8f, margin: 2, inClearings: false))
        {
            scenery.Put(kinds[(left - 1) % kinds.Length], at.X, at.Z, dice.Range(0, 360), dice.Range(1.1f, 1.6f));
            taken.Add((at, 2));
        }
    }

    /// <summary>Patches of flowers on gentle grass between two heights, so that the ground is more than green where a bird lands.</summary>
    public void Meadows(int count, (float Low, float High) band)
    {
        const int FlowersInPatch = 10;
        const float PatchRadius = 5, FlowerSize = 2.4f;
        foreach (var (at, left) in Spots(count, 30, default, Reach, band, flattest: .75f, margin: PatchRadius, inClearings: false))
            Strew(FlowersInPatch, at, PatchRadius, i => Flowers[(i + left) % Flowers.Length], FlowerSize);
    }

    /// <summary>
    /// Grass in clumps on gentle ground between two heights. It shows only close by, as where a bird stands, lands or tumbles.
    /// </summary>
    public void Grass(int count, (float Low, float High) band)
    {
        foreach (var (at, left) in Spots(count, 10, default, Reach, band, flattest: .7f, margin: 0, inClearings: true))
            scenery.Put(Tufts[left % Tufts.Length], at.X, at.Z, dice.Range(0, 360), dice.Range(1.3f, 1.9f));
    }

    public Node Node() => new Node("Land", new TerrainCollider(ground), scenery.Node(), Water.Sheet(SeaSize, SeaSize, waveSize: 12),
        new Node("Shallows", new BoxCollider(SeaSize, 20, SeaSize)).At(0, Shallows - 10, 0)).Add(things.Select(make => make()));

    /// <summary>
    /// Up to so many random places within a circle, between two heights, no steeper than a slope and clear of what stands; with how many
    /// were still wanted when each was found. What is put at one place counts for the next.
    /// </summary>
    /// <param name="flattest">The least upward share of the ground's normal.</param>
    /// <param name="inClearings">Whether it may lie where the bird starts.</param>
    IEnumerable<(Vector3 At, int Left)> Spots(int count, int triesEach, Vector3 middle, float radius, (float Low, float High) band,
        float flattest, float margin, bool inClearings)
    {
        for (var tries = count * triesEach; count > 0 && tries > 0; tries--)
        {
            var at = middle + dice.InBall.Flat() * radius;
            var height = ground.HeightAt(at.X, at.Z);
            if (height < band.Low || height > band.High || ground.NormalAt(at.X, at.Z).Y < flattest) continue;
            if (Near(taken, at, margin) || !inClearings && Near(clearings, at, margin)) continue;
            yield return (at, count--);
        }
    }

    static bool Near(IEnumerable<(Vector3 At, float Radius)> places, Vector3 at, float margin) =>
        places.Any(place => (place.At - at).Flat().Length() < place.Radius + margin);

    void Strew(int count, Vector3 middle, float radius, Func<int, Model> piece, float scale = 1)
    {
        for (var i = 0; i < count; i++)
            if (dice.InBall.Flat() * radius is var offset && offset.Length() > 1)
                scenery.Put(piece(i), middle.X + offset.X, middle.Z + offset.Z, scale: scale);
    }
}
