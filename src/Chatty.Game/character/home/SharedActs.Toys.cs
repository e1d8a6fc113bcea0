/*
 * Builds four acts with toys, each pairing a motion clip with a Stage callback for its props. The
 * clip and its sounds are made when the method is called; the callback runs later, when Home.Cast
 * sets the stage, with the species and times it captured. While an act plays, only those shared
 * times keep body and props together, so a moment moved in one must move in the other. Each motion
 * is back at Pose.Rest as it ends. Prop clips find their nodes by name, so the names in poses and
 * nodes must match.
 */
using static Chatty.Art.Poses;

namespace Chatty.Character;

// Acts with toys.
public static partial class SharedActs
{
    /// <summary>Blows a stream of bubbles, and then one so big that it floats off inside it, until that bursts.</summary>
    public static Act Bubbles(int number, Color color, Species who)
    {
        // Seconds into the act at which the big bubble starts to grow, is full size and lifts off,
        // and pops. They must stay in this order and leave room before 7, the clip's length, for
        // the fall and the giggle.
        const float big = 2.3f, afloat = 3.2f, burst = 5.2f;
        var blowing = Hand(Right, Spot.Mouth) + Faces.Blowing;
        // Started at .45 and lasting 1.3, the stream stops at 1.75, just before the blowing pose
        // is let go at 1.8.
        var stream = new Spray(Motes.Bubble)
        {
            Rate = 16, Seconds = 1.3f, Life = (1.4f, 2.2f), Speed = (1.2f, 2.2f), Size = (.2f, .5f), Direction = V(-.6f, .3f, .7f),
            Cone = 32, Drag = 1, Gravity = -.5f, Fade = .08f,
        };
        // The two Shift ramps must cancel: up 1 from 3.2 to 4.6, then down 1 from 5.3 to 5.65.
        // Otherwise the character would end its act above or below the ground. The landing at
        // burst + .45 is written three times, as the squashed pose, the end of the fall and the
        // thud, and these belong together.
        var motion = new Clip(7).Key(.4f, blowing + Head(turn: -12)).Hold(1.8f)
            .Key(big, blowing + Chest(bow: -10) + Faces.FullTummy + Faces.EyesShut)
            .Key(afloat - .2f, blowing + Crouch(.5f) + Faces.EyesShut)
            .Key(afloat + .3f, Sitting + Arms(raise: 50) + Faces.Surprised).Key(4.2f, Sitting + Arms(raise: 70) + Faces.Laugh).Hold(burst)
            .Key(burst + .1f, Sitting + ArmsUp + Ears(90) + Faces.Surprised, Ease.OutQuad)
            .Key(burst + .45f, Sitting + Squash(.16f) + Faces.Ouch, Ease.InQuad)
            .Key(6, Sitting + Hands(Spot.Cheek) + Faces.Laugh, Ease.OutBack).Hold(6.5f).Key(7, Pose.Rest)
            .Ramp(afloat, 4.6f, Shift(up: 1)).Ramp(burst + .1f, burst + .45f, Shift(up: -1), Ease.InQuad)
            .Sway(Whole(lean: 9) + Shift(right: -.3f), .6f, afloat, burst)
            .Cue(.45f, new Burst(stream, Spot.Mouth)).Cues(.5f, .22f, 6, Sounds.Bubble).Cue(big, Sounds.Inflate).Cue(afloat, Sounds.SlideUp)
            .Cue(4, who.Voice.Say(Utterance.Whee))
            .Cue(burst, Sounds.Pop).Cue(burst, new Burst(Sprays.Splash with { Cone = 180, Burst = 30 }, Spot.Collar))
            .Cue(burst + .45f, Sounds.Thud).Cue(5.9f, who.Voice.Say(Utterance.Giggle));

        return new(number, new Picture(64, 64, c =>
            c.Scatter(3, new(20, 10, 38, 44), (x, y, i) => c.Stamp(Motes.Bubble, x, y, 22 + i * 7))), color, motion)
        {
            Stage = stage =>
            {
                // The bubble is sized from the species: .95 of the crown's height across and
                // centred at .47 of it. With a crown at 2 it is 1.9 wide, centred at .94, and so
                // reaches from about the ground to just under the crown.
                var height = who.PlaceOf(Spot.Crown).Y;
                // The wand goes at the moment of lift-off, because the arms then leave the blowing
                // pose.
                stage.Hold(Right, Shapes.Rod(default, V(0, .25f, 0), .025f, Palette.Grape, 5) + Shapes.Ring(.12f, .025f, Palette.Grape, 12)
                    .Turned(90, 0, 0).At(0, .36f, 0), 0, afloat);
                // It hangs from the root bone, not from the set, so that it goes wherever that
                // bone goes. Scale 0 keeps it out of sight before it grows and after it bursts.
                stage.Show(stage.Figure[Bones.Root], stage.Timeline.Key(0, Pose.Scale("Bubble", 0)).Hold(big)
                    .Key(afloat, Pose.Rest, Ease.OutBack).Hold(burst).Key(burst + .02f, Pose.Scale("Bubble", 0))
                        .Sway(Pose.Scale("Bubble", 1.03f, .97f, 1), 2, afloat, burst),
                    new Node("Bubble",
                        new SpriteRenderer(BigBubble, height * .95f) { FacesCamera = true, Tint = Palette.Sky.Lighter(.7f).Alpha(.75f) })
                        .At(0, height * .47f, 1.2f));
            },
        };
    }

