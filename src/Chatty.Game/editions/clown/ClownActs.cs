/*
 * Builds acts for a clown figure: juggling, a thrown pie and a jack-in-the-box. Each method fixes
 * its key moments as constants, writes a body clip and sounds against them, and returns an act
 * whose Stage callback adds props animated by clips of their own. Props are found by node name, so
 * a name used in a clip must match the node it moves. Juggling differs from the others in that its
 * body clip is not the act's own motion but a second state in the animation machine.
 */
using Chatty.Character;
using static Chatty.Art.Poses;

namespace Chatty.Editions;

static class ClownActs
{
    /// <summary>
    /// The count of three is repeated in Juggling: in the picture, the prop nodes, the bonk sounds,
    /// the squash and the spacing i / 3f. A fourth colour alone would animate a "Ball3" that has no
    /// node.
    /// </summary>
    static readonly Color[] BallColors = [Palette.Cherry, Palette.Gold, Palette.Grass];

    static Model Pie => field ??= Shapes.Lathe(0xE0A458, 16, (0, 0), (.3f, 0), (.42f, .13f), (.36f, .15f))
        + Shapes.Dome(V(.37f, .17f, .37f), Palette.White).At(0, .12f, 0) + Shapes.Ball(.07f, Palette.Cherry, 8).Glossy().At(0, .32f, 0);

    /// <summary>
    /// The box is .75 high and centred at .38, so it stands on the floor with the star on its front
    /// face.
    /// </summary>
    static Model Box => field ??= Shapes.Box(new(.75f), Palette.Grape).At(0, .38f, 0) + Props.Star.Scaled(1.2f).At(0, .38f, .38f);

    /// <summary>
    /// The spring makes five turns (1800 degrees) while rising 1.1. The head's underside is at 1.32
    /// - .3 = 1.02, so it overlaps the top of the spring and no gap shows.
    /// </summary>
    static Model Jack => field ??= Model.Of(
        Shapes.Tube(Shapes.Curve(36, t => V(Maths.Sin(t * 1800) * .15f, t * 1.1f, Maths.Cos(t * 1800) * .15f)), _ =>
            .03f, Palette.Stone, 4),
        Shapes.Ball(.3f, Palette.Gold).At(0, 1.32f, 0), Props.Eyes(.22f, .085f).At(0, 1.4f, .25f),
        Shapes.Ball(.07f, Palette.Cherry, 8).At(0, 1.28f, .3f), Props.PartyHat(Palette.Sky).Scaled(.8f).At(0, 1.54f, 0));

    /// <summary>Three balls go round and round, and then come down on his head one by one.</summary>
    public static Act Juggling(int number, Species who)
    {
        const float rain = 4.1f, gap = .35f;
        var juggling = new Clip(6.2f).Key(0, Arms(raise: 22, bend: 60) + LookAt(0, .5f) + Faces.Happy).Hold(rain - .6f)
            .Key(rain - .3f, Arms(raise: 60) + Faces.Content).Hold(rain)
            .Key(rain + .1f, Arms(raise: 30) + Faces.Ouch).Hold(5).Key(5.2f, Faces.Dizzy).Hold(5.8f).Key(6.2f, Pose.Rest)
            .Sway(Arm(Left, flex: 34) + Arm(Right, flex: -34) + Faces.Look(.6f, 0) + Hips(right: .04f), 2.5f, 0, rain - .6f)
            .Bounce(Squash(.1f), 1 / gap, rain, rain + 3 * gap).Circle(Head(tilt: 9), Head(nod: 7), 1.5f, 5, 6);
        // Holds only sounds and is the act's own motion, while the body moves in the juggling
        // clip. Both take their times from rain and gap, which keeps the bonks at 4.2, 4.55 and
        // 4.9 on the hits.
        var sounds = new Clip(1).Cues(.2f, .4f, 8, Sounds.Pop).Cue(1.2f, who.Voice.Say(Utterance.Sing)).Cue(rain - .5f, Sounds.Honk)
            .Cues(rain + .1f, gap, 3, Sounds.Bonk).Cue(5.1f, who.Voice.Say(Utterance.Dizzy));
        var flight = new Clip(6.2f);
        for (var i = 0; i < BallColors.Length; i++)
        {
            // Each ball is a third of a loop behind the next, and hit is when it reaches his head.
            // The last one lands at 4.9 and is done bouncing away at 5.7, before the balls are
            // hidden at 6.
            var (ball, turn, hit) = ("Ball" + i, i / 3f, rain + .1f + i * gap);
            // The edges are given in falling order, so this is 1 until 3.3 and fades to 0 at 3.7.
            float Aloft(float time) => Maths.SmoothStep(rain - .4f, rain - .8f, time);
            // The two waves are a quarter of a loop apart, which makes a circle of radius 1.05
            // about height 2.45, once every 1.2 seconds. As Aloft fades, the ball moves to the
            // middle and waits at 5.4, then drops 1.95 to 3.45 in the .3 seconds before its hit.
            // The bounce sends balls 0 and 2 one way and ball 1 the other.
            flight.Shown(ball, 0, 6).Layer(Pose.Move(ball, 1.05f, 0), time => Maths.Wave(time / 1.2f + turn) * Aloft(time))
                .Layer(Pose.Move(ball, 0, 1), time =>
                    (2.45f + Maths.Wave(time / 1.2f + turn + .25f) * 1.05f) * Aloft(time) + (1 - Aloft(time)) * 5.4f)
                .Ramp(hit - .3f, hit, Pose.Move(ball, 0, -1.95f, -.6f), Ease.InQuad)
                .Ramp(hit, hit + .8f, Pose.Move(ball, (i % 2 * 2 - 1) * 2.6f, -1.8f), Ease.Linear)
                .Arc(hit, hit + .8f, Pose.Move(ball, 0, 1));
        }

        return new(number, Model.Of(3, i => Ball(i).At(Maths.Sin(i * 120) * .26f, Maths.Cos(i * 120) * .26f, 0)).Picture(yaw: 0),
            Palette.Grape, sounds)
        {
            MoreStates = machine =>
            {
                // The act starts in its usual state and goes on to the juggling only when "Juggle"
                // is triggered, then returns to idle. The states are linked by name, so both uses
                // of the "_1" name must stay alike.
                machine[$"action{number}"].To($"action{number}_1", When.Trigger("Juggle"));
                machine.Add($"action{number}_1", juggling, StateTags.BigAction).Then("idle");
            },
            Stage = stage => stage.Set.Add(new MoveItemClownJuggle
            {
                CurrentAniType = number,
                MoveTime = juggling.Seconds - .1f,
                ChildItem = stage.Set.Attach(
                    ActStage.Prop(flight, [.. Enumerable.Range(0, 3).Select(i => Ball(i).Node("Ball" + i).At(0, 0, .75f))])),
            }),
        };

        static Model Ball(int i) => Shapes.Ball(.2f, BallColors[i]).Glossy();
    }

