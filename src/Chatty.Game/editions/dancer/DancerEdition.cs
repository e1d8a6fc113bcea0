/*
 * Sets up the dancer's edition: home scene, room, swipe dance scene and a role whose acts are
 * partly shared and partly built here. BuildHome casts the role, offers the rooftop and fills the
 * HUD; warming uses the same Role, which is made once and kept. The headspin, robot and ribbon
 * acts each pair a body clip with props on the stage or on the figure, timed from the same start.
 * A change to one clip's times therefore needs the same change in the other.
 */
using Chatty.Character;
using Chatty.DressUp;
using Chatty.Outings.Dancing.Swipe;
using static Chatty.Art.Poses;

namespace Chatty.Editions;

public static class DancerEdition
{
    /// <summary>
    /// Must stay above Edition, whose initialiser calls Dancer.Portrait(), because static fields
    /// are set in the order they are written.
    /// </summary>
    static readonly Species Dancer = Cast.Dancer;

    public static readonly Edition Edition = new("dancer", Palette.Grape, Dancer.Portrait(),
        new SceneEntry(SceneNames.Home, BuildHome) { Warm = () => Home.Warm(Role, Backdrops.Rooftop) },
        ListRooms.Dancer,
        SwipeScenes.Dance(Dancer))
    {
        Characters = () => [(Dancer, Backdrops.Rooftop)],
    };

    static Role Role => field ??= new(PlayerAniController.PlayerType.Dancer, Dancer, Tempers.Groovy)
    {
        Acts = [SharedActs.Disco(1, Palette.Pink, Dancer), Headspin(2), Robot(3), Ribbon(4), SharedActs.Hoop(5, Palette.Blue, Dancer)],
    };

    /// <summary>
    /// The speaker is made lying flat and turned 90 degrees to face the front, then placed at x .27
    /// and mirrored.
    /// </summary>
    static Model Radio => field ??= Model.Of(
        Shapes.Box(V(1, .55f, .3f), Palette.Cherry).At(0, .28f, 0),
        (Shapes.Ring(.16f, .035f, Palette.White, 12) + Shapes.Ball(V(.15f, .03f, .15f), Palette.Navy, 10)).Turned(90, 0, 0)
            .At(.27f, .27f, .15f).Mirrored(),
        Shapes.Tube([V(-.3f, .5f, 0), V(-.26f, .72f, 0), V(.26f, .72f, 0), V(.3f, .5f, 0)], _ => .03f, Palette.Stone, 5));

    static Model Cap => field ??= Shapes.Dome(V(.5f, .38f, .5f), Palette.Gold)
        + Shapes.Ball(V(.36f, .04f, .4f), Palette.Cherry).At(0, .02f, .45f)
        + Shapes.Ball(.06f, Palette.Cherry, 6).At(0, .38f, 0);

    static void BuildHome(Scene scene)
    {
        var home = new Home(scene);
        home.Cast(Role);
        home.Offer(Backdrops.Rooftop);
        home.Hud.AddActs(Role.Acts);
        home.Hud.AddOtherAction(SwipeArt.MirrorBall);
    }

