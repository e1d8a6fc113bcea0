/*
 * Connects the common shop to a purse kept in Settings, and keeps the money label in step with it.
 * The choice of vehicle is stored under SelectionKey, which the game controller reads at its
 * start.
 */
namespace Chatty.Arcade.Zigzag;

/// <summary>Sells vehicles for the money of a purse of its own, to which nothing adds.</summary>
public sealed class KVTShop(ShopItem[] shopItems) : Shop(shopItems, SelectionKey)
{
    public const string SelectionKey = "ZigzagPlayer";

    const string MoneyPlayerPrefs = "Money";

    public static readonly Picture Banknote = new(56, 56, c =>
    {
        using var _ = c.At(28, 28, degrees: -14);
        c.Box(-23, -14, 46, 28, 5, Brush.Outline(Palette.White, 2.5f), Brush.Lit(Palette.Grass));
        c.Disc(0, 0, 10, Palette.Lime.Lighter(.5f));
        c.Star(0, .5f, 7, Palette.Grass);
    });

    /// <summary>What the purse holds at first.</summary>
    public required int MoneyLeft { get; init; }
    public required Label MoneyText { get; init; }

    /// <summary>
    /// MoneyLeft counts only until the first purchase stores a balance: 100 at first, less a van at
    /// 40, stores 60.
    /// </summary>
    protected override int Balance => Settings.GetInt(MoneyPlayerPrefs, MoneyLeft);
    protected override Picture Money => Banknote;
    protected override string Suffix => "$";

    protected override void Spend(int cost)
    {
        Settings.SetInt(MoneyPlayerPrefs, Balance - cost);
        ShowMoney();
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowMoney();
    }

    void ShowMoney() => MoneyText.Text = Balance + Suffix;
}
