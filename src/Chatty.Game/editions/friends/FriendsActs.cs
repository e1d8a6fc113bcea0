/*
 * Builds three acts: throwing a water balloon, bowling at skittles, and a frog catching a fly.
 * Each method returns an Act made of a Clip, which holds the figure's poses and sounds, and a
 * Stage callback, which puts the props on the set and moves them. The time constants at the head
 * of each method keep these two halves in step. Timelines find props by node name, so the name in
 * a pose must equal that of the node shown. Props held in static properties are built on first use
 * and then kept for later acts.
 */
using Chatty.Character;
using static Chatty.Art.Poses;

namespace Chatty.Editions;

static class FriendsActs
{
    /// <summary>As large as the throw act expects its props to be before it scales them down.</summary>
    static Model WaterBomb => field ??= Props.Balloon(Palette.Sky).At(0, -.6f, 0).Scaled(4.2f).Turned(0, 0, 160);

    static Picture Splat => field ??= new(300, 300, c =>
    {
        using var _ = c.At(150, 140);
        c.Shape(Painting.StarPath(135, 9, .58f), Brush.Outward(0xB5ECFF, 0x5CC8F5).Rounded(26));
        // The drips get uneven lengths from x * x % 30: -40, 14 and 52 give 10, 16 and 4, so they
        // end at 128, 134 and 122.
        foreach (var x in new[] { -40, 14, 52 }) c.Line(x, 60, x, 118 + x * x % 30, 18, 0x5CC8F5);
        c.Scatter(8, new(-45, -45, 90, 90), (x, y, _) => c.Stamp(Motes.Bubble, x, y, 26));
    });

    /// <summary>
    /// The pairs are radius and height, from the foot up to .66. The first and last radius are 0,
    /// which closes the shape on its axis.
    /// </summary>
    static Model Pins => field ??= Shapes.Lathe(Palette.White, 10, (0, 0), (.09f, 0), (.14f, .2f), (.06f, .44f), (.06f, .48f), (.09f, .58f),
        (0, .66f)).Patched(p => p.Y is > .36f and < .48f ? Palette.Cherry : Palette.Gold).Glossy();

    static Texture[] BallPatterns =>
        field ??= [.. new[] { Palette.Blue, Palette.Pink, Palette.Orange, Palette.Grass }.Select(color => new Picture(128, 64, c =>
    {
        c.Clear(color);
        // The stars sit at 16, 48, 80 and 112, so the gap across the seam of the 128 wide picture
        // is 32 as well and the pattern joins up round the ball.
        for (var i = 0; i < 4; i++) c.Star(16 + i * 32, 32, 13, Palette.White);
    }))];

    /// <summary>It winds up and throws a water balloon, splash, at the inside of the screen.</summary>
    public static Act WaterBalloon(int number, Species who)
    {
        // The balloon leaves the hand at 1.7 and bursts at 2.05. The later keys are plain numbers
        // that do not follow these two, so thrown + .1 has to stay below the key at 2.5.
        const float thrown = 1.7f, hit = 2.05f;
        return new(number, WaterBomb.Picture(), Palette.Gold, new Clip(5)
            .Key(.4f, Waving(Right) + LookAt(.6f, 0) + Faces.Happy)
            .Key(.9f, Waving(Right) + Faces.Grin + Faces.Worry * -1 + Faces.EyesShut * .3f)
            .Key(thrown - .15f,
                Arm(Right, raise: 85, sweep: -40) + Chest(turn: 25, bow: -10) + Leg(Left, forward: 50, knee: 50) + Faces.Blowing)
            .Key(thrown + .1f, Arm(Right, swing: 85) + Chest(turn: -25, bow: 12) + Crouch(.5f) + Faces.Open, Ease.OutQuad)
            .Key(2.5f, Hands(Spot.Mouth) + Faces.Surprised).Hold(3).Key(3.3f, Hands(Spot.Belly) + Faces.Laugh).Hold(4.6f).Key(5, Pose.Rest)
            .Bounce(Crouch(.3f), 5, 3.3f, 4.6f).Cue(0, Sounds.Pop).Cue(.8f, who.Voice.Say(Utterance.Giggle))
            .Cue(thrown - .1f, Sounds.Whoosh).Cue(hit, Sounds.Splash).Cue(2.9f, Sounds.SlideDown).Cue(3.4f, who.Voice.Say(Utterance.Laugh)))
        {
            Stage = stage =>
            {
                // One point is both the end of the flight and the place of the splat, so the stain
                // appears where the balloon arrives.
                var glass = V(0, 1.9f, 3);
                stage.Set.Add(new MoveItemStan
                {
                    playerControl = stage.Player, CurrentAniType = number, MoveTime = hit, ThrowTime = thrown,
                    ChildItem = stage.Set.Attach(WaterBomb.Node("WaterBomb").Hidden()),
                    HandPos = stage.Figure[Right.Hand].Attach(new Node("Palm").At(.12f, -.15f, .08f)),
                    TargetPos = stage.Set.Attach(new Node("Glass").At(glass)),
                });
                // The splat shows from 1.97, a touch before the splash sounds at 2.05, slides down
                // by 1.7 between 2.6 and 4.6, and is gone at 4.9, before the clip ends at 5.
                stage.Show(
                    stage.Set, stage.Timeline.Shown("Splat", hit - .08f, 4.9f).Ramp(2.6f, 4.6f, Pose.Move("Splat", 0, -1.7f), Ease.InQuad),
                    new Node("Splat", new SpriteRenderer(Splat, 1.3f) { FacesCamera = true, Tint = Palette.White.Alpha(.8f) }).At(glass));
            },
        };
    }