    /// <summary>Twirls a hoop round its middle, faster and faster, up over its head, and steps back into it as it falls.</summary>
    public static Act Hoop(int number, Color color, Species who)
    {
        // The hoop starts to climb from the waist, leaves over the head, and is about to drop
        // round the body.
        const float rising = 2.8f, away = 4, back = 5;
        // At back the arms are pressed down and the body is drawn thin, since the hoop is then
        // about 2.2 up and falling fast. It lands at back + .2, where the sound of success plays.
        var motion = new Clip(6.2f).Key(.35f, Arms(raise: 62, flex: 25) + Faces.Happy).Hold(rising)
            .Key(rising + .3f, ArmsUp + Faces.Laugh).Hold(away)
            .Key(away + .3f, LookAt(0, 1) + Faces.Surprised + Arms(raise: 20))
            .Key(back, Arms(raise: -12) + Squash(-.05f) + Faces.EyesShut + Faces.Pucker)
            .Key(back + .4f, Arm(Left, raise: 85) + Hand(Right, Spot.Hip) + Faces.Happy + Faces.Wink, Ease.OutBack)
            .Hold(5.9f).Key(6.2f, Pose.Rest)
            .Circle(Hips(right: .13f, tilt: -7) + Chest(tilt: 4), Pose.Move(Bones.Hips, 0, 0, .1f), 2, .4f, away)
            .Cue(0, Sounds.Pop).Cues(.5f, .5f, 7, Sounds.Swish).Cue(1.4f, who.Voice.Say(Utterance.Whee)).Cue(away - .3f, Sounds.SlideUp)
            .Cue(away + .4f, Sounds.SlideDown)
            .Cue(back + .2f, Sounds.Correct).Cue(back + .3f, new Burst(Sprays.Stars, Spot.Collar));

        // The hoop is a child of the set, so the hips do not carry it: it has a Circle of its own,
        // whose rate of 2 must equal that of the hips. Its width grows with the belly, to leave a
        // gap round any figure. The spin is 1500 degrees over 5 seconds, or 300 a second.
        return new(number, Props.Hoop.Picture(pitch: -50), color, motion)
        {
            Stage = stage => stage.Show(stage.Set, stage.Timeline.Key(0, Pose.Move("Hoop", 0, who.Build.Navel.Y)).Hold(rising)
                .Key(away, Pose.Move("Hoop", 0, who.Build.HeadBase))
                    .Key(away + .4f, Pose.Move("Hoop", 0, 5), Ease.OutQuad).Key(back + .2f, Pose.Move("Hoop", 0, .08f), Ease.InQuad)
                    .Shown("Hoop", 0, 6.1f)
                    .Circle(Pose.Move("Hoop", .3f, 0) + Pose.Turn("Hoop", 0, 0, -8), Pose.Move("Hoop", 0, 0, .3f)
                        + Pose.Turn("Hoop", 8, 0, 0), 2, .3f, away + .4f).Ramp(0, back, Pose.Turn("Hoop", 0, 1500, 0), Ease.Linear),
                Props.Hoop.Node("Hoop").Scaled(who.Build.Belly + .48f)),
        };
    }