    /// <summary>He tosses a pie up to show off, loses sight of it, and finds it again.</summary>
    public static Act CreamPie(int number, Species who)
    {
        // The body clip and both prop clips count from these: the pie leaves the hand at toss,
        // meets the nose at splat, and the cream is gone by clean.
        const float toss = 1.3f, splat = 3.2f, clean = 5;
        var motion = new Clip(6).Key(.35f, Waving(Right) + LookAt(.7f, 0) + Faces.Happy).Hold(toss - .3f)
            .Key(toss - .1f, Crouch() + Arm(Right, raise: 20, flex: 40) + Faces.Content)
            .Key(toss + .1f, Arm(Right, raise: 100) + LookAt(0, 1) + Faces.Laugh, Ease.OutQuad)
            .Key(2, LookAt(-1, 0) + Arms(raise: 25, flex: 50) + Faces.Pucker)
            .Key(2.5f, LookAt(1, 0) + Arms(raise: 25, flex: 50) + Faces.Sad)
            .Key(splat - .1f, LookAt(0, 1.2f) + Faces.Surprised).Key(splat + .06f, Squash(.14f) + Arms(raise: 65) + Faces.EyesShut,
                Ease.OutQuad).Key(3.8f, Arms(raise: 15) + Faces.EyesShut + Faces.Frown).Hold(4.3f)
            .Key(clean, Hands(Spot.Belly) + Faces.Laugh).Hold(5.7f).Key(6, Pose.Rest).Sway(Head(turn: 28), 6, 4.3f, clean)
            .Cue(0, Sounds.Pop).Cue(.4f, who.Voice.Say(Utterance.Yum)).Cue(toss, Sounds.SlideUp).Cue(2.05f, who.Voice.Say(Utterance.Huh))
            .Cue(2.6f, Sounds.SlideDown).Cue(splat, Sounds.Splat).Cue(3.9f, Sounds.Honk)
            .Cue(clean, who.Voice.Say(Utterance.Laugh))
            .Cue(splat, new Burst(Sprays.Splash with { Cone = 180, Colors = [Palette.White] }, Spot.Nose))
            .Cues(4.4f, .25f, 2, new Burst(Sprays.Dust, Spot.Nose));

        return new(number, Pie.Picture(pitch: -22), Palette.Pink, motion)
        {
            Stage = stage =>
            {
                // Steps of 137 degrees with a radius growing as the square root of i spread the
                // blobs evenly over a disc, from the centre out to about .34. Each lies .02
                // further back, which gives a slight dome.
                var cream = Model.Of(8, i => Shapes.Ball(V(.2f, .2f, .1f), Palette.White, 10)
                    .At(Maths.Sin(i * 137) * .13f * MathF.Sqrt(i), Maths.Cos(i * 137) * .13f * MathF.Sqrt(i), -.02f * i))
                    + Shapes.Ball(.08f, Palette.Cherry, 8).At(.1f, .15f, .12f);
                // The pie dips with his crouch, flies up to 5.6 and hangs there from 1.75 to 2.85
                // while he looks about for it, then falls in .35 seconds. The spin of 900 degrees
                // is two and a half turns, so it arrives upside down.
                stage.Show(stage.Set, stage.Timeline.Key(0, Pose.Move("Pie", 1.08f, 2.3f, .35f)).Hold(toss - .3f)
                    .Key(toss - .1f, Pose.Move("Pie", 1.1f, 1.6f, .3f))
                    .Key(toss + .45f, Pose.Move("Pie", .4f, 5.6f), Ease.OutQuad).Hold(splat - .35f)
                    .Key(splat, Pose.Move("Pie", 0, 2.9f, .5f), Ease.InQuad).Ramp(toss, splat, Pose.Turn("Pie", 0, 0, 900), Ease.Linear)
                    .Shown("Pie", .15f, splat + .02f, vanishing: .02f), Pie.Node("Pie"));
                // The cream appears .05 before splat and the pie goes .02 after it, so the two
                // overlap and the face is not bare in between.
                stage.Show(stage.Figure.PointAt(Spot.Nose), stage.Timeline.Shown("Cream", splat - .05f, clean, vanishing: .6f),
                    cream.Node("Cream").At(0, .14f, .2f));
            },
        };
    }

