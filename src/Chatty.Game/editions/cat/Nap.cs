/*
 * Covers two kinds of sleep. Act is the performed nap, in which Napping poses the cat while Stage
 * animates cushion and clock against the same time constants. AddDozing instead adds a "doze"
 * state to the machine, after a given fidget, which ends by itself or as soon as the child is
 * heard. Both cue EnterSleep and ExitSleep on the controller, and those must stay paired, which is
 * why the doze also carries the Waking behaviour.
 */
using Chatty.Character;
using static Chatty.Art.Poses;
using static Chatty.Art.Shapes;

namespace Chatty.Editions;

/// <summary>The cat's sleep: on a cushion until the alarm clock rings, and on its feet whenever it is left alone.</summary>
static class Nap
{
    /// <summary>
    /// Cued as strings. Taking them with nameof means that renaming a controller method breaks the
    /// build here and not the cue at run time.
    /// </summary>
    const string EnterSleep = nameof(PlayerAniController.EnterSleep), ExitSleep = nameof(PlayerAniController.ExitSleep);
    /// <summary>
    /// Shared by Napping and by the clock's timeline in Act, so cat, clock and ringing change
    /// together.
    /// </summary>
    const float Asleep = 1.7f, Alarm = 5, Silenced = 6.5f;

    /// <summary>
    /// Two breaths, .85 s apart, each of 19 flutters over about .76 s. The gain is the sine of 9 +
    /// 9i degrees: .16 at i = 0, full at i = 9 and .16 again at i = 18, so each breath swells and
    /// fades. The noise of the second breath is pitched higher, 330 against 260.
    /// </summary>
    public static readonly Sound Purr = new Synth()
        .Repeat(2, .85f, (s, breath) => s.Repeat(19, .04f, (flutter, i) =>
            flutter.Noise(.04f, 260 + breath * 70, gain: Maths.Sin(9 + i * 9), sharpness: 2)
                .Tone(.04f, 110, gain: Maths.Sin(9 + i * 9) * .5f)))
        .Room(.1f).ToSound("Purr", .4f);

    /// <summary>
    /// Begun at 4.9, its last stroke falls at 4.9 + 25 × .055, about 6.28, so the bell is dying
    /// away when the cat strikes the clock at 6.5.
    /// </summary>
    static readonly Sound Ringing = new Synth().Repeat(26, .055f, (s, i) => s.Bell(i % 2 == 0 ? 1760 : 2093, .16f)).Room()
        .ToSound("Ringing", .4f);

    static readonly Picture Z = new(40, 40, c => c.Shape("M9 9h22l-22 22h22", Brush.Line(Palette.Navy, 11), Brush.Line(Palette.White, 6)));

    /// <summary>
    /// Lets out one letter for each cue, so the cues set the rhythm of the snoring. It reads Z
    /// while static fields are being set, and so must stay below it.
    /// </summary>
    static readonly Burst Zs = new(new(Z)
    { Burst = 1, Life = 1.9f, Speed = .6f, Size = .2f, Growth = 2.6f, Direction = V(-.6f, 1, .3f), Cone = 8 }, Spot.Ear, Left);

    /// <summary>
    /// The sleeping head, used both for the nap on the cushion and for the doze on its feet.
    /// </summary>
    static readonly Pose Slumped = Head(nod: 13, tilt: 13) + Faces.Pucker * .7f + Ears(45);

    /// <summary>Silent, like every fidget.</summary>
    public static Clip Yawn => new Clip(2.8f)
        .Key(.8f, Hand(Left, Spot.Mouth) + Arm(Right, raise: 80, flex: 30) + Head(nod: -14) + Faces.Open * 1.1f + Faces.EyesShut).Hold(1.6f)
        .Key(2.3f, Faces.EyesShut * .6f + Head(tilt: 6));

    static Model Clock => Model.Of(
        Cylinder(.3f, .2f, Palette.Cherry, 16).Turned(90, 0, 0), Cylinder(.24f, .22f, Palette.Cream, 16).Turned(90, 0, 0),
        Rod(V(0, 0, .12f), V(0, .17f, .12f), .018f, Palette.Navy, 4), Rod(V(0, 0, .12f), V(.11f, -.06f, .12f), .018f, Palette.Navy, 4),
        (Dome(V(.14f, .12f, .14f), Palette.Gold, 10).At(0, .31f, 0).Turned(0, 0, 35)
            + Rod(V(.13f, -.24f, 0), V(.2f, -.35f, 0), .035f, Palette.Gold, 5)).Mirrored()).Glossy();

    /// <summary>
    /// Only the tassels are scaled: their ring of radius 1.02 becomes .8 deep, which matches the
    /// cushion's own depth.
    /// </summary>
    static Model Cushion => Ball(V(1.05f, .22f, .8f), Palette.Grape, 16).Shaded().At(0, .12f, 0)
        + Ball(.1f, Palette.Gold, 6).At(0, .13f, 1.02f).Around(8).Scaled(1, 1, .78f);