    /// <summary>Beats a drum ever faster, until the last stroke sends the drum flying.</summary>
    public static Act Drum(int number, Color color, Species who)
    {
        const float roll = 2.6f, last = 4.3f;
        var ready = Arms(swing: 48, raise: -24, bend: 30);
        // The arms swing opposite ways, so swaying this pose makes them strike in turn.
        Pose stroke = Arm(Left, swing: 30) + Arm(Right, swing: -30);
        // The six beats, from .67 at every third of a second, fit a sway of 1.5 cycles a second
        // begun at .5: one arm or the other ends its stroke at .67, 1, 1.33 and so on. Change the
        // rate and the beats together, and the drum's Bounce of 3, which is one for each stroke.
        var motion = new Clip(6).Key(.4f, ready + Faces.Happy + Faces.Look(0, -.6f)).Hold(roll)
            .Key(roll + .2f, ready + Crouch(.5f) + Faces.Laugh).Hold(last - .5f)
            .Key(last - .1f, Arms(swing: 150, raise: 10) + Chest(bow: -10) + Squash(-.05f) + Faces.Blowing + Faces.EyesWide)
            .Key(last, ready + Crouch() + Faces.EyesShut + Faces.Open, Ease.InQuad)
            .Key(last + .4f, LookAt(-.6f, 1) + Arms(raise: 40) + Faces.Surprised).Hold(5.1f)
            .Key(5.4f, Arms(raise: 35, flex: 60) + Head(tilt: 10) + Faces.Content).Key(6, Pose.Rest)
            .Sway(stroke + Head(tilt: 7) + Hips(right: .05f), 1.5f, .5f, roll).Sway(stroke * .6f + Ears(20), 7, roll, last - .5f)
            .Cue(0, Sounds.Pop).Cues(.67f, 1 / 3f, 6, DrumBeat).Cue(roll, Sounds.Drumroll).Cue(last, Sounds.Crash)
            .Cue(last + .1f, Sounds.Boing).Cue(5.1f, who.Voice.Say(Utterance.Giggle))
            .Cue(.6f, new Burst(Sprays.Notes with { Seconds = 3, Rate = 5 }, Spot.Collar)).Cue(last, new Burst(Sprays.Stars, Spot.Belly));

        return new(number, Props.Drum.Picture(pitch: -25), color, motion)
        {
            Stage = stage =>
            {
                foreach (var side in Bones.Sides)
                    stage.Hold(side, Shapes.Rod(default, V(0, .42f, 0), .03f, Palette.Wood, 6) + Shapes.Ball(.08f, Palette.Cream, 8)
                        .At(0, .45f, 0), 0, 5.8f);
                // The drum stands before the navel, further out for a bigger belly. It takes off
                // at last, with the crash, towards the figure's upper left, which is where the
                // motion's LookAt turns the eyes.
                stage.Show(
                    stage.Set, stage.Timeline.Shown("Drum", 0, 5.8f).Bounce(Pose.Scale("Drum", 1.04f, .92f, 1.04f), 3, .5f, last - .5f)
                        .Ramp(last, last + 1, Pose.Move("Drum", -2.6f, 4.6f) + Pose.Turn("Drum", 0, 0, 700), Ease.OutQuad),
                    Props.Drum.Node("Drum").At(0, who.Build.Navel.Y - .15f, who.Build.Belly + .42f).Turned(14, 0, 0));
            },
        };
    }

