using System.Collections.Concurrent;
using Chatty.Editions;

namespace Chatty.Shell;

/// <summary>The scenes that more than one feature leads to.</summary>
public static class SceneNames
{
    public const string Start = "Start", Loading = "Loading", Tips = "Tips", Home = "GameScene", Games = "Games", Dress = "DressScene";
}

/// <summary>The scenes that every edition starts with and passes through.</summary>
public static class ShellScenes
{
    static readonly ConcurrentDictionary<Color, Picture> Wallpapers = new();

    public static readonly SceneEntry[] All =
    [
        new(SceneNames.Start, StartScene.Build),
        new(SceneNames.Loading, BuildLoading),
        new(SceneNames.Tips, BuildTips),
        new(SceneNames.Games, GamesMenu.Build) { Warm = GamesMenu.Warm },
    ];

    /// <summary>
    /// Opens the app's first scene. One that lies past "Loading" gets the lasting objects that it would have met on the way.
    /// </summary>
    public static void Launch(string scene)
    {
        if (scene is not (SceneNames.Start or SceneNames.Loading)) Scenes.Lasting.Add(LastingObjects());
        Scenes.Load(scene);
    }

    /// <summary>A canvas that scales by the screen's shape, as all the game's upright screens do.</summary>
    public static Canvas Screenful(string name, UiLayer layer, params ReadOnlySpan<Element?> contents) =>
        new Canvas(name, layer, new UIResolution()).Add(contents);

    public static Image Wallpaper(Color color) => Skin.Background(WallpaperIn(color));

    /// <summary>One for each colour, so that a page or an ad shown again finds its pixels.</summary>
    public static Picture WallpaperIn(Color color) =>
        Wallpapers.GetOrAdd(color, static color => Plates.Wallpaper(color, [Icons.Paw, Icons.Star, Icons.Music, Icons.Heart]));

    static Element?[] LastingObjects() =>
    [
        Platform.Ads is { } ads ? new Node("MobileAdsManager", new MobileAdsManager(ads)) : null, Promotion.PopUp(),
    ];

    static void BuildLoading(Scene scene)
    {
        scene.Add(Waiting(out var bar), new LoadingSceneManager { LoadingImage = bar }, new AnalyticsSetup());
        scene.Add(LastingObjects());
    }

    static void BuildTips(Scene scene)
    {
        var tip = Skin.Label("Tip", "", 30).Sized(400, 84).At(0, -250);
        scene.Add(Waiting(out var bar).Add(tip), new UILoading { LoadingImage = bar, LoadingInfo = tip });
    }

    /// <summary>A hill in the sun for the character to wait on, with its feet at about y = 475.</summary>
    static Picture Field => field ??= new(480, 800, c =>
    {
        c.Sky(0x4FB4F4, 0x9CDBFB, 0xE6F8FF);
        c.Land(0xB5E4D2, 0xB5E4D2, 420, 392, 432, 400, 418);
        c.Land(0xA6DF94, 0x7CCB74, 446, 464, 436, 458);
        foreach (var (x, y) in new[] { (70, 450), (112, 447), (400, 440) }) c.Tree(x, y, .3f, 0x74C67E);
        c.Land(0x9FE066, 0x49B04A, 500, 468, 500);
        c.GroundShadow(240, 478, 96);
        c.Meadow(0x3FA24A, Palette.White, 0xFFB3D1, 0xFF8A7A, 0xC9B2FF);
    })
    { IsOpaque = true };

    static Canvas Waiting(out Image bar) => Screenful("Waiting", UiLayer.Widget,
        Skin.Background(Field),
        new Image("Sun", Landscape.Sun, Liveliness.Spin(50)).At(150, 290),
        new Image("Cloud", Landscape.Cloud, Liveliness.Drift(40, 31)).At(-120, 250),
        new Image("Cloud", Landscape.Cloud, Liveliness.Drift(30, 23, .4f)).Sized(98, 48).At(110, 170),
        new Image("Glow", Motes.Glow).Sized(420, 420).At(0, 70),
        new Image("Character", Edition.Current.Portrait, Liveliness.Bob(10, .6f)).At(0, 70),
        Skin.Bar("Bar", Palette.Gold, 320, 36, out bar).At(0, -170));
}
