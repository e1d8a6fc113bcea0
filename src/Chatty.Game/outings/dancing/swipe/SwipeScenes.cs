/*
 * Assembles the two scenes of the swipe dance, one for performing and one for practising the
 * moves. Each entry creates a fresh SwipeStage when its scene is built, then hands the stage's
 * action, burst spot and wall to a HUD behaviour. The HUD object and its widgets refer to each
 * other, so widgets are made first, the HUD takes them in its initializer, and clicks are
 * connected last. The finished HUD and its layout then go into the scene together.
 */
namespace Chatty.Outings.Dancing.Swipe;

/// <summary>The scenes "DanceScene" and "DanceAction": one theatre, with a HUD for performing or for practising.</summary>
public static class SwipeScenes
{
    public const string DanceName = "DanceScene", PracticeName = "DanceAction";

    /// <summary>
    /// The stage is made inside the callback, so nothing of it exists until the scene is built,
    /// while Warm lets the sounds be prepared separately.
    /// </summary>
    public static SceneEntry Dance(Species girl) =>
        new(DanceName, scene => BuildDance(scene, new(scene, girl))) { Warm = SwipeSounds.Warm };

    public static SceneEntry Practice(Species girl) =>
        new(PracticeName, scene => BuildPractice(scene, new(scene, girl))) { Warm = SwipeSounds.Warm };

    static void BuildDance(Scene scene, SwipeStage stage)
    {
        // Each call yields two views of the same widgets: the array goes to the HUD, which needs
        // the badges themselves, and the row goes into the layout.
        var (top, end) = (Badges("Top", 58, out var topRow), Badges("End", 78, out var endRow));
        var (coins, video) = (Skin.Label("Earned", "", 34), Skin.Pill("Double", Icons.Video, "x2", Palette.Grass, null, 150));
        var (play, home) = (new Widget("PlayPanel").Fill(), Skin.Button("Home", Icons.Home, Palette.Orange, null));
        // The whole bar is laid out on the panel, but the HUD receives only the filling from the
        // out parameter.
        var progress = Skin.Bar("Progress", Palette.Gold, 170, 22, out var filling);
        var ui = new DanceSceneUI
        {
            danceAction = stage.Action,
            particleParent = stage.BurstSpot,
            guideAnim = SwipeArt.Guide(),
            soundMain = stage.Music,
            danceChip = SwipeSounds.Song,
            playPanel = play,
            progressBar = filling,
            topAdditions = top,
            endAdditions = end,
            endPanel = Skin.Dialog("EndPanel", "Bravo!", Palette.Pink,
                endRow, Skin.Counter("Pay", Stickers.Coin, coins, 160), Skin.Row(home, video)),
            coinsLbl = coins,
            doubleButton = video,
            backgroundRender = stage.Wall,
            backgroundColors = Theatre.Lights,
        };
        // Both buttons were made with a null handler because the HUD did not exist yet; without
        // these two lines they would do nothing.
        home.Clicked += ui.ClickBackToHome;
        video.Clicked += ui.DoubleCoin;
        // The index passed to SetBackgroundColor refers to backgroundColors, which is this same
        // Theatre.Lights array, so button "Light2" selects entry 2. The button face is darkened
        // slightly from the light that it stands for.
        var lights = Theatre.Lights.Select((color, i) =>
            Skin.Button("Light" + i, Icons.Hint, color.Darker(.08f), () => ui.SetBackgroundColor(i), 58));
        // The row of lights is lifted by the height of the banner strip plus 36, so that an
        // advertisement at the bottom does not cover it.
        play.Add(
            Skin.BackButton(ui.ClickBackToHome), topRow.Pin(Anchors.TopRight, -108, -42), ui.guideAnim.Node,
            progress.Add(new Image("Note", Stickers.Of(Icons.Music, Palette.Sky, 44)).Pin(Anchors.Left)).Pin(Anchors.TopLeft, 190, -42),
            Skin.Row(lights).Pin(Anchors.Bottom, 0, Skin.BannerStrip + 36));
        scene.Add(ui, ShellScenes.Screenful("Hud", UiLayer.Widget, play, ui.endPanel, new BackKey(ui.ClickBackToHome)));
    }

