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
