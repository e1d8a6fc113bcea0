namespace Chatty.Shell;

/// <summary>An app on the more-apps page.</summary>
public sealed record ItemContainer(Picture Sprite, string AppName, Color Color, Action BtnAction);

/// <summary>The list on the more-apps page, two cards to a row.</summary>
public sealed class MoreAppsScrollController
{
    readonly Grid fitter = new("Apps", 2, new(18));

    public MoreAppsScrollController() => View = new("List", Grid.Column("Margins", 12, new Widget("Above"), fitter, new Widget("Below")));

    public ScrollView View { get; }
    public int ItemCount { get; private set; }

    public void AddItem(ItemContainer item)
    {
        fitter.Add(ItemView.Of(item));
        ItemCount++;
    }

    public void ClearList()
    {
        foreach (var card in fitter.Children) card.Hidden().Destroy();
        ItemCount = 0;
    }
}
