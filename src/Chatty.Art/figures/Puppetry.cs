namespace Chatty.Art;

/// <summary>Ragdolls and IK for any figure, measured from its species.</summary>
public static class Puppetry
{
    extension(Figure figure)
    {
        /// <summary>Its hands and feet are the limbs "Bip001 L Hand" to "Bip001 R Foot". Call it before the figure is animated.</summary>
        public Ragdoll AddRagdoll() =>
            figure.Attach(new Ragdoll(figure, Trunk(figure).Concat(Bones.Sides.SelectMany(side => Limbs(figure, side)))));

        public LimbIk AddLimbIk() => figure.Attach(new LimbIk
        {
            Hips = figure[Bones.Hips],
            LeftHand = Arm(figure, Side.Left),
            RightHand = Arm(figure, Side.Right),
            LeftFoot = Leg(figure, Side.Left),
            RightFoot = Leg(figure, Side.Right),
        });

        /// <summary>Turns the face to a target, with help from the neck where there is one.</summary>
        public AimIk AddHeadAim() =>
            figure.Attach(figure.Has(Bones.Neck) ? new AimIk(figure[Bones.Neck], figure[Bones.Head]) : new AimIk(figure[Bones.Head]));
    }

    static IkGoal Arm(Figure figure, Side side) => new(figure[side.Arm], figure[side.Forearm], figure[side.Hand], side.Of(1, -.5f, -.5f));

    static IkGoal Leg(Figure figure, Side side) => new(figure[side.Leg], figure[side.Shin], figure[side.Foot], side.Of(.4f, 0, 1));

    static IEnumerable<RagdollBone> Trunk(Figure figure)
    {
        var (build, head) = (figure.Species.Build, figure.Casting.HeadBounds);
        yield return Ball(figure, Bones.Hips, build.Navel, build.Belly * .88f);
        yield return Ball(figure, Bones.Chest, V(0, build.Shoulder - .1f, 0), build.Chest * .9f) with { Swing = 20, Twist = 15 };
        if (figure.Has(Bones.Neck)) yield return Rod(figure, Bones.Neck, Bones.Head, build.LegRadius) with { Swing = 25 };

        // A head as heavy as it is big would turn a figure on its side when it hangs by a hand.
        var radius = Math.Min(head.Size.X, head.Size.Y) / 2;
        yield return Ball(figure, Bones.Head, head.Center with { Z = 0 }, radius) with { Swing = 25, Density = .1f };
    }

    static IEnumerable<RagdollBone> Limbs(Figure figure, Side side)
    {
        var (arm, leg) = (figure.Species.Build.ArmRadius, figure.Species.Build.LegRadius);
        var (prefix, ankle) = (side == Side.Left ? "Bip001 L " : "Bip001 R ", figure.RestPlace(side.Foot));
        yield return Rod(figure, side.Arm, side.Forearm, arm) with { Swing = 110 };
        yield return Rod(figure, side.Forearm, side.Hand, arm) with { Swing = 50 };

        // Hands and feet are on the large side, for small fingers to catch.
        yield return Ball(figure, side.Hand, figure.RestPlace(side.Hand), arm * 1.7f) with { Name = prefix + "Hand", Swing = 30 };
        yield return Rod(figure, side.Leg, side.Shin, leg) with { Swing = 70 };
        yield return Rod(figure, side.Shin, side.Foot, leg * .9f) with { Swing = 35 };
        yield return Ball(figure, side.Foot, ankle + V(0, leg * 1.2f - ankle.Y, leg * .6f), leg * 1.2f) with
        {
            Name = prefix + "Foot",
            Swing = 25,
        };
    }

    static RagdollBone Ball(Figure figure, string bone, Vector3 center, float radius) =>
        new(figure[bone], center - figure.RestPlace(bone), center - figure.RestPlace(bone), radius);

    static RagdollBone Rod(Figure figure, string bone, string next, float radius) =>
        new(figure[bone], Vector3.Zero, figure.RestPlace(next) - figure.RestPlace(bone), radius);
}
