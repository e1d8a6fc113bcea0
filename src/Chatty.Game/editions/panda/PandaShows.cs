/*
 * Builds three shows, two dances and a fight, each with a clip, a button picture and a sound
 * track. AddStates turns each into a state reached by its trigger, and AddProps hangs up hidden
 * props that are tied to those states by name. PuppetPlay reads the same cached array to make the
 * buttons. The fight is two separate clips, one for the panda and one for the roly-poly, which
 * stay together only because both are timed by the constants at the top.
 */
using Chatty.Character;
using static Chatty.Art.Poses;
using static Chatty.Art.Shapes;

namespace Chatty.Editions;

/// <summary>The panda's extras: a dance with fans, a dance with maracas, and a fight with a roly-poly that always gets up again.</summary>
static class PandaShows
{
    /// <summary>
    /// Seconds from the start of the fight. Fight, Tilt and the opponent's clip all read them, so
    /// blows fall at 1.5, 2.4 and 3.3 for both fighters. Several later keys in Fight are plain
    /// numbers: Revenge has to stay between 3.9 and 5.9 for the keys to remain in order.
    /// </summary>
    const float FirstBlow = 1.5f, BlowGap = .9f, Revenge = 5.2f, FightSeconds = 7.6f;

    /// <summary>
    /// Tag serves as the state's name, its tag and the name of the sound track; Trigger is what
    /// starts the state.
    /// </summary>
    public sealed record Show(string Tag, string Trigger, Picture Sign, Color Color, Clip Motion)
    {
        /// <summary>
        /// Made from the clip on first use and then kept with the show.
        /// </summary>
        public Sound Track => field ??= Motion.Track(Tag);
    }

    /// <summary>
    /// The order matters: PuppetPlay takes entries 0, 1 and 2 as first dance, second dance and
    /// fight. The tags must match the state names that AddProps uses.
    /// </summary>
    public static Show[] All => field ??=
    [
        new("Music1", "OtherAction1", Fan.Picture(yaw: 0, pitch: 0), Palette.Teal, FanDance()),
        new("Music2", "OtherAction2", (Maraca.Turned(0, 0, 28).At(.1f, 0, 0)).Mirrored().Picture(yaw: 0), Palette.Blue, Shimmy()),
        new("Fight", "OtherAction3", RolyPoly.Turned(0, 0, 15).Picture(yaw: 180), Palette.Sun, Fight()),
    ];

    static Voice Voice => Cast.Panda.Voice;

    /// <summary>
    /// Seven blades with their points at the origin, so turning spreads them from one pivot: (i -
    /// 3) * 21 runs from -63 to 63 degrees. Even blades are red, which makes both outer ones red.
    /// </summary>
    static Model Fan => Model.Of(7, i => (Prism(.02f, i % 2 == 0 ? Palette.Cherry : Palette.Gold, (0, 0), (-.14f, .72f), (.14f, .72f))
        + Ball(V(.14f, .09f, .03f), Palette.Blush, 6).At(0, .72f, 0))
        .Turned(0, 0, (i - 3) * 21));

    /// <summary>
    /// The ball is coloured before it is moved up by .54, so the tests on p.Y are measured from its
    /// own middle and the green band lies on its equator.
    /// </summary>
    static Model Maraca => Rod(V(0, -.1f, 0), V(0, .35f, 0), .05f, Palette.Wood, 6)
        + Ball(V(.21f, .26f, .21f), Palette.Gold, 12)
            .Patched(p => Math.Abs(p.Y) < .06f ? Palette.Grass : p.Y > 0 ? Palette.Cherry : Palette.Gold).Glossy().At(0, .54f, 0);

    /// <summary>
    /// The origin is at the foot (the lower ball has its centre at .5 and a radius of .52), so
    /// turning the node tips the figure over its base. Only one eye and one fist are modelled;
    /// Mirrored supplies the others.
    /// </summary>
    static Model RolyPoly => Model.Of(
        Ball(.52f, Palette.Cherry, 14).At(0, .5f, 0), Ball(.38f, Palette.Cherry, 14).At(0, 1.22f, 0),
        Ball(V(.28f, .25f, .2f), Palette.Cream, 10).At(0, 1.22f, .21f),
        Ring(.2f, .05f, Palette.Gold, 12).Turned(90, 0, 0).At(0, .55f, .46f), Ring(.33f, .06f, Palette.Gold, 12).At(0, .95f, 0),
        Ball(V(.08f, .035f, .03f), 0x8A2A44, 6).At(0, 1.11f, .385f),
        (Ball(.045f, Palette.Ink, 6).At(.11f, 1.27f, .38f) + Ball(.17f, Palette.Blue, 8).At(.55f, .85f, .15f)).Mirrored()).Glossy();