    public static Act Act(int number, Color color, Species who) =>
        new(number, Clock.Picture(yaw: 170, pitch: -5), color, Napping(who.Voice))
        {
            Stage = stage =>
            {
                // Both props at scale 0. They grow out of this pose by .35 and shrink back into it
                // between 7.4 and 7.7.
                var shown = Pose.Scale("Cushion", 0) + Pose.Scale("Clock", 0);
                // The clock shakes and hops only from Alarm to Silenced, then spins away up and to
                // the side over .6 s. That flight is over at 7.1, before the props shrink.
                var things = new Clip(stage.Seconds)
                    .Key(0, shown).Key(.35f, Pose.Rest, Ease.OutBack).Hold(7.4f).Key(7.7f, shown, Ease.InBack)
                    .Sway(Pose.Turn("Clock", 0, 0, 16), 12, Alarm, Silenced).Bounce(Pose.Move("Clock", 0, .22f), 5, Alarm, Silenced)
                    .Ramp(Silenced, Silenced + .6f, Pose.Move("Clock", 2.2f, 2.4f) + Pose.Turn("Clock", 0, 0, -600), Ease.OutSine);
                stage.Show(stage.Set, ActStage.Prop(things, Cushion.Node("Cushion"), Clock.Node("Clock").At(1.15f, .38f, .35f)));
            },
        };

    /// <summary>It still hears the child while it dozes, and wakes for anything.</summary>
    public static void AddDozing(StateMachine machine, string afterFidget)
    {
        // A longer blend begins earlier, and so wins over the fidget's usual way back to idling.
        const float noddingOff = .5f;
        // The pose is held to 10 while a slow sway breathes, then the cat starts awake by itself.
        // Eleven letters rise from .6 to 8.6, all before the cued waking.
        var dozing = new Clip(11).Key(0, Slumped + Arms(raise: -8)).Hold(10)
            .Key(10.2f, Squash(-.06f) + Arms(raise: 40) + Faces.Surprised, Ease.OutBack).Key(11, Pose.Rest)
            .Sway(Crouch(.2f) + Head(nod: 6) + Whole(lean: 2) + Faces.FullTummy * -.25f, .4f, 0, 10).Cue(.3f, EnterSleep).Cue(10, ExitSleep)
            .Cues(.6f, .8f, 11, Zs);
        // The state named must already be in the machine, so the fidgets have to be added before
        // this runs.
        machine[afterFidget].Then("doze", noddingOff);
        // There are two ways out: "Listen" leads to listening at once, and otherwise the end of
        // the clip leads to idling. The early way misses the clip's ExitSleep cue at 10, so Waking
        // makes the call on leaving.
        machine.Add("doze", dozing, StateTags.Idle).With(new Waking()).To("listen", When.True("Listen")).Then("idle");
    }

    static Clip Napping(Voice voice)
    {
        // The lift of .24 from .05 to 7.65 keeps the cat on top of the cushion for as long as that
        // is there. EnterSleep comes at 1.7, once it sits, and ExitSleep at 5 with the alarm. The
        // foot is drawn back at 6.35 and out by 6.55, so it meets the clock at Silenced.
        return new Clip(8)
            .Key(.5f, ArmsUp + Squash(-.06f) + Head(nod: -14) + Faces.Open * 1.1f + Faces.EyesShut).Hold(1.1f)
            .Key(1.5f, Sitting + Squash(.08f) + Faces.EyesShut, Ease.InQuad)
            .Key(2.1f, Sitting + Slumped + Chest(tilt: 9) + Hands(Spot.Belly))
            .Hold(Alarm)
            .Key(Alarm + .12f,
                Squash(-.13f) + Arms(raise: 75) + Both(side => Leg(side, outward: 35)) + Faces.Surprised * 1.3f, Ease.OutQuad)
            .Hold(Alarm + .5f).Key(Alarm + .8f, Crouch(.6f) + Hands(Spot.Ear) + LookAt(1, -.7f) + Faces.Cross)
            .Key(Silenced - .15f, Leg(Right, forward: -25) + Hands(Spot.Ear) + LookAt(1, -.7f) + Faces.Cross)
            .Key(Silenced + .05f, Leg(Right, outward: 70) + Whole(lean: -10) + Arms(raise: 45) + Faces.Cross, Ease.OutQuad)
            .Key(7.1f, HandsOnHips + Head(nod: -10) + Faces.Content).Hold(7.6f).Key(8, Pose.Rest)
            .During(.05f, 7.65f, Shift(up: .24f)).Arc(Alarm, Alarm + .7f, Shift(up: .45f))
            .Sway(Faces.FullTummy * .5f + Head(nod: -5) + Faces.Open * .2f, .7f, 2, Alarm)
            .Cue(.1f, voice.Say(Utterance.Yawn)).Cue(1.5f, Sounds.Land).Cue(Asleep, EnterSleep).Cue(1.9f, Purr)
            .Cue(3.4f, voice.Say(Utterance.Snore)).Cues(Asleep, .55f, 5, Zs)
            .Cue(Alarm - .1f, Ringing).Cue(Alarm, ExitSleep).Cue(Alarm + .1f, voice.Say(Utterance.Yelp)).Cue(Silenced, Sounds.Bonk)
            .Cue(7.1f, voice.Say(Utterance.Hmm));
    }

    sealed class Waking : StateBehaviour
    {
        /// <summary>
        /// Runs however the state is left. After a doze that reached its end this is the second
        /// ExitSleep, the first being the cue, so that method must bear a repeated call. The
        /// animator's node must carry a PlayerAniController.
        /// </summary>
        public override void OnExit(Animator animator) => animator.Node.Require<PlayerAniController>().ExitSleep();
    }
}
