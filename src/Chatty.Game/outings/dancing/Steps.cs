/*
 * Builds dance steps by adding partial poses together, one sum for each count. A mirrored move is
 * written once as a function of a side, with its offsets multiplied by the side's sign, and the
 * helper Sides plays it left, right, left, right. Step.Chain then sets the poses half a second
 * apart and eases between them. Cheer and Thanks return finished clips instead, the first by
 * chaining steps and the second by setting its own keys.
 */
using static Chatty.Art.Poses;

namespace Chatty.Outings.Dancing;

/// <summary>The steps that the dancers know. Sides are the dancer's own.</summary>
static class Steps
{
    /// <summary>
    /// Stands above the steps because static fields are initialised from top to bottom: Groove,
    /// Jump and Drop read Ready or Star while they are being built.
    /// </summary>
    public static readonly Pose Ready = Arms(raise: 12, bend: 45) + Faces.Grin;
    public static readonly Pose Star = Arms(raise: 85) + Both(side => Leg(side, outward: 38)) + Faces.Laugh;
    public static readonly Pose Finale = Point(Left) + Faces.Wink;

    public static readonly Step Groove = Sides(side => Lean(side) + Ready + Arm(side, raise: 22, flex: 40) + Faces.Open * .3f);
    public static readonly Step Wave = Sides(side => Lean(side) + Chest(tilt: 12 * side.Sign) + ArmsUp + Faces.Happy);
    public static readonly Step Disco = Sides(Point);

    public static readonly Step Kicks = Sides(side =>
        Leg(side, forward: 70, outward: 20) + Arm(side.Other, raise: 70) + Hand(side, Spot.Hip) + Hips(bow: -8) + Faces.Happy);

    public static readonly Step Twist = Sides(side =>
        Crouch(1.1f) + Hips(turn: 34 * side.Sign) + Chest(turn: -52 * side.Sign) + Arms(raise: 30, bend: 75) + Faces.Content);

    public static readonly Step Robot = Sides(side =>
        Arm(side, raise: 52, flex: 88) + Arm(side.Other, raise: 52, flex: -88) + Head(turn: 26 * side.Sign) + Faces.EyesWide);

    public static readonly Step Claps = new([.. Bones.Sides.SelectMany(side => (Pose[])
    [
        Shift(right: .3f * side.Sign) + Leg(side, outward: 24) + Arms(raise: 55) + Faces.Happy,
        Shift(right: .55f * side.Sign) + Lean(side) + Hands(Spot.Clap) + Faces.Content,
    ])]);

    /// <summary>
    /// The flight runs from count .7 to count 2, which is .35 to 1 second into the step, so Star,
    /// hit at .5, is seen in the air and the crouch meets the landing. If the poses change places,
    /// Leap has to move with them.
    /// </summary>
    public static readonly Step Jump = new(Star + Squash(-.06f), Crouch(1.3f) + Arms(raise: 30) + Faces.Happy, ArmsUp + Faces.Laugh, Ready)
    {
        Leap = (2, .95f),
    };

    /// <summary>
    /// She stays down for three counts while arms and head change. The rise to Ready sets off at
    /// count 3.28 and takes .72 of a count, or .36 seconds.
    /// </summary>
    public static readonly Step Drop = new(
        Splits + Arms(raise: 15) + Head(nod: 12) + Faces.Content, Splits + Arms(raise: 80, flex: 25) + Faces.Laugh,
        Splits + Arms(raise: 55) + Head(tilt: 12) + Faces.Happy + Faces.Wink, Ready);

    /// <summary>A glide to one side, with both arms pointing the way, and back.</summary>
    public static Step Slide(Side side)
    {
        var reach = Arm(side, raise: 60) + Arm(side.Other, raise: 50, flex: 80) + LookAt(.7f * side.Sign, 0) + Faces.Happy;
        var gliding = reach + Whole(lean: 8 * side.Sign) + Leg(side.Other, outward: 42);
        // The shift goes .5, .85, .85 and then none, as Ready has no shift of its own, so she is
        // back in the middle on the fourth count.
        return new(Shift(right: .5f * side.Sign) + gliding, Shift(right: .85f * side.Sign) + Lean(side) + Hands(Spot.Clap) + Faces.Laugh,
            Shift(right: .85f * side.Sign) + Point(side), Ready);
    }

    /// <summary>A deep lunge that points at the floor on one side, and a pirouette out of it.</summary>
    public static Step Swoop(Side side) => new(
        Shift(right: .3f * side.Sign) + Crouch(1.7f) + Hips(tilt: 10 * side.Sign) + Chest(tilt: 10 * side.Sign) + Arm(side, raise: 42)
        + Arm(side.Other, raise: 70) + LookAt(.6f * side.Sign, -.5f) + Faces.Happy,
        Shift(right: .5f * side.Sign) + OnTiptoe(side), OnTiptoe(side), Ready)
    {
        Spin = (3, (int)side),
    };

    /// <summary>Jumps for joy and throws confetti.</summary>
    public static Clip Cheer(Voice voice) => Step.Chain([Jump, Swoop(Left), new(Finale, Finale)])
        .Cue(.3f, voice.Say(Utterance.Yay)).Cues(.5f, 1.6f, 3, new Burst(Sprays.Confetti, Spot.Crown));

    /// <summary>Waves to the audience and curtsies, for as long as it takes.</summary>
    public static Clip Thanks() => new Clip(4) { Loops = true }
        .Key(0, Finale).Key(.5f, Greeting + Hand(Right, Spot.Hip)).Hold(1.8f)
        .Key(2.5f, Crouch(1.2f) + Chest(bow: 16) + Head(nod: 12) + Arms(raise: 28) + Faces.Content).Hold(2.9f).Key(3.5f, Finale)
        .Sway(Arm(Left, flex: 26), 3, .4f, 1.9f);

    /// <summary>
    /// Fills counts 2 and 3 of Swoop, while the pirouette turns her from count 1 to count 3.
    /// </summary>
    static Pose OnTiptoe(Side side) => Arms(raise: 82, flex: 50) + Leg(side.Other, outward: 44, knee: 85) + Faces.Laugh;

    static Pose Point(Side side) => Lean(side.Other) + Arm(side, raise: 88, sweep: 14) + Hand(side.Other, Spot.Hip) + Faces.Happy;

    /// <summary>
    /// The head tilts against the hips, 13 to their 8, and both change sign with the side.
    /// </summary>
    static Pose Lean(Side side) => Hips(right: .14f * side.Sign, tilt: -8 * side.Sign) + Head(tilt: 13 * side.Sign);

    /// <summary>Left, right, left, right.</summary>
    static Step Sides(Func<Side, Pose> pose) => new(pose(Left), pose(Right), pose(Left), pose(Right));
}
