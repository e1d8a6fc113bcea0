/*
 * Runs the girl's two guessing games from button click to closing reaction. A click goes through
 * Begin, which refuses while she is entering a game or isMove is set, and otherwise starts her
 * animation and brings the camera close. The child's choice then starts a timed sequence, OpenHand
 * or ShowFingers, which picks the outcome, plays it and moves the camera back. The waits are
 * matched to the clip lengths in HandGames, and the trigger names to its states.
 */
using Chatty.Character;

namespace Chatty.Editions;

/// <summary>The girl's list of games: guess which hand holds the sweet, and rock-paper-scissors.</summary>
public sealed class GirlButtonAction : CharacterListener
{
    /// <summary>Rock, paper and scissors; each beats the one before it.</summary>
    public static readonly string[] Fingers = ["Shitou", "Bu", "Jiandao"];

    /// <summary>
    /// Dice.Range(0, 100) gives 0 to 99, so 0 to 69 finds the sweet and 70 to 99 misses, whichever
    /// hand was chosen.
    /// </summary>
    const int PercentFound = 70;

    static readonly Vector3 CloseUp = Home.CameraSpot + V(0, .35f, 1.3f);

    public required Node actionListObj { get; init; }
    public required Node handSelect { get; init; }
    public required Node fingerSelect { get; init; }

    /// <summary>The sweet.</summary>
    public required Animator dropItem { get; init; }

    /// <summary>Takes the HUD's buttons away and brings them back.</summary>
    public required Animator buttonAnim { get; init; }

    /// <summary>Shows the child's choice.</summary>
    public required Animator playerFingerAnim { get; init; }

    public required (Sound Drop, Sound No, Sound Yes, Sound Laugh, Sound Cry) Chips { get; init; }

    public void ShowActionList() => actionListObj.Active = true;

    public void HideActionList() => actionListObj.Active = false;

    public void GirlGuessHaneButtonClick()
    {
        if (!Begin("GuessHand")) return;
        Drop("Drop");
        // The wait equals the 3 second GuessHand clip, so the choice comes up when her fists are
        // held out.
        After(3, () => handSelect.Active = true);
    }

    public void SelectHand(int isLeft)
    {
        handSelect.Active = false;
        Run(OpenHand(isLeft == 1 ? "Left" : "Right"));
    }

    /// <summary>
    /// A refused start also sets the panel inactive, as Begin returns false.
    /// </summary>
    public void GirlFingerGameButtonClick() => fingerSelect.Active = Begin("GuessFinger");

    public void SelectFinger(string tag)
    {
        fingerSelect.Active = false;
        var choice = Array.IndexOf(Fingers, tag);
        if (choice >= 0) Log.Info(choice == 0 ? "shitou" : tag);
        // An unknown tag gives -1, which is raised to 0 and played as the first sign, without the
        // log line.
        Run(ShowFingers(Math.Max(choice, 0)));
    }

    bool Begin(string game)
    {
        // The list closes even when the game is then refused.
        HideActionList();
        if (playerControl.playerAni.IsTagged(StateTags.EnterGame) || playerControl.isMove) return false;
        playerControl.StopBigAction();
        React(game, Chips.Drop);
        Look(close: true);
        return true;
    }

    IEnumerable<Wait> OpenHand(string side)
    {
        React("Guess" + side, null);
        // Just over the 1 second of the hand's clip, so the result follows the finished gesture.
        yield return Wait.Seconds(1.05f);
        if (Dice.Range(0, 100) >= PercentFound)
        {
            Log.Info("-------No-------");
            React("GuessNo", Chips.No);
        }
        else
        {
            Log.Info("-------Yes-------");
            Drop("In" + side);
            playerControl.PlayAudio(Chips.Yes);
            yield return Wait.Seconds(2);
            React("GuessYes", Chips.Laugh);
        }
        dropItem.Node.Active = false;
        yield return Wait.Seconds(2);
        Look(close: false);
    }

    IEnumerable<Wait> ShowFingers(int choice)
    {
        // Her sign is drawn from the two the child did not pick, so there is no tie. For choice 0
        // she gets 1 or 2; 1 wins, being (0 + 1) % 3, and 2 loses.
        var hers = Enumerable.Range(0, Fingers.Length).Where(other => other != choice).ElementAt(Dice.Range(0, 2));
        var sheWins = hers == (choice + 1) % Fingers.Length;
        React("Guess" + Fingers[hers], Sounds.Drumroll);
        // Her own sign reaches full size at 2.8 in its clip, and the child's hand appears at the
        // same moment.
        yield return Wait.Seconds(2.8f);
        playerFingerAnim.Node.Active = true;
        playerFingerAnim.SetInt("GuessFinger", choice);
        yield return Wait.Seconds(1.5f);
        Look(close: false);
        Log.Info(sheWins ? "girlwin" : "girlLose");
        React(sheWins ? "GuessYes" : "GuessNo", sheWins ? Chips.Laugh : Chips.Cry);
        playerFingerAnim.Node.Active = false;
    }

    void Drop(string trigger)
    {
        dropItem.Node.Active = true;
        dropItem.SetTrigger(trigger);
    }

    void React(string trigger, Sound? sound)
    {
        playerControl.repeatSet.currentState = RepeatStateMachine.AnimalsStates.PlayAction;
        playerControl.playerAni.SetTrigger(trigger);
        playerControl.PlayAudio(sound);
    }

    /// <summary>While the camera is close she takes no pokes, which would make her drop the game half played.</summary>
    void Look(bool close)
    {
        // Begin reads this flag too, so no second game can start until the camera is sent back.
        playerControl.isMove = close;
        buttonAnim.SetTrigger(close ? "Hide" : "Show");
        Camera.Main!.Node.MoveTo(close ? CloseUp : Home.CameraSpot, 1);
    }
}
