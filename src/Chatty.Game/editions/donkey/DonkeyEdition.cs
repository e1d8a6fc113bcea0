/*
 * Sets up the donkey's game, where two characters share one home and one row of acts. Roles has
 * the donkey at 0 and his sister at 1, and that order runs through the whole set-up: BuildHome
 * makes a walk-in for each role and hides both characters, then DressInitDonkey reads the saved
 * choice, shows that one and calls Init on its walk-in. The two longer acts pair a clip for the
 * body with a timeline for their props, tied together by shared times.
 */
using Chatty.Character;
using Chatty.DressUp;
using SkiaSharp;
using static Chatty.Art.Poses;

namespace Chatty.Editions;

/// <summary>A donkey and his sister, of whom the saved one is at home.</summary>
public static class DonkeyEdition
{
    public static readonly Edition Edition = new("donkey", Palette.Teal, Cast.Donkey.Portrait(),
        new SceneEntry(SceneNames.Home, BuildHome) { Warm = Warm },
        ListRooms.Donkeys)
    {
        Characters = () => [(Cast.Donkey, Mill), (Cast.Jenny, Backdrops.Beach)],
    };

    static Role[] Roles => field ??= [RoleOf(Cast.Donkey, Tempers.Proud), RoleOf(Cast.Jenny, Tempers.Shy)];

    /// <summary>
    /// The sails' hub sits at x 416, the middle of the mill that PaintMill draws, just above the
    /// foot of its roof; if the painted mill moves, this must follow.
    /// </summary>
    static Backdrop Mill =>
        field ??= new(PaintMill, () => [.. Landscape.Clouds().Take(2), Backdrop.Mover(Sails, 416, 368, Liveliness.Spin(14))]);

    static Picture Sails => field ??= new(180, 180, c =>
    {
        for (var sail = 0; sail < 4; sail++)
        {
            // Each pass turns the canvas a further 90 degrees about the hub and undoes that when
            // the scope ends, so the disc below is drawn in plain picture coordinates.
            using var _ = c.At(90, 90, degrees: sail * 90);
            c.Box(2, -84, 24, 64, 3, Brush.Outline(Palette.Bark, 1.5f), Palette.Cream);
            c.Line(0, 0, 0, -86, 5, Palette.Bark);
        }
        c.Disc(90, 90, 8, Palette.Cherry);
    });

    static Model Guitar => field ??= Model.Of(
        Shapes.Ball(V(.36f, .34f, .11f), Palette.Orange).Glossy(), Shapes.Ball(V(.27f, .26f, .1f), Palette.Orange).Glossy().At(0, .34f, 0),
        Shapes.Ball(V(.11f, .11f, .12f), Palette.Bark, 10).At(0, .2f, 0),
        Shapes.Box(V(.11f, .8f, .07f), Palette.Bark).At(0, .85f, .05f), Shapes.Box(V(.18f, .2f, .08f), Palette.Gold).At(0, 1.3f, .05f));

    /// <summary>
    /// Both characters get acts 1 to 5 in the same order, which lets one row of buttons serve
    /// either.
    /// </summary>
    static Role RoleOf(Species who, Temper temper) => new(PlayerAniController.PlayerType.Donkey, who, temper)
    {
        Acts =
        [
            CarrotOnAStick(1, who), Serenade(2, who), SharedActs.HeadBall(3, Palette.Grass, who, Props.Football),
            SharedActs.Treat(4, Palette.Gold, who, Props.Apple), SharedActs.Butterfly(5, Palette.Pink, who),
        ],
    };

    /// <summary>The row of acts is the donkey's, whichever of them is at home.</summary>
    static void Warm() => Parallel.Invoke(Mill.Warm, () => Roles[0].Warm(), () => Roles[1].Warm(row: []));

    static void BuildHome(Scene scene)
    {
        var home = new Home(scene);
        home.Offer(Mill);
        // This array runs parallel to Roles, and Zip below pairs the two by position. Both
        // characters start hidden, so nobody shows until DressInitDonkey activates one.
        var walkIns = Array.ConvertAll(Roles, role => new MovePrologueDonkey { Path = Home.WayIn, MoveTime = role.WalkInSeconds });
        foreach (var (role, walkIn) in Roles.Zip(walkIns)) home.Cast(role, walkIn).Node.Parent!.Hidden();
        home.Hud.AddActs(Roles[0].Acts);
        scene.Add(new DressInitDonkey { Models = walkIns });
    }

