namespace Chatty.Art;

/// <summary>The figure's own left and right. As a number it is the sign of x on that side.</summary>
public enum Side { Left = -1, Right = 1 }

/// <summary>The names of the shared skeleton's bones. At rest none of them is turned.</summary>
public static class Bones
{
    /// <summary>On the ground between the feet. Moving or turning it takes the whole figure along.</summary>
    public const string Root = "Root";

    public const string Hips = "Hips", Chest = "Chest", Head = "Head";

    /// <summary>Bones that only some species have. A jaw opens with the mouth.</summary>
    public const string Neck = "Neck", Jaw = "Jaw", Tail = "Tail";

    public static readonly Side[] Sides = [Side.Left, Side.Right];

    extension(Side side)
    {
        public float Sign => (float)side;
        public Side Other => (Side)(-(int)side);
        public string Arm => side == Side.Left ? "ArmL" : "ArmR";
        public string Forearm => side == Side.Left ? "ForearmL" : "ForearmR";
        public string Hand => side == Side.Left ? "HandL" : "HandR";
        public string Leg => side == Side.Left ? "LegL" : "LegR";
        public string Shin => side == Side.Left ? "ShinL" : "ShinR";
        public string Foot => side == Side.Left ? "FootL" : "FootR";
        public string Ear => side == Side.Left ? "EarL" : "EarR";

        /// <summary>A point given for the right side, taken to this one.</summary>
        public Vector3 Of(Vector3 point) => point with { X = point.X * side.Sign };

        public Vector3 Of(float x, float y, float z) => new(x * side.Sign, y, z);
    }
}

/// <summary>A bone at rest, placed in the figure's space: feet on y = 0, facing +z, about 3.3 tall.</summary>
public sealed record Joint(string Name, string? Parent, Vector3 At)
{
    public Quaternion Rotation { get; init; } = Quaternion.Identity;
    public Vector3 Scale { get; init; } = Vector3.One;

    /// <summary>Makes it a spring bone that ends there.</summary>
    public Vector3? Tip { get; init; }

    public float Stiffness { get; init; } = .1f;
}

/// <summary>A species' proportions. The defaults are a toddler's: a big head on a pear of a body.</summary>
public sealed record Build
{
    /// <summary>The heights of the hip joints, of the shoulders, and of the point where the head nods.</summary>
    public float Hip { get; init; } = .66f;

    public float Shoulder { get; init; } = 1.56f;
    public float HeadBase { get; init; } = 1.8f;

    /// <summary>Half the width of the belly and of the chest.</summary>
    public float Belly { get; init; } = .64f;

    public float Chest { get; init; } = .48f;
    public float ArmLength { get; init; } = .7f;

    /// <summary>Degrees from the vertical at which the arms hang.</summary>
    public float ArmSpread { get; init; } = 38;

    public float ArmRadius { get; init; } = .165f;
    public float LegRadius { get; init; } = .225f;

    /// <summary>How far each foot stands from the middle.</summary>
    public float Stance { get; init; } = .33f;

    /// <summary>How much of a motion's ear lift it takes: 1 for ears that hang, a little below 0 for ears that stand.</summary>
    public float EarSwing { get; init; } = -.25f;

    /// <summary>The middle of the belly.</summary>
    public Vector3 Navel => V(0, float.Lerp(Hip, Shoulder, .32f), .03f);

    internal IEnumerable<Joint> Joints()
    {
        const float ankle = .2f;
        var hasNeck = HeadBase - Shoulder > .5f;
        yield return new(Bones.Root, null, default);
        yield return new(Bones.Hips, Bones.Root, V(0, Hip + .1f, 0));
        yield return new(Bones.Chest, Bones.Hips, V(0, float.Lerp(Hip, Shoulder, .55f), 0));
        if (hasNeck) yield return new(Bones.Neck, Bones.Chest, V(0, Shoulder + .15f, 0));
        yield return new(Bones.Head, hasNeck ? Bones.Neck : Bones.Chest, V(0, HeadBase, 0));
        foreach (var side in Bones.Sides)
        {
            Vector3 shoulder = side.Of(Chest - .03f, Shoulder, .02f),
                arm = side.Of(Maths.Sin(ArmSpread), -Maths.Cos(ArmSpread), .08f) * ArmLength;
            yield return new(side.Arm, Bones.Chest, shoulder);
            yield return new(side.Forearm, side.Arm, shoulder + arm * .5f);
            yield return new(side.Hand, side.Forearm, shoulder + arm);
            yield return new(side.Leg, Bones.Hips, side.Of(Stance * .86f, Hip, 0));
            yield return new(side.Shin, side.Leg, side.Of(Stance * .94f, (Hip + ankle) / 2, .03f));
            yield return new(side.Foot, side.Shin, side.Of(Stance, ankle, 0));
        }
    }
}
