/*
 * Builds the acts that belong to the safari animals alone. TinyRoar, CloudSnack and Shower each
 * pair a clip for the animal with a stage timeline or spray for the prop, and both sides count the
 * same seconds, so shared moments are named constants. Jumping and BallRide instead give paths and
 * sounds to a move item that takes the animal along. BallRide also adds a looping state that lasts
 * as long as "Move" is true, and Ball builds the prop whose machine heeds the same flag.
 */
using Chatty.Character;
using static Chatty.Art.Poses;

namespace Chatty.Editions;

static class SafariActs
{
    const float BallRadius = .62f;

    /// <summary>
    /// Dividing by .42 turns the beach ball's size into a factor: .62 / .42 is about 1.48.
    /// BallRide's heights are worked out from BallRadius, so the model and the paths grow together.
    /// </summary>
    static Model CircusBall => field ??= Props.BeachBall.Scaled(BallRadius / .42f);

    public static Act Jumping(int number, Species who) =>
        Trampoline.Act(number, Palette.Sky, StateTags.BigAction, trampoline => new MoveItemLionJump
        {
            CurrentAniType = number, ChildItem = trampoline, Bounce = Sounds.Boing, JumpSounds = who.Voice.Say(Utterance.Whee),
            PathStart = Trampoline.On, PathUp = Trampoline.Up, PathDown = Trampoline.Down,
            PathOut = Trampoline.Off, PathIn = Trampoline.Back,
        });

    /// <summary>Crowned, he draws a mighty breath and mews. The second try blows his crown off.</summary>
    public static Act TinyRoar(int number, Species who)
    {
        const float mew = 1.7f, roar = 4;
        var crown = Shapes.Cylinder(.3f, .18f, Palette.Gold).At(0, .09f, 0)
            + (Shapes.Cone(.11f, .24f, Palette.Gold, 6) + Shapes.Ball(.05f, Palette.Cherry, 6).At(0, .25f, 0)).At(0, .14f, .24f).Around(6);
        // Used for both tries, the second time at 1.3 of its strength, so the two breaths look
        // alike until the results differ. Worry times -1 bends the brows the opposite way.
        var breath = Chest(bow: -14) + Head(nod: -12) + Arms(raise: 40, flex: 60) + Faces.FullTummy + Faces.Blowing + Faces.Worry * -1;
        // The joke rests on the voices: at 1.7 the breath ends in the cat's call, at 4 in his own.
        // The big pose, the rings from his mouth and the crown's flight all hang on the roar
        // constant and move with it.
        return new(number, crown.Glossy().Picture(), Palette.Cherry, new Clip(6.2f)
            .Key(.4f, HandsOnHips + Faces.Content).Key(mew - .15f, breath)
            .Key(mew, Squash(.08f) + Arms(bend: 80) + Faces.Pucker + Faces.EyesWide, Ease.OutQuad).Hold(2.2f)
            .Key(2.5f, Hands(Spot.Mouth) + LookAt(1, 0) + Faces.Worry).Key(2.9f, Hands(Spot.Mouth) + LookAt(-1, 0) + Faces.Worry)
            .Key(roar - .12f, breath * 1.3f)
            .Key(roar + .05f, Crouch() + Chest(bow: 12) + Head(nod: -12) + Arms(raise: 60, flex: 50) + Faces.Open * 1.2f + Faces.Grin
                + Faces.Joy, Ease.OutQuad).Hold(5.1f).Key(5.5f, HandsOnHips + Faces.Happy + Faces.Wink).Key(6.2f, Pose.Rest)
            .Sway(Head(turn: 6), 9, roar, 5.1f).Cue(0, Sounds.Sparkle).Cue(.9f, Sounds.Inflate).Cue(mew, Cast.Cat.Voice.Say(Utterance.Call))
            .Cue(2.5f, who.Voice.Say(Utterance.Hmm)).Cue(3.2f, Sounds.Inflate)
            .Cue(roar, who.Voice.Say(Utterance.Call))
            .Cue(roar,
                new Burst(new(Motes.Ring)
                {
                    Rate = 7, Seconds = .9f, Life = .5f, Speed = 1, Size = .6f, Growth = 6, Fade = 1,
                    Direction = Vector3.UnitZ, Cone = 0
                }, Spot.Mouth)))
        {
            // The crown is a child of the point on top of his head, so it follows his nods until
            // the ramp throws it off between 4 and 5. It is gone at 6, just before the clip ends
            // at 6.2.
            Stage = stage => stage.Show(stage.Figure.PointAt(Spot.Crown),
                stage.Timeline.Shown("Crown", 0, 6).Ramp(roar, 5, Pose.Move("Crown", 1.6f, 2.4f, -1) + Pose.Turn("Crown", 0, 0, 600),
                    Ease.OutQuad), crown.Glossy().Node("Crown").At(0, .26f, .14f)),
        };
    }

