/*
 * Describes the girl's edition, with her home, dressing room and dance scenes, and holds her two
 * own acts and her bedroom. Role joins the acts with the extra animation states from HandGames,
 * and BuildHome casts that role, then adds the dress-up and the hand games to the HUD. Gardening
 * and Fairy each pair a Clip for her body with a Stage callback for the props, both timed by the
 * same constants. PaintBedroom draws the still part of the room, while the movers in Bedroom hang
 * in front of it.
 */
using Chatty.Character;
using Chatty.DressUp;
using Chatty.Outings.Dancing.Swipe;
using SkiaSharp;
using static Chatty.Art.Poses;

namespace Chatty.Editions;

public static class GirlEdition
{
    /// <summary>
    /// This has to stand above Edition: static fields are set in the order they are written, and
    /// Edition calls Girl.Portrait() at once.
    /// </summary>
    static readonly Species Girl = Cast.Girl;

    public static readonly Edition Edition = new("girl", Palette.Pink, Girl.Portrait(),
        new SceneEntry(SceneNames.Home, BuildHome) { Warm = () => Home.Warm(Role, Bedroom) },
        UIDressGirl.Room,
        SwipeScenes.Dance(Girl), SwipeScenes.Practice(Girl))
    {
        Characters = () => [(Girl, Bedroom)],
    };

    /// <summary>
    /// MoreStates gives her the states that GirlButtonAction triggers; without them the games'
    /// buttons would have no animation to start.
    /// </summary>
    static Role Role => field ??= new(PlayerAniController.PlayerType.Girl, Girl, Tempers.Shy)
    {
        Acts = [Gardening(1), Fairy(2), SharedActs.Skipping(3, Palette.Blue, Girl), SharedActs.Bubbles(4, Palette.Teal, Girl)],
        MoreStates = HandGames.AddStates,
    };

    /// <summary>
    /// The three positions are repeated in PaintBedroom, which draws the strings they hang from, so
    /// move both together.
    /// </summary>
    static Backdrop Bedroom => field ??= new(PaintBedroom, () =>
    [
        Backdrop.Mover(Stickers.Star, 130, 150, Liveliness.Rock(18, 3), .6f),
        Backdrop.Mover(Stickers.Heart, 240, 110, Liveliness.Rock(18, 3.6f, .3f), .6f),
        Backdrop.Mover(Stickers.Star, 350, 140, Liveliness.Rock(18, 2.7f, .6f), .5f),
    ]);

    /// <summary>
    /// The spout widens along its length: the radius is .045 where it leaves the can and .075 at
    /// its mouth.
    /// </summary>
    static Model Can => field ??= Model.Of(
        Shapes.Cylinder(.22f, .38f, Palette.Teal).Glossy(), Shapes.Tube([V(-.18f, -.08f, 0), V(-.5f, .16f, 0)], t =>
            .045f + t * .03f, Palette.Teal), Shapes.Ring(.16f, .03f, Palette.Gold, 12).Turned(90, 0, 0).At(.24f, .04f, 0));

    static void BuildHome(Scene scene)
    {
        var home = new Home(scene);
        var girl = home.Cast(Role);
        home.Offer(Bedroom);
        UIPrettyGirl.AddTo(home.Hud);
        // Runs last because it needs the cast figure and the finished row of acts, to which it
        // appends a button.
        HandGames.Add(home, girl, home.Hud.AddActs(Role.Acts));
    }

    /// <summary>She waters a seed. Nothing, nothing, and then a flower taller than she is.</summary>
    static Act Gardening(int number)
    {
        const float grows = 3.4f;
        // Added to each pose before the final rest, which keeps her to one side of the pot
        // standing at -1.
        var aside = Shift(right: .45f);
        // The soil lies at .42, a little under the rim at .46, and the flower's node at .4 so that
        // its stem starts in the soil.
        var pot = Shapes.Lathe(0xE07A4A, 12, (0, 0), (.22f, 0), (.3f, .34f), (.35f, .36f), (.35f, .46f), (.28f, .46f))
            + Shapes.Cylinder(.29f, .04f, Palette.Bark).At(0, .42f, 0);
        // A burst of 0 and a rate of 30 turn the splash into a steady stream. Delay and Seconds
        // add up to 2.1, so the water stops before the can tilts back at 2.3.
        var water = Sprays.Splash with
        {
            Burst = 0,
            Rate = 30,
            Delay = .8f,
            Seconds = 1.3f,
            Life = .4f,
            Speed = .6f,
            Size = .1f,
            Direction = V(-1, 0, 0),
        };
        return new(number, Props.Flower(Palette.Pink, .5f).Picture(yaw: 180), Palette.Grass, new Clip(6.2f)
            .Key(.5f, aside + Arm(Left, raise: 40) + Chest(tilt: -8) + LookAt(-1, -.7f) + Faces.Grin).Hold(2.2f)
            .Key(2.6f, aside + HandsOnHips + LookAt(-.8f, -.7f) + Faces.Cross).Hold(grows)
            .Key(grows + .2f, aside + Whole(lean: 8) + Arms(raise: 60) + Ears(60) + LookAt(-1, .8f) + Faces.Surprised, Ease.OutBack)
            .Hold(4.3f).Key(4.7f, aside + Hands(Spot.Cheek) + LookAt(-.5f, .4f) + Faces.Laugh).Hold(5.7f).Key(6.2f, Pose.Rest)
            .Bounce(Leg(Right, forward: 16, toes: 20), 4, 2.6f, grows).Cue(0, Sounds.Pop).Cue(.7f, Sounds.Patter)
            .Cue(2.5f, Girl.Voice.Say(Utterance.Hmm)).Cue(grows, Sounds.Boing).Cue(grows + .2f, Sounds.Magic)
            .Cue(4.6f, Girl.Voice.Say(Utterance.Yay))
            .Cue(4.7f, new Burst(Sprays.Hearts, Spot.Crown)))
        {
            // The flower is held at scale 0 until 3.4 and springs to full size by 4.3. It is a
            // child of the pot and the water a child of the can, so each goes wherever its parent
            // does.
            Stage = stage => stage.Show(stage.Set, stage.Timeline.Shown("Pot", 0, 6.1f).Shown("Can", .2f, 2.5f)
                .During(.6f, 2.3f, Pose.Turn("Can", 0, 0, 38)).Key(0, Pose.Scale("Flower", 0)).Hold(grows)
                .Key(grows + .9f, Pose.Rest, Ease.OutElastic)
                    .Sway(Pose.Turn("Flower", 0, 0, 5), 1, grows, 6),
                pot.Node("Pot").At(-1, 0, .3f).Add(Props.Flower(Palette.Pink, 1.5f).Scaled(1.7f).Node("Flower").At(0, .4f, 0)),
                Can.Node("Can").At(-.55f, 1.35f, .3f).Add(water.Node("Water").At(-.5f, .16f, 0))),
        };
    }

