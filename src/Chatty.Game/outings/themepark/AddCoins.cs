/*
 * Shows or hides the coin at start by comparing the hour saved at the last pickup with the present
 * one. A pickup hides it, pays Worth and saves the hour under the node's name, which must
 * therefore differ from coin to coin.
 */
namespace Chatty.Outings.ThemePark;

/// <summary>A coin in the park. Once taken, it is back when the clock shows another hour.</summary>
public sealed class AddCoins : Behaviour
{
    const int Worth = 20;

    public required Node Coin { get; init; }
    public required Node CoinEffect { get; init; }

    string Key => "Date_Hour_" + Node.Name;

    /// <summary>
    /// With nothing saved, the default of one hour back cannot match: at midnight it is -1 against
    /// 0.
    /// </summary>
    protected override void OnStart() => Offer(Settings.GetInt(Key, Calendar.Now.Hour - 1) != Calendar.Now.Hour);

    protected override void OnTriggerEnter(Collider other)
    {
        if (PlayerMove.Of(other) is null) return;
        Offer(false);
        CoinEffect.Active = true;
        After(3, HideEffect);
        UIThemePark.Instance?.AddCoins(Worth);
        Settings.SetInt(Key, Calendar.Now.Hour);
    }

    void Offer(bool offered) => Coin.Active = Node.Require<Collider>().Enabled = offered;

    void HideEffect() => CoinEffect.Active = false;
}
