namespace Chatty.Puzzles.Pipes;

/// <summary>The ways between the puzzle's scenes, and out of it.</summary>
static class UIEvents
{
    /// <summary>A screen of the puzzle, whose back button and back key do the same.</summary>
    public static Canvas Screenful(Action back, params ReadOnlySpan<Element?> contents) =>
        ShellScenes.Screenful("Pipes", UiLayer.Widget, [Skin.BackButton(back), new EscapeEvent(back), .. contents]);

    public static Action Load(string scene) => () => Scenes.LoadInBackground(scene);

    public static void LoadLevelsScene() => Scenes.LoadInBackground(PipesScenes.Levels);

    public static void LoadGameScene(int level)
    {
        TableLevel.selectedLevel = level;
        Scenes.LoadInBackground(PipesScenes.Game);
    }

    public static void MissionButtonEvent(Mission mission)
    {
        Mission.selectedMission = mission;
        LoadLevelsScene();
    }

    public static void WinDialogNextButtonEvent()
    {
        if (TableLevel.selectedLevel == Mission.selectedMission.levels.Length) LoadLevelsScene();
        else LoadGameScene(TableLevel.selectedLevel + 1);
    }

    public static void ExitGames(Scene from) => Ads.CoinFlip(from, () =>
    {
        SingletonManager.Leave();
        Scenes.Load(SceneNames.Home);
    });
}
