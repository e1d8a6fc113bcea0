namespace Chatty.DressUp;

/// <summary>The frame of every dress room: the shop rule, the no-coin panel with its video, and the way home.</summary>
public sealed class UIDress : Behaviour
{
    public const int Reward = 20;

    static readonly Sound Purchase = Sounds.Track("Purchase", (0, Sounds.Coin), (.12f, Sounds.Win));

    public Node? Panel_NoCoin { get; set; }
    public required Widget Purse { get; init; }
    public required ParticleSystem Confetti { get; init; }

    /// <summary>The shop rule. Tells whether the ware is the child's now; when the wallet is short, only the no-coin panel opens.</summary>
    public bool Sell(Ware ware)
    {
        if (ware.IsOwned) return true;
        if (!ware.IsAffordable)
        {
            ClickAddCoin();
            return false;
        }

        // What changes in one frame is saved in one write, so the coins never go without the ware.
        PlayerPrefsKey.AddGameCoins(-ware.Price);
        ware.Own();
        Audio.Play(Purchase);
        Confetti.Play();
        return true;
    }

    public void ClickAddCoin() => Panel_NoCoin?.Active = true;

    public void CloseAddCoin() => Panel_NoCoin?.Active = false;

    public void WatchAds() => Ads.TryReward(this, TopUp);

    public void ClickBackToHome() => Ads.LeaveByCoinFlip(SceneNames.Home);

    protected override void OnStart() => Purchase.Prepare();

    protected override void OnFrame()
    {
        if (!Input.BackPressed) return;
        if (Panel_NoCoin is { Active: true }) CloseAddCoin();
        else ClickBackToHome();
    }

    void TopUp() => Wallet.TopUp(Reward, Purse);
}
