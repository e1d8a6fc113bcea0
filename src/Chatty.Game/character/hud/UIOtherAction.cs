using static Chatty.Character.PlayerAniController;

namespace Chatty.Character;

/// <summary>The extra act, which one rewarded video unlocks for good, and the festive hat.</summary>
public sealed class UIOtherAction : CharacterListener
{
    public const string HatKey = "ChristmasHat";

    const string UnlockedKey = "HaveBuyAction";
    const float LightSeconds = 3;

    public Button? Button { get; set; }

    /// <summary>The mark that a video unlocks it.</summary>
    public Node? ButtonPoint { get; init; }

    public Node? UpgradeLight { get; init; }

    /// <summary>The button's faces: locked and unlocked.</summary>
    public (Picture Locked, Picture Unlocked) ButtonSprites { get; init; }

    /// <summary>It pops in each time it is shown.</summary>
    public Node? christmasHat { get; init; }

    static bool IsUnlocked => Settings.GetInt(UnlockedKey) != 0;

    public void ClickButton()
    {
        if (IsUnlocked) StartAction();
        else Ads.TryReward(this, Unlock);
    }

    public void ChristmasButtonClick()
    {
        if (christmasHat is null) return;
        christmasHat.Active = !christmasHat.Active;
        Settings.SetInt(HatKey, christmasHat.Active ? 1 : 0);
        if (christmasHat.Active) UIOutDoor.instance?.ClickPlayerAni("7");
    }

    protected override void OnCreate() => christmasHat?.Active = Settings.GetInt(HatKey) == 1;

    protected override void OnEnable()
    {
        Refresh();
        HideLight();
    }

    protected override void OnFrame()
    {
        // On the way in from the start screen the video is often still loading.
        if (Button is { Active: false } && Ads.IsRewardReady) Refresh();
    }

    void Refresh()
    {
        Button?.Active = IsUnlocked || Ads.IsRewardReady;
        Button?.Face.Picture = IsUnlocked ? ButtonSprites.Unlocked : ButtonSprites.Locked;
        ButtonPoint?.Active = !IsUnlocked;
    }

    void Unlock()
    {
        Settings.SetInt(UnlockedKey, 1);
        StartAction();
        Refresh();
        UpgradeLight?.Active = true;
        After(LightSeconds, HideLight);
    }

    void StartAction()
    {
        if (playerControl.CurrentPlayerType == PlayerType.Dancer) UIOutDoor.GoTo("DanceScene");
        else UIOutDoor.instance?.ClickPlayerAni("6");
    }

    void HideLight() => UpgradeLight?.Active = false;
}
