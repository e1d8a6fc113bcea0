/*
 * Declares the puzzle's scenes as one MiniGame and gives the home screen a button into it. Entry
 * wraps a scene's builder so that the lasting node exists before the builder runs, and attaches
 * the warming of its pictures and sounds. The name constants are the keys that UIEvents loads
 * scenes by.
 */
using Chatty.Character;

namespace Chatty.Puzzles.Pipes;

/// <summary>The pipes puzzle, a small app of its own: turn the pipes until the water reaches the flower.</summary>
public static class PipesScenes
{
    public const string Main = "Main", Options = "Options", HowToPlay = "HowToPlay", About = "About";
    public const string Missions = "Missions", Levels = "Levels", Game = "Game";

    public static readonly MiniGame MiniGame = new(GardenArt.Tile,
        Entry(Main, MenuScenes.BuildMain),
        Entry(Options, MenuScenes.BuildOptions),
        Entry(HowToPlay, HowToPlayScene.Build),
        Entry(About, MenuScenes.BuildAbout),
        Entry(Missions, MissionsScene.Build),
        Entry(Levels, LevelsTable.Build),
        Entry(Game, GameScene.Build, AudioClips.Rotate, AudioClips.Gurgle, AudioClips.Bloom, Sounds.Ding, Sounds.Tick, Sounds.SlideDown,
            Sounds.Locked, Sounds.Magic, Sounds.Lose));

    /// <summary>Gives a home a way straight to the puzzle.</summary>
    public static void AddButton(HomeHud hud) => hud.Right.Add(HomeHud.SideButton("Pipes", GardenArt.Sign, Palette.Lime, LoadPipesScene));

    static void LoadPipesScene() => UIOutDoor.GoTo(Main);

    /// <summary>
    /// Enter comes first because a builder may need the lasting progress and music; it returns at
    /// once when they exist, so repeating it per scene is harmless.
    /// </summary>
    static SceneEntry Entry(string name, Action<Scene> build, params Sound[] played) => new(name, scene =>
    {
        SingletonManager.Enter();
        build(scene);
    })
    {
        Warm = () =>
        {
            // Garden and music are warmed for whichever scene opens, since any of them may be the
            // first.
            GardenArt.Garden.PaintAhead();
            Sound.Prepare([AudioClips.BackgroundMusic, .. played]);
        },
    };
}