    public static void AddStates(StateMachine machine)
    {
        foreach (var show in All)
        {
            machine.Add(show.Tag, show.Motion, show.Tag).Then("idle");
            machine.Any(show.Tag, When.Trigger(show.Trigger));
        }
    }

    public static void AddProps(Home home, PlayerAniController panda)
    {
        // The prop starts hidden, and its StateProp ties it to the one named state. The parent
        // decides what it moves with: a hand for fans and maracas, the set for the rest.
        void During(string state, Node parent, Node prop) =>
            home.Set.Add(new StateProp { playerControl = panda, Prop = parent.Attach(prop.Hidden()), States = [state] });
        foreach (var side in Bones.Sides)
        {
            During("Music1", panda.Figure[side.Hand],
                Fan.Node("Fan").Add(new PopIn()).At(0, 0, .15f).Turned(0, 0, side.Sign * -85).Scaled(.9f));
            During("Music2", panda.Figure[side.Hand], Maraca.Node("Maraca").Add(new PopIn()).At(0, 0, .12f).Turned(0, 0, side.Sign * -80));
        }
        // The copy swaps the single burst for a steady 10 a second, spread wide, to fall from
        // above for as long as the dance runs.
        var petals = BambooGrove.Petals with { Burst = 0, Rate = 10, Area = V(3.5f, 0, 1), Speed = .5f, Gravity = 2.5f, Life = 2.5f };
        During("Music1", home.Set, petals.Node("Petals").At(0, 4.4f, .5f));
        During("Music2", home.Set, Sprays.Notes.Node("Notes").At(0, 2.6f, -.8f));

        // Slides the roly-poly in from 2 units away, and out again in the last .2 seconds. Tilt is
        // split by sign because the two directions use different axes: 38 leans it back and aside
        // (-34.2 and -20.9 degrees), while -45 swings it only sideways, by +36, towards the panda.
        var rocking = new Clip(FightSeconds).Key(0, Pose.Move("RolyPoly", 2, 0)).Key(.6f, Pose.Rest, Ease.OutBack).Hold(FightSeconds - .7f)
            .Key(FightSeconds - .2f, Pose.Move("RolyPoly", 2, 0), Ease.InBack)
            .Layer(Pose.Turn("RolyPoly", -.9f, 0, -.55f), time => Math.Max(Tilt(time), 0))
            .Layer(Pose.Turn("RolyPoly", 0, 0, -.8f), time => Math.Min(Tilt(time), 0))
            .Bounce(Pose.Move("RolyPoly", 0, .25f), 3, Revenge + .6f, FightSeconds - .7f);
        // The inner node must be called "RolyPoly", the name that the poses above address. Its
        // place and scale are its rest, to which those poses are added.
        During("Fight", home.Set, new Node("Opponent", new ClipPlayer(rocking), RolyPoly.Node("RolyPoly").At(.88f, 0, .25f).Scaled(1.15f)));
    }

    /// <summary>Each blow rocks it; the third lays it flat, and there it bides its time.</summary>
    static float Tilt(float time)
    {
        // The time of the third blow: 1.5 + 2 * .9 = 3.3.
        const float floored = FirstBlow + 2 * BlowGap;
        if (time < FirstBlow) return 0;
        // The pattern is only there to name a value within the expression and always matches, so
        // the 0 is never used. The remainder restarts the rocking at each blow: at 2.6 it is .2
        // seconds since the second one.
        if (time < floored)
            return (time - FirstBlow) % BlowGap is var since ? 38 * Maths.Wave(since * 2.2f) * Maths.Progress(BlowGap, 0, since) : 0;
        // It falls to 62 within .15 seconds and stays there. In the last .2 seconds before
        // Revenge, 107 is taken off, which ends at 62 - 107 = -45.
        if (time < Revenge)
            return 62 * Maths.SmoothStep(floored, floored + .15f, time) - 107 * Maths.SmoothStep(Revenge - .2f, Revenge, time);
        // Starts at -45, exactly where the branch above ends, so there is no jump. The swing then
        // dies away over .9 seconds; change 62, 107 and 45 together.
        return -45 * Maths.Cos((time - Revenge) * 800) * Maths.Progress(Revenge + .9f, Revenge, time);
    }

