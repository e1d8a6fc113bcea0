namespace Chatty.DressUp;

/// <summary>
/// Arrows that leaf through the choices for one part of the body, around a button that buys or wears the one being tried on.
/// </summary>
public sealed class Browser : Widget
{
    readonly Label title = Skin.Text("Name", "", 26, 260).At(0, 46);
    readonly Button buy, wear;
    readonly Node worn = Skin.Badge("Chosen", Icons.Yes, Palette.Grass).Add(new PopIn()),
    tooDear = Skin.Badge("SpriteBg", Icons.Lock, Palette.Cherry);
    Ware? shown;

    public Browser(string name) : base(name, new PopIn())
    {
        buy = Skin.Pill("Buy", Stickers.Coin, "", Palette.Sun, () => Bought?.Invoke(), 170, 72).Add(tooDear);
        wear = Skin.Tile("Wear", Stickers.Of(Icons.Dress, Palette.Pink), Palette.Lime, () => Worn?.Invoke(), 150, 72).Add(worn);
        this.Add(title, buy.At(0, -14), wear.At(0, -14),
            Skin.Button("Previous", Icons.Back, Palette.Sky, () => Turned?.Invoke(-1), 84).At(-160, -4),
            Skin.Button("Next", Icons.Next, Palette.Sky, () => Turned?.Invoke(1), 84).At(160, -4)).At(0, -50).Hidden();
    }

    /// <summary>An arrow was tapped: -1 or 1.</summary>
    public event Action<int>? Turned;

    public event Action? Bought, Worn;

    public void Show(string name, Ware ware, bool isWorn)
    {
        (Active, title.Text, wear.Active, buy.Active) = (true, name, ware.IsOwned, !ware.IsOwned);
        (worn.Active, shown) = (isWorn, ware);
        buy.Find<Label>("Text").Show(ware.Price);
    }

    /// <summary>What the child sees in its place until a category is chosen.</summary>
    public static Image Hint() => new Image("Hint", Stickers.Hand, Liveliness.Bob(9, .9f)).At(8, -40);

    // A video can fill the wallet while a ware is on show.
    protected override void Tick() => tooDear.Active = shown is { IsAffordable: false };
}

/// <summary>
/// A row of category buttons, of which the open one is lit and rocks. The first opens when the row appears, so that the counter
/// below always holds something to touch.
/// </summary>
public sealed class UIDressButton : Behaviour
{
    const float Size = 70;

    readonly Button[] buttons;
    readonly Action openFirst;

    public UIDressButton(IEnumerable<(string Name, Picture Sign, Action OnClick)> categories)
    {
        var all = categories.ToArray();
        openFirst = all[0].OnClick;
        buttons = [.. all.Select((category, i) =>
            Skin.Tile(category.Name, null, Palette.Sky.Lighter(.5f), category.OnClick, Size, 84)
            .With(button => button.Face.Add(PaintedAhead.Of("Sign", category.Sign, Size - 10, Size - 10).Add(Liveliness.Rock(8, 1)))))];
        Row = Grid.Row("Categories", 4, buttons).At(0, 70).Add(this);
    }

    public Grid Row { get; }

    /// <param name="open">-1 for none.</param>
    public void Highlight(int open)
    {
        foreach (var (i, button) in buttons.Index())
        {
            button.Face.Picture = Plates.Glossy(Size, 84, 24, i == open ? Palette.Gold : Palette.Sky.Lighter(.5f));
            button.Find("Sign")!.Turned(0, 0, 0).Require<ClipPlayer>().Enabled = i == open;
        }
        Row.Parent!.Find("Hint")?.Active = open < 0;
    }

    protected override void OnEnable()
    {
        Highlight(-1);
        After(0, openFirst);
    }
}