    /// <summary>Cap on, a few steps, over onto her head, round and round, and up again none too steadily.</summary>
    static Act Headspin(int number) => new(number, Cap.Picture(yaw: 130), Palette.Teal, new Clip(6.2f)
        .Key(.3f, Arms(raise: 20, bend: 70) + Faces.Grin + Faces.Worry * -.5f).Hold(1.6f)
        .Key(2.1f, Arms(raise: 62) + Both(side => Leg(side, outward: 42, knee: 20)) + Faces.Laugh).Hold(4.2f)
        .Key(4.7f, Crouch() + Faces.Dizzy).Key(5.3f, Arms(raise: 30) + Faces.Dizzy)
        .Key(5.6f, HandsOnHips + Faces.Happy + Faces.Wink, Ease.OutBack).Key(6.2f, Pose.Rest)
        .Sway(Leg(Left, forward: 35) + Leg(Right, forward: -35) + Hips(turn: 24) + Shift(right: .15f), 2, .3f, 1.7f)
        .Bounce(Shift(up: .14f), 4, .3f, 1.7f)
        .Ramp(1.7f, 2.2f, Whole(lean: 180) + Shift(up: 3.5f)).Ramp(4.2f, 4.7f, Whole(lean: 180) + Shift(up: -3.5f))
        .Arc(1.7f, 2.2f, Shift(right: -1.6f)).Arc(4.2f, 4.7f, Shift(right: 1.6f))
        .Ramp(2.1f, 4.3f, Whole(turn: 1800)).Circle(Chest(tilt: 9), Head(nod: 9), 1.6f, 4.7f, 5.5f)
        .Cue(0, Music.Dance).Cues(2.3f, .4f, 5, Sounds.Swish)
        .Cue(2.3f, new Burst(Sprays.Sparkles with { Rate = 25, Seconds = 1.8f }, Spot.Crown)))
    {
        Stage = stage =>
        {
            // The cap hangs from the crown, so it goes with her through the flip. The two lean
            // ramps add up, 180 degrees by 2.2 and 360 by 4.7, and their lifts of 3.5 and -3.5
            // cancel, which brings her back upright on the floor.
            stage.Show(
                stage.Figure.PointAt(Spot.Crown), stage.Timeline.Shown("Cap", 0, 6), Cap.Node("Cap").At(0, -.1f, .05f).Turned(0, 30, 0));
            // 4.7 is when the second half turn ends and she is on her feet again, so it has to
            // move with that ramp.
            stage.Set.Add(new GirlBoneSwitch { CurrentAniType = number, MoveTime = 4.7f });
        },
    };

    /// <summary>She dances like a robot until the radio's battery runs down, and hers with it.</summary>
    static Act Robot(int number)
    {
        // One pose lasts a beat, and flat is when the music gives out. The last pose comes at .4 +
        // 7 * .4 = 3.2, so the eight of them fit in before it.
        const float beat = .4f, flat = 3.7f;
        Pose[] moves =
        [
            Arms(raise: 52, flex: 88), Arm(Left, raise: 52, flex: 88) + Arm(Right, raise: 52, flex: -88) + Head(turn: -30),
            Arm(Left, raise: 52, flex: -88) + Arm(Right, raise: 52, flex: 88) + Head(turn: 30),
            Arms(raise: -15, bend: 90) + Chest(turn: 35), Arms(raise: -15, bend: 90) + Chest(turn: -35),
            Arms(raise: 52, flex: -88) + Crouch(1.4f), Arms(raise: 52) + Chest(tilt: 18), Arms(raise: 52) + Chest(tilt: -18),
        ];
        // Sixteen notes of half a beat last 3.2 seconds, as long as the eight poses. Started at
        // .3, the tune ends at 3.5, just before the slide down at flat.
        var motion = new Clip(6.2f)
            .Cue(.3f, new Synth().Notes(Instrument.Marimba, "C4 C5 G4 C5 Bb3 Bb4 F4 Bb4 C4 C5 G4 C5 Eb4 Eb5 G4 G5", beat / 2).Room()
                .ToSound("RobotTune", .4f));
        // Each pose is held for .65 of a beat, .26 seconds, which leaves .14 to jerk into the
        // next; that contrast makes the movement look mechanical. The tick sounds .1 before the
        // pose is reached, as the jerk is under way. The results of these calls are dropped, so
        // the loop relies on Key, Hold and Cue changing motion itself.
        foreach (var (i, move) in moves.Index())
            motion.Key(.4f + i * beat, move + Faces.EyesWide + Faces.Frown * .5f, Ease.OutBack).Hold(.4f + i * beat + beat * .65f)
                .Cue(.3f + i * beat, Sounds.Tick);
        // The next key after the last hold at 3.46 is at 4.7, so she sinks slowly, over the same
        // stretch in which the radio sags.
        motion.Key(4.7f, Hips(bow: 25) + Chest(bow: 20) + Head(nod: 20) + Arms(raise: -20, swing: 40) + Faces.EyesShut).Hold(5.1f)
            .Key(5.35f, ArmsUp + Faces.Laugh, Ease.OutBack).Hold(5.8f).Key(6.2f, Pose.Rest)
            .Cue(flat, Sounds.SlideDown).Cue(5.2f, Sounds.Pop).Cue(5.3f, Dancer.Voice.Say(Utterance.Laugh));
        // The radio pulses once a beat, 2.5 times a second, until flat, and then droops to .65 of
        // its height by 4.6. The notes are its child and stream for flat - .5 = 3.2 seconds, so
        // they stop before it does.
        return new(number, Radio.Picture(yaw: 165), Palette.Gold, motion)
        {
            Stage = stage => stage.Show(stage.Set, stage.Timeline.Shown("Radio", 0, 6)
                .Bounce(Pose.Scale("Radio", .94f, 1.16f, 1), 1 / beat, .3f, flat).Ramp(flat, 4.6f, Pose.Scale("Radio", 1.1f, .65f, 1)),
                Radio.Node("Radio").At(-1.05f, 0, -.3f).Turned(0, 20, 0)
                    .Add((Sprays.Notes with { Seconds = flat - .5f, Area = V(.5f, 0, 0) }).Node("Notes").At(0, .8f, 0))),
        };
    }

