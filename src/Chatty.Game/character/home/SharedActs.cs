/*
 * Builds acts that are not tied to one character: a method returns an Act made of a number, a
 * picture, a colour, a body clip called motion, and a Stage callback that puts props or effects in
 * place. Body and prop run on separate clips that know nothing of each other, so a moment they
 * share, such as a bonk or a bang, must be given the same time in both. Prop poses find their node
 * by name, so the string in Pose.Move("Ball", ...) has to match the node that Stage shows. Clip
 * calls change the clip in place and return it, which is why loops can drop the result. Keys and
 * holds run forward in time, while sways, bounces, arcs, ramps and layers play over them.
 */
using static Chatty.Art.Poses;

namespace Chatty.Character;

/// <summary>Acts that any character can be given.</summary>
public static partial class SharedActs
{
    /// <summary>
    /// Links two places in HatJig: the motion raises this cue at .9 seconds, and the handler
    /// registered in Stage answers it by starting the snow.
    /// </summary>
    const string SnowCue = "Snow";

    /// <summary>A treat drops from the sky onto its head; it catches the rebound in its mouth, and is very pleased.</summary>
    public static Act Treat(int number, Color color, Species who, Model treat)
    {
        // The times that matter to the prop are 1, when the treat hits the crown (Bonk and stars),
        // and 2.05, when it reaches the mouth (Pop). The flight in Stage has keys at the same two
        // times, so shift them together. The squash and ouch come at 1.08, just after the hit, so
        // that they read as its result.
        var motion = new Clip(5.4f)
            .Key(.35f, LookAt(.7f, .3f) + Faces.Pucker).Key(.7f, LookAt(-.6f, .4f) + Faces.Pucker)
            .Key(.98f, Faces.Look(0, 1) + Faces.Surprised * .5f)
            .Key(1.08f, Squash(.15f) + Crouch(.7f) + Ears(60) + Arms(raise: 45) + Faces.Ouch, Ease.OutQuad)
            .Key(1.5f, Head(nod: -26) + Faces.Look(0, 1) + Faces.Open * 1.2f + Faces.EyesWide + Arms(raise: 35), Ease.OutBack).Hold(1.95f)
            .Key(2.15f, Crouch(.4f) + Faces.Content + Faces.PuffedCheeks * .6f, Ease.OutQuad)
            .Key(2.4f, Hands(Spot.Cheek) + Faces.Content + Faces.PuffedCheeks).Hold(3.4f)
            .Key(3.65f, Squash(-.06f) + Head(nod: -14) + Faces.EyesShut + Faces.Pucker)
            .Key(3.95f, Hands(Spot.Belly) + Faces.FullTummy + Faces.Laugh * .85f + Head(tilt: 8), Ease.OutBack)
            .Hold(4.9f).Key(5.4f, Pose.Rest)
            .Bounce(Faces.Open * .5f + Head(nod: 4), 4, 2.3f, 3.45f).Sway(Hips(right: .07f, turn: 9), 1.6f, 3.9f, 5)
            .Sway(Wag(36), 5, 1.4f, 5.2f)
            .Cue(.1f, Sounds.Sniff).Cue(.5f, Sounds.SlideDown).Cue(1, Sounds.Bonk).Cue(1, new Burst(Sprays.Stars, Spot.Crown))
            .Cue(1.2f, who.Voice.Say(Utterance.Oh))
            .Cue(2.05f, Sounds.Pop).Cues(2.35f, .5f, 2, Sounds.Munch).Cues(2.45f, .4f, 3, new Burst(Crumbs, Spot.Mouth))
            .Cue(3.55f, Sounds.Gulp)
            .Cue(4, who.Voice.Say(Utterance.Yum)).Cue(4, new Burst(Sprays.Hearts, Spot.Collar));

        // The picture is made from a tilted copy of the treat, while Stage takes the model as it
        // was given, so the tilt does not carry over to the falling prop.
        return new(number, treat.Turned(0, 0, 30).Picture(yaw: 0), color, motion)
        {
            Stage = stage =>
            {
                // The prop hangs from the mouth, so its rest position is the mouth and the crown
                // has to be given as an offset from there. The extra .1 lifts the treat so that it
                // meets the top of the head instead of sinking in.
                var crown = who.PlaceOf(Spot.Crown) - who.PlaceOf(Spot.Mouth) + V(0, .1f, 0);
                // Falls from 3.2 above the crown between .45 and 1, then moves to the mouth by
                // 2.05, with the arc lifting that second leg into a rebound. The spin of 1080
                // degrees is three whole turns, so the treat arrives at the angle it started with.
                // The three scale ramps fall within the chewing and shrink it bite by bite.
                var flight = new Clip(stage.Seconds)
                    .Key(0, Pose.Move("Treat", 0, crown.Y + 3.2f, crown.Z)).Hold(.45f)
                    .Key(1, Pose.Move("Treat", 0, crown.Y, crown.Z), Ease.InQuad)
                    .Key(2.05f, Pose.Move("Treat", 0, -.04f, .06f), Ease.InQuad).Arc(1, 2.05f, Pose.Move("Treat", 0, 1.05f, .3f))
                    .Ramp(0, 2.05f, Pose.Turn("Treat", 0, 0, 1080), Ease.Linear)
                    .Ramp(2.4f, 2.5f, Pose.Scale("Treat", .75f)).Ramp(2.8f, 2.9f, Pose.Scale("Treat", .72f))
                    .Ramp(3.2f, 3.3f, Pose.Scale("Treat", .53f));
                // The name "Treat" is the one that the flight's poses move; with another name here
                // the prop would not follow them.
                stage.Show(stage.Figure.PointAt(Spot.Mouth), ActStage.Prop(flight, treat.Node("Treat")));
            },
        };
    }

