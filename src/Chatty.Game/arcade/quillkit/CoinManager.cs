namespace Chatty.Arcade.Quillkit;

/// <summary>The purse: gold that has been collected and not yet banked in the wallet. It is not saved.</summary>
public sealed class CoinManager : Service<CoinManager>
{
    public event Action<int>? CoinsUpdated;

    public int Coins { get; private set; }

    public void AddCoins(int amount)
    {
        Coins += amount;
        CoinsUpdated?.Invoke(Coins);
    }

    public void RemoveCoins(int amount) => AddCoins(-amount);

    public void Reset() => Coins = 0;
}