    /// <summary>It bowls a ball, a different one each time, at three skittles.</summary>
    public static Act Bowling(int number, Species who)
    {
        const float thrown = 1.5f, strike = 2.05f;
        var ball = Shapes.Ball(.24f, Palette.White).Glossy();
        return new(
            number, (Pins + Shapes.Ball(.2f, Palette.Blue).Glossy().At(.24f, .2f, -.1f)).Picture(yaw: 0), Palette.Grass, new Clip(4.6f)
            .Key(.4f, Hands(Spot.Clap) + LookAt(0, -.7f) + Faces.Grin).Hold(.8f)
                .Key(thrown - .25f, Crouch(.8f) + Arm(Right, swing: -50) + Arm(Left, raise: 40) + Faces.Cross)
            .Key(thrown, Crouch() + Arm(Right, swing: 55, raise: -25) + Arm(Left, raise: 50) + Faces.Open, Ease.InQuad).Hold(strike)
                .Key(2.5f, ArmsUp + Faces.Laugh, Ease.OutBack).Hold(4.1f).Key(4.6f, Pose.Rest).Bounce(Shift(up: .35f), 2.5f, 2.5f, 4.1f)
            .Cue(0, Sounds.Pop).Cue(thrown - .1f, Sounds.Swish).Cue(strike, Sounds.Crash).Cue(2.5f, who.Voice.Say(Utterance.Yay))
                .Cue(2.6f, new Burst(Sprays.Confetti, Spot.Crown)))
        {
            Stage = stage =>
            {
                // The collider repeats the ball's radius of .24, so change both together. What
                // ends up in item is the ItemControl on the ball's node, not the node itself.
                var item = stage.Set.Attach(ball.Node("BowlingBall").Add(new SphereCollider(.24f) { Surface = new(Bounce: .5f) },
                    new Body { IsKinematic = true, Drag = .4f }).Hidden()).Attach(new ItemControl { Tex = BallPatterns });
                // The lane is 1 high with its centre at -.5, which puts its upper face at height
                // 0.
                stage.Set.Add(new Node("Lane", new BoxCollider(12, 1, 12)).At(0, -.5f, 0), new MoveItemLadyStan2
                {
                    playerControl = stage.Player, CurrentAniType = number, MoveTime = stage.Seconds, ThrowTime = thrown,
                    ChildItems = [item], HandPos = stage.Figure[Right.Hand].Attach(new Node("Palm").At(.05f, -.18f, .14f)),
                });
                // The loop drops what the chained calls return, so it relies on the timeline
                // changing in place; the same object is then handed to Show.
                var scatter = stage.Timeline;
                // The skittles appear .1 apart. At the strike they fly sideways by -2.4, -.4 and
                // 1.6, and the middle one arcs to 2.6 where the others reach 1.6.
                for (var i = 0; i < 3; i++)
                    scatter.Shown("Pin" + i, i * .1f, 3.2f)
                        .Ramp(strike, 3.2f, Pose.Move("Pin" + i, (i - 1.2f) * 2, 0) + Pose.Turn("Pin" + i, 0, 0, 800), Ease.Linear)
                        .Arc(strike, 3.2f, Pose.Move("Pin" + i, 0, 1.6f + i % 2));
                stage.Show(stage.Set, scatter,
                    [.. Enumerable.Range(0, 3).Select(i => Pins.Node("Pin" + i).At(.1f + i * .3f, .25f, 1.55f - i % 2 * .2f))]);
            },
        };
    }