    static void BuildPractice(Scene scene, SwipeStage stage)
    {
        // The label reads the price from DanceActionUI.Price, so a change to that constant shows
        // here without an edit.
        var buy = Skin.Pill("Buy", Stickers.Coin, $"{DanceActionUI.Price}", Palette.Grass, null, 160);
        var free = Skin.Pill("Free", Icons.Video, "Free", Palette.Grass, null, 180);
        var padlock = new Image("Padlock", Stickers.Lock, Liveliness.Rock(8)).Sized(96, 96).At(0, 86);
        var ui = new DanceActionUI
        {
            danceAction = stage.Action,
            particleParent = stage.BurstSpot,
            guideAnim = SwipeArt.Guide(),
            Purse = Wallet.Counter().Pin(Anchors.TopRight, -84, -42),
            lockPanel = new Widget("LockPanel", padlock, buy, free, new PopIn()).Pin(Anchors.Bottom, 0, 190),
            buyButton = buy,
            freeButton = free,
            additionSprite = new Image("Kind", null).Sized(60, 60).Pin(Anchors.TopRight, -16, -12),
            directionSprite = new Image("Direction", null).Sized(78, 78).Pin(Anchors.Left, 62, 3),
            actionLbl = Skin.Text("MoveName", "", 28, 150).At(40, 2),
        };
        buy.Clicked += ui.BuyUnlockAction;
        free.Clicked += ui.FreeUnlockAction;
        // The panel's buttons call methods of the HUD, so it can be built only after the HUD and
        // is assigned afterwards. The local name serves the layout and the back key below.
        var noCoin = ui.Panel_NoCoin = Wallet.NoCoinPanel("Panel_NoCoin", DanceActionUI.VideoCoins, ui.WatchAds, ui.CloseAddCoin);
        var card = Skin.Panel("Move", 290, 124, Palette.Teal).Add(ui.directionSprite, ui.actionLbl, ui.additionSprite);
        var pager = Grid.Row("Pager", 8,
            Skin.Button("Previous", Icons.Back, Palette.Sky, ui.ChangePrevious), card,
            Skin.Button("Next", Icons.Next, Palette.Sky, ui.ChangeNext));
        // Replaces the tint from Lights[0] that the stage has just set, so practice is lit
        // differently from the performance. It must follow the creation of the stage.
        stage.Wall.Tint = Theatre.Lights[1];
        // The back key looks at the coin panel at each press: while the panel is open the key
        // closes only that, and otherwise it leaves the scene. The cast gives the two method
        // groups a common delegate type.
        scene.Add(ui, ShellScenes.Screenful("Hud", UiLayer.Widget,
            Skin.BackButton(ui.ClickBackToHome), ui.Purse, pager.Pin(Anchors.Bottom, 0, 76), ui.guideAnim.Node, ui.lockPanel, noCoin,
            new BackKey(() => (noCoin.Active ? (Action)ui.CloseAddCoin : ui.ClickBackToHome)())));
    }

    /// <summary>A row of the three badges, each hidden over a shadow of itself.</summary>
    static Widget[] Badges(string name, float size, out Grid row)
    {
        // The query is stored as an array so that the widgets put in the row and those returned
        // are the same objects. Returning a lazy query would make new badges at each enumeration,
        // and showing those would change nothing on screen.
        Widget[] lit = [.. SwipeArt.Badges.Select((badge, i) =>
            new Image($"{name}Badge{i}", badge, new PopIn { Sound = Sounds.Ding }).Fill().Hidden())];
        // The tinted silhouette comes before the badge in its slot, and both use picture i, so a
        // revealed badge covers its own shadow exactly.
        row = Grid.Row(name + "Badges", 6, lit.Select((badge, i) =>
            new Widget("Slot", new Image("Unlit", SwipeArt.Badges[i]) { Tint = Palette.Navy.Lighter(.35f).Alpha(.75f) }.Fill(), badge)
                .Sized(size, size)));
        return lit;
    }
}
