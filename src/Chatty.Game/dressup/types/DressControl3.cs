namespace Chatty.DressUp;

/// <summary>One animal's shop on two levels: a shelf of types, and for each type a shelf of dresses.</summary>
public sealed class DressControl3 : Behaviour
{
    int playerType, currentIndex;

    public required Breed Breed { get; init; }
    public required UIDress Frame { get; init; }
    public required Mannequin Model { get; init; }
    public required Shelf Panel_Types { get; init; }
    public required Shelf[] Dresses { get; init; }

    /// <summary>The tick on each button of a hair style, of which the one on the saved style shows.</summary>
    public Node[] HairMarks { get; init; } = [];

    /// <summary>Shows the type undressed, and saves it so: what the room shows is what comes home.</summary>
    public void SelectPlayerType(int type)
    {
        if (!Frame.Sell(Breed.TypeOffers[type].Ware)) return;
        Show(Breed.SavedType = type, Breed.SavedDress = 1);
        Model.Admire();
    }

    /// <param name="dress">Counted from 1.</param>
    public void ClickButton(int dress)
    {
        if (!Frame.Sell(Breed.DressOffers[playerType][dress - 1].Ware)) return;
        Show(Breed.SavedType = playerType, Breed.SavedDress = dress);
        Model.Admire();
    }

    public void ShowDress()
    {
        (Panel_Types.Active, Dresses[playerType].Active) = (false, true);
        Dresses[playerType].Mark(currentIndex - 1);
    }

    public void HideDress() => (Panel_Types.Active, Dresses[playerType].Active) = (true, false);

    public void SetHair(int style)
    {
        Breed.Hair!.PutOn(Model.Figure, Breed.Hair.Saved = style);
        MarkHair();
        Model.Admire();
    }

    protected override void OnStart()
    {
        Panel_Types.Picked += SelectPlayerType;
        foreach (var shelf in Dresses) shelf.Picked += index => ClickButton(index + 1);
        Show(Breed.SavedType, Breed.SavedDress);
        MarkHair();
    }

    void MarkHair()
    {
        foreach (var (style, mark) in HairMarks.Index()) mark.Active = style == Breed.Hair!.Saved;
    }

    void Show(int type, int dress)
    {
        (playerType, currentIndex) = (type, dress);
        Breed.PutOn(Model.Figure, type, dress);
        Panel_Types.Mark(type);
        Dresses[type].Mark(dress - 1);
    }
}