    /// <summary>The frog watches a fly, gets it with his tongue, and is buzzed about until he lets it go.</summary>
    public static Act FlyCatching(int number, Species who)
    {
        const float snap = 2.4f, freed = 4.5f;
        // Measured from the mouth, where the props are attached. The fly waits here and the
        // tongue's rod ends here, so the tip meets the fly.
        var perch = V(-1.1f, 1.2f, .5f);
        var fly = Shapes.Ball(.12f, Palette.Navy, 8) + Props.Eyes(.11f, .055f).At(0, .04f, .09f)
            + Shapes.Ball(V(.12f, .06f, .02f), Palette.White, 8).Turned(0, 0, 35).At(.15f, .12f, 0).Mirrored();
        var buzz = new Synth().Repeat(8, .26f, (synth, i) => synth.Tone(.3f, 190 + i % 3 * 25, 230, timbre: Instrument.Tuba, swell: .3f))
            .ToSound("Buzz", .2f);
        return new(number, fly.Picture(yaw: 170), Palette.Lime, new Clip(5.8f)
            .Key(.3f, Crouch(.6f) + Faces.Look(-.4f, .5f)).Hold(snap - .1f)
            .Key(snap, LookAt(-.3f, .3f) + Faces.Open + Squash(-.05f), Ease.OutQuad).Hold(snap + .3f)
            .Key(snap + .45f, Faces.Content + Faces.PuffedCheeks).Key(3.3f, Arms(raise: 45) + Faces.Dizzy + Faces.Blowing).Hold(freed - .1f)
            .Key(freed, Faces.Open + Faces.EyesShut, Ease.OutQuad).Key(5, Greeting).Key(5.8f, Pose.Rest)
            .Circle(Faces.Look(.6f, 0) + Head(turn: 8), Faces.Look(0, .5f), 1, .2f, snap - .2f)
            .Circle(Shift(right: .12f), Shift(up: .08f) + Whole(lean: 5), 6, 3.3f, freed)
            .Cues(0, 2.9f, 2, buzz).Cue(snap, Sounds.Swish).Cue(snap + .35f, Sounds.Gulp).Cue(freed, who.Voice.Say(Utterance.Call)))
        {
            // The Layer shrinks the tongue to nothing except around snap + .14. At 2.54 its weight
            // is 0 and the tongue is at full length, at 2.62 it is .5, and from 2.7 on it is 1.
            // The fly therefore stays on its perch until 2.54. The key at 2.72 names no move, so
            // the fly is drawn back to the mouth while it shrinks, just ahead of the gulp at 2.75.
            Stage = stage => stage.Show(stage.Figure.PointAt(Spot.Mouth), stage.Timeline.Key(0, Pose.Move("Fly", perch.X, perch.Y, perch.Z))
                .Hold(snap + .14f).Key(snap + .32f, Pose.Scale("Fly", 0)).Hold(freed)
                    .Key(freed + .2f, Pose.Move("Fly", .3f, .3f, .4f)).Key(5.7f, Pose.Move("Fly", 2.6f, 2))
                    .Circle(Pose.Move("Fly", 1, 0), Pose.Move("Fly", 0, .45f), 1, 0, snap - .1f)
                    .Layer(Pose.Scale("Tongue", 0), time => 1 - Math.Max(1 - Math.Abs(time - snap - .14f) / .16f, 0)),
                fly.Node("Fly"), Shapes.Rod(default, perch, .06f, Palette.Pink).Node("Tongue")),
        };
    }
}
