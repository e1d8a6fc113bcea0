/*
 * Sets up the crocodile's edition with its home scene, riverside backdrop and role, and builds two
 * acts of its own, the tooth scrubbing and the bath; the other acts come from SharedActs.
 * BuildHome casts the role, offers the river, and adds the acts and a pipes puzzle button to the
 * HUD. Role, River and the prop models are made on first use and kept, so Home.Warm can prepare
 * what BuildHome later uses. In both acts the body clip and the prop clip run side by side and
 * meet at constants declared at the top of the method.
 */
using Chatty.Character;
using Chatty.DressUp;
using SkiaSharp;
using static Chatty.Art.Poses;

namespace Chatty.Editions;

public static class CrocodileEdition
{
    /// <summary>
    /// Edition calls Crocodile.Portrait() in its initialiser, and static fields are set in written
    /// order, so this has to come first.
    /// </summary>
    static readonly Species Crocodile = Cast.Crocodile;

    public static readonly Edition Edition = new("crocodile", Palette.Grass, Crocodile.Portrait(),
        new SceneEntry(SceneNames.Home, BuildHome) { Warm = () => Home.Warm(Role, River) },
        TypeRooms.Crocodile)
    {
        Characters = () => [(Crocodile, River)],
    };

    /// <summary>
    /// Negative gravity makes the bubbles drift upwards. The area suits a mouth; Bath widens it
    /// through a copy made with "with", which leaves this one as it is.
    /// </summary>
    static readonly Spray Foam = new(Motes.Bubble)
    {
        Rate = 22, Seconds = 2.4f, Life = (.7f, 1.4f), Speed = (.4f, 1.2f), Size = (.12f, .32f), Area = V(.9f, .1f, .2f),
        Gravity = -.5f, Fade = .1f,
    };

    static Role Role => field ??= new(PlayerAniController.PlayerType.Crocodile, Crocodile, Tempers.Proud)
    {
        Acts =
        [
            Toothbrush(1), Bath(2), SharedActs.Treat(3, Palette.Gold, Crocodile, Props.Melon),
            SharedActs.HeadBall(4, Palette.Grape, Crocodile, Props.BeachBall), SharedActs.Drum(5, Palette.Teal, Crocodile),
        ],
    };

    /// <summary>
    /// The streaks must fit the waterfall in PaintRiver. They start about x 416, the middle of its
    /// 386 to 446, within a width of 50, and with no cone they fall straight. At speed 130 for .9
    /// seconds they drop 117, from 345 to 462, where the water begins.
    /// </summary>
    static Backdrop River => field ??= new(PaintRiver, () =>
    [
        .. Landscape.Clouds().Take(2), Backdrop.Mover(Landscape.Twinkles with { Area = V(480, 50, 0), Colors = [Palette.White] }, 240, 490),
        Backdrop.Mover(new Spray(Motes.Streak) { Rate = 14, Life = .9f, Speed = 130, Size = 40, Direction = -Vector3.UnitY, Cone = 0,
            Area = V(50, 0, 0), FollowsMotion = true }, 416, 345),
    ]);

    static Model Scrubber => field ??= Shapes.Rod(V(-.5f, 0, 0), V(.55f, 0, 0), .05f, Palette.Pink).Glossy()
        + Shapes.Box(V(.36f, .17f, .12f), Palette.White).At(-.36f, .11f, 0)
        + Shapes.Rod(V(-.48f, .23f, 0), V(-.24f, .23f, 0), .055f, Palette.Teal);

    /// <summary>
    /// The duck is modelled about the middle of its body and not its underside, so its node has to
    /// be raised to float at the water's level.
    /// </summary>
    static Model Duck => field ??= Model.Of(
        Shapes.Ball(V(.22f, .17f, .27f), Palette.Gold), Shapes.Ball(.16f, Palette.Gold).At(0, .24f, .1f),
        Shapes.Ball(V(.09f, .035f, .09f), Palette.Orange, 8).At(0, .2f, .26f), Props.Eyes(.15f, .04f).At(0, .29f, .22f)).Glossy();

    static void BuildHome(Scene scene)
    {
        var home = new Home(scene);
        home.Cast(Role);
        home.Offer(River);
        home.Hud.AddActs(Role.Acts);
        Puzzles.Pipes.PipesScenes.AddButton(home.Hud);
    }

