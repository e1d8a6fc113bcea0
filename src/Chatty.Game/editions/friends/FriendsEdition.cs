/*
 * Describes the friends edition and builds its home scene, in which four characters share one
 * stage. Roles is the master list: faces, chooser colours, ticks and the hidden figures all follow
 * its order, and one index joins them. Warm paints ahead the pictures that BuildHome will put on
 * its buttons. BuildHome casts every role hidden, hands the figures to a UIChangeStan, and gives
 * each an OwnButtons that follows the figure's being shown or hidden.
 */
using Chatty.Character;
using Chatty.DressUp;
using SkiaSharp;
using static Chatty.Character.PlayerAniController;

namespace Chatty.Editions;

/// <summary>Four friends on a farm, who take turns and share their toys.</summary>
public static class FriendsEdition
{
    /// <summary>
    /// Characters is a function, so naming the farm here does not build its backdrop when the class
    /// is first touched.
    /// </summary>
    public static readonly Edition Edition = new("friends", Palette.Pink, Cast.Rabbit.Portrait(),
        new SceneEntry(SceneNames.Home, BuildHome) { Warm = Warm },
        ListRooms.For(Palette.Grape, Cast.Rabbit, Cast.Pig, Cast.Penguin))
    {
        Characters = () => [(Cast.Rabbit, Farm), (Cast.Pig, Farm), (Cast.Penguin, Backdrops.Snow), (Cast.Frog, Backdrops.Garden)],
    };

    /// <summary>
    /// The frog must stay last and its own act last among its acts, because Fly is found by taking
    /// the last of each.
    /// </summary>
    static Role[] Roles => field ??=
    [
        Friend(PlayerType.Rabbit, Cast.Rabbit, Tempers.Bouncy, Props.Carrot), Friend(PlayerType.Pig, Cast.Pig, Tempers.Drowsy, Props.Apple),
        Friend(PlayerType.Penguin, Cast.Penguin, Tempers.Jolly, Props.Fish),
        Friend(PlayerType.Frog, Cast.Frog, Tempers.Groovy, Props.Biscuit, FriendsActs.FlyCatching(6, Cast.Frog)),
    ];

    static Picture[] Faces => field ??= [.. Roles.Select(role => role.Species.Headshot(64))];

    /// <summary>The frog's own act has a button of its own, beside the others' acts.</summary>
    static Act Fly => Roles[^1].Acts[^1];

    static Backdrop Farm => field ??= new(PaintFarm, Landscape.Clouds);

    /// <summary>
    /// Own acts come after the five common ones, so their numbers go on from 6, as the frog's does.
    /// </summary>
    static Role Friend(PlayerType kind, Species who, Temper temper, Model food, params Act[] own) => new(kind, who, temper)
    {
        Acts =
        [
            SharedActs.Treat(1, Palette.Sky, who, food), FriendsActs.WaterBalloon(2, who), SharedActs.Skipping(3, Palette.Grape, who),
            FriendsActs.Bowling(4, who), SharedActs.Bubbles(5, Palette.Blue, who), .. own,
        ],
    };

    /// <summary>
    /// The arguments must match those in BuildHome, or the pictures painted ahead are not the ones
    /// its buttons show. Fly is painted apart because RowOf leaves it out.
    /// </summary>
    static void Warm() => Parallel.Invoke(Farm.Warm, () => HomeHud.SideFace(Fly.Sign, Fly.Color).PaintAhead(), () =>
        Parallel.For(0, Roles.Length, i =>
        {
            Roles[i].Warm(RowOf(Roles[i]));
            HomeHud.SideFace(Faces[i], ChooserColor(i)).PaintAhead();
        }));

    static Act[] RowOf(Role role) => [.. role.Acts.Where(act => act != Fly)];

    /// <summary>
    /// Four friends take entries 2 to 5 of the rainbow, so a fifth would need an entry 6.
    /// </summary>
    static Color ChooserColor(int friend) => Palette.Rainbow[2 + friend];