    /// <summary>Blows up a balloon, breath by breath, while the camera comes close, until it goes bang.</summary>
    public static Act Balloon(int number, Color color, Species who, Color rubber)
    {
        // Breaths start at .6, 1.55 and 2.5. The last swelling ends .9 after its start, at 3.4,
        // which leaves it a moment to tremble before the bang at 3.75. A longer breath or a fourth
        // one would run past the bang unless that moves too.
        const float firstBreath = .6f, breath = .95f, bang = 3.75f;
        var blowing = Hand(Right, Spot.Mouth) + Head(turn: -24) + Faces.Look(-.4f, 0);
        var motion = new Clip(6).Key(.4f, blowing + Faces.Pucker);
        // This clip lasts just until the bang, since there is no balloon to move afterwards.
        var swelling = new Clip(bang).Key(0, Pose.Scale("Balloon", 0)).Key(.4f, Pose.Scale("Balloon", .25f), Ease.OutBack);
        for (var i = 0; i < 3; i++)
        {
            // Within a breath the body draws in air by start + .25 and blows until start + .85,
            // while the balloon grows from start + .3 to start + .9. Both end before the next
            // start at + .95, which keeps the keys in rising order.
            var start = firstBreath + i * breath;
            // The factor i * .5 gives 0, .5 and 1, so the first breath is carefree and the last
            // has full worry. The eyes are shut for the first two blows only; on the third they
            // stay open to watch the balloon.
            motion.Key(
                start + .25f, blowing + Chest(bow: -9) + Squash(-.04f) + Faces.FullTummy * .7f + Faces.Pucker + Faces.EyesWide * (i * .5f))
                .Key(start + .85f, blowing + Crouch(.4f) + Faces.Blowing + Faces.Worry * (i * .5f) + Faces.EyesShut * (i < 2 ? 1 : 0))
                .Cue(start + .3f, Sounds.Inflate);
            // The sizes reached are .55, .88 and 1.21. The hold keeps the balloon still while the
            // character breathes in; without it, it would grow steadily from one key to the next.
            swelling.Hold(start + .3f).Key(start + .9f, Pose.Scale("Balloon", .55f + i * .33f), Ease.OutBack);
        }
        // It trembles for the last .4 seconds. Holding until .02 before the bang makes the drop to
        // nothing look like a burst, as without the hold it would shrink slowly from its last key.
        swelling.Sway(Pose.Scale("Balloon", 1.05f, .96f, 1.05f), 11, bang - .4f, bang).Hold(bang - .02f)
            .Key(bang, Pose.Scale("Balloon", 0));
        // The hold keeps the blowing pose up to the bang, so that the recoil does not begin early.
        // Sound, confetti, hop and recoil are all timed from bang, and so is the camera's
        // DelayBackTime below, so changing that constant moves them as one.
        motion.Hold(bang).Key(bang + .1f, Whole(tip: -9) + Squash(-.1f) + Arms(raise: 75) + Ears(110) + Faces.Surprised * 1.2f,
            Ease.OutQuad).Hold(bang + .6f)
            .Key(bang + .95f, Hands(Spot.Belly) + Head(nod: -10) + Faces.Laugh).Hold(5.6f).Key(6, Pose.Rest)
            .Arc(bang, bang + .4f, Shift(up: .3f)).Bounce(Crouch(.3f) + Faces.Open * -.3f, 6, bang + .9f, 5.7f)
            .Cue(.1f, Sounds.Squeak).Cue(bang, Sounds.Bang).Cue(bang + .85f, who.Voice.Say(Utterance.Laugh))
            .Cue(bang, new Burst(Sprays.Confetti with { Cone = 180, Speed = (2, 6) }, Spot.Nose));

        return new(number, Props.Balloon(rubber).Turned(0, 0, -20).Picture(), color, motion)
        {
            Stage = stage => stage.Show(
                stage.Figure.PointAt(Spot.Mouth),
                ActStage.Prop(swelling, Props.Balloon(rubber).Node("Balloon").Turned(100, -42, 0)),
                new(stage.CloseUp(who.PlaceOf(Spot.Mouth) + V(-.4f, -.1f, 0), 3.9f), DelayTime: .5f, MoveCameraTime: .9f,
                    DelayBackTime: bang)),
        };
    }

