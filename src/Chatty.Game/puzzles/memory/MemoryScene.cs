/*
 * Builds the memory scene around GameMemeoyController. The controller comes first with its table,
 * scores, mascot and step bar; the two panels follow, as their buttons call its methods. Both
 * panels must be set before it starts, since its OnStart leads to Resume, which hides them.
 */
namespace Chatty.Puzzles.Memory;

/// <summary>The scene "Memory": cards on a picnic blanket.</summary>
public static class MemoryScene
{
    public const string Name = "Memory";

    public static readonly MiniGame Game = new(MemoryArt.Tile, new SceneEntry(Name, Build) { Warm = Warm });

    static void Warm()
    {
        MemoryArt.Picnic.PaintAhead();
        // A deck draws its fronts from a shuffle of the whole set, so all the faces are warmed and
        // not just a few.
        Snapshot.Warm(MemoryArt.Faces);
        Sound.Prepare(MemorySounds.Tune, MemorySounds.Deal, MemorySounds.NoPair, Sounds.Flip, Sounds.Correct, Sounds.Lose);
    }

    static void Build(Scene scene)
    {
        var game = new GameMemeoyController
        {
            Table = new CardTable().At(0, -4),
            Scores = new(),
            Mascot = new Mascot(130).Pin(Anchors.BottomLeft, 72, 70),
            slider_step = new TimeBar(Palette.Lime, Stickers.Of(Icons.Paw, Palette.Orange)).Pin(Anchors.Top, 14, -104),
            label_step = Skin.Label("Steps", "", 30).Sized(60, 40),
        };
        game.gameads = ContinueOffer(game);
        game.gameover =
            game.Scores.Result("Result", "Well done!", Palette.Teal, GameMemeoyController.BackTOSelectGameScene, game.RestartGame);

        // The list runs from back to front, so the offer and the result come last and lie above
        // the table.
        scene.Add(game, AudioSource.Music(MemorySounds.Tune), ShellScenes.Screenful("Picnic", UiLayer.Widget,
            Skin.Background(MemoryArt.Picnic),
            new Image("Cloud", Landscape.Cloud, Liveliness.Drift(60, 24)).Pin(Anchors.Top, -90, -70),
            new Widget("Bee", new Image("Body", MemoryArt.Bee, Liveliness.Bob(9, 1.1f)), Liveliness.Drift(44, 7))
                .Pin(Anchors.Bottom, -10, 84),
            game.Mascot, game.Table, game.slider_step.Add(game.label_step), game.Scores.Hud(),
            PuzzleSkin.WayBack(game.Back),
            game.gameads, game.gameover));
    }

    /// <summary>
    /// Closing the offer leads to the result through CloseGameAds, while the video button goes on
    /// with the same deal.
    /// </summary>
    static Widget ContinueOffer(GameMemeoyController game) => Skin.Dialog("Continue", "Keep going?", Palette.Teal,
        new Mascot(150, Mood.Wondering),
        Skin.Pill("Video", Icons.Video, "More turns", Palette.Grass, game.ShowRewardedAd, 260, 80).Add(Liveliness.Pulse(.04f)))
        .Closable(game.CloseGameAds);
}
