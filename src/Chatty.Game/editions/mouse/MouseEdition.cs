/*
 * Sets up the mouse's edition: a home scene, a list room, and one extra act with a backdrop for
 * each of seven outfits. BuildHome casts the lazily built Role, registers the backdrops and stages
 * the act of the saved outfit, while WarmHome prepares the sounds of that same scene. The index
 * from UIMouse.Outfit picks the act, the track and the backdrop, so the order of ByOutfit must
 * match the saved outfit numbers.
 */
using Chatty.Character;
using Chatty.DressUp;

namespace Chatty.Editions;

public static class MouseEdition
{
    /// <summary>
    /// Static fields are set in the order they are written, and Edition calls Mouse.Portrait(), so
    /// this one has to stay above it.
    /// </summary>
    static readonly Species Mouse = Cast.Mouse;

    public static readonly Edition Edition = new("mouse", Palette.Sun, Mouse.Portrait(),
        new SceneEntry(SceneNames.Home, BuildHome) { Warm = WarmHome },
        ListRooms.For(Palette.Teal, Mouse))
    {
        Characters = () => [(Mouse, MousePlaces.Kitchen)],
    };

    static Act[] ButtonActs => field ??=
    [
        SharedActs.Treat(1, Palette.Blue, Mouse, Props.Cheese), MouseActs.Dandelion(2, Mouse), MouseActs.Hiccups(3, Mouse),
        SharedActs.Butterfly(4, Palette.Gold, Mouse),
        SharedActs.Balloon(5, Palette.Pink, Mouse, Palette.Teal),
    ];

    /// <summary>The extra act and the backdrop of each outfit: plain, sailor, astronaut, wizard, footballer, cook and hero.</summary>
    static (Act Act, Backdrop Backdrop)[] ByOutfit => field ??=
    [
        (SharedActs.Hoop(21, Palette.Grape, Mouse), MousePlaces.Nook), (MouseOutfitActs.Sailing(22, Mouse), Backdrops.Beach),
        (MouseOutfitActs.Rocket(23, Mouse), MousePlaces.Moon),
        (MouseOutfitActs.Spell(24, Mouse), Backdrops.MoonlitPatch),
        (SharedActs.HeadBall(25, Palette.Grape, Mouse, Props.Football), MousePlaces.Pitch),
        (MouseOutfitActs.Pancake(26, Mouse), MousePlaces.Kitchen), (MouseOutfitActs.Flight(27, Mouse), Backdrops.Rooftop),
    ];

    /// <summary>What each outfit's act plays.</summary>
    static Sound[] OutfitTracks => field ??= [.. ByOutfit.Select(outfit => outfit.Act.Motion.Track("Act" + outfit.Act.Number))];

    static Role Role => field ??= new(PlayerAniController.PlayerType.Mouse, Mouse, Tempers.Bouncy)
    {
        Acts = [.. ButtonActs, SharedActs.HatJig(7, Mouse)],
        MoreStates = machine =>
        {
            // State and trigger count differently: index 2 has act number 23 and trigger
            // OtherAction_3, which is what UIMouse sets for outfit 2.
            foreach (var (index, (act, _)) in ByOutfit.Index())
            {
                machine.Add(act.StateName, act.Motion, StateTags.BigAction).Then("idle");
                machine.Any(act.StateName, When.Trigger($"OtherAction_{index + 1}"));
            }
        },
    };

    // The saved outfit tells which act its button plays.
    static void WarmHome()
    {
        Role.Warm(ButtonActs);
        OutfitTracks[UIMouse.Outfit].Prepare();
    }

    static void BuildHome(Scene scene)
    {
        var home = new Home(scene);
        var mouse = home.Cast(Role);
        // UIMouse loads BG/bg plus the outfit's index when it starts, so the names are registered
        // before it is attached.
        foreach (var (index, (_, backdrop)) in ByOutfit.Index()) Resources.Add("BG/bg" + index, () => backdrop);
        home.Hud.AddActs(ButtonActs);
        home.Hud.AddOtherAction(sign: null, SharedActs.FestiveHat(mouse.Figure));

        var extra = ByOutfit[UIMouse.Outfit].Act;
        // An act without props, such as Flight, has no Stage.
        extra.Stage?.Invoke(new(extra, mouse, home.Set));
        var hud = scene.Attach(new UIMouse { BGSp = home.Background, AdsAction = Skin.Badge("Video", Icons.Video, Palette.Cherry) });
        home.Hud.Extras.Add(HomeHud.SideButton("OtherAction", extra.Sign, Palette.Grape, hud.ClickActionButton).Add(hud.AdsAction)
            .Pin(Anchors.Right, -HomeHud.SideInset));
        // The move time stops a tenth of a second short of the act, so Sailing's six seconds give
        // 5.9.
        scene.Add(new MoveItems2
        {
            CurrentAniType = extra.Number, MoveTime = extra.Motion.Seconds - .1f, Clips = [(0, OutfitTracks[UIMouse.Outfit])],
        });
    }
}
