/*
 * Sets up the safari edition, whose home holds three animals, each with a role and a group of act
 * buttons. BuildHome casts all of them, hides them and their buttons, and hands both lists to
 * UIInitPlayers. The giraffe also gets a map button, whose panel is run by UIGiraffeBG over the
 * landscapes of SafariPlaces. Roles, button groups, animals and places are matched by position, so
 * their orders must agree.
 */
using Chatty.Character;
using Chatty.DressUp;
using Chatty.Outings.ThemePark;
using static Chatty.Character.PlayerAniController;

namespace Chatty.Editions;

/// <summary>A lion, a giraffe and an elephant, of whom the saved one is at home.</summary>
public static class SafariEdition
{
    static readonly Species Lion = Cast.Lion, Giraffe = Cast.Giraffe, Elephant = Cast.Elephant;

    public static readonly Edition Edition = new("safari", Palette.Sun, Lion.Portrait(),
        new SceneEntry(SceneNames.Home, BuildHome) { Warm = Warm },
        TypeRooms.Safari)
    {
        Characters = () => [(Lion, SafariPlaces.All[0]), (Cast.Giraffe, SafariPlaces.All[0]), (Cast.Elephant, SafariPlaces.All[1])],
        Outings = [ParkScene.Entry],
    };

    /// <summary>
    /// The order is relied on: BuildHome pairs the roles with button group names by position and
    /// takes index 1 for the giraffe. Within a role the act numbers count from 1, in the order of
    /// the list.
    /// </summary>
    static Role[] Roles => field ??=
    [
        new(PlayerType.Lion, Lion, Tempers.Proud)
        {
            Acts =
            [
                SafariActs.Jumping(1, Lion), SafariActs.TinyRoar(2, Lion), SharedActs.Treat(3, Palette.Gold, Lion, Props.Melon),
                SharedActs.Drum(4, Palette.Teal, Lion), SharedActs.Butterfly(5, Palette.Pink, Lion),
            ],
        },
        new(PlayerType.Giraffe, Giraffe, Tempers.Shy)
        {
            Stature = .86f,
            Acts =
            [
                SafariActs.CloudSnack(1, Giraffe), SharedActs.Hoop(2, Palette.Grape, Giraffe),
                SharedActs.Balloon(3, Palette.Gold, Giraffe, Palette.Grape), SharedActs.Butterfly(4, Palette.Pink, Giraffe),
            ],
        },
        new(PlayerType.Elephant, Elephant, Tempers.Jolly)
        {
            Acts =
            [
                SafariActs.BallRide(1, Elephant), SafariActs.Shower(2, Elephant), SharedActs.Treat(3, Palette.Grass, Elephant, Props.Apple),
                SharedActs.Bubbles(4, Palette.Grape, Elephant),
            ],
        },
    ];

    /// <summary>The giraffe may have moved them to any of the places.</summary>
    static void Warm() => Parallel.Invoke(
        () => Parallel.ForEach(Roles, role => role.Warm()), () => Parallel.ForEach(SafariPlaces.All, place => place.Warm()));

    static void BuildHome(Scene scene)
    {
        var home = new Home(scene);
        var animals = Array.ConvertAll(Roles, role => home.Cast(role));
        // Zip stops at the shorter list, so a fourth role without a fourth name here would get no
        // buttons.
        string[] groups = ["LionButtons", "GiraffeButtons", "EleButtons"];
        var buttons = Roles.Zip(groups, (role, group) =>
            home.Hud.Main.Attach(new Widget(group, home.Hud.AddActs(role.Acts)).Fill().Hidden())).ToArray();
        // The node hidden is each animal's parent, so whatever hangs beside the animal under that
        // parent goes with it.
        scene.Add(new UIInitPlayers { Animlas = [.. animals.Select(animal => animal.Node.Parent!.Hidden())], Buttons = buttons });
        AddMap(home, animals[1], buttons[1]);
        ParkScene.AddButton(home.Hud);
    }

    /// <summary>The giraffe, who sees furthest, chooses where they all live.</summary>
    static void AddMap(Home home, PlayerAniController giraffe, Widget giraffeButtons)
    {
        // The cards and the panel need the map for their presses, and the map needs them to be
        // built. The lambdas read this variable only when pressed, by which time it is set.
        UIGiraffeBG map = null!;
        // The index passed to SelectMap is also the position of the backdrop in Maps and of the
        // mark in SelectButton, since all of them are made from SafariPlaces.All in its order.
        var cards = SafariPlaces.All.Select((place, i) => Skin.Card("Map" + i, place.Thumbnail, () => map.SelectMap(i), 140)
            .Add(Skin.Badge("Chosen", Icons.Yes, Palette.Grass), Wiggle())).ToArray();
        var panel = Skin.Dialog("PanelBG", "Where to?", Palette.Sun, Skin.Row(cards),
            Skin.Button("MapDone", Icons.Yes, Palette.Grass, () => map.HidePanel(), Skin.BigButtonSize));
        map = home.Scene.Attach(new UIGiraffeBG
        {
            playerControl = giraffe,
            PanelBG = home.Hud.Root.Attach(panel),
            Maps = [.. SafariPlaces.All.Select((place, i) => home.Background.Attach(place.Node("Backdrop" + i)))],
            SelectButton = [.. cards.Select(card => card.Find("Chosen")!)],
            AniSet = [.. cards.Select(card => card.Require<Animator>())],
        });
        // Must come after map is assigned: map.Show is bound to its object here and now, unlike
        // the lambdas above, which look the variable up later.
        giraffeButtons.Add(HomeHud.SideButton("Map", Icons.Landscape, Palette.Teal, map.Show)
            .Pin(Anchors.BottomLeft, HomeHud.SideInset, HomeHud.ExtrasHeight));

        static Animator Wiggle()
        {
            // The wiggle can start from any state, so choosing a card again sets it off again.
            // UIGiraffeBG.Mark fires "Play" on the chosen card.
            var machine = new StateMachine();
            machine.Add("still", Clip.Still);
            machine.Add("wiggle", new Clip(.6f).Sway(Pose.Turn("", 0, 0, 6), 4, 0, .6f));
            return new(machine.Any("wiggle", When.Trigger("Play")));
        }
    }
}
