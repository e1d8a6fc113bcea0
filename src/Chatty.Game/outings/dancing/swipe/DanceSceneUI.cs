using static Chatty.Outings.Dancing.Swipe.DanceAction;

namespace Chatty.Outings.Dancing.Swipe;

/// <summary>The dance to a song. The first swipe starts it, each kind of move lights a badge, and the badges are paid at the end.</summary>
public sealed class DanceSceneUI : DanceScreen
{
    const int BadgeCoins = 30, VideoBadgeCoins = 60;
    const float EndSeconds = 5, GuideInterval = 5;

    DanceState _current_state;
    int score;

    public enum DanceState { DanceReady, Dance, DanceEndReady, DanceEnd }

    public required AudioSource soundMain { get; init; }
    public required Sound danceChip { get; init; }
    public required Node playPanel { get; init; }
    public required Image progressBar { get; init; }
    public required Widget[] topAdditions { get; init; }
    public required Widget[] endAdditions { get; init; }
    public required Node endPanel { get; init; }
    public required Label coinsLbl { get; init; }
    public required Button doubleButton { get; init; }
    public required SpriteRenderer backgroundRender { get; init; }
    public required Color[] backgroundColors { get; init; }

    public override bool TakesSwipes => _current_state is DanceState.DanceReady or DanceState.Dance;

    public override bool Accepts(DanceType type) => !DanceLocks.IsLocked(type);

    public override void StartDance(int tag)
    {
        if (_current_state == DanceState.DanceReady)
        {
            (_current_state, soundMain.Loop) = (DanceState.Dance, false);
            soundMain.Play(danceChip);
            HideGuide();
        }

        if (!topAdditions[tag].Active)
        {
            score++;
            topAdditions[tag].Active = endAdditions[tag].Active = true;
        }

        base.StartDance(tag);
    }

    public void DoubleCoin() => Ads.TryReward(this, () =>
    {
        doubleButton.Active = false;
        Pay(VideoBadgeCoins * score);
    });

    public void SetBackgroundColor(int index) => backgroundRender.Tint = backgroundColors[index];

    protected override void OnStart()
    {
        progressBar.FillAmount = 0;
        danceChip.Prepare();
        Run(Guide());
    }

    protected override void OnFrame()
    {
        // The song stands at its start until it is rendered, and asking for its length before then would hold up the frame.
        if (_current_state != DanceState.Dance || soundMain.Position == 0) return;
        progressBar.FillAmount = soundMain.Position / danceChip.Seconds;
        if (soundMain.Position >= danceChip.Seconds - EndSeconds) DanceEndReady();
    }

    /// <summary>Shows the moves in turn, leaving out those that are locked now, which the child would copy in vain.</summary>
    IEnumerable<Wait> Guide()
    {
        yield return Wait.Seconds(GuideDelay);
        for (var move = NextMove(-1); _current_state == DanceState.DanceReady; move = NextMove(move))
        {
            StartGuide((DanceType)move);
            yield return Wait.Seconds(GuideInterval);
        }
    }

    /// <summary>The first move after this one that may be danced. The moves up and down always may.</summary>
    int NextMove(int move)
    {
        do move = (move + 1) % SwipeArt.Moves.Length;
        while (!Accepts((DanceType)move));
        return move;
    }

    void DanceEndReady()
    {
        (_current_state, playPanel.Active) = (DanceState.DanceEndReady, false);
        danceAction.PlayEndDance();
        After(EndSeconds, DanceEnd);
    }

    void DanceEnd()
    {
        (_current_state, endPanel.Active) = (DanceState.DanceEnd, true);
        Audio.Play(Sounds.Applause);
        Pay(BadgeCoins * score);
    }

    void Pay(int coins)
    {
        PlayerPrefsKey.AddGameCoins(coins);
        coinsLbl.Show(coins);
        coinsLbl.Punch();
        Audio.Play(Sounds.CoinShower);
    }
}
