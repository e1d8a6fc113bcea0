/*
 * Turns the exit buttons of a connect-the-dots level into changes on its manager and two panels.
 * ButtonIsExitGame opens the question and clears is_rune; ButtonNo sets it again, and ButtonYes
 * brings up the result, from which the next exit press leaves.
 */
namespace Chatty.Puzzles.Dots;

/// <summary>The ways out of a level of connect-the-dots.</summary>
public sealed class UIEvents : Behaviour
{
    public required GameManager _manager { get; init; }
    public Node _obj_result { get; set; } = null!;
    public Node _obj_isexit { get; set; } = null!;

    public static void LoadGameScene() => Scenes.Reload();

    public static void ExitLittleGame()
    {
        GameDrawLineData.PayCoins();
        Ads.Leave(SceneNames.Games);
    }

    public void ButtonIsExitGame()
    {
        if (_obj_result.Active || _manager.over_obj.Active) ExitLittleGame();
        else if (_manager.isRunning) (_manager.is_rune, _obj_isexit.Active) = (false, true);
    }

    public void ButtonYes() => (_obj_isexit.Active, _obj_result.Active) = (false, true);

    public void ButtonNo() => (_obj_isexit.Active, _manager.is_rune) = (false, true);
}