    /// <summary>A ball comes bouncing in; it heads it three times, spins it on its crown, and sends it off.</summary>
    public static Act HeadBall(int number, Color color, Species who, Model ball)
    {
        // These are times on the body's clock. The headers fall at 1.5, 2.2 and 2.9, the ball
        // comes to rest on the crown at 3.6, one gap after the last header, and it leaves at 4.9.
        const float arrival = .5f, firstHeader = 1.5f, gap = .7f, balanced = firstHeader + 3 * gap, away = 4.9f;
        var ready = LookAt(0, .7f) + Arms(raise: 38) + Faces.Happy;
        var motion = new Clip(6.2f).Key(.4f, LookAt(1, -.3f) + Ear(Right, 60) + Faces.Pucker).Hold(.9f);
        // The height of the ball's origin when it sits on the head: the crown plus the ball's
        // extent above its origin, less .12 so that it rests slightly sunk in and no gap shows. It
        // suits a ball modelled round its origin.
        var top = who.PlaceOf(Spot.Crown).Y + ball.Mesh.Bounds.Max.Y - .12f;
        // The ball is shown only after arrival, so its clock starts .5 later than the body's, and
        // times shared with the body have arrival subtracted: the first header, 1.5 for the body,
        // is 1 here. The sway has the same width, .12, the same rate and the same span as the
        // hips' sway in motion, so the ball stays over the head while it is balanced.
        var flight = new Clip(6).Key(0, Pose.Move("Ball", 3.4f, 1.6f)).Key(.35f, Pose.Move("Ball", 1.5f, .42f), Ease.InSine)
            .Key(firstHeader - arrival, Pose.Move("Ball", 0, top), Ease.OutSine)
            .Arc(.35f, firstHeader - arrival, Pose.Move("Ball", .3f, .9f)).Hold(away - arrival)
            .Key(away - arrival + .7f, Pose.Move("Ball", -4, top + 1.2f), Ease.Linear)
            .Ramp(0, balanced - arrival, Pose.Turn("Ball", 0, 0, 720), Ease.Linear)
            .Ramp(balanced - arrival, 6, Pose.Turn("Ball", 0, 2200, 0), Ease.Linear)
            .Sway(Pose.Move("Ball", .12f, 0), 1.6f, balanced - arrival, away - arrival);
        for (var i = 0; i < 3; i++)
        {
            var header = firstHeader + i * gap;
            // The crouch comes .16 before contact and the stretch .06 after it, so the head is on
            // its way up when the ball meets it.
            motion.Key(header - .16f, ready + Crouch()).Key(header + .06f, Squash(-.05f) + Arms(raise: 65) + Faces.Laugh, Ease.OutQuad)
                .Cue(header, Sounds.Bounce);
            // The ball is held at head height all this time, and each arc adds one hop over it. An
            // arc lasts exactly one gap, so it ends as the next header begins: 1 to 1.7, 1.7 to
            // 2.4, and 2.4 to 3.1, which is balanced on the ball's clock.
            flight.Arc(header - arrival, header - arrival + gap, Pose.Move("Ball", 0, .62f));
        }
        motion.Key(balanced, Arms(raise: 55) + Faces.Look(0, 1) + Faces.Pucker + Faces.Open * .3f).Hold(away - .3f)
            .Key(away - .1f, Crouch(.6f) + Head(tilt: 12) + Faces.Content)
            .Key(away + .12f, Head(tilt: -18) + Hips(tilt: -8) + Arms(raise: 50) + Faces.Happy, Ease.OutQuad)
            .Key(away + .5f, ArmsUp + Faces.Laugh, Ease.OutBack).Hold(5.8f).Key(6.2f, Pose.Rest)
            .Sway(Hips(right: .12f) + Arm(Left, raise: 14) + Arm(Right, raise: -14), 1.6f, balanced, away).Sway(Wag(32), 4)
            .Cue(.1f, who.Voice.Say(Utterance.Huh)).Cue(arrival + .35f, Sounds.Boing).Cue(balanced, Sounds.Drumroll)
            .Cue(away, Sounds.Whoosh)
            .Cue(away + .3f, who.Voice.Say(Utterance.Yay)).Cue(away + .4f, new Burst(Sprays.Stars, Spot.Crown));

        return new(number, ball.Picture(pitch: -35), color, motion)
        {
            Stage = stage => stage.ShowAfter(arrival, stage.Set, ActStage.Prop(flight, ball.Node("Ball"))),
        };
    }

