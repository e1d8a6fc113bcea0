namespace Chatty.Shell;

/// <summary>One app's row of the more-apps page: a big card with the app's picture above its name, which is all one button.</summary>
public static class ItemView
{
    const float Width = 200, Height = 220, PictureSize = 164;

    /// <summary>The card is named after the app. Its picture keeps its shape and fills the card's square.</summary>
    public static Button Of(ItemContainer item)
    {
        var size = item.Sprite.Size * (PictureSize / Math.Max(item.Sprite.Size.X, item.Sprite.Size.Y));
        var card = Skin.Tile(item.AppName, null, item.Color.Lighter(.15f), item.BtnAction, Width, Height);
        card.Face.Add(
            new Image("Glow", Motes.Glow) { Opacity = .8f }.Sized(190, 190).At(0, 20),
            PaintedAhead.Of("Icon", item.Sprite, size.X, size.Y).At(0, 20),
            Skin.Label("AppName", item.AppName, 23, item.Color.Darker(.55f)).Sized(Width - 22, 30).At(0, -80));
        return card;
    }
}
