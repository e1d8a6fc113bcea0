namespace Chatty.Art;

/// <summary>A cue that gives off particles at a spot of the figure.</summary>
public sealed record Burst(Spray Spray, Spot Spot, Side Side = Side.Right);

/// <summary>
/// One living figure, standing on its node's origin and facing +z. Its poser plays motions written against the shared skeleton; the figure
/// then fits them to its own proportions, and adds what no motion has to say: blinking, glancing, trailing ears.
/// </summary>
public sealed class Figure : Node
{
    readonly Dictionary<string, Node> bones = [];

    /// <param name="poser">An <see cref="Animator"/>; without one it gets a <see cref="ClipPlayer"/>.</param>
    public Figure(Species species, Poser? poser = null) : base(species.Name)
    {
        (Species, Poser, Casting) = (species, poser ?? new ClipPlayer(), species.Casting);
        foreach (var joint in Casting.Joints) Grow(joint);
        Skin = new(Casting.Skin, [.. bones.Values], [.. Casting.Skin.Rest.Slots.Select(_ => species.Natural)]);
        foreach (var (name, bone, model) in Casting.Accessories) PointOn(bone, default, name + "Point").Add(model.Node(name));
        Face = new(this);
        this.Add(Poser, Face, new Node("Body", Skin));
        Shadow = this[Bones.Hips].Attach(new BlobShadow(species.Build.Belly * 1.6f) { FadesOver = 6 });

        var limbs = new Limbs(this);
        Poser.IkPass += limbs.Fit;
        Poser.IkPass += Face.Express;
        Poser.OnCue<Burst>(GiveOff);

        // With every bone known to the poser, each frame starts from the motion and not from the last frame's corrections.
        Poser.Strike(new Clip(1).Key(0, bones.Keys.Aggregate(Poses.Hips(), (all, bone) => all + Pose.Turn(bone, 0, 0, 0))));
    }

    public Species Species { get; }

    /// <summary>While a figure lives, its species need not be baked again.</summary>
    internal Casting Casting { get; }
    public Poser Poser { get; }
    public Face Face { get; }

    /// <summary>Tell it where the ground is, unless that is at y = 0.</summary>
    public BlobShadow Shadow { get; }

    /// <summary>Outfits are its materials.</summary>
    public SkinnedMeshRenderer Skin { get; }

    public Node this[string bone] => bones[bone];

    public bool Has(string bone) => bones.ContainsKey(bone);

    /// <summary>A new node that rides on the body at a spot, to attach something to.</summary>
    public Node PointAt(Spot spot, Side side = Side.Right) =>
        PointOn(Casting.Spots[spot].Bone, Species.PlaceOf(spot, side), $"At{spot}");

    /// <summary>A new node that rides on a bone, at a place given in the figure's space at rest.</summary>
    public Node PointOn(string bone, Vector3 place, string name) => this[bone].Attach(new Node(name).At(place - RestPlace(bone)));

    /// <summary>Where a spot is in the world now.</summary>
    public Vector3 Where(Spot spot, Side side = Side.Right)
    {
        var (bone, at) = Casting.Spots[spot];
        return this[bone].ToWorld(side.Of(at) - RestPlace(bone));
    }

    /// <summary>Colliders named "Head", "Belly", "LeftFeet", "RightFeet", "Leg" and "Tail", which ride on their bones.</summary>
    public Figure WithTouchZones(string layer)
    {
        var (build, head) = (Species.Build, Casting.HeadBounds);
        Zone("Head", Bones.Head, head.Center with { Z = 0 }, Math.Max(head.Size.X, head.Size.Y) * .53f);
        Zone("Belly", Bones.Hips, build.Navel + V(0, (build.Shoulder - build.Hip) * .22f, 0),
            Math.Max(build.Belly, (build.Shoulder - build.Hip) * .6f));
        foreach (var side in Bones.Sides)
        {
            Zone(side == Side.Left ? "LeftFeet" : "RightFeet", side.Foot, RestPlace(side.Foot) + side.Of(.04f, -.1f, .2f), .28f);
            Zone("Leg", side.Shin, RestPlace(side.Shin) + V(0, .1f, .16f), build.LegRadius * 1.25f);
        }
        if (Casting.Joints.FindLast(joint => joint.Name.StartsWith(Bones.Tail)) is { } tail)
            Zone("Tail", tail.Name, tail.Tip ?? tail.At, .34f);
        return this;

        void Zone(string name, string bone, Vector3 place, float radius) =>
            PointOn(bone, place, name).OnLayer(layer).Add(new SphereCollider(radius) { IsTrigger = true });
    }

    internal Vector3 RestPlace(string bone) => Casting.Places[bone];

    void Grow(Joint joint)
    {
        var parent = joint.Parent is null ? this : bones[joint.Parent];
        var bone = bones[joint.Name] = parent.Attach(new Node(joint.Name) { LocalRotation = joint.Rotation, LocalScale = joint.Scale });
        bone.Position = joint.At;
        if (joint.Tip is { } tip) bone.Add(new SpringBone(tip - joint.At) { Stiffness = joint.Stiffness });
    }

    void GiveOff(Burst burst)
    {
        var puff = PointAt(burst.Spot, burst.Side).Add(new ParticleSystem(burst.Spray));
        puff.Destroy(after: (burst.Spray.Rate > 0 ? burst.Spray.Seconds : 0) + burst.Spray.Life.Max + .1f);
    }
}
