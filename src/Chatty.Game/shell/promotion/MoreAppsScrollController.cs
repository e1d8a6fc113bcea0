namespace Chatty.Shell;

/// <summary>An app on the more-apps page.</summary>
public sealed record ItemContainer(Picture Sprite, string AppName, Color Color, Action BtnAction);

/// <summary>The list on the more-apps page: a big card for each app, named after it, which is all one button.</summary>
public sealed class MoreAppsScrollController
{
    const float CardWidth = 200, CardHeight = 220, PictureSize = 164;

    readonly Grid fitter = new("Apps", 2, new(18));

    public MoreAppsScrollController() => View = new("List", Grid.Column("Margins", 12, new Widget("Above"), fitter, new Widget("Below")));

    public ScrollView View { get; }
    public int ItemCount { get; private set; }

    public void AddItem(ItemContainer item)
    {
        var size = item.Sprite.Size * (PictureSize / Math.Max(item.Sprite.Size.X, item.Sprite.Size.Y));
        var card = fitter.Attach(Skin.Tile(item.AppName, null, item.Color.Lighter(.15f), item.BtnAction, CardWidth, CardHeight));
        card.Face.Add(
            new Image("Glow", Motes.Glow) { Opacity = .8f }.Sized(190, 190).At(0, 20),
            PaintedAhead.Of("Icon", item.Sprite, size.X, size.Y).At(0, 20),
            Skin.Label("AppName", item.AppName, 23, item.Color.Darker(.55f)).Sized(CardWidth - 22, 30).At(0, -80));
        ItemCount++;
    }

    public void ClearList()
    {
        foreach (var card in fitter.Children) card.Hidden().Destroy();
        ItemCount = 0;
    }
}