    /// <summary>A butterfly flutters round, settles on its nose, and is sneezed away.</summary>
    public static Act Butterfly(int number, Color color, Species who)
    {
        // The flight path is worked out from these and used by both clips, so the landing and the
        // sneeze stay in step for the butterfly and the face.
        const float landed = 2.4f, sneeze = 4.4f;
        // The edges are given in reverse, so the value falls instead of rising: it is 1 until 1.6,
        // then eases to 0 at 2.4. Multiplying by it shrinks the circling to nothing, which brings
        // the butterfly to the nose.
        static float Circling(float time) => Maths.SmoothStep(landed, landed - .8f, time);
        // The rate here is half of that in Up, so one swing across goes with two up and down, and
        // the path loops rather than being a plain circle.
        static float Across(float time) => Maths.Cos(time * 190) * Circling(time);
        // While circling at full size this stays between .05 and .85, so the butterfly does not
        // dip below the nose.
        static float Up(float time) => (.45f + .4f * Maths.Sin(time * 380)) * Circling(time);

        // The two layers turn the gaze with the very functions that steer the butterfly, so the
        // eyes follow it; Progress fades them in over the first .3 seconds to avoid a jerk from
        // rest. Both functions are 0 once it has landed, which leaves the cross-eyed key
        // unaltered. The sneeze is voiced .85 before the blast, to cover the wind-up.
        var motion = new Clip(6).Key(.3f, Faces.Happy + Arms(bend: 40)).Hold(landed - .3f)
            .Key(landed, Faces.CrossEyed + Faces.Look(0, -.2f) + Faces.Pucker + Faces.EyesWide + Arms(raise: 28) + Ears(25)).Hold(3.3f)
            .Key(3.65f, Head(nod: -12) + Faces.EyesShut * .5f + Faces.Open * .5f + Faces.Worry + Arms(raise: 30))
            .Key(3.85f, Head(nod: -5) + Faces.EyesShut * .3f + Faces.Worry + Arms(raise: 25))
            .Key(sneeze - .08f, Head(nod: -24) + Chest(bow: -10) + Squash(-.07f) + Faces.EyesShut + Faces.Open + Faces.Frown
                + Faces.Worry + Arms(raise: 50))
            .Key(sneeze + .06f, Head(nod: 22) + Crouch() + Ears(95) + Faces.Ouch + Arms(swing: -40), Ease.OutQuad)
            .Key(5.1f, Hand(Right, Spot.Nose) + Faces.Content + Head(tilt: 8)).Hold(5.6f).Key(6, Pose.Rest)
            .Layer(LookAt(1, 0) + Chest(turn: 10), time => Across(time) * Maths.Progress(0, .3f, time))
            .Layer(LookAt(0, 1), time => Up(time) * Maths.Progress(0, .3f, time))
            .Cue(0, Sounds.Magic).Cue(1.1f, Sounds.Sparkle).Cue(landed, Sounds.Ding).Cue(2.8f, Sounds.Sniff)
            .Cue(sneeze - .85f, who.Voice.Say(Utterance.Sneeze))
            .Cue(sneeze, new Burst(Sprays.Dust with { Direction = Vector3.UnitZ, Cone = 60, Size = (.15f, .3f) }, Spot.Nose))
            .Cue(5.1f, who.Voice.Say(Utterance.Giggle));
        // The extra SmoothStep adds 1.5 at time 0 and fades by .6, so the butterfly enters from
        // 1.15 * (1 + 1.5), about 2.9 to the side, and not from within its circle. A single
        // function drives both wings, mirrored by the signs 1 and -1, and beats slowly only while
        // it sits. The sneeze then adds its ramp to a path that has come to 0.
        var flight = new Clip(6).Layer(Pose.Move("Butterfly", 1.15f, 0), time => Across(time) + Maths.SmoothStep(.6f, 0, time) * 1.5f)
            .Layer(Pose.Move("Butterfly", 0, 1.2f, .2f), Up)
            .Layer(Pose.Turn("WingL", 0, 1, 0) + Pose.Turn("WingR", 0, -1, 0), time =>
                30 + 38 * Maths.Wave(time is > landed and < sneeze ? time * 1.5f : time * 7))
            .Sway(Pose.Turn("Butterfly", 0, 0, 22), 1.3f, 0, landed)
            .Ramp(sneeze, 5.6f, Pose.Move("Butterfly", -2.4f, 2.2f, .6f) + Pose.Turn("Butterfly", 0, 0, 1080), Ease.OutQuad);

        return new(number, Portrait.Of(() => Props.Butterfly("Sign", Palette.Blue).Turned(0, 180, 15), 64, 64), color, motion)
        {
            // The flight's poses are offsets from where the prop is placed, so the At here decides
            // where on the nose it sits.
            Stage = stage => stage.Show(stage.Figure.PointAt(Spot.Nose),
                ActStage.Prop(flight, Props.Butterfly("Butterfly", Palette.Blue).At(0, .06f, .2f).Scaled(.85f))),
        };
    }

