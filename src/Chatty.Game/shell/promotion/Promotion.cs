/*
 * Assembles the node trees that promote other editions and apps: a page, a pop-up, a store panel,
 * a carousel and a prompt. Layer wraps each in a hidden canvas, which the behaviour built with it
 * or the HUD's OutDoor later activates. Siblings turns edition names into editions, and Offer
 * attaches a panel beside the HUD together with the button that opens it. Several buttons are
 * built before the behaviour they call, so their lambdas capture a variable that is assigned
 * before the method returns.
 */
using Chatty.Character;
using Chatty.Editions;

namespace Chatty.Shell;

/// <summary>Builds the pages and panels that show the sibling apps. They lie on the canvas layer, above every HUD.</summary>
public static class Promotion
{
    public static void AddMoreAppsPage(HomeHud hud)
    {
        // The list is stretched over the canvas, made 88 shorter and moved down by 44, so the
        // whole gap lies at the top: on a canvas 800 high it is 712 high and still reaches the
        // bottom edge.
        const float headerHeight = 88;
        // Null only while the tree is being built; the back button reads the variable when it is
        // pressed. The page cannot come first, because it requires the panel.
        MoreAppsHandler page = null!;
        var list = new MoreAppsScrollController();
        var panel = Layer("MoreAppsPage", ShellScenes.Wallpaper(Palette.Teal).Blocking(),
            list.View.With(view => (view.Stretch, view.Size) = (Vector2.One, V(0, -headerHeight))).At(0, -headerHeight / 2),
            Skin.Title("More friends"), Skin.BackButton(() => page.HideMoreApp(), "CloseMoreApps"));
        page = new()
        {
            MoreAppsBtn = hud.Right.Attach(HomeHud.SideButton("MoreApps", Icons.Paw, Palette.Grass, hud.OutDoor.ShowMoreAppAds)),
            MoreAppsPanel = panel,
            List = list,
        };
        var siblings = new ItemLoader
        {
            AndroidApps =
            [
                .. Family.All.Where(edition => edition != Edition.Current)
                    .Select(edition => new ItemLoader.ItemElement(edition.Portrait, edition.Title, edition.Color, edition.Identifier)),
            ],
        };
        // The page and the loader must go on the same node, since the page looks there for its
        // ItemLoader when it starts. Neither lies inside the hidden panel.
        hud.Root.Parent!.Add(page, siblings, panel);
    }

    /// <summary>
    /// The controller sits on the outer node, not in the hidden window. When it keeps or destroys
    /// its node, the window goes with it.
    /// </summary>
    public static Node PopUp()
    {
        CrossPromoController popUp = null!;
        // Empty until ShowPromoWindow gives it the prepared picture.
        var picture = new Image("PromoImage", null) { Covers = true }.Sized(300, 380);
        var window = Layer("PromoWindow", Shown(Skin.Dialog("Promo", null, Palette.Orange, picture, Skin.Row(
            Skin.Button("PlayBtn", Icons.Play, Palette.Grass, () => popUp.OpenShownApp(), 80),
            Skin.Button("OkBtn", Icons.Yes, Palette.Sky, () => popUp.OpenShownApp(), 80)))
            .Closable(() => popUp.HidePromoWindow(), "ClosePromo")));
        return new("CrossPromo", window, popUp = new() { PromoWindow = window, PromoImage = picture });
    }

    /// <summary>A panel of store buttons, behind a button of the HUD.</summary>
    public static void AddStorePanel(HomeHud hud, params string[] editions)
    {
        // Made before the tiles, whose buttons call it, and placed in the same canvas as the
        // dialog.
        var games = new UIMoreGames();
        var tiles = Siblings(editions)
            .Select(edition => Skin.Tile(edition.Title, null, edition.Color, () => games.ClickMoreApp(edition.StoreLink), 130, 150)
            .With(tile => tile.Face.Add(PaintedAhead.Of("Icon", edition.Portrait, 108, 130).At(0, 3))));
        Offer(hud,
            Layer("MoreAppPanel", games,
                Shown(Skin.Dialog("Store", "More to play", Palette.Grass, new Grid("Apps", 2, new(16), tiles))
                    .Closable(games.CloseMoreApp, "CloseMoreApp"))));
    }

