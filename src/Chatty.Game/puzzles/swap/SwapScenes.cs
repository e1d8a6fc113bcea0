/*
 * Builds the two scenes of the picture swap and offers them to the app as one MiniGame. The menu
 * hands the picked picture's name to UIDragMenu.EnterGame, which stores it and loads the board
 * scene, where PuzzlePicture.Chosen is read. The logic sits in behaviours (UIDragMenu for the
 * menu, UIPuzzleGame and DPPuzzleController for the board), and the buttons made here call their
 * methods. On the board the controller and UIPuzzleGame must be made first, because the panels'
 * buttons bind to them; the finished panels are then assigned back to UIPuzzleGame before the
 * scene receives it.
 */
using Chatty.Editions;

namespace Chatty.Puzzles.Swap;

/// <summary>The scenes of the picture swap: the book to choose from, and the board on its easel.</summary>
public static class SwapScenes
{
    public const string Menu = "PuzzleMenu", Board = "PuzzleGame";

    /// <summary>
    /// Parts that belong together share these heights: the easel is placed relative to the board,
    /// and the success panel, at -290 + 8 = -282, takes the room of the tools that GameFinished
    /// hides.
    /// </summary>
    const float BoardHeight = 34, ToolsHeight = -290;

    public static readonly MiniGame Game =
        new(SwapArt.Tile, new SceneEntry(Menu, BuildMenu) { Warm = Warm }, new SceneEntry(Board, BuildBoard) { Warm = WarmBoard });

    static void Warm()
    {
        Sound.Prepare(SwapSounds.Tune, SwapSounds.PageTurn);
        SwapArt.Playroom.PaintAhead();
        Snapshot.Warm(PuzzlePicture.All.Select(picture => picture.Thumbnail));
    }

    static void WarmBoard()
    {
        // The spreads add each variant in the three firework arrays, so that none of them is left
        // unprepared.
        Sound.Prepare([SwapSounds.Tune, SwapSounds.PieceSlide, Sounds.Whoosh, Sounds.Pop, Sounds.Fanfare, .. SwapSounds.Shoots,
            .. SwapSounds.Explosions, .. SwapSounds.Crackles]);
        SwapArt.Playroom.PaintAhead();
        PuzzlePicture.PaintAhead();
    }

    static void BuildMenu(Scene scene)
    {
        var book = new PictureBook(PuzzlePicture.All, UIDragMenu.EnterGame).At(0, 40);
        var menu = new UIDragMenu { Speaker = new(), GuidePanel = PuzzleSkin.SwipingHand(-280).At(0, 40) };
        var (back, on) = (PageButton("PreviousPage", Icons.Back, book, -1), PageButton("NextPage", Icons.Next, book, 1));
        // The book reports a turned page here, which hides the guide and plays the page sound, so
        // the page buttons need do neither.
        book.Flipped += menu.OnFlip;
        scene.Add(menu.Speaker, menu, ShellScenes.Screenful("Library", UiLayer.Widget,
            Skin.Background(SwapArt.Playroom),
            new ParticleWidget("Twinkles", Landscape.Twinkles with { Area = V(480, 120, 0) }).Pin(Anchors.Top, 0, -70),
            book, back, on, menu.GuidePanel, menu.Volumes.Pin(Anchors.Bottom, -8, 42),
            Skin.Title("Puzzles"),
            PuzzleSkin.WayBack(UIDragMenu.ExitGame)));
    }

    /// <summary>
    /// The sign of way sets both direction and side: -1 turns back from x = -70, and 1 turns on
    /// from x = 70.
    /// </summary>
    static Button PageButton(string name, Icon arrow, PictureBook book, int way) => Skin.Button(name, arrow, Palette.Grass, () =>
    {
        if (book.CanTurn(way)) book.Turn(way);
        else Audio.Play(Sounds.Locked);
    }, 76).At(way * 70, -232);

