namespace Chatty.DressUp;

/// <summary>A shelf of whole looks. A tap buys one if need be, puts it on and saves the choice.</summary>
public abstract class ListShop : Behaviour
{
    public required UIDress Frame { get; init; }
    public required Shelf Shelf { get; init; }
    public required Node Panel_Select { get; init; }
    public required Mannequin Model { get; set; }
    public bool AutoShowPanel { get; init; } = true;

    protected abstract int SavedIndex { get; }

    public void ClickButton(int index)
    {
        if (!Frame.Sell(Shelf.Offers[index].Ware)) return;
        Save(index);
        Show(index);
        Model.Admire();
    }

    /// <summary>Opens the list on the saved look.</summary>
    public virtual void SelectPlayer()
    {
        Panel_Select.Active = true;
        Show(SavedIndex);
    }

    public virtual void ClickHideSelect() => Panel_Select.Active = false;

    protected abstract void Save(int index);

    protected abstract void SetPlayerDress(int index);

    protected override void OnStart()
    {
        Shelf.Picked += ClickButton;
        if (AutoShowPanel) SelectPlayer();
    }

    void Show(int index)
    {
        SetPlayerDress(index);
        Shelf.Mark(index);
    }
}

/// <summary>The shop of a character with one rack of costumes.</summary>
public class DressControl2 : ListShop
{
    public required Rack Rack { get; init; }

    protected override int SavedIndex => Rack.SavedIndex;

    protected override void Save(int index) => Rack.Save(index);

    protected override void SetPlayerDress(int index) => Rack.PutOn(Model.Figure, index);
}

/// <summary>One rack for two donkeys: choosing one of the sister's looks also brings her home.</summary>
public sealed class DressDonkey : DressControl2
{
    public required Mannequin[] Players { get; init; }

    protected override void Save(int index)
    {
        base.Save(index);
        Settings.SetInt(Character.UIInitPlayers.Key, Rack.DressSet[index].Wearer == Players[0].Figure.Species ? 0 : 1);
    }

    protected override void SetPlayerDress(int index)
    {
        Model = Players[Settings.GetInt(Character.UIInitPlayers.Key) == 0 ? 0 : 1];
        foreach (var player in Players) player.Node.Active = player == Model;
        base.SetPlayerDress(index);
    }
}

/// <summary>The dancer's shop, in the store scene. At home, without the store, her saved suit is only put on: see GirlDressSuit.Restore.</summary>
public sealed class DressControlGirl : ListShop
{
    protected override int SavedIndex => GirlDressSuit.SavedIndex;

    protected override void Save(int index) => Settings.SetInt(GirlDressSuit.Key, index);

    protected override void SetPlayerDress(int index) => GirlDressSuit.All[index].PutOn(Model.Figure);
}