    /// <summary>A carousel of three editions, behind a button of the HUD.</summary>
    public static void AddCarousel(HomeHud hud, params string[] editions)
    {
        var apps = Siblings(editions);
        // Dots, posters and links all follow the order of the editions, so one index means the
        // same app in each. The carousel is given these gold images, which lie inside the plain
        // dots of the row below.
        var dots = Array.ConvertAll(apps, _ => new Image("On", Motes.Dot) { Tint = Palette.Gold }.Sized(20, 20));
        // Each poster is exactly PageWidth wide with no gap, so the view holds one poster and page
        // n begins at n times PageWidth.
        var pages = new ScrollView("Pages", Grid.Row("Posters", 0, apps.Select(Poster)), horizontal: true)
            .Sized(UIFullScreenMore.PageWidth, 520).At(0, 50);
        var carousel = new UIFullScreenMore
        {
            ScrollBarTag = dots, scrollViewPanel = pages, Links = [.. apps.Select(app => app.StoreLink)],
        };
        Offer(hud, Layer("MoreAppPanel", carousel, ShellScenes.Wallpaper(Palette.Grape).Blocking(), pages,
            Grid.Row("Dots", 14, dots.Select(dot => new Image("Dot", Motes.Dot, dot).Sized(26, 26))).At(0, -205),
            Skin.Row(
                Skin.Button("Previous", Icons.Back, Palette.Sky, carousel.Previous),
                Skin.Button("DownLoad", Icons.Play, Palette.Grass, carousel.DownLoad, Skin.BigButtonSize),
                Skin.Button("Next", Icons.Next, Palette.Sky, carousel.Next)).At(0, -285),
            Skin.BackButton(hud.OutDoor.CloseMoreApp, "CloseMoreApp")));

        static Widget Poster(Edition app) => new Widget(app.Title,
            new Image("Card", Plates.Glossy(380, 490, 40, app.Color)), new Image("Glow", Motes.Glow).Sized(360, 360).At(0, 30),
            PaintedAhead.Of("Icon", app.Portrait, 300, 360).At(0, 34), Skin.Label("AppName", app.Title, 40).Sized(340, 52).At(0, -188))
            .Sized(UIFullScreenMore.PageWidth, 520);
    }

    /// <summary>The prompt that an act asks for.</summary>
    public static void AddPrompt(Scene scene, string edition)
    {
        UIShowMore prompt = null!;
        // The array has exactly one entry for the one name, or Siblings has thrown.
        var app = Siblings(edition)[0];
        var panel =
            Layer("MorePanel", Shown(Skin.Dialog("Prompt", app.Title, app.Color, PaintedAhead.Of("Icon", app.Portrait, 200, 240), Skin.Row(
            Skin.Button("Later", Icons.Close, Palette.Cherry, () => prompt.Later(), 80),
            Skin.Button("Yes", Icons.Play, Palette.Grass, () => prompt.ClickYes(), 80)))));
        // The prompt is made last because it needs the panel, and it is added beside the panel,
        // not inside it.
        scene.Add(panel, prompt = new() { MorePanel = panel, Link = ILinks.StoreWebPage + app.Identifier });
    }

    /// <summary>
    /// Keeps the order of the names. An unknown one throws while the scene is being built, so no
    /// caller has to deal with a missing edition.
    /// </summary>
    static Edition[] Siblings(params string[] names) =>
        Array.ConvertAll(names, name => Family.Named(name) ?? throw new ArgumentException($"There is no edition \"{name}\"."));

    /// <summary>
    /// The HUD's OutDoor is given one panel: a second call for the same HUD would replace it and
    /// add another Store button, so a home takes either the store panel or the carousel.
    /// </summary>
    static void Offer(HomeHud hud, Node panel)
    {
        hud.OutDoor.MoreAppPanel = hud.Root.Parent!.Attach(panel);
        hud.Right.Add(HomeHud.SideButton("Store", Icons.Shop, Palette.Sun, hud.OutDoor.ShowMoreApp));
    }

    static Canvas Layer(string name, params ReadOnlySpan<Element?> contents) => new Canvas(name, UiLayer.Canvas, contents).Hidden();

    /// <summary>
    /// Makes the dialog itself active, so that activating the canvas around it is enough to show
    /// it.
    /// </summary>
    static Widget Shown(Widget dialog) => dialog.With(shown => shown.Active = true);
}