    /// <summary>She nibbles a passing cloud, floats up a little, and hiccups a shower.</summary>
    public static Act CloudSnack(int number, Species who)
    {
        // The full tummy lifts the tallest of them no higher than keeps the horns clear of the buttons along the top.
        const float arrives = 1.5f, eaten = 3.1f, shower = 4.8f, lift = .3f;
        var cloud = Props.Cloud(Palette.White);
        // The lift has to be given back: .3 up from 3.3 to 4.3, then .3 down from 4.8 to 5.25, or
        // she would end the act in the air. The legs paddle only from 3.4 to 4.8, while she is off
        // the ground.
        return new(number, cloud.Picture(yaw: 0), Palette.Sky, new Clip(6.4f)
            .Key(.4f, LookAt(1, 0) + Faces.Happy).Key(arrives, LookAt(.3f, 0) + Faces.Open + Arms(bend: 50))
            .Key(1.8f, Faces.Content + Faces.PuffedCheeks).Hold(eaten)
            .Key(3.5f, Arms(raise: 50) + Faces.FullTummy * 1.5f + LookAt(0, -1) + LooseFeet + Faces.Surprised).Hold(shower - .1f)
            .Key(shower + .1f, Squash(-.06f) + Ears(70) + Faces.Open + Faces.EyesShut, Ease.OutQuad).Key(5.3f, Crouch() + Faces.Pucker)
            .Key(5.7f, Hands(Spot.Mouth) + Faces.Content).Key(6.4f, Pose.Rest)
            .Bounce(Faces.Open * .7f + Head(nod: 5), 3, 1.7f, eaten).Ramp(3.3f, 4.3f, Shift(up: lift))
            .Ramp(shower, 5.25f, Shift(up: -lift), Ease.InQuad).Sway(Leg(Left, forward: 26) + Leg(Right, forward: -26), 2.5f, 3.4f, shower)
            .Cue(.2f, who.Voice.Say(Utterance.Oh)).Cues(1.7f, .5f, 3, Sounds.Munch).Cue(eaten, Sounds.Gulp).Cue(3.5f, Sounds.SlideUp)
            .Cue(shower, Sounds.Splash).Cue(5.6f, who.Voice.Say(Utterance.Giggle))
            .Cue(shower, new Burst(Sprays.Splash with { Burst = 40, Cone = 75 }, Spot.Mouth)))
        {
            // The node is placed at its goal, a little off her mouth, and the first key moves it
            // 2.8 aside, so arriving means easing back to rest. Its three shrinks start at 1.8,
            // 2.3 and 2.8, each .1 after a munch at 1.7, 2.2 and 2.7.
            Stage = stage => stage.Show(stage.Set, stage.Timeline.Key(0, Pose.Move("Cloud", 2.8f, .3f))
                .Key(arrives, Pose.Rest, Ease.OutSine).Ramp(1.8f, 1.9f, Pose.Scale("Cloud", .7f)).Ramp(2.3f, 2.4f, Pose.Scale("Cloud", .7f))
                .Ramp(2.8f, 2.9f, Pose.Scale("Cloud", .6f)),
                cloud.Scaled(.75f).Node("Cloud").At(who.PlaceOf(Spot.Mouth) + V(.25f, -.12f, .25f))),
        };
    }