    /// <summary>On her toes with a wand that trails stars, ending in the splits.</summary>
    static Act Ribbon(int number) => new(number, Props.Wand.Turned(0, 0, -30).Picture(yaw: 0), Palette.Grass, new Clip(6.2f)
        .Key(.5f, Arms(raise: 85, flex: 55) + Shift(up: .08f) + Faces.Content).Hold(1.4f)
        .Key(1.8f, Arm(Right, raise: 75) + Arm(Left, raise: 40) + Leg(Left, outward: 50, knee: 85) + Faces.Happy).Hold(3.5f)
        .Key(3.8f, Crouch(1.3f) + Arms(raise: 20) + Faces.Content)
        .Key(4.15f, Arms(raise: 75) + Both(side => Leg(side, outward: 80)) + Faces.Laugh)
        .Key(4.6f, Hips(up: -.92f) + Arms(raise: 80, flex: 30) + Both(side => Leg(side, outward: 84)) + Faces.Happy + Faces.Wink)
        .Hold(5.5f).Key(6.2f, Pose.Rest).Sway(Shift(right: .4f) + Chest(tilt: 12), .9f, .4f, 1.6f).Ramp(1.7f, 3.6f, Whole(turn: 1080))
        .Arc(3.85f, 4.5f, Shift(up: .7f))
        .Cue(.2f, new Synth().Notes(Instrument.MusicBox, "E5 G5 C6 B5 G5 E5 F5 A5 D6 C6 A5 F5 G5 B5 D6 F6 E6 - C6 -", .21f).Room(.4f)
            .ToSound("Waltz", .4f)).Cue(4.7f, Sounds.Applause))
    {
        // The wand is on the hand bone and the star trail is a child placed .7 along the wand, so
        // the trail follows every arm movement with no keys of its own. It runs for 4.8 seconds,
        // through the three turns and the leap, until just after she reaches the splits at 4.6.
        Stage = stage =>
            stage.Show(stage.Figure[Right.Hand], stage.Timeline.Shown("Wand", 0, 6), Props.Wand.Node("Wand").Turned(0, 0, -142).Add(
            new Spray(Motes.Star)
            {
                Rate = 70, Seconds = 4.8f, Life = .7f, Speed = .1f, Size = (.1f, .2f), Growth = .3f,
                Colors = Palette.Rainbow
            }.Node("Trail").At(0, .7f, 0))),
    };
}