    /// <summary>He scrubs all those teeth, and bites the brush in two by mistake.</summary>
    static Act Toothbrush(int number)
    {
        // Brushing stops .3 before this moment and the bite falls on it. The twenty swishes come
        // at .125 second steps, one for each stroke of the 4 per second sway, and end near 2.98;
        // the foam lasts from .7 to 3.1, so both are over before the jaws close.
        const float snap = 3.5f;
        return new(number, Scrubber.Turned(0, 0, -35).Picture(yaw: 0), Palette.Sky, new Clip(5.8f)
            .Key(.5f, Hand(Right, Spot.Cheek) + Faces.Open + Faces.Joy).Hold(snap - .3f)
            .Key(snap - .1f, Head(nod: -14) + Faces.Open * 1.2f + Faces.EyesShut)
            .Key(snap, Head(nod: 8) + Crouch(.5f) + Faces.EyesWide, Ease.InQuad).Key(4.2f, Faces.CrossEyed + Arms(raise: 30))
            .Key(4.7f, HandsOnHips + Head(turn: 18, tilt: 8) + Faces.Open * .5f + Faces.Wink, Ease.OutBack).Hold(5.4f).Key(5.8f, Pose.Rest)
            .Sway(Head(turn: 6) + Hips(right: .05f), 4, .6f, snap - .3f)
            .Cue(0, Sounds.Pop).Cues(.6f, .125f, 20, Sounds.Swish).Cue(.7f, new Burst(Foam, Spot.Mouth)).Cue(snap, Sounds.Munch)
            .Cue(3.9f, Crocodile.Voice.Say(Utterance.Huh)).Cue(4.7f, Sounds.Ding).Cue(4.7f, new Burst(Sprays.Sparkles, Spot.Mouth)))
        {
            // The brush hangs from a point on the head, so it follows every nod, and its own sway
            // has the same rate and span as the head's. From snap it is thrown sideways in an arc,
            // tumbling, and is hidden at 4.5 as the ramp ends.
            Stage = stage => stage.Show(stage.Figure.PointOn(Bones.Head, V(.35f, 2.05f, 1.4f), "Teeth"),
                stage.Timeline.Shown("Brush", 0, 4.5f).Sway(Pose.Move("Brush", .22f, 0), 4, .6f, snap - .3f)
                .Ramp(snap, 4.5f, Pose.Move("Brush", 1.8f, -1) + Pose.Turn("Brush", 0, 0, 800), Ease.Linear)
                    .Arc(snap, 4.5f, Pose.Move("Brush", 0, 1.3f)), Scrubber.Node("Brush")),
        };
    }

