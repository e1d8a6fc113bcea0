namespace Chatty.DressUp;

/// <summary>Something that is bought once and owned for good.</summary>
/// <param name="Flag">The saved integer that says so. What is free never gets one.</param>
public sealed record Ware(string Flag, int Price)
{
    public bool IsOwned => Price <= 0 || Settings.GetInt(Flag) != 0;
    public bool IsAffordable => PlayerPrefsKey.GetGameCoins() >= Price;

    /// <summary>A ware whose flag follows the usual rule.</summary>
    public static Ware Of(string key, int price) => new("HaveBuy" + key, price);

    public void Own() => Settings.SetInt(Flag, 1);
}

/// <summary>A ware as a tile shows it.</summary>
public sealed record Offer(string Name, Picture Picture, Color Color, Ware Ware)
{
    /// <summary>The tile shows the wearer from head to toe.</summary>
    public static Offer Worn(string name, Species wearer, Color color, Ware ware, Action<Figure> dress) =>
        new(name, wearer.Portrait(100, 120, dress: dress), color, ware);
}