    /// <summary>A wave of the wand gives her wings, for as long as the spell lasts.</summary>
    static Act Fairy(int number)
    {
        // The wings, the magic sound and the sparkles start at spell. The sparkles last 3.2
        // seconds, to 4.6, just short of ends. The two ramps of .75 up and .75 down must stay
        // equal, or she would not come back to the floor at 5.2, when the landing sounds.
        const float spell = 1.4f, ends = 4.7f;
        return new(number, Props.Wand.Turned(0, 0, -30).Picture(yaw: 0), Palette.Grape, new Clip(6.2f)
            .Key(.4f, Waving(Right) + Faces.Happy).Hold(spell)
            .Key(spell + .4f, Arms(raise: 40) + Chest(turn: 25) + LookAt(1, 0) + Faces.Surprised)
            .Key(2.4f, Arms(raise: 62) + Leg(Left, knee: 70) + Leg(Right, forward: 14) + Faces.Laugh).Hold(ends)
            .Key(ends + .2f, Arms(raise: 80) + LookAt(0, -1) + Faces.Surprised).Key(5.2f, Crouch() + Squash(.1f) + Faces.EyesShut,
                Ease.InQuad).Key(5.6f, Arms(raise: 25) + Head(tilt: 10) + Faces.Content).Key(6.2f, Pose.Rest)
            .Circle(Arm(Right, flex: 24), Arm(Right, sweep: 24), 2.5f, .4f, spell).Ramp(2, 2.8f, Shift(up: .75f))
            .Ramp(ends + .2f, 5.2f, Shift(up: -.75f), Ease.InQuad)
            .Circle(Shift(right: .5f) + Whole(lean: -7), Shift(up: .16f), .8f, 2.3f, ends)
            .Cue(.5f, Sounds.Sparkle).Cue(spell, Sounds.Magic).Cue(2.5f, Girl.Voice.Say(Utterance.Whee)).Cue(3.4f, Sounds.Sparkle)
            .Cue(ends, Sounds.Pop).Cue(5.2f, Sounds.Land).Cue(5.4f, Girl.Voice.Say(Utterance.Giggle))
            .Cue(spell, new Burst(Sprays.Sparkles with { Rate = 22, Seconds = 3.2f, Gravity = 2 }, Spot.Hip)))
        {
            Stage = stage =>
            {
                stage.Hold(Right, Props.Wand, 0, 6);
                // The wings turn by opposite angles, -26 and 26, so they beat together as a pair.
                // They hang from her back and so go with her as she rises.
                stage.Show(stage.Figure.PointAt(Spot.Back),
                    stage.Timeline.Shown("Wings", spell, ends + .1f).Sway(Pose.Turn("WingL", 0, -26, 0) + Pose.Turn("WingR", 0, 26, 0), 4),
                    Props.Butterfly("Wings", Palette.Sky.Lighter(.3f)).At(0, .05f, -.15f).Scaled(4.8f, 3.4f, 1));
            },
        };
    }

    static void PaintBedroom(SKCanvas c)
    {
        c.Room(0xD9C8FA, 0xF0C48F);
        // Each string starts above the picture at -50 and stops 12 short of its star or heart.
        foreach (var (x, y) in new[] { (130, 150), (240, 110), (350, 140) }) c.Line(x, -50, x, y - 12, 2, Palette.White);
        c.Window(420, 350, Palette.Pink);
        c.Rug(Palette.Teal.Lighter(.3f));
        c.Box(-40, 400, 150, 130, 40, Brush.Lit(Palette.White));
        c.Box(-6, 448, 86, 40, 18, Brush.Lit(Palette.Gold.Lighter(.4f)));
        c.Box(-50, 478, 172, 84, 18, Brush.Lit(Palette.Pink));
        c.Scatter(8, new(-10, 490, 120, 62), (x, y, _) => Icons.Heart.Paint(c, x, y, 15, Palette.White.Alpha(.7f)));
        // Two blocks stand side by side at 548. The third is at 510, exactly one block height of
        // 38 above, and so rests on both.
        foreach (var (x, y, color) in new[] { (392, 548, Palette.Sky), (434, 548, Palette.Cherry), (412, 510, Palette.Gold) })
        {
            c.Box(x, y, 38, 38, 7, Brush.Lit(color));
            c.Star(x + 19, y + 20, 12, Palette.White);
        }
    }
}