    /// <summary>He hops onto a ball and rides it round the ring.</summary>
    public static Act BallRide(int number, Species who)
    {
        Vector3[] ring = [V(0, 0, 1.8f), V(-1.2f, 0, 2.4f), V(-.8f, 0, 3.8f), V(1, 0, 3.8f), V(1.2f, 0, 2.4f), V(.1f, 0, 1.5f)];
        // Lifts the ring's points by the height, then appends the ending, which must bring heights
        // of its own, and shifts the whole path to IdleSpot. The rider goes at 2 * .62 - .05 =
        // 1.19, sunk a little into the ball's top, and the ball at .62, its centre. PathStart ends
        // on the rider's first point, so leap and ride join without a jump; the rider's last
        // point, default, is IdleSpot itself.
        WaypointPath Path(float height, params Vector3[] ending) =>
            new([.. ring.Select(point => point + V(0, height, 0)).Concat(ending).Select(point => point + Home.IdleSpot)]);
        // Loops because the ride's length is set by the move item and not by a clip.
        var balancing = new Clip(.8f) { Loops = true }.Key(0, Arms(raise: 58) + Faces.Laugh)
            .Sway(Whole(lean: 6) + Arm(Left, raise: 22) + Arm(Right, raise: -22), 1.25f)
            .Sway(Leg(Left, forward: 26) + Leg(Right, forward: -26), 2.5f);
        // Both parts have 22 steps of .26, which is 5.72 seconds; a step added to one is needed in
        // the other too if they are to end together.
        var march = new Synth().Notes(Instrument.Tuba, "C3 G3 G2 G3 C3 G3 G2 G3 F3 A3 C3 A3 G2 G3 B2 G3 C3 G3 G2 G3 C3 -", .26f)
            .Notes(Instrument.Flute, "E5 - G5 E5 C6 - G5 - A5 - C6 A5 G5 - D5 F5 E5 G5 D5 B4 C5 -", .26f, .6f).Room();

        return new(number, CircusBall.Picture(pitch: -35), Palette.Cherry, new Clip(1.6f)
            .Key(.2f, ArmsUp + Both(side => Leg(side, forward: 30, knee: 60)) + Faces.Laugh).Cue(0, who.Voice.Say(Utterance.Call)))
        {
            MoreStates = machine =>
            {
                // Looks up the act's own state, which must already be in the machine, and leads on
                // from the hop to the balancing. Clearing "Move" is what brings him back to idle.
                machine[$"action{number}"].To($"action{number}_1", When.True("Move"));
                machine.Add($"action{number}_1", balancing, StateTags.BigAction).To("idle", When.False("Move"));
            },
            Stage = stage => stage.Set.Add(new MoveItemEleBall
            {
                playerControl = stage.Player, CurrentAniType = number, Bounce = Sounds.Bounce, MoveSound = march.ToSound("March", .45f),
                ChildItem = stage.Player.Node.Parent!.Attach(Ball().At(Home.IdleSpot + ring[0] + V(0, BallRadius, 0))),
                PathStart = Trampoline.Leap(Home.IdleSpot, Home.IdleSpot + ring[0] + V(0, 2 * BallRadius - .05f, 0), 1),
                PathMove = Path(2 * BallRadius - .05f, V(0, 1.1f, .7f), V(0, .55f, .2f), default),
                ItemMove = Path(BallRadius, V(-1.4f, BallRadius, 1.3f), V(-3.4f, BallRadius, 1.3f)),
            }),
        };
    }