    /// <summary>It chases a carrot that hangs from its own head, gives up, and the carrot swings into its mouth.</summary>
    static Act CarrotOnAStick(int number, Species who)
    {
        const float givesUp = 3.6f, bite = 4.7f;
        var chasing = Arms(swing: 75) + Chest(bow: 8) + LooseFeet + Faces.Open + Faces.EyesWide + Faces.CrossEyed * .6f;
        // In the 2.6 seconds of the chase the body turns 720 degrees while Circle, at .77 a
        // second, makes 2.6 * .77 = 2 rounds, so facing and path stay in step. The bounce of 8 a
        // second matches a step every .125, and the last of the 20 steps falls at 3.375, still
        // inside the chase.
        return new(number, Props.Carrot.Turned(0, 0, -35).Picture(yaw: 0), Palette.Sky, new Clip(6.4f)
            .Key(.5f, Whole(turn: 40) + Faces.Surprised + Faces.CrossEyed).Key(1, chasing + Whole(turn: 40)).Hold(givesUp - .3f)
            .Key(givesUp + .3f, Whole(turn: 30) + Sitting + Ears(70) + Faces.Open + Faces.EyesShut + Faces.Worry).Hold(bite)
            .Key(bite + .2f, Sitting + Faces.Blowing + Faces.EyesWide)
            .Key(5.4f, Sitting + Hands(Spot.Cheek) + Faces.Content + Faces.PuffedCheeks).Hold(5.9f).Key(6.4f, Pose.Rest)
            .Sway(Leg(Left, forward: 48) + Leg(Right, forward: -48), 4, 1, givesUp).Bounce(Shift(up: .14f), 8, 1, givesUp)
            .Ramp(1, givesUp, Whole(turn: 720)).Circle(Shift(right: .45f), Shift(forward: -.45f), .77f, 1, givesUp)
            .Cue(0, Sounds.Pop).Cue(.4f, who.Voice.Say(Utterance.Oh)).Cues(1, .125f, 20, Sounds.Step)
            .Cue(givesUp + .2f, who.Voice.Say(Utterance.Aww)).Cue(bite, Sounds.Munch).Cue(5.4f, who.Voice.Say(Utterance.Yum))
            .Cue(5.4f, new Burst(Sprays.Hearts, Spot.Crown)))
        {
            // The stick is fixed to the crown, so the carrot stays out of reach wherever the head
            // goes. The line is tied at (0, .36, 1.45) because the curve ends there: sin(2) * .4 =
            // .36. Its sway stops at 4.1, before the ramp from 4.4 to 4.7 swings it to the mouth,
            // and the carrot vanishes at 4.85, just after the bite.
            Stage = stage => stage.Show(stage.Figure.PointAt(Spot.Crown),
                stage.Timeline.Shown("Stick", 0, 5.3f).Shown("Carrot", -1, bite + .15f).Sway(Pose.Turn("Line", 14, 0, 0), 2, 0,
                    givesUp + .5f).Ramp(bite - .3f, bite, Pose.Turn("Line", 32, 0, 0), Ease.InQuad),
                Shapes.Tube(Shapes.Curve(4, t => V(0, MathF.Sin(t * 2) * .4f, t * 1.45f)), _ => .03f, Palette.Bark, 5).Node("Stick")
                    .Add(Shapes.Rod(default, V(0, -.9f, 0), .012f, Palette.White, 3).Node("Line").At(0, .36f, 1.45f)
                        .Add(Props.Carrot.Node("Carrot").At(0, -1.25f, 0)))),
        };
    }

