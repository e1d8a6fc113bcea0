namespace Chatty.Character;

/// <summary>The panda's extra buttons. Each dance brings out the next button, and the first fight is a lesson in dragging.</summary>
public sealed partial class PandaControl : CharacterListener
{
    const string ShowDance2Key = "ShowDance2", ShowFightKey = "ShowFight", GuideDoneKey = "GuideDrag";
    const int OtherActionNumber = 20;
    const float HighlightSeconds = 3, RefreshSeconds = .5f;

    /// <summary>A dance or the fight: its button, its sound, and the tag and the trigger of its state.</summary>
    public sealed record Extra(Button Button, Sound Clip, string Tag, string Trigger);

    public required Extra FirstDance { get; init; }
    public required Extra SecondDance { get; init; }
    public required Extra Fight { get; init; }

    /// <summary>The marks that a video unlocks a dance.</summary>
    public required Node AdsDance1 { get; init; }

    public required Node AdsDance2 { get; init; }

    /// <summary>Shines round the fight button when that is new.</summary>
    public required Node BGCircle { get; init; }

    public required Behaviour FightButtonAni { get; init; }

    Animator PlayerAni => playerControl.playerAni;

    public void Dance1() => Dance(FirstDance, nameof(Dance1), AdsDance1, OfferSecondDance);

    public void Dance2() => Dance(SecondDance, nameof(Dance2), AdsDance2, OfferFight);

    public void ClickButtonFight()
    {
        if (PlayerAni.IsTagged(StateTags.EnterGame)) return;
        if (Settings.GetInt(GuideDoneKey) == 0) StartGuide();
        else if (!PlayerAni.IsTagged(Fight.Tag)) Perform(Fight);
    }

    protected override void OnStart()
    {
        FirstDance.Button.Clicked += Dance1;
        SecondDance.Button.Clicked += Dance2;
        Fight.Button.Clicked += ClickButtonFight;
        PlayerAni.OnCue(nameof(ActionEnd), ActionEnd);
        foreach (var sound in DragClips.Concat([FirstDance.Clip, SecondDance.Clip, Fight.Clip])) sound.Prepare();
        Run(FirstRefresh());
    }

    /// <summary>On the way in from the start screen the video is still loading, and no dance can begin during the walk-in anyway.</summary>
    IEnumerable<Wait> FirstRefresh()
    {
        do
        {
            InitData(isInit: true);
            yield return Wait.Seconds(RefreshSeconds);
        }
        while (PlayerAni.IsTagged(StateTags.EnterGame));
    }

    void InitData(bool isInit)
    {
        AdsDance1.Active = isInit && WantsVideo(nameof(Dance1));
        AdsDance2.Active = WantsVideo(nameof(Dance2));
        SecondDance.Button.Active = Settings.GetInt(ShowDance2Key) != 0;
        Fight.Button.Active = Settings.GetInt(ShowFightKey) == 1;
    }

    static bool WantsVideo(string key) => Settings.GetInt(key) == 0 && Ads.IsRewardReady;

    void Dance(Extra dance, string key, Node marker, Action offerNext)
    {
        if (PlayerAni.IsTagged(StateTags.EnterGame) || PlayerAni.IsTagged(dance.Tag)) return;
        if (!(marker.Active && WantsVideo(key) && Ads.TryReward(this, Unlock))) Begin();

        void Unlock()
        {
            marker.Active = false;
            Settings.SetInt(key, 1);
            Begin();
        }

        void Begin()
        {
            Perform(dance);
            offerNext();
        }
    }

    void Perform(Extra extra)
    {
        playerControl.PlayAudio(extra.Clip, repeat: false);
        ResetStand();
        playerControl.StartOtherAction(OtherActionNumber);
        PlayerAni.SetTrigger(extra.Trigger);
    }

    void OfferSecondDance()
    {
        if (Settings.GetInt(ShowDance2Key) != 0) return;
        Settings.SetInt(ShowDance2Key, 1);
        InitData(isInit: false);
    }

    void OfferFight()
    {
        if (Settings.GetInt(ShowFightKey) != 0) return;
        Settings.SetInt(ShowFightKey, 1);
        Fight.Button.Active = FightButtonAni.Enabled = BGCircle.Active = true;
        After(HighlightSeconds, () => BGCircle.Active = false);
    }

    void ResetStand() => playerControl.ResetPlayerIdlePos();
}
