namespace Chatty.Art;

/// <summary>
/// What a species is described with. Everything is placed in the figure's space: feet on y = 0, facing +z. Shape the head before putting
/// the face on it.
/// </summary>
public sealed partial class Sculptor
{
    public const float UsualCell = .085f;

    readonly float coarseness;

    internal Sculptor(Build build, float coarseness)
    {
        (Build, this.coarseness) = (build, coarseness);
        Joints.AddRange(build.Joints());
        Torso = Piece(Painted.AsBody).On(Bones.Hips);
        Head = Piece(Painted.AsHead, UsualCell * .85f).On(Bones.Head);
    }

    public Build Build { get; }
    public Clay Torso { get; }
    public Clay Head { get; }

    /// <summary>The species' own markings, which show under every outfit.</summary>
    public Coat Markings { get; set; } = new();

    /// <summary>The material slot of the pieces and details that are added from now on.</summary>
    public int Slot { get; set; }

    internal List<Joint> Joints { get; } = [];
    internal List<(Clay Clay, Painted Paint, int Slot)> Pieces { get; } = [];
    internal List<(Model Model, string Bone, int Slot, bool Vanishes)> Details { get; } = [];
    internal List<(string Name, string Bone, Model Model)> Accessories { get; } = [];

    /// <summary>Where a bone is at rest.</summary>
    public Vector3 this[string bone] => Joints.First(joint => joint.Name == bone).At;

    /// <summary>A skin of its own, which does not melt into the others: an ear, an arm, a mane.</summary>
    public Clay Piece(Painted paint = Painted.Not, float cell = UsualCell)
    {
        Pieces.Add((new(cell * coarseness), paint, Slot));
        return Pieces[^1].Clay;
    }

    /// <summary>Moves a piece that exists already, such as the head or the torso, to another material slot.</summary>
    public void PutInSlot(Clay piece, int slot)
    {
        var index = Pieces.FindIndex(entry => entry.Clay == piece);
        Pieces[index] = Pieces[index] with { Slot = slot };
    }

    /// <summary>A crisp, rigid part: a nose, a horn, a collar.</summary>
    public void Detail(string bone, Model model) => Details.Add((model, bone, Slot, false));

    /// <summary>A detail that the face shrinks to nothing at times, as it does an open eye's lid; it is then not drawn at all.</summary>
    void Vanishing(string bone, Model model, int? slot = null) => Details.Add((model, bone, slot ?? Slot, true));

    /// <summary>A part that can be hidden or swapped: a node of that name, under one named "…Point" at the figure's origin.</summary>
    public void Accessory(string name, string bone, Model model) => Accessories.Add((name, bone, model));

    /// <summary>Adds a bone. With a tip, it trails and swings.</summary>
    public string Bone(string name, string parent, Vector3 at, Vector3? tip = null, float stiffness = .1f)
    {
        Joints.Add(new(name, parent, at) { Tip = tip, Stiffness = stiffness });
        return name;
    }

    /// <summary>The usual body: a trunk, two legs with feet, and two arms with paws.</summary>
    public void Body(Color fur, Color? paws = null, Color? limbs = null)
    {
        Trunk(fur);
        Legs(limbs ?? fur, paws ?? limbs ?? fur);
        Arms(limbs ?? fur, paws ?? limbs ?? fur);
    }

    public void Trunk(Color color)
    {
        var height = Build.Shoulder - Build.Hip;
        Torso.On(Bones.Hips).Ball(Build.Navel, V(Build.Belly, Math.Min(height * .66f, height * .32f + .32f), Build.Belly * .88f), color)
            .On(Bones.Chest)
            .Ball(V(0, Build.Shoulder - height * .1f, 0), V(Build.Chest, height * .5f, Build.Chest * .86f), color, melt: .22f);
    }

    /// <param name="foot">The radii of a foot, as multiples of the leg's.</param>
    public void Legs(Color color, Color feet, Vector3? foot = null)
    {
        var radius = Build.LegRadius;
        var size = (foot ?? V(1.2f, .76f, 1.65f)) * radius;
        foreach (var side in Bones.Sides)
        {
            Torso.On(side.Leg).Limb(this[side.Leg], this[side.Shin], radius * 1.2f, radius, color, melt: .1f)
                .On(side.Shin).Limb(this[side.Shin], this[side.Foot] + V(0, .04f, 0), radius, radius * .9f, color, melt: .02f)
                .On(side.Foot).Ball(this[side.Foot] with { Y = size.Y * .94f } + side.Of(.02f, 0, size.Z * .36f), size, feet, melt: .08f,
                    turn: V(0, side.Sign * 12, 0));
        }
    }

    /// <param name="hand">The radius of a hand, as a multiple of the arm's.</param>
    public void Arms(Color color, Color hands, float hand = 1.2f)
    {
        var radius = Build.ArmRadius;
        foreach (var side in Bones.Sides)
        {
            Piece(Painted.AsArms, Math.Min(UsualCell, radius * .58f))
                .On(side.Arm).Limb(this[side.Arm], this[side.Forearm], radius * 1.05f, radius, color)
                .On(side.Forearm).Limb(this[side.Forearm], this[side.Hand], radius, radius, color, melt: .01f)
                .On(side.Hand).Ball(this[side.Hand], radius * hand, hands, melt: .05f)
                .Ball(this[side.Hand] + side.Of(-.55f, .2f, .75f) * radius * hand, radius * .55f, hands, melt: .04f);
        }
    }

    /// <summary>
    /// A chain of spring bones through some points, clothed in clay: a tail, a trunk, a plait. Later bones are named "Tail2" and so on.
    /// </summary>
    public Clay Chain(string name, string parent, float stiffness, params (Vector3 At, float Radius, Color Color)[] points)
    {
        const int steps = 4;
        var clay = Piece(Painted.AsFur, Math.Clamp(points.Average(point => point.Radius) * .55f, .04f, UsualCell));
        for (var i = 1; i < points.Length; i++)
        {
            parent = Bone(i == 1 ? name : name + i, parent, points[i - 1].At, points[i].At, stiffness);
            for (var step = 0f; step < steps; step++)
            {
                Vector4 from = Along(i, step / steps), to = Along(i, (step + 1) / steps);
                clay.On(parent).Limb(from.AsVector3(), to.AsVector3(), from.W, to.W, points[i].Color, melt: 0);
            }
        }
        return clay;

        Vector4 Point(int i) => points[Math.Clamp(i, 0, points.Length - 1)] is var point ? new(point.At, point.Radius) : default;
        Vector4 Along(int i, float t) => Maths.CatmullRom(Point(i - 2), Point(i - 1), Point(i), Point(i + 1), t);
    }
}
