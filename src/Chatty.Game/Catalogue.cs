namespace Chatty;

/// <summary>A tile of the games menu and the scenes behind it, of which the first is the one that the tile opens.</summary>
/// <param name="Tile">A square picture of the game, 128 by 128, that a child knows it by.</param>
public sealed record MiniGame(Picture Tile, params SceneEntry[] Scenes)
{
    public string FirstScene => Scenes[0].Name;
}

/// <summary>The mini-games that every edition has, in the order of their tiles. A game joins by one line here.</summary>
public static class Catalogue
{
    public static readonly MiniGame[] MiniGames =
    [
        // Puzzles
        Puzzles.Pipes.PipesScenes.MiniGame,
        Puzzles.Dots.DotsScene.Game,
        Puzzles.Memory.MemoryScene.Game,
        Puzzles.Swap.SwapScenes.Game,
        Puzzles.MathQuiz.QuizScene.Game,

        // Arcade
        Arcade.Lanehop.RoadCross.Game,
        Arcade.Zigzag.ZigzagRoad.Game,
        Arcade.Windhoop.RingFlight.Game,
        Arcade.GameJump.PlaneHop.Game,
        Arcade.Breakout.Reef.Game,

        // Worlds
        DestroyCity.CityScene.Game,
        Outings.Dancing.Arrows.ArrowScene.Game,
    ];
}