    /// <summary>It strums most sweetly, and then it sings.</summary>
    static Act Serenade(int number, Species who)
    {
        const float sings = 3.2f, snaps = 4.7f;
        var playing = Hand(Right, Spot.Belly) + Arm(Left, raise: 35, swing: 35, flex: 30);
        // Sixteen notes of .17 last 2.72 seconds. Cued at .3, the tune is over at about 3.02, just
        // before the voice comes in at 3.2.
        var tune = new Synth().Notes(Instrument.Ukulele, "C4 E4 G4 C5 A3 C4 E4 A4 F3 A3 C4 F4 G3 B3 D4 G4", .17f).Room()
            .ToSound("Serenade", .45f);
        return new(number, Guitar.Turned(0, 0, 40).Picture(yaw: 180), Palette.Grape, new Clip(6.2f)
            .Key(.4f, playing + Head(tilt: 10) + Faces.EyesShut + Faces.Grin).Hold(sings - .4f)
            .Key(sings - .1f, playing + Chest(bow: -10) + Faces.Blowing)
            .Key(sings + .1f, playing + Head(nod: -20) + Ears(60) + Faces.Laugh, Ease.OutBack).Hold(snaps)
            .Key(snaps + .1f, Arms(raise: 55) + LookAt(0, -.8f) + Faces.Surprised, Ease.OutQuad)
            .Key(5.6f, Hand(Right, Spot.Ear) + Faces.Content + Faces.Worry).Key(6.2f, Pose.Rest)
            .Sway(Hips(right: .07f, tilt: 5), .75f, .3f, sings).Sway(Chest(turn: 4), 6, .3f, sings - .3f)
            .Bounce(Head(nod: 22) + Faces.Open * -.5f, 3, sings, snaps)
            .Cue(.3f, tune).Cues(sings, .75f, 2, who.Voice.Say(Utterance.Call)).Cue(snaps, Sounds.Boing)
            .Cue(5.4f, who.Voice.Say(Utterance.Giggle))
            .Cue(.4f, new Burst(Sprays.Notes with { Seconds = 2.4f }, Spot.Collar)).Cue(snaps, new Burst(Sprays.Stars, Spot.Belly)))
        {
            Stage = stage => stage.Show(stage.Figure.PointAt(Spot.Belly),
                stage.Timeline.Shown("Guitar", 0, 6).Sway(Pose.Scale("Guitar", 1.08f, .95f, 1), 9, sings, snaps)
                    .Ramp(snaps, 5.6f, Pose.Move("Guitar", -2.2f, 3.4f) + Pose.Turn("Guitar", 0, 0, 700), Ease.OutQuad),
                Guitar.Node("Guitar").At(0, -.1f, .1f).Turned(0, 0, 58)),
        };
    }

    /// <summary>
    /// Painted from back to front. The mill stands on y 520, and the green land drawn after it,
    /// with heights from 512 to 522, covers its foot; drawn earlier, it would leave the base bare.
    /// </summary>
    static void PaintMill(SKCanvas c)
    {
        c.Sky(0x58B8F0, 0xFFF5D8);
        c.Land(0xB9D9C0, 0xB9D9C0, 420, 385, 430, 410);
        c.Land(0xC4A8F0, 0xA888E0, 452, 470, 440);
        c.Land(0xFFDD6B, 0xF2BC45, 492, 474, 486);
        c.Shape("M376 520l16-150h48l16 150z", Brush.Across(Palette.White, Palette.Sand).Rounded(6));
        c.Shape("M384 374l32-46l32 46z", Brush.Lit(Palette.Cherry).Rounded(8));
        c.Shape("M403 520v-34a13 13 0 0 1 26 0v34z", Palette.Bark);
        c.Land(0xAEDD62, 0x62B44A, 512, 522, 514);
        c.Shape("M200 520q-90 110-120 330h320q-30-220-120-330z", Brush.Down(0xF7E0A8, 0xEBC583));
        foreach (var (x, y, size) in new[] { (18, 570, 17f), (70, 560, 13f) }) c.Flower(x, y, size, Palette.Sun);
        c.Meadow(0x4A9A3A, Palette.Cherry, Palette.Blue.Lighter(.3f));
    }
}

/// <summary>
/// Puts the chosen one of the two donkeys on the stage, before anything there starts. Each wears the saved look by itself.
/// </summary>
public sealed class DressInitDonkey : Behaviour
{
    /// <summary>Each model's walk-in, which sits beside the model and its props.</summary>
    public required MovePrologueDonkey[] Models { get; init; }

    /// <summary>
    /// Any saved value other than 0 picks index 1, so an odd one can't run past the two entries.
    /// Models must be in the order of Roles, donkey first.
    /// </summary>
    protected override void OnCreate()
    {
        var chosen = Models[Settings.GetInt(UIInitPlayers.Key) == 0 ? 0 : 1];
        chosen.Node.Active = true;
        chosen.Init();
    }
}
