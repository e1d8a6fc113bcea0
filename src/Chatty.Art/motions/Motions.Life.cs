using static Chatty.Art.Poses;

namespace Chatty.Art;

/// <summary>
/// Motions that fit every species. One that makes a noise takes the voice, and carries its sounds as cues: play them as they come, or
/// lay them on one <see cref="Track"/>.
/// </summary>
public static partial class Motions
{
    public static readonly Clip Idle = Breathing(4).Sway(Hips(right: .03f, tilt: -1.5f) + Head(tilt: 3.5f), .25f).Sway(Wag(16), 1.5f);

    /// <summary>Little things that a figure does while nothing happens. They are silent, so it still hears the child.</summary>
    public static readonly Clip[] Fidgets =
    [
        Breathing(3, loops: false).Key(.5f, LookAt(1, .3f) + Chest(turn: 10)).Hold(1.1f)
            .Key(1.7f, LookAt(-1, .5f) + Chest(turn: -10) + Faces.Pucker * .6f).Hold(2.3f).Key(2.8f, Pose.Rest),
        Breathing(2.2f, loops: false).Key(.35f, Waving(Left) + Head(tilt: 9) + Hips(right: .05f) + Faces.Happy, Ease.OutBack)
            .Hold(1.6f).Key(2.1f, Pose.Rest)
            .Sway(Arm(Left, flex: 26), 3, .3f, 1.7f).Sway(Wag(28), 4, 0, 2).During(.7f, 1.3f, Faces.Wink),
        Breathing(2.4f, loops: false).Key(.3f, HandsOnHips + Faces.Content).Hold(2).Key(2.35f, Pose.Rest)
            .Sway(Hips(right: .11f, tilt: -7) + Head(tilt: 12), 1.25f, .3f, 1.9f).Bounce(Crouch(.35f), 2.5f, .3f, 1.9f)
            .Sway(Wag(30), 2.5f, 0, 2.2f),
        Breathing(3, loops: false).Key(.4f, Crouch(.5f) + Arms(flex: -40) + Faces.EyesShut * .4f)
            .Key(1.1f, ArmsUp + Squash(-.05f) + Head(nod: -12) + Faces.Open + Faces.Pucker * .5f + Faces.EyesShut + Ears(14)).Hold(1.8f)
            .Key(2.3f, Squash(.04f) + Faces.Content).Key(2.9f, Pose.Rest),
    ];

    /// <summary>Leans in with a paw to its ear.</summary>
    public static readonly Clip Listen =
        Breathing(2).Key(0, Hand(Left, Spot.Ear) + Hand(Right, Spot.Hip) + Ear(Left, 62) + Hips(right: .07f, bow: 4, tilt: -6)
        + Head(turn: 17, tilt: 5) + Faces.Look(-.8f, .15f) + Faces.EyesWide * .6f + Faces.Pucker * .45f + Faces.Open * .12f)
            .Sway(Head(nod: 2.5f), 1).Sway(Wag(10), 2);

    /// <summary>Chats with its paws; the mouth is moved by the sound itself.</summary>
    public static readonly Clip Speak = Breathing(2.4f).Key(0, Arms(raise: 8, bend: 45) + Faces.Grin * .5f + Faces.EyesWide * .25f)
        .Sway(Arm(Left, raise: 20, flex: 22) + Arm(Right, raise: -10, bend: 20) + Head(tilt: 6) + Hips(right: .05f, turn: 6), 1 / 1.2f)
        .Bounce(Crouch(.2f), 2.5f).Sway(Wag(26), 2.5f);

    /// <summary>Two steps on the spot.</summary>
    public static readonly Clip Walk = Stride(.56f, 32, 4), Run = Stride(.42f, 48, 14);

