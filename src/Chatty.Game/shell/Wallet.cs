namespace Chatty.Shell;

/// <summary>Keeps a label showing the wallet's balance.</summary>
public sealed class Wallet(Label label) : Behaviour
{
    /// <summary>The coin counter, the same on every screen. Its label is named "Coins".</summary>
    public static Widget Counter()
    {
        var label = Skin.Label("Coins", "", 28);
        return Skin.Counter("Wallet", Stickers.Coin, label).Add(new Wallet(label));
    }

    /// <summary>
    /// The panel that opens where the wallet is short: a heap of coins, and a video that brings some. A game without ads has no video to
    /// offer, so it shows no button that no press could ever answer.
    /// </summary>
    public static Widget NoCoinPanel(string name, int reward, Action watchAds, Action close) =>
        Skin.Dialog(name, "More coins?", Palette.Sun,
            Grid.Row("Coins", -22,
                Enumerable.Range(0, 3).Select(i => new Image("Coin", Stickers.Coin, Liveliness.Bob(7, 1.2f, i * .2f)).Sized(92, 92))),
            Platform.Ads is null ? null : Skin.Pill("WatchAds", Icons.Video, "+" + reward, Palette.Grass, watchAds, 220, 76)).Closable(close);

    /// <summary>Coins given by a video: they are heard, and seen to fly into the purse.</summary>
    public static void TopUp(int coins, Widget purse)
    {
        PlayerPrefsKey.AddGameCoins(coins);
        Audio.Play(Sounds.CoinShower);
        Liveliness.FlyCoins(Screen.Size / 2, purse);
    }

    protected override void OnEnable()
    {
        PlayerPrefsKey.OnCoinChange += Refresh;
        label.Show(PlayerPrefsKey.GetGameCoins());
    }

    protected override void OnDisable() => PlayerPrefsKey.OnCoinChange -= Refresh;

    void Refresh()
    {
        label.Show(PlayerPrefsKey.GetGameCoins());
        label.Punch();
    }
}