    static void BuildHome(Scene scene)
    {
        var home = new Home(scene);
        home.Offer(Farm);
        Promotion.AddCarousel(home.Hud, "safari", "parrot", "clown");
        // It is the parent of each figure's node that gets hidden, and the same nodes serve as
        // Players and carry the OwnButtons below.
        var friends = Array.ConvertAll(Roles, role => home.Cast(role).Node.Parent!.Hidden());
        var switcher = scene.Attach(new UIChangeStan
        {
            Players = friends,
            SelectToggles = [.. Roles.Select(_ => Skin.Badge("Chosen", Icons.Yes, Palette.Grass).Hidden())],
            SelectPanel = home.Hud.Extras.Attach(HomeHud.SideButton("ButtonAction" + Fly.Number, Fly.Sign, Fly.Color, () =>
                home.Hud.OutDoor.ClickPlayerAni($"{Fly.Number}")).Pin(Anchors.Right, -HomeHud.SideInset).Hidden()),
        });
        foreach (var (i, role) in Roles.Index())
        {
            home.Hud.Left.Add(HomeHud.SideButton("Choose" + role.Species.Name, Faces[i], ChooserColor(i), () =>
                switcher.SelectPlayer(i)).Add(switcher.SelectToggles[i]));
            // Each friend has a row of its own, hidden at first, but the dress button is one and
            // the same for all four.
            friends[i].Add(new OwnButtons(home.Hud.AddActs(RowOf(role), role.Species.Name + "Acts").Hidden(),
                home.Hud.Dress!, Racks.Of(role.Species) is not null));
        }
    }

    static void PaintFarm(SKCanvas c)
    {
        c.Sky(0x62BEF5, 0xE9FAFF);
        // The radii run from 290 down to 225 in steps of 13, while the bands are 13.5 wide, so
        // neighbours overlap by a hair and no sky shows between them.
        foreach (var (i, color) in Palette.Rainbow.Take(6).Index())
            c.Disc(150, 470, 290 - i * 13, Brush.Line(color.Lighter(.35f).Alpha(.75f), 13.5f));
        c.Land(0xC2E88A, 0xA0D878, 430, 455, 420, 440);
        c.Land(0xF7DE7A, 0xE8C45A, 470, 462, 486);
        // The barn is drawn from its foot, which is at 0 here. The near land comes later and
        // covers the ground line.
        using (c.At(420, 522))
        {
            c.Shape("M-72 0v-104l26-44l46-24l46 24l26 44v104z", Brush.Lit(Palette.Cherry).Rounded(5));
            c.Shape("M-80-96l32-56l48-25l48 25l32 56", Brush.Line(Palette.White, 11));
            c.Shape("M-36 0v-72h72v72M-36 0l72-72M-36-72l72 72", Brush.Line(Palette.White, 6));
            c.Disc(0, -116, 14, Brush.Outline(Palette.White, 4), Palette.Navy);
        }
        c.Land(0xA6E26A, 0x52B44E, 512, 524, 516);
        c.Oval(20, 590, 110, 32, Brush.Outline(0xD9F0A0, 5), Brush.Down(0x7AD4F5, 0x4FB4EA));
        c.Oval(60, 590, 20, 7, Palette.Grass);
        c.Box(392, 540, 76, 48, 12, Brush.Lit(Palette.Gold));
        c.Shape("M414 542v44M446 542v44", Brush.Line(Palette.Wood, 3));
        c.Meadow(0x3FA24A, Palette.White, Palette.Gold.Lighter(.4f));
    }

    /// <summary>Shows a character's row of buttons while it is on stage, and dims the dress button for one that has no clothes.</summary>
    sealed class OwnButtons(Node buttons, Button dress, bool hasClothes) : Behaviour
    {
        protected override void OnEnable() => (buttons.Active, dress.Interactable) = (true, hasClothes);

        /// <summary>
        /// The dress button is left alone here, since the next friend's OnEnable sets it. It then
        /// makes no difference which of the two runs first.
        /// </summary>
        protected override void OnDisable() => buttons.Active = false;
    }
}