    /// <summary>A mirror ball comes down, and it dances to six seconds of funk.</summary>
    public static Act Disco(int number, Color color, Species who)
    {
        // The ball hangs between the top row of buttons and the top of the head, behind which it may dip.
        const float ballSize = .8f, ballHeight = 3.55f;
        // Side.Sign mirrors the whole pose, so one formula serves left and right: the hips go away
        // from the raised arm and the gaze goes towards it.
        Pose Point(Side side) => Arm(side, raise: 92, sweep: 25) + Hand(side.Other, Spot.Hip)
            + Hips(right: -side.Sign * .13f, tilt: side.Sign * 6) + LookAt(side.Sign * .5f, .5f) + Faces.Happy;
        Pose Dip(Side side) =>
            Hand(side, Spot.Belly) + Hand(side.Other, Spot.Hip) + Hips(right: side.Sign * .1f) + Crouch(.6f) + Faces.Content;
        var motion = new Clip(6.6f);
        // Each beat lasts half a second, a dip and then a point: .25 and .5, .75 and 1, and so on
        // up to 2. The first two go to the left, the last two to the right.
        for (var beat = 0; beat < 4; beat++)
            motion.Key(.25f + beat * .5f, Dip(beat < 2 ? Left : Right)).Key(.5f + beat * .5f, Point(beat < 2 ? Left : Right), Ease.OutBack);
        // The spin from 4 to 5.1 is 720 degrees, two whole turns, so it ends facing front and the
        // last keys need no correction.
        motion.Key(2.25f, Arms(raise: 20, bend: 70) + Crouch(.6f) + Faces.Laugh).Hold(3.9f)
            .Key(4.2f, Arms(raise: 55) + Ears(50) + Faces.Laugh).Hold(4.9f)
            .Key(5.2f, Dip(Left)).Key(5.5f, Point(Left) + Faces.Wink, Ease.OutBack).Hold(6.2f).Key(6.6f, Pose.Rest)
            .Sway(Hips(turn: 32) + Chest(turn: -42) + Wag(35), 2, 2.1f, 4).Sway(Shift(right: .35f) + Head(tilt: -9), .5f, 2, 4)
            .Ramp(4, 5.1f, Whole(turn: 720))
            .Cue(0, Music.Dance).Cue(5.5f, who.Voice.Say(Utterance.Yay)).Cue(5.5f, new Burst(Sprays.Confetti, Spot.Crown));
        // Poses are offsets from the node's own place, so Pose.Rest is the ball hanging at
        // ballHeight, and 1.6 above that is its place before and after the dance.
        var lowering = new Clip(6.5f).Key(0, Pose.Move("Ball", 0, 1.6f)).Key(.6f, Pose.Rest, Ease.OutBack).Hold(6)
            .Key(6.5f, Pose.Move("Ball", 0, 1.6f), Ease.InBack)
            .Ramp(0, 6.5f, Pose.Turn("Ball", 0, 900, 0), Ease.Linear);
        var lights = new Spray(Motes.Blob)
        {
            Rate = 14, Seconds = 5.2f, Life = 1, Speed = .7f, Size = (.4f, .8f), Area = V(5, 5, 0), Fade = .8f, Additive = true,
            Colors = [.. Palette.Rainbow.Select(c => c.Alpha(.55f))],
        };

        return new(number, Props.MirrorBall.Picture(), color, motion)
        {
            Stage = stage => stage.Show(stage.Set, ActStage.Prop(lowering,
                new Node("Ball", Props.MirrorBall.Scaled(ballSize).Node("Mirror"),
                    Shapes.Rod(V(0, .3f * ballSize, 0), V(0, 3, 0), .02f, Palette.Stone, 4).Node("Cord")).At(0, ballHeight, -.4f),
                lights.Node("Lights").At(0, 2.4f, -1.5f), (Sprays.Notes with { Seconds = 5 }).Node("Notes").At(0, 2.2f, -.8f))),
        };
    }