    static void BuildBoard(Scene scene)
    {
        // Kept apart from the picture in play, so that the success panel can tell a choice from
        // the fallback: with null, the first picture is played and the panel's title stays empty.
        var chosen = PuzzlePicture.Chosen;
        var picture = chosen ?? PuzzlePicture.All[0];
        var board = new DPPuzzleController
        {
            PuzzleImage = picture.Whole,
            RemainingTimeDisplay = Skin.Label("Time", "", 28),
            NumberOfAttemptsDisplay = Skin.Label("Swaps", "", 28),
            Speaker = new(),
        };
        var ui = new UIPuzzleGame
        {
            Board = board,
            Partner = picture.Partner,
            FireWorks = new Widget("FireWorks", new ParticleSystemSound { AudioSet = board.Speaker.Effects }).Hidden(),
        };
        ui.Tools = Skin.Row(
            new Mascot(130),
            Skin.Card("Peek", picture.Thumbnail.Picture, ui.ShowPeek, 120).Add(Skin.Badge("Eye", Icons.Eye, Palette.Blue)),
            Skin.Button("Pause", Icons.Pause, Palette.Blue, ui.PauseGame, 76)).At(-20, ToolsHeight);
        ui.PeekPanel = Skin.Dialog("PeekPanel", Skin.Card("WholePicture", picture.Thumbnail.Picture, ui.HidePeek, 340))
            .Closable(ui.HidePeek);
        // PauseGame sets Time.Scale to 0, so each button here must lead to a method that restores
        // 1. ShowPeek and ResetGame do it through ResumeGame, and ExitGame does it itself.
        ui.PausePanel = Skin.Dialog("PausePanel", "Paused", Palette.Pink,
            Skin.Button("Resume", Icons.Play, Palette.Grass, ui.ResumeGame, 120),
            Skin.Row(Leave(), Skin.Button("PausePeek", Icons.Eye, Palette.Blue, ui.ShowPeek),
                Skin.Button("Restart", Icons.Replay, Palette.Grape, ui.ResetGame)));
        // Unlike the peek panel, this one is given no close action: Again hides it through
        // ResetGame, and Leave goes to the menu.
        ui.FailedPanel = Skin.Dialog("FailedPanel", "Time's up!", Palette.Pink,
            new Mascot(150, Mood.Wondering),
            Skin.Row(Leave(), Skin.Button("Again", Icons.Replay, Palette.Grass, ui.ResetGame, Skin.BigButtonSize)));
        ui.SuccessPanel = PartnerPanel(ui, chosen is null ? "" : picture.Partner.Title);

        scene.Add(board.Speaker, ui, ShellScenes.Screenful("Easel", UiLayer.Widget,
            Skin.Background(SwapArt.Playroom),
            new Image("Frame", SwapArt.Easel).At(0, BoardHeight - SwapArt.EaselDrop),
            ui.Tools,
            Skin.Row(
                Skin.Counter("Clock", Stickers.Clock, board.RemainingTimeDisplay, 160),
                Skin.Counter("Moves", Stickers.Of(SwapArt.Trade, Palette.Grass), board.NumberOfAttemptsDisplay, 140))
                .Pin(Anchors.TopRight, -176, -44),
            PuzzleSkin.WayBack(ui.Back),
            new Widget("Board", board).At(0, BoardHeight),
            ui.FireWorks, ui.SuccessPanel, ui.PeekPanel, ui.PausePanel, ui.FailedPanel));
    }

    /// <summary>
    /// Makes a new button at each call, since the pause panel and the failed panel each hold their
    /// own.
    /// </summary>
    static Button Leave() => Skin.Button("Leave", Icons.Back, Palette.Orange, UIPuzzleGame.ExitGame);

    /// <summary>It lies under the board, so the finished picture stays in full view.</summary>
    static Widget PartnerPanel(UIPuzzleGame ui, string title) =>
        Skin.Panel("SuccessPanel", 456, 146, ui.Partner.Color).At(0, ToolsHeight + 8).Add(
        new Image("GameIcon", AppIcons.Of(ui.Partner), Liveliness.Rock(3, 2)).Sized(96, 96).At(-154, 3),
        Skin.Text("GameName", title, 24, 190).At(-2, 36),
        Skin.Pill("Store", Icons.Shop, "Visit", Palette.Blue, ui.DownLoad, 160, 56).At(-2, -13),
        Skin.Button("More", Icons.Next, Palette.Grass, UIPuzzleGame.ExitGame, Skin.BigButtonSize).At(152, 3).Add(Liveliness.Pulse()),
        new PopIn()).Hidden();
}