    static Clip FanDance()
    {
        // At 120 beats a minute, four bars of four beats last 8 seconds, which is when the final
        // pose and the burst come.
        var tune = new Song(120, new Section("C Am G C",
            "E5 - G5 A5 G5 - E5 D5 | C5 - D5 E5 A4 - - . | D5 E5 G5 E5 D5 C5 A4 G4 | A4 C5 D5 E5 C5 - - .")
        {
            Lead = Instrument.Flute,
            Shimmer = Instrument.MusicBox,
            BackingLine = BackingStyle.Arpeggio,
        })
        { Ending = "C" };
        // The raised arm, the hips and the gaze all go to the given side, through its sign, while
        // the other arm stays low.
        Pose Sweep(Side side) => Arm(side, raise: 92, flex: 25) + Arm(side.Other, raise: 25)
            + Hips(right: side.Sign * .14f, tilt: -side.Sign * 7) + LookAt(side.Sign * .6f, .5f) + Faces.Content;
        var clip = new Clip(9.2f);
        // Sweeps land on .5, 1.5, 2.5 and 3.5, left first, with a dip on each full second between
        // them.
        for (var beat = 0; beat < 4; beat++) clip.Key(.5f + beat, Sweep(beat % 2 == 0 ? Left : Right))
            .Key(1 + beat, Crouch(.7f) + Arms(raise: 42) + Faces.Happy);
        // The ramp turns the body twice by second 6 and would leave it at 720 degrees. From then
        // on the layer takes 720 off again, a step that cannot be seen because it is two whole
        // turns.
        return clip.Key(4.4f, Arms(raise: 62) + Leg(Left, outward: 35, knee: 50) + Faces.Content).Hold(5.8f)
            .Key(6.2f, Crouch() + Arms(raise: 62, sweep: 50, flex: 55) + Faces.EyesShut).Hold(6.5f)
            .Key(6.8f, Arms(raise: 70) + Faces.Surprised, Ease.OutBack)
            .Key(7.2f, Crouch() + Arms(raise: 62, sweep: 50, flex: 55) + Faces.EyesShut).Hold(7.7f)
            .Key(8, ArmsUp + Leg(Right, outward: 40) + Faces.Laugh, Ease.OutBack).Hold(8.7f).Key(9.2f, Pose.Rest)
            .Sway(Arms(flex: 14), 4, 0, 6).Ramp(4.2f, 6, Whole(turn: 720)).Layer(Whole(turn: -720), time => time >= 6 ? 1 : 0)
            .Cue(0, tune.ToSound("FanDance", .5f)).Cue(8.1f, Voice.Say(Utterance.Yay))
            .Cue(8, new Burst(BambooGrove.Petals with { Burst = 40 }, Spot.Crown));
    }

