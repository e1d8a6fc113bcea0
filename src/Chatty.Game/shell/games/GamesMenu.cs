namespace Chatty.Shell;

/// <summary>The scene "Games": a picture tile for each mini-game of the catalogue, named after the scene that it opens.</summary>
static class GamesMenu
{
    const int Columns = 3;

    static readonly Picture Wall = Plates.Wallpaper(Palette.Grape, [Icons.Games, Icons.Star, Icons.Heart, Icons.Trophy]);

    /// <summary>
    /// Paints the wallpaper and the tiles, whose figures are slow to draw the first time: the menu's frames otherwise stood still for up
    /// to a tenth of a second while each tile popped in.
    /// </summary>
    public static void Warm() => Parallel.Invoke(() => Music.Menu.Prepare(), () => Wall.PaintAhead(),
        () => Picture.PaintAhead(Catalogue.MiniGames.Select(game => (Skin.CardFace(game.Tile), 1f))));

    public static void Build(Scene scene)
    {
        var loading = LoadingPanel();
        var menu = new UIGames { LoadingPanel = loading };
        scene.Add(menu, AudioSource.Music(Music.Menu), ShellScenes.Screenful("Menu", UiLayer.Widget,
            Skin.Background(Wall),
            new Grid("Tiles", Columns, new(16), Catalogue.MiniGames.Select((game, index) => Tile(game, index, menu))).At(0, -16),
            Skin.BackButton(menu.ExitGames).Add(new BackKey(menu.ExitGames)),
            Wallet.Counter().Pin(Anchors.TopRight, -84, -44),
            loading));
    }

    static Button Tile(MiniGame game, int index, UIGames menu) =>
        Skin.Card(game.FirstScene, game.Tile, () => menu.SelectGames(game.FirstScene))
            .Add(new PopIn { Delay = .01f + index * .025f }, Liveliness.Rock(1.5f, 3, index * .37f));

    static Image LoadingPanel() =>
        Skin.Veil("LoadingPanel").Add(new Image("Spinner", Stickers.Star, Liveliness.Spin(1)).Sized(110, 110)).Hidden();
}
