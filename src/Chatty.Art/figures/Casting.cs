/*
 * Casts a sculpted species into one skinned mesh and measures on it what a figure needs. The
 * constructor works in a fixed order: it runs the sculpting, skins the pieces, collects vertices,
 * weights and triangles in shared lists, finds the spots, joins the slots and makes the blend
 * shapes. Then it empties those lists, so code that reads them can't run later. Clays, markings
 * and layout stay, and from the last two MaterialOf can paint further coats.
 */
using System.Runtime.CompilerServices;

namespace Chatty.Art;

/// <summary>Places on a body that a hand can go to, or that a prop or an effect can sit at.</summary>
public enum Spot { Crown, Ear, Eye, Cheek, Nose, Mouth, Collar, Clap, Belly, Hip, Back }

/// <summary>A species as it comes out of the mould: one skinned mesh, with all that was measured on it.</summary>
sealed class Casting : ISized
{
    /// <summary>The indices of the mesh's blend shapes.</summary>
    public const int FullTummy = 0, PuffedCheeks = 1;

    readonly Sculptor sculptor;
    readonly CoatLayout layout;
    readonly List<Vertex> vertices = [];
    readonly List<BoneWeights> weights = [];
    /// <summary>
    /// In step with vertices and weights, one entry for each vertex. Null marks a detail, which the
    /// blend shapes leave alone.
    /// </summary>
    readonly List<Clay?> madeOf = [];
    readonly SortedList<int, List<int>> slots = [];
    readonly Dictionary<string, int> bones = [];

    public Casting(Sculptor sculptor, Action<Sculptor> sculpt)
    {
        sculpt(this.sculptor = sculptor);
        for (var i = 0; i < Joints.Count; i++) bones.TryAdd(Joints[i].Name, i);
        // A clay without lumps keeps empty bounds, even with a hollow pressed in, and has to be
        // left out: its colours start from the first lump.
        var pieces = sculptor.Pieces.Where(piece => piece.Clay.Bounds != Bounds.Empty).ToArray();
        layout = new(pieces.Select(piece => (piece.Paint, piece.Clay.Bounds)));
        // AsOrdered keeps each skin in its piece's place, which the Zip below relies on. The
        // merging is done on one thread, as Add appends to shared lists.
        var skins = pieces.AsParallel().AsOrdered()
            .Select(piece => SurfaceNets.Skin(piece.Clay, piece.Clay == sculptor.Torso ? sculptor.Head : null));
        foreach (var ((clay, paint, slot), skin) in pieces.Zip(skins.ToArray())) Add(skin, slot, paint, clay, clay.PullsAt);
        foreach (var (model, bone, slot, _) in sculptor.Details.Where(detail => !detail.Vanishes)) AddDetail(model, bone, slot);

        // Details that vanish at times come last in their slots, so that leaving them out splits a slot the least.
        List<(int Bone, int Slot, int Start, int End)> vanishing = [];
        foreach (var (model, bone, slot, _) in sculptor.Details.Where(detail => detail.Vanishes))
        {
            // Start and end are offsets within the slot, because its place in the mesh isn't known
            // until JoinSlots has run.
            var start = slots.GetValueOrDefault(slot)?.Count ?? 0;
            AddDetail(model, bone, slot);
            vanishing.Add((BoneOf(bone), slot, start, slots[slot].Count));
        }

        Places = Joints.ToDictionary(joint => joint.Name, joint => joint.At);
        EyeSize = Joints.Find(joint => joint.Name == Face.Eye(Side.Right))?.Scale ?? Vector3.One;
        Spots = FindSpots();
        var mesh = JoinSlots();
        // The two shapes have to stand in the order of FullTummy and PuffedCheeks, which are their
        // indices.
        Skin = new(mesh, [.. weights])
        {
            Parts = [.. vanishing.Select(part =>
            {
                // In a slot that starts at 900, a detail at 300 to 336 becomes 1200..1236.
                var first = mesh.Slots[part.Slot].Start.Value;
                return new SkinPart(part.Bone, part.Slot, (first + part.Start)..(first + part.End));
            })],
            Shapes =
            [
                Swelling(sculptor.Torso, Spots[Spot.Belly].At, .75f, .24f), Swelling(sculptor.Head, Spots[Spot.Cheek].At, .42f, .13f),
            ],
        };
        Natural = MaterialOf(new());
        LetGoOfTheMould();
    }