    /// <summary>A bath in a tub, with a duck that ends up on his head.</summary>
    static Act Bath(int number)
    {
        // The duck is in flight between these two. The body rises with arms up just before splash,
        // and looks up while the duck is in the air.
        const float splash = 3.4f, lands = 4.4f;
        // The inner wall and the rim share the radius 1.08 at height .8. The twelve foam balls are
        // moved out first and turned afterwards, which sends them round the centre at 30 degree
        // steps; in the other order they would all sit in one spot.
        var tub = Shapes.Lathe(Palette.White, 18, (0, 0), (.8f, 0), (1.02f, .3f), (1.08f, .8f)).Glossy()
            + Shapes.Ring(1.08f, .08f, Palette.Sky).At(0, .8f, 0)
            + Model.Of(12, i => Shapes.Ball(.22f + i % 3 * .04f, 0xEAF8FF, 8).At(0, .8f, .78f).Turned(0, i * 30, 0));
        // Sets how far the duck must climb. It starts at (-.55, 1.15, .85) and moves by (.55, top
        // - 1.2, -.8), so it ends at x 0, z .05 and height top - .05, sunk slightly into the
        // crown. Reading the height from the figure keeps this right if its build changes.
        var top = Crocodile.PlaceOf(Spot.Crown).Y;
        return new(number, Duck.Picture(yaw: 140), Palette.Blue, new Clip(6.2f)
            .Key(.5f, Sitting + Arms(raise: 50) + Faces.Content)
            .Key(1, Sitting + Hand(Left, Spot.Collar) + Arm(Right, raise: 90) + Faces.Laugh).Hold(1.9f)
            .Key(2.2f, Sitting + LookAt(-.7f, -.9f) + Arms(raise: 45) + Faces.Happy).Key(splash - .15f, Sitting + ArmsUp + Faces.Laugh)
            .Key(splash, Sitting + Squash(.08f) + Faces.EyesShut, Ease.InQuad).Key(3.9f, Sitting + LookAt(0, .8f) + Faces.Surprised)
            .Key(lands + .1f, Sitting + Faces.Look(0, 1) + Faces.CrossEyed * .5f).Key(5.2f, Sitting + Faces.Laugh)
            .Hold(5.7f).Key(6.2f, Pose.Rest)
            .Sway(Chest(turn: 10), 3, 1, 2).Cue(.3f, Sounds.Splash).Cue(1, Crocodile.Voice.Say(Utterance.Sing))
            .Cue(.5f, new Burst(Foam with { Area = V(2, .2f, 1) }, Spot.Collar)).Cues(2.3f, .35f, 2, Sounds.Squeak)
            .Cue(splash, Sounds.Splash)
            .Cue(splash, new Burst(Sprays.Splash with { Burst = 44, Area = V(1.6f, 0, .6f) }, Spot.Belly)).Cue(lands, Sounds.Squeak)
            .Cue(5, Crocodile.Voice.Say(Utterance.Laugh)))
        {
            // The bobbing stops at splash, when the ramp and the arc take over. The spin of 720
            // degrees is two whole turns, so the duck lands upright.
            Stage = stage => stage.Show(stage.Set,
                stage.Timeline.Shown("Tub", 0, 6.1f).Shown("Duck", .3f, 5.9f).Bounce(Pose.Move("Duck", 0, .12f), 2.8f, .5f, splash)
                    .Ramp(splash, lands, Pose.Move("Duck", .55f, top - 1.2f, -.8f) + Pose.Turn("Duck", 0, 0, 720), Ease.Linear)
                    .Arc(splash, lands, Pose.Move("Duck", 0, 1.8f)),
                tub.Node("Tub"), Duck.Node("Duck").At(-.55f, 1.15f, .85f).Turned(0, 25, 0).Scaled(1.2f)),
        };
    }

    static void PaintRiver(SKCanvas c)
    {
        c.Sky(0x5CC4F0, 0xE0FAEE);
        // Since 7 leaves 1 when divided by 3, i * 7 % 3 runs 0, 1, 2 and over again, giving
        // hilltops at 440, 424 and 408.
        c.Puffs([.. Enumerable.Range(0, 9).Select(i => (i * 70f - 40, 440 - i * 7 % 3 * 16f, 52f))], Brush.Down(0x9ADDA0, 0x62BE86));
        // The cliff and the fall reach down to 482 and 480, and the water painted next starts at
        // 462, so it hides their lower ends. The white puffs then cover the join.
        c.Box(350, 322, 180, 160, 34, Brush.Lit(0xB0A0C0));
        c.Box(386, 320, 60, 160, 12, Brush.Across(0x8FDDF8, 0xCFF4FF, 0x8FDDF8));
        c.Band(462, 560, 0x4FC8E0, 0x7FE0DC);
        c.Puffs([(384, 468, 14), (404, 464, 18), (428, 466, 17), (450, 470, 12)], Palette.White);
        foreach (var (x, y) in new[] { (90, 490), (140, 512), (370, 512) }) c.Oval(x, y, 24, 7, Palette.Grass);
        c.Flower(90, 500, 5, Palette.Pink);
        c.Land(0xF5DDA0, 0xDDB872, 540, 528, 546, 534);
        // Each reed is a stem up to 580 - height with a thick head reaching from 12 below the tip
        // to 16 above it. A height of 150 puts the tip at 430 and the head between 442 and 414.
        foreach (var (x, height) in new[] { (8, 150), (30, 190), (54, 140), (470, 120), (450, 90) })
        {
            c.Line(x, 580, x + 4, 580 - height, 4, Palette.Grass);
            c.Line(x + 4, 592 - height, x + 4, 564 - height, 12, Palette.Bark);
        }
        c.Fronds(20, 600, .7f, 10, 0x4FB45A);
        c.Boulder(440, 610, .8f, Palette.Stone);
        c.Meadow(0x7FA84A);
    }
}
