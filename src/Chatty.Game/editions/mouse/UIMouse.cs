using Chatty.Character;

namespace Chatty.Editions;

/// <summary>
/// Each of the mouse's outfits has a backdrop and an extra act. A video unlocks the act, which is free whenever none can be shown.
/// </summary>
public sealed class UIMouse : CharacterListener
{
    const int Outfits = 7, FirstAct = 21;

    public static int Outfit => Settings.GetIndex("MouseType", Outfits);

    /// <summary>Where the backdrop goes.</summary>
    public required Node BGSp { get; init; }

    /// <summary>The mark that a video unlocks the act.</summary>
    public required Node AdsAction { get; init; }

    static string UnlockedKey => "MouseAction" + Outfit;

    public void ClickActionButton()
    {
        if (playerControl.playerAni.IsTagged(StateTags.EnterGame)) return;
        if (!AdsAction.Active || !Ads.TryReward(this, Unlock)) StartAction();
    }

    protected override void OnStart()
    {
        BGSp.Add(Resources.Load<Backdrop>("BG/bg" + Outfit)?.Node("Backdrop" + Outfit));
        AdsAction.Active = Ads.IsRewardReady && Settings.GetInt(UnlockedKey) == 0;
    }

    void Unlock()
    {
        AdsAction.Active = false;
        Settings.SetInt(UnlockedKey, 1);
        StartAction();
    }

    void StartAction()
    {
        // Starting it again would restart the mouse but not its props.
        if (playerControl.playerAni.Heading.Name == "action" + (FirstAct + Outfit)) return;
        playerControl.StartOtherAction(FirstAct + Outfit);
        playerControl.playerAni.SetTrigger($"OtherAction_{Outfit + 1}");
    }
}