    static Clip Shimmy()
    {
        // As in the fan dance, the tune's four bars fill 8 seconds, and the sitting finish is
        // timed to their end.
        var tune = new Song(
            120, new Section("F C C F", "F5 . A5 F5 . C5 D5 F5 | E5 . G5 E5 . C5 . . | G5 G5 . E5 . C5 D5 E5 | F5 A5 . C6 . A5 F5 .")
            {
                Lead = Instrument.SteelDrum,
                Backing = Instrument.Brass,
                BassLine = BassStyle.Calypso,
                Drums = DrumStyle.Calypso,
            })
        { Ending = "F" };
        var shaking = Arms(raise: 48, sweep: 20, flex: 40) + Faces.Laugh;
        // The arms get opposite amounts in one sway, so the maracas shake in turn. Each sway and
        // bounce has a window that fits the keys: facing front until 4, back turned from 4.1 to
        // 5.8, jumping from 6 to 7.5.
        return new Clip(9.2f).Key(.25f, shaking).Hold(3.8f).Key(4.2f, shaking + Whole(turn: 180) + Chest(bow: 18)).Hold(5.7f)
            .Key(6.1f, ArmsUp + Faces.Happy).Hold(7.6f)
            .Key(7.85f, Crouch() + Faces.Content)
            .Key(8.1f, Sitting + Both(side => Leg(side, outward: 35)) + ArmsUp + Faces.Laugh, Ease.OutBack)
            .Hold(8.7f).Key(9.2f, Pose.Rest)
            .Sway(Arm(Left, flex: 28, raise: 12) + Arm(Right, flex: -28, raise: -12), 4, 0, 7.8f)
            .Sway(Hips(right: .14f, tilt: -8) + Head(tilt: 9), 1, 0, 4)
            .Sway(Shift(right: .4f), .5f, 2, 4).Bounce(Crouch(.4f), 2, 0, 4).Sway(Hips(right: .15f, turn: 14) + Wag(40), 4, 4.1f, 5.8f)
            .Bounce(Shift(up: .35f), 2, 6, 7.5f)
            .Cue(0, tune.ToSound("Shimmy", .5f)).Cue(4.4f, Voice.Say(Utterance.Giggle)).Cue(8.1f, Voice.Say(Utterance.Yay))
            .Cue(8, new Burst(Sprays.Confetti, Spot.Crown));
    }

    static Clip Fight()
    {
        // The corner is left of the middle, since the opponent stands at .88 on the right. Every
        // guard returns to it.
        Pose corner = Shift(right: -.55f), guard = corner + Whole(turn: 38) + Crouch(.7f) + Arms(swing: 35, bend: 75) + Faces.Cross;
        Pose[] blows =
        [
            Shift(right: -.35f) + Whole(turn: 15) + Arm(Right, raise: 50),
            Shift(right: -.3f) + Whole(turn: 95) + Arm(Left, swing: 75, raise: -20),
            Shift(right: -.1f, up: .25f) + Whole(lean: -8) + Leg(Right, outward: 80) + Arms(raise: 60),
        ];
        var clip = new Clip(FightSeconds).Key(.5f, corner + Whole(turn: 50) + Hands(Spot.Clap) + Chest(bow: 18) + Faces.EyesShut);
        for (var i = 0; i < blows.Length; i++)
        {
            // Each blow's guard comes .4 before it and the last strike is held for .15 after, so
            // BlowGap must stay above .55 or the keys would overlap.
            var at = FirstBlow + i * BlowGap;
            clip.Key(at - .4f, guard).Hold(at - .12f).Key(at, blows[i] + Faces.Cross + Faces.Open, Ease.OutQuad).Hold(at + .15f)
                .Cue(at - .15f, Voice.Say(Utterance.Effort)).Cue(at, Sounds.Bonk)
                .Cue(at, new Burst(Sprays.Stars with { Direction = Vector3.UnitX, Cone = 50 }, Spot.Hip));
        }
        // The victory hops stop at Revenge - .2, the moment when Tilt starts to lift the roly-poly
        // again. The panda is then hit at Revenge and sits down dizzy half a second later.
        return clip.Key(3.9f, Shift(right: -.3f) + ArmsUp + Faces.Laugh, Ease.OutBack).Hold(Revenge)
            .Key(Revenge + .12f, corner + Whole(lean: -8, tip: -10) + Arms(raise: 70) + Faces.Surprised * 1.3f, Ease.OutQuad)
            .Key(Revenge + .5f, corner + Sitting + Squash(.1f) + Faces.Dizzy, Ease.InQuad)
            .Hold(6.4f).Key(6.7f, corner + Sitting + Hands(Spot.Belly) + Faces.Laugh).Key(7.15f, Crouch() + Faces.Content)
            .Key(FightSeconds, Pose.Rest)
            .Bounce(Shift(up: .2f), 3, 3.9f, Revenge - .2f).Cue(0, GongAct.Chime).Cue(3.8f, Sounds.Applause)
            .Cue(3.9f, Voice.Say(Utterance.Yay))
            .Cue(Revenge - .1f, Sounds.Boing).Cue(Revenge + .5f, Sounds.Thud).Cue(Revenge + .5f, new Burst(Sprays.Stars, Spot.Crown))
            .Cue(6.5f, Voice.Say(Utterance.Giggle));
    }
}