    /// <summary>Springs up from a crouch and waves hello.</summary>
    public static Clip Hello(Voice voice) => new Clip(2.1f)
        .Key(0, Crouch() + Squash(.18f) + Arms(swing: -30) + Faces.Content)
        .Key(.3f, Squash(-.1f) + ArmsUp + Faces.Laugh, Ease.OutQuad)
        .Key(.62f, Crouch(.7f) + Squash(.1f) + Arms(raise: 40) + Faces.Happy, Ease.InQuad)
        .Key(.9f, Greeting, Ease.OutBack).Hold(1.7f).Key(2.1f, Pose.Rest)
        .Arc(.08f, .6f, Shift(up: .6f)).Sway(Arm(Left, flex: 28), 3.2f, .8f, 1.8f).Sway(Wag(30), 4)
        .Cue(.05f, Sounds.Jump).Cue(.6f, Sounds.Land).Cue(.75f, voice.Say(Utterance.Hello))
        .Cue(.3f, new Burst(Sprays.Sparkles, Spot.Crown));

    /// <summary>All the sounds that a clip cues, as one sound.</summary>
    public static Sound Track(this Clip clip, string name) =>
        Sounds.Track(name, [.. clip.Cues.Where(entry => entry.Cue is Sound).Select(entry => (entry.Time, (Sound)entry.Cue))]);

    /// <summary>The same cue several times.</summary>
    public static Clip Cues(this Clip clip, float first, float interval, int count, object cue)
    {
        for (var i = 0; i < count; i++) clip.Cue(first + i * interval, cue);
        return clip;
    }

    /// <summary>A part that pops out of nothing at one time and has shrunk away by another.</summary>
    public static Clip Shown(this Clip clip, string part, float from, float to, float vanishing = .2f) =>
        clip.Layer(Pose.Scale(part, 0), time => 1 - Ease.OutBack.Apply((time - from) / .25f) * Maths.Progress(to, to - vanishing, time));

    /// <summary>Goes round a circle whose two radii are the given poses.</summary>
    public static Clip Circle(this Clip clip, Pose one, Pose other, float perSecond, float? from = null, float? to = null) =>
        clip.Sway(one, perSecond, from, to).Sway(other, perSecond, from, to, phase: .25f);

    /// <summary>A whole turn sideways about the figure's middle, to its right or, with a negative count, to its left.</summary>
    public static Clip Cartwheel(this Clip clip, float from, float to, int turns = 1)
    {
        const float middle = 1.75f;
        float Angle(float time) => Ease.InOutSine.Apply(Maths.Progress(from, to, time)) * 360 * turns;
        return clip.Layer(Whole(lean: 1), Angle).Layer(Shift(right: -middle), time => Maths.Sin(Angle(time)))
            .Layer(Shift(up: middle), time => 1 - Maths.Cos(Angle(time)));
    }

    static Clip Breathing(float seconds, bool loops = true) => new Clip(seconds) { Loops = loops }
        .Layer(Hips(up: -.025f) + Arms(raise: -4) + Head(nod: 1.5f) + Pose.Scale(Bones.Chest, 1.012f, .99f, 1.012f), time =>
            1 - Maths.Cos(time / seconds * MathF.Round(seconds / 2) * 360))
        .Layer(Arms(raise: -3, bend: 14), _ => 1);

    /// <summary>A loop of two steps; the swing of the legs and the forward lean are in degrees.</summary>
    public static Clip Stride(float seconds, float swing, float lean) => new Clip(seconds) { Loops = true }
        .Key(0, LooseFeet + Both(side => Leg(side, knee: swing * .6f, forward: swing * .3f)) + Arms(raise: -6, bend: swing)
            + Chest(bow: lean) + Head(nod: -lean) + Faces.Grin * .5f + Faces.Open * .3f)
        .Sway(Leg(Left, forward: swing) + Leg(Right, forward: -swing) + Arm(Left, swing: -swing) + Arm(Right, swing: swing) + Hips(turn: 7)
            + Head(turn: -5) + Wag(20), 1 / seconds)
        .Sway(Leg(Left, knee: swing * .6f) + Leg(Right, knee: -swing * .6f) + Whole(lean: 2.5f), 1 / seconds, phase: .25f)
        .Bounce(Shift(up: swing / 330), 2 / seconds);
}
