namespace Chatty.Arcade;

/// <param name="PlayerPrefsName">The key under which it is saved as owned.</param>
/// <param name="Owned">The player has it from the start.</param>
public sealed record ShopItem(string Name, Picture Picture, Color Color, int CostToUnlock, string PlayerPrefsName, bool Owned = false);

/// <summary>A row of things to play as. A tap buys one that is locked, if the purse covers it, and chooses one that is owned.</summary>
public abstract class Shop(ShopItem[] shopItems, string playerPrefsName) : Behaviour
{
    static readonly Color UnselectedColor = new(.88f, .88f, .92f), SelectedColor = Color.White;
    static readonly Clip HeadShake = new Clip(.4f).Sway(Pose.Move("Face", 7, 0), 7.5f);

    readonly List<Button> buttons = [];

    /// <summary>Told the number of each item that is chosen.</summary>
    public required Action<int> Chosen { get; init; }

    protected abstract int Balance { get; }
    protected abstract Picture Money { get; }
    protected virtual string Suffix => "";

    /// <summary>The row of buttons that carries this shop.</summary>
    public Widget Shelf()
    {
        buttons.AddRange(shopItems.Select(ButtonFor));
        return Grid.Row("Shop", 10, buttons).Add(this);
    }

    public void BuyItem(int itemNumber)
    {
        var item = shopItems[itemNumber];
        if (!Owns(item))
        {
            if (Balance < item.CostToUnlock)
            {
                Speaker.Play(Sounds.Locked);
                buttons[itemNumber].Require<ClipPlayer>().Play(HeadShake);
                return;
            }
            Settings.SetInt(item.PlayerPrefsName, 1);
            Spend(item.CostToUnlock);
            Speaker.Play(Sounds.Magic);
        }
        SelectItem(itemNumber);
        UpdateItems();
    }

    public void SelectItem(int itemNumber)
    {
        Settings.SetInt(playerPrefsName, itemNumber);
        Chosen(itemNumber);
    }

    public void UpdateItems()
    {
        var currentItem = Settings.GetIndex(playerPrefsName, shopItems.Length);
        foreach (var (i, button) in buttons.Index())
        {
            var owned = Owns(shopItems[i]);
            var chosen = button.Find<Image>("Chosen").Active = owned && i == currentItem;
            button.Find<Widget>("Price").Active = !owned;
            button.Face.Tint = chosen ? SelectedColor : UnselectedColor;
        }
    }

    protected abstract void Spend(int cost);

    protected override void OnStart() => UpdateItems();

    static bool Owns(ShopItem item) => Settings.GetInt(item.PlayerPrefsName, item.Owned ? 1 : 0) > 0;

    Button ButtonFor(ShopItem item, int number)
    {
        var price = Skin.Counter("Price", Money, Skin.Label("TextPrice", item.CostToUnlock + Suffix, 30), 130).Scaled(.7f);
        var button = Skin.Tile(item.Name, null, item.Color, () => BuyItem(number)).Add(new ClipPlayer { InRealTime = true });
        button.Face.Add(new Image("Item", item.Picture).Sized(84, 84).At(0, 5), price.At(0, -50));
        return button.Add(Skin.Badge("Chosen", Icons.Yes, Palette.Grass));
    }
}