    /// <summary>Skips, skips twice as fast, and ends up sitting in a tangle.</summary>
    public static Act Skipping(int number, Color color, Species who)
    {
        const float start = .5f, fast = 2.9f, trip = 4.5f;
        // Turns of the rope so far: one each .6 seconds until fast, then one each .4. That gives 1
        // at 1.1, 4 at 2.9 and 8 at 4.5, where it stops. Keep both stretches to whole turns, or
        // the jump and the arms would be caught halfway at the trip.
        static float Turns(float time) => Math.Clamp(time - start, 0, fast - start) / .6f + Math.Clamp(time - fast, 0, trip - fast) / .4f;
        // Body and rope both follow Turns. The jump is highest at each half turn, when the rope is
        // underneath, and back to nothing at each whole one. The bounces sound on those landings,
        // 1.1 to 2.9 and then 3.3 to 4.1; the eighth has none, as that is the trip.
        var motion = new Clip(6.3f).Key(.35f, Arms(raise: 18, bend: 20) + Faces.Happy).Hold(fast)
            .Key(fast + .2f, Arms(raise: 18, bend: 20) + Faces.Laugh).Hold(trip)
            .Key(trip + .15f, Whole(tip: -14) + ArmsUp + Leg(Left, forward: 70) + Faces.Surprised, Ease.OutQuad)
            .Key(trip + .4f, Sitting + Squash(.14f) + Faces.Ouch, Ease.InQuad)
            .Key(5.15f, Sitting + Faces.Dizzy).Hold(5.6f).Key(5.95f, Crouch() + Faces.Content).Key(6.3f, Pose.Rest, Ease.OutBack)
            .Layer(Shift(up: .42f) + Ears(25), time => Math.Abs(Maths.Sin(Turns(time) * 180)))
            .Layer(Arms(bend: 25, swing: 14), time => Maths.Sin(Turns(time) * 360))
            .Cues(start + .6f, .6f, 4, Sounds.Bounce).Cues(fast + .4f, .4f, 3, Sounds.Bounce).Cues(start + .2f, .6f, 4, Sounds.Swish)
            .Cue(fast, who.Voice.Say(Utterance.Whee))
            .Cue(trip, who.Voice.Say(Utterance.Oh)).Cue(trip + .4f, Sounds.Thud).Cue(trip + .4f, new Burst(Sprays.Stars, Spot.Crown))
            .Cue(5.5f, who.Voice.Say(Utterance.Giggle));

        return new(number, Rope(.6f, 1).Picture(yaw: 0), color, motion)
        {
            Stage = stage =>
            {
                // Roughly how high the hands are held. The rope's pivot, length and squeeze all
                // rest on this one number.
                var hands = who.Build.Shoulder - who.Build.ArmLength * .55f;
                // The rope is long enough to clear the crown by .5, which is too long for the way
                // under the feet. So its lower half turn is squeezed, most at the bottom, where it
                // hangs just as far as the hands are high. With hands at 1 and a crown at 2 it is
                // 1.5 long and shrinks by two thirds to 1, reaching height 0.
                var swing = stage.Timeline.Shown("Rope", 0, trip + .5f).Layer(Pose.Turn("Rope", 360, 0, 0), Turns)
                    .Layer(Pose.Scale("Rope", 1, hands / (who.PlaceOf(Spot.Crown).Y + .5f - hands), 1), time =>
                        Math.Max(-Maths.Cos(Turns(time) * 360), 0) * Maths.Progress(trip + .3f, trip, time));
                stage.Show(stage.Figure[Bones.Root], swing,
                    Rope(who.Build.Chest + who.Build.ArmLength * .85f, who.PlaceOf(Spot.Crown).Y + .5f - hands)
                        .Node("Rope").At(0, hands, .12f));
            },
        };

        // An arch standing on the line between the hands, so that turning its node about x swings
        // it round them. The sine factor widens its shoulders but is 0 at both ends, which
        // therefore still meet the handles.
        static Model Rope(float halfWidth, float height) =>
            Shapes.Tube(
                Shapes.Curve(20, t => V(Maths.Cos(t * 180) * halfWidth * (1 + .25f * Maths.Sin(t * 180)), Maths.Sin(t * 180) * height, 0)),
                _ => .04f, Palette.Gold, 5)
            + Shapes.Rod(V(halfWidth, -.12f, 0), V(halfWidth + .02f, .14f, 0), .075f, Palette.Cherry).Mirrored();
    }

    /// <summary>
    /// Drawn at first use and then kept, for every species alike; the sprite's size fits it to the
    /// figure.
    /// </summary>
    static Picture BigBubble => field ??= new(400, 400, c => c.Stamp(Motes.Bubble, 200, 200, 400));

    /// <summary>
    /// Made once and kept, so that each beat of every drum act shares one sound.
    /// </summary>
    static Sound DrumBeat => field ??= new Synth().Tone(.2f, 210, 95).Noise(.06f, 1500, 500, .5f).Room().ToSound("DrumBeat", .6f);
}
