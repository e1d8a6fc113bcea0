/*
 * Runs the giraffe's map panel around a choice kept in Settings. Show halts her and opens the
 * panel, SelectMap saves and marks a choice, and HidePanel puts up the landscape and passes Hide
 * to the ads as what follows. Hide undoes what Show did.
 */
using Chatty.Character;
using static Chatty.Character.RepeatStateMachine;

namespace Chatty.Editions;

/// <summary>The giraffe's map: a panel that chooses one of two landscapes, and now and then closes through an ad.</summary>
public sealed class UIGiraffeBG : CharacterListener
{
    const string Key = "GiraffeBG";

    public required Node PanelBG { get; init; }
    public required Node[] Maps { get; init; }

    /// <summary>Each choice's mark, and its animator.</summary>
    public required Node[] SelectButton { get; init; }

    public required Animator[] AniSet { get; init; }

    /// <summary>
    /// Read anew each time, and any value but 0 counts as 1, so it always fits a pair.
    /// </summary>
    static int Chosen => Settings.GetInt(Key) == 0 ? 0 : 1;

    public void Show()
    {
        Ads.HideBanner();
        playerControl.isMove = true;
        playerControl.repeatSet.currentState = AnimalsStates.Stop;
        PanelBG.Active = true;
        Mark();
    }

    public void SelectMap(int type)
    {
        Settings.SetInt(Key, type);
        Mark();
    }

    public void HidePanel()
    {
        // The landscape changes here and not in SelectMap, so trying several cards leaves the
        // scene alone until the panel closes.
        ShowOnlyChosen(Maps);
        Ads.OneInThree(this, Hide);
    }

    protected override void OnStart() => ShowOnlyChosen(Maps);

    void Hide()
    {
        PanelBG.Active = false;
        playerControl.repeatSet.currentState = AnimalsStates.Restart;
        playerControl.isMove = false;
        PlayerPrefsKey.MoreCloseTime = Time.Now;
        Ads.ShowBanner();
    }

    void Mark()
    {
        ShowOnlyChosen(SelectButton);
        AniSet[Chosen].SetTrigger("Play");
    }

    static void ShowOnlyChosen(Node[] pair) => (pair[Chosen].Active, pair[1 - Chosen].Active) = (true, false);
}
