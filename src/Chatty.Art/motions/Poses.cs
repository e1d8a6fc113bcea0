namespace Chatty.Art;

/// <summary>
/// The words that motions are written in. They add up, and fit every species. Angles are in degrees; right and left are the figure's own.
/// Feet stay planted under a swaying or crouching body until their leg is posed.
/// </summary>
public static class Poses
{
    public const Side Left = Side.Left, Right = Side.Right;

    internal const string LooseFeetCurve = "LooseFeet", SitCurve = "Sit";

    /// <summary>Lets the feet go with the hips, as in a somersault.</summary>
    public static readonly Pose LooseFeet = Pose.Value(LooseFeetCurve, 1);

    public static readonly Pose ArmsUp = Arms(raise: 88, sweep: 22, flex: 18);
    public static readonly Pose HandsOnHips = Hands(Spot.Hip);
    public static readonly Pose Greeting = Waving(Left) + Head(tilt: -6) + Hips(right: -.03f, tilt: 3) + Faces.Happy;

    /// <summary>Sitting on the ground with its legs out.</summary>
    public static Pose Sitting => Pose.Value(SitCurve, 1) + Both(side => Leg(side, forward: 78, outward: 24)) + Hips(bow: -6);

    /// <summary>Down on the ground with a leg out to each side.</summary>
    public static Pose Splits => Pose.Value(SitCurve, 1) + Both(side => Leg(side, outward: 84));

    public static Pose Both(Func<Side, Pose> pose) => pose(Left) + pose(Right);

    /// <summary>The whole figure off its place.</summary>
    public static Pose Shift(float right = 0, float up = 0, float forward = 0) => Pose.Move(Bones.Root, right, up, forward);

    /// <summary>The whole figure about its feet: turning to its right, tipping forward, leaning to its right.</summary>
    public static Pose Whole(float turn = 0, float tip = 0, float lean = 0) => Pose.Turn(Bones.Root, tip, turn, -lean);

    /// <summary>Flatter and wider; a negative amount stretches.</summary>
    public static Pose Squash(float amount) => Pose.Scale(Bones.Root, 1 + amount * .6f, 1 - amount, 1 + amount * .6f);

    public static Pose Hips(float right = 0, float up = 0, float bow = 0, float turn = 0, float tilt = 0) =>
        Pose.Move(Bones.Hips, right, up) + Pose.Turn(Bones.Hips, bow, turn, -tilt);

    /// <summary>1 is as low as short legs go.</summary>
    public static Pose Crouch(float amount = 1) => Hips(up: -.17f * amount, bow: 10 * amount) + Head(nod: -6 * amount);

    public static Pose Chest(float bow = 0, float turn = 0, float tilt = 0) => Pose.Turn(Bones.Chest, bow, turn, -tilt);

    /// <summary>Nodding down, turning to its right, tilting to its right. A long neck joins in.</summary>
    public static Pose Head(float nod = 0, float turn = 0, float tilt = 0) =>
        Pose.Turn(Bones.Head, nod, turn, -tilt) + Pose.Turn(Bones.Neck, nod, turn, -tilt) * .3f;

    /// <summary>Head and eyes together; 1 is a good look to its right, or upwards.</summary>
    public static Pose LookAt(float right, float up) => Head(nod: -up * 20, turn: right * 26) + Faces.Look(right, up);

    /// <param name="raise">Out to the side; 55 is level.</param>
    /// <param name="swing">Forward from the shoulder.</param>
    /// <param name="sweep">A raised arm round to the front.</param>
    /// <param name="bend">The forearm forward.</param>
    /// <param name="flex">The forearm up, as when waving; negative tucks it in.</param>
    public static Pose Arm(Side side, float raise = 0, float swing = 0, float sweep = 0, float bend = 0, float flex = 0) =>
        Pose.Turn(side.Arm, -swing, -sweep * side.Sign, raise * side.Sign)
            + Pose.Turn(side.Forearm, -bend, -bend * .4f * side.Sign, flex * side.Sign);

    public static Pose Arms(float raise = 0, float swing = 0, float sweep = 0, float bend = 0, float flex = 0) =>
        Both(side => Arm(side, raise, swing, sweep, bend, flex));

    /// <summary>Puts a hand on a spot of the body, however far that is for this species.</summary>
    public static Pose Hand(Side side, Spot spot) => Pose.Value(Limbs.ReachCurve(side, spot), 1);

    public static Pose Hands(Spot spot) => Both(side => Hand(side, spot));

    public static Pose Waving(Side side) => Arm(side, raise: 58, sweep: 24, flex: 42);

    public static Pose Leg(Side side, float forward = 0, float outward = 0, float knee = 0, float toes = 0) =>
        Pose.Turn(side.Leg, -forward, forward > 45 ? outward * side.Sign : 0, forward > 45 ? 0 : outward * side.Sign)
        + Pose.Turn(side.Shin, knee, 0, 0) + Pose.Turn(side.Foot, -toes, 0, 0);

    /// <summary>Lifts an ear outwards.</summary>
    public static Pose Ear(Side side, float lift) => Pose.Value(side.Ear, lift);

    public static Pose Ears(float lift) => Both(side => Ear(side, lift));

    public static Pose Wag(float degrees) => Pose.Turn(Bones.Tail, 0, degrees, -degrees * .5f);
}