    /// <summary>A jig to sleigh bells for a new hat, after which it snows until the character does something else.</summary>
    public static Act HatJig(int number, Species who)
    {
        var motion = new Clip(3.2f).Key(.3f, Faces.Look(0, 1) + Faces.Surprised * .7f + Hands(Spot.Ear)).Hold(.7f)
            .Key(.95f, HandsOnHips + Faces.Laugh).Hold(2.4f)
            .Key(2.65f, ArmsUp + Faces.Happy, Ease.OutBack).Key(3.2f, Pose.Rest)
            .Bounce(Shift(up: .18f), 4, .9f, 2.4f)
            .Sway(Whole(lean: 7) + Head(tilt: 9) + Leg(Left, outward: 22) + Leg(Right, outward: -22), 2, .9f, 2.4f)
            .Cue(0, Sounds.Magic).Cue(.9f, Sounds.Jingle).Cue(2.4f, who.Voice.Say(Utterance.Yay)).Cue(.9f, SnowCue);
        var flakes = new Spray(Motes.Spark)
        {
            Burst = 10, Rate = 9, Life = 3.2f, Speed = (.8f, 1.3f), Size = (.12f, .24f), Spin = (-60, 60), Direction = -Vector3.UnitY,
            Cone = 15, Area = V(4, 1.5f, 2),
        };

        return new(number, Stickers.Star, Palette.Grass, motion)
        {
            Stage = stage =>
            {
                // The snowfall node starts hidden and is handed to the ItemParticle along with the
                // player; the cue below is what sets it going, so it does not snow before the jig
                // begins.
                var snow = stage.Set.Attach(new ItemParticle
                {
                    playerControl = stage.Player, ParticleSet = stage.Set.Attach(flakes.Node("Snowfall").At(0, 4, 0).Hidden()),
                });
                stage.Figure.Poser.OnCue(SnowCue, () => snow.SetParticleState(1));
            },
        };
    }

    /// <summary>The festive hat, hidden on a figure's head.</summary>
    public static Node FestiveHat(Figure figure) =>
        figure.PointAt(Spot.Crown).Named("ItemChristmasHat")
            .Attach(Props.FestiveHat.Node("ChristmasHat").Add(new PopIn()).At(-.06f, -.17f, .04f).Turned(4, 180, -9).Hidden());

    /// <summary>
    /// Gravity makes the crumbs drop within their short life instead of drifting. Being a property,
    /// it gives Treat a new spray at each call.
    /// </summary>
    static Spray Crumbs => new(Motes.Dot)
    {
        Burst = 7, Life = .6f, Speed = (1, 2.2f), Size = (.05f, .09f), Cone = 110, Gravity = 8, Colors = [Palette.Cream, Palette.Sand],
    };
}