    public Sculptor Sculptor => sculptor;
    public SkinnedMesh Skin { get; }
    public Material Natural { get; }
    public Dictionary<Spot, (string Bone, Vector3 At)> Spots { get; }
    public Dictionary<string, Vector3> Places { get; }
    public Vector3 EyeSize { get; }
    public List<Joint> Joints => sculptor.Joints;
    public List<(string Name, string Bone, Model Model)> Accessories => sculptor.Accessories;
    public MouthShape? Lips => sculptor.Lips;
    public Bounds HeadBounds => sculptor.Head.Bounds;

    /// <summary>About how much memory it takes: the skin with its weights and shapes, and the accessories that figures put on.</summary>
    public long Bytes =>
        Skin.Rest.Bytes + (long)Skin.Weights.Length * Unsafe.SizeOf<BoneWeights>()
        + Skin.Shapes.Sum(shape => (long)shape.Vertices.Length * sizeof(int) + (long)shape.Shifts.Length * Unsafe.SizeOf<Vector3>())
        + Accessories.Sum(accessory => accessory.Model.Bytes);

    public Material MaterialOf(Coat coat) => new() { Texture = layout.PictureOf(sculptor.Markings + coat) };

    /// <summary>A triangle shows the front of the coat or its back, so the vertices along the sides are there twice.</summary>
    void Add(Model part, int slot, Painted paint, Clay? clay, Func<Vector3, (string Bone, float Pull)[]> pullsAt)
    {
        slots.TryAdd(slot, []);
        Dictionary<(int Index, bool Front), int> added = [];
        foreach (var triangle in part.Indices.Chunk(3))
        {
            // The sum is three times the mean, so a triangle is at the back only from a mean of
            // -.1 down: normals of -.05 sum to -.15, front; of -.2 to -.6, back. Details count as
            // front throughout and are not split.
            var front = paint == Painted.Not || triangle.Sum(index => part.Vertices[index].Normal.Z) > -.3f;
            foreach (var index in triangle)
            {
                if (added.TryAdd((index, front), vertices.Count))
                {
                    var vertex = part.Vertices[index];
                    vertices.Add(vertex with { Uv = layout.Uv(paint, front, vertex.Position) });
                    weights.Add(WeightsOf(pullsAt(vertex.Position)));
                    madeOf.Add(clay);
                }
                slots[slot].Add(added[(index, front)]);
            }
        }
    }

    void AddDetail(Model model, string bone, int slot) => Add(model, slot, Painted.Not, null, _ => [(bone, 1)]);

    /// <summary>
    /// The nearest bone pulls .97. A second one, .07 farther off, pulls 1/e - .03 = .34, so they
    /// share .74 and .26. Absent bones get index 0 and no share. The pulls must not add up to zero,
    /// as they are divided by their sum.
    /// </summary>
    BoneWeights WeightsOf((string Bone, float Pull)[] pulls)
    {
        int Bone(int i) => i < pulls.Length ? BoneOf(pulls[i].Bone) : 0;
        var shares = V(pulls[0].Pull, pulls.ElementAtOrDefault(1).Pull, pulls.ElementAtOrDefault(2).Pull);
        return new(Bone(0), Bone(1), Bone(2), shares / Vector3.Sum(shares));
    }

    int BoneOf(string name) => bones.GetValueOrDefault(name, -1);