    /// <summary>He creeps up on a tinkling box, knowing quite well what is in it, and still falls over.</summary>
    public static Act JackInTheBox(int number, Species who)
    {
        const float spring = 3.2f;
        // Fourteen steps of .17 seconds from the cue at .5 end near 2.9, which leaves a short
        // silence before the lid goes at 3.2.
        var tune = new Synth().Notes(Instrument.MusicBox, "C5 E5 G5 E5 F5 A5 G5 . E5 G5 C6 G5 A5 B5", .17f).Room().ToSound("BoxTune", .35f);
        var motion = new Clip(6).Key(.5f, Shift(right: .45f) + LookAt(-1, -.7f) + Faces.Pucker)
            .Key(1.6f, Shift(right: .4f) + Hand(Left, Spot.Ear) + Hips(tilt: -10) + Faces.Look(-1, -.6f) + Faces.Grin)
            .Key(spring - .1f, Shift(right: .35f) + Crouch() + Chest(bow: 14, tilt: -14) + LookAt(-1, -.8f) + Faces.EyesWide + Faces.Pucker)
            .Key(spring + .12f, Shift(right: .6f) + Whole(lean: 10) + ArmsUp + Faces.Surprised * 1.2f, Ease.OutQuad)
            .Key(spring + .5f, Shift(right: .6f) + Sitting + Squash(.12f) + Faces.Ouch, Ease.InQuad)
            .Key(4.2f, Shift(right: .6f) + Sitting + Hands(Spot.Belly) + LookAt(-.6f, 0) + Faces.Laugh).Hold(5.3f)
            .Key(5.65f, Shift(right: .3f) + Crouch() + Faces.Content).Key(6, Pose.Rest).Arc(spring, spring + .5f, Shift(up: .6f))
            .Sway(Leg(Left, forward: 18) + Leg(Right, forward: -18), 5, 4.2f, 5.3f)
            .Cue(0, Sounds.Pop).Cue(.5f, tune).Cue(spring, Sounds.Boing).Cue(spring + .1f, who.Voice.Say(Utterance.Yelp))
            .Cue(spring + .5f, Sounds.Honk).Cue(4.2f, who.Voice.Say(Utterance.Laugh));

        return new(number, (Box + Jack.Scaled(1, .7f, 1).At(0, .3f, 0)).Picture(yaw: 165), Palette.Gold, motion)
        {
            // Jack is squashed to .02 of his height inside the box until spring, and the elastic
            // ease then makes him overshoot and wobble. He and the confetti are children of the
            // box, so they share its place and its bounce. The confetti carries its own delay,
            // which must equal spring.
            Stage = stage => stage.Show(stage.Set, stage.Timeline.Shown("Box", 0, 5.9f)
                .Bounce(Pose.Scale("Box", 1.07f, .9f, 1.07f), 3, .5f, spring).Key(0, Pose.Scale("Jack", .5f, .02f, .5f)).Hold(spring)
                    .Key(spring + .8f, Pose.Rest, Ease.OutElastic).Sway(Pose.Turn("Jack", 0, 0, 14), 1.8f, spring + .1f, 5.8f),
                Box.Node("Box").At(-.95f, 0, .45f).Turned(0, 18, 0)
                    .Add(Jack.Node("Jack").At(0, .62f, 0), (Sprays.Confetti with { Delay = spring }).Node("Confetti").At(0, .8f, 0))),
        };
    }
}