    /// <summary>He sucks a bucket dry and gives himself a shower.</summary>
    public static Act Shower(int number, Species who)
    {
        const float spout = 2.5f;
        var bucket = Shapes.Lathe(Palette.Cherry, 14, (0, 0), (.3f, 0), (.4f, .6f), (.36f, .6f), (.35f, .5f))
            + Shapes.Cylinder(.35f, .04f, Palette.Sky.Lighter(.3f)).At(0, .5f, 0) + Shapes.Ring(.39f, .035f, Palette.Gold).At(0, .6f, 0);
        // A steady stream in place of one burst: the delay holds it back until 2.5 and it runs for
        // 2 seconds, to 4.5, inside the laughing pose that is held until 4.7.
        var fountain = Sprays.Splash with
        {
            Burst = 0,
            Rate = 70,
            Seconds = 2,
            Delay = spout,
            Life = (1, 1.3f),
            Speed = (4.5f, 5.6f),
            Cone = 13,
            Direction = V(-.26f, 1, -.25f),
            Gravity = 9,
        };
        // He drinks while his head is down, with gulps at .8, 1.15 and 1.5 and the pose held until
        // 1.9. The quick shake from 4.9 to 5.7 goes with three bursts of drops at 5, 5.25 and 5.5.
        return new(number, bucket.Picture(pitch: -25), Palette.Gold, new Clip(6.2f)
            .Key(.7f, Crouch(1.3f) + Hips(bow: 16) + Head(nod: 20, tilt: -14) + Pose.Turn("Trunk", 45, 0, 0) + Faces.EyesShut).Hold(1.9f)
            .Key(2.3f, Faces.Blowing + Faces.FullTummy + Faces.EyesWide)
            .Key(spout + .2f, Arms(raise: 50, flex: 30) + Faces.Laugh).Hold(4.7f).Key(5, Faces.EyesShut + Faces.Pucker).Hold(5.6f)
            .Key(6.2f, Faces.Happy * .5f)
            .Sway(Hips(right: .1f, turn: 10) + Ears(50), 1.8f, spout, 4.7f).Sway(Chest(turn: 18) + Head(turn: 16), 6, 4.9f, 5.7f)
            .Cue(0, Sounds.Pop).Cues(.8f, .35f, 3, Sounds.Gulp).Cue(spout, who.Voice.Say(Utterance.Call))
            .Cues(spout + .5f, .6f, 3, Sounds.Splash).Cue(5, who.Voice.Say(Utterance.Giggle))
            .Cues(5, .25f, 3, new Burst(Sprays.Splash with { Cone = 180 }, Spot.Collar)))
        {
            Stage = stage =>
            {
                stage.Show(stage.Set, stage.Timeline.Shown("Bucket", 0, 2.8f).Bounce(Pose.Scale("Bucket", .9f, 1.1f, .9f), 3, .8f, 1.9f),
                    bucket.Node("Bucket").At(.35f, 0, 1.2f).Scaled(1.15f));
                // The nozzle is fixed to the trunk's bone, so the water follows his swaying. The
                // timeline is left empty here because the spray carries its own delay.
                stage.Show(stage.Figure.PointOn("Trunk4", V(1.22f, 2.16f, .86f), "Nozzle"), stage.Timeline, fountain.Node("Fountain"));
            },
        };
    }

    static Node Ball()
    {
        // Waits in still, answers "Bounce" with a squash, and rolls once "Move" is true. Squash is
        // the outer node and Skin the inner one, so the ball is pressed flat from above however
        // far its skin has turned.
        var machine = new StateMachine();
        machine.Add("still", Clip.Still).To("bounce", 0, When.Trigger("Bounce"));
        machine.Add("bounce", new Clip(.4f).Key(.06f, Pose.Scale("Squash", 1.15f, .8f, 1.15f)).Key(.4f, Pose.Rest, Ease.OutElastic))
            .Then("roll", When.True("Move"));
        // Whole turns at an even pace end where they began, so the loop shows no seam.
        machine.Add("roll", new Clip(1.6f) { Loops = true }.Key(1.6f, Pose.Turn("Skin", 360, 0, 360), Ease.Linear));
        return new Node("RideBall", new Animator(machine), new PopIn(), new BlobShadow(.8f) { GroundY = Home.Floor },
            new Node("Squash", CircusBall.Node("Skin"))).Hidden();
    }
}