    Mesh JoinSlots()
    {
        List<int> indices = [];
        // Numbers that no slot uses keep the default range 0..0, which is empty. At least one slot
        // has to exist for the last key to be read.
        var ranges = new Range[slots.Keys[^1] + 1];
        foreach (var (slot, own) in slots)
        {
            ranges[slot] = indices.Count..(indices.Count + own.Count);
            indices.AddRange(own);
        }
        return new([.. vertices], [.. indices], ranges);
    }

    /// <summary>The skin has copies of what the making needed, the details too, which a species would otherwise carry twice.</summary>
    void LetGoOfTheMould()
    {
        // Clear alone keeps the arrays, hence the capacities of zero. The sculptor loses its
        // details too, so it can't be cast a second time as it is.
        vertices.Clear();
        weights.Clear();
        madeOf.Clear();
        slots.Clear();
        sculptor.Details.Clear();
        (vertices.Capacity, weights.Capacity, madeOf.Capacity, sculptor.Details.Capacity) = (0, 0, 0, 0);
    }

    /// <summary>A piece's skin pushed outwards around a point and its mirror image.</summary>
    BlendShape Swelling(Clay clay, Vector3 at, float reach, float height)
    {
        // Taking the absolute x folds the two halves together, so the point must not have a
        // negative x. The share is 1 at the point and 0 from reach on: halfway out, at .21 of a
        // cheek's .42, the skin moves .5 * .13 = .065.
        float Share(int i) =>
            Maths.SmoothStep(reach, 0, Vector3.Distance(vertices[i].Position with { X = Math.Abs(vertices[i].Position.X) }, at));
        // Keeping to the clay's own vertices stops a full belly from pushing out the arms.
        var touched = Enumerable.Range(0, vertices.Count).Where(i => madeOf[i] == clay && Share(i) > 0).ToArray();
        return new(touched, Array.ConvertAll(touched, i => vertices[i].Normal * Share(i) * height));
    }

    Dictionary<Spot, (string, Vector3)> FindSpots()
    {
        var (head, torso, build) = (sculptor.Head, sculptor.Torso, sculptor.Build);
        var middle = head.Bounds.Center with { X = 0, Z = 0 };
        // Without lips the mouth is taken to lie a quarter of the head's height below its middle.
        var mouthY = Lips?.Y ?? middle.Y - head.Bounds.Size.Y * .25f;
        // Starts 3 units out and marches back in, so the skin must lie within that distance of the
        // centre.
        Vector3 Around(Clay clay, Vector3 center, Vector3 way) => clay.Touch(center + way.Normalized() * 3, -way.Normalized());
        // The nose is 45% of the way up from mouth to eyes: between 2.0 and 2.6 that is 2.27.
        return new()
        {
            [Spot.Crown] = (Bones.Head, Around(head, middle, Vector3.UnitY)),
            [Spot.Ear] = (Bones.Head, Around(head, middle, V(1, -.12f, .32f))),
            [Spot.Eye] = (Bones.Head, sculptor.EyePlace),
            [Spot.Cheek] = (Bones.Head, Around(head, middle with { Y = mouthY }, V(1, 0, .6f))),
            [Spot.Nose] = (Bones.Head, head.Front(0, float.Lerp(mouthY, sculptor.EyePlace.Y, .45f))),
            [Spot.Mouth] = (Bones.Head, head.Front(0, mouthY - .06f)),
            [Spot.Collar] = (Bones.Chest, torso.Front(0, build.Shoulder + .05f)),
            [Spot.Clap] = (Bones.Chest, torso.Front(0, build.Shoulder - .15f) + V(0, 0, .14f)),
            [Spot.Belly] = (Bones.Hips, torso.Front(build.Belly * .3f, build.Navel.Y + .08f)),
            [Spot.Hip] = (Bones.Hips, Around(torso, build.Navel, V(1, 0, .2f))),
            [Spot.Back] = (Bones.Chest, Around(torso, V(0, build.Shoulder - .1f, 0), -Vector3.UnitZ)),
        };
    }
}
