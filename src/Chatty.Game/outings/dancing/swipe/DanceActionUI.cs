/*
 * Pages through the moves and lets the one shown be practised. Turn picks the page, restarts the
 * wait for the guide and calls SetUIState, which fills the widgets and has DanceAction perform the
 * move. That performance and the child's swipes both come back through Accepts, which answers for
 * the page shown. Buying and the rewarded ad meet in Unlock, which stores the unlock and refreshes
 * the page.
 */
using static Chatty.Outings.Dancing.Swipe.DanceAction;

namespace Chatty.Outings.Dancing.Swipe;

/// <summary>The practice screen: one move at a time is shown and copied, and the diagonal ones are unlocked for the day.</summary>
public sealed class DanceActionUI : DanceScreen
{
    public const int Price = 30, VideoCoins = 20;

    int CurrentIndex;

    public Node Panel_NoCoin { get; set; } = null!;
    public required Widget Purse { get; init; }
    public required Node lockPanel { get; init; }
    public required Button buyButton { get; init; }
    public required Button freeButton { get; init; }
    public required Image additionSprite { get; init; }
    public required Image directionSprite { get; init; }
    public required Label actionLbl { get; init; }

    DanceType currentType => (DanceType)CurrentIndex;

    public override bool Accepts(DanceType type)
    {
        if (DanceLocks.IsLocked(currentType)) PlayLockButtonAnim();
        else if (type != currentType) StartGuide();
        else return true;
        return false;
    }

    public void ChangePrevious() => Turn(-1);

    public void ChangeNext() => Turn(1);

    public void BuyUnlockAction()
    {
        if (PlayerPrefsKey.GetGameCoins() < Price)
        {
            ClickAddCoin();
            return;
        }

        PlayerPrefsKey.AddGameCoins(-Price);
        Unlock();
    }

    public void FreeUnlockAction() => Ads.TryReward(this, Unlock);

    public void ClickAddCoin() => Panel_NoCoin.Active = true;

    public void CloseAddCoin() => Panel_NoCoin.Active = false;

    public void WatchAds() => Ads.TryReward(this, () => Wallet.TopUp(VideoCoins, Purse));

    protected override void OnStart() => Turn(0);

    void Turn(int pages)
    {
        // Adding the length first keeps the index from going negative: one back from 0 is (0 - 1 +
        // 6) % 6 = 5.
        CurrentIndex = (CurrentIndex + pages + SwipeArt.Moves.Length) % SwipeArt.Moves.Length;
        // Drops the guide still waiting from the last page, so that quick paging does not pile
        // them up.
        Cancel(StartGuide);
        After(GuideDelay, StartGuide);
        SetUIState();
    }

    void StartGuide()
    {
        Log.Info("==============StartGuide=============");
        StartGuide(currentType);
    }

    void Unlock()
    {
        DanceLocks.Unlock(currentType);
        Audio.Play(Sounds.Magic);
        SetUIState();
    }

    void SetUIState()
    {
        DanceLocks.LockOnNewDay();
        lockPanel.Active = DanceLocks.IsLocked(currentType);
        (freeButton.Active, buyButton.Active) = (Ads.IsRewardReady, !Ads.IsRewardReady);
        additionSprite.Picture = SwipeArt.Badges[KindOf(currentType)];
        directionSprite.Picture = SwipeArt.Directions[CurrentIndex];
        directionSprite.Punch();
        actionLbl.Text = SwipeArt.Moves[CurrentIndex].Name;
        HideGuide();
        // Has to follow the button states: for a locked move this ends in PlayLockButtonAnim,
        // which punches whichever button is active.
        danceAction.PlayAction(currentType, touchSound: false);
    }

    void PlayLockButtonAnim()
    {
        (buyButton.Active ? buyButton : freeButton).Punch();
        Audio.Play(Sounds.Locked);
    }
}
