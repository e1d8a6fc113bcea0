/*
 * Runs the girl's dress room, where browsing only previews and wearing saves. A slot button leads
 * through ClickClothes to Show, which dresses her for the moment, and Turn steps through the
 * slot's options. ClickBuy and ClickConfirm then store the choice through Swapper. All of them
 * share currentClothesType, which decides what Slot is, and currentIndex, the option on show.
 */
namespace Chatty.DressUp;

/// <summary>The girl's dress room: a button for each slot, and a browser whose switch wears the option shown or takes it off.</summary>
public sealed class UIDressGirl : Behaviour
{
    int currentClothesType, currentIndex;

    public static SceneEntry Room => DressRoom.Entry(Palette.Pink, Build, () =>
        Parallel.ForEach(GirlClothes.Slots.SelectMany(slot => slot.clothItems).SelectMany(item => item.clothInfos), clothes => clothes.Cloth.Fit(Cast.Girl)));

    public required UIDress Frame { get; init; }
    public required Mannequin Model { get; init; }
    public required Browser ClothesPanel { get; init; }

    Swapper playerSwapper => Model.Figure.Require<Swapper>();
    ClothSystem Slot => playerSwapper.Cloths[currentClothesType];

    public void ClickClothes(int slot)
    {
        currentClothesType = slot;
        // Needs the new slot set first. A slot that is not worn is -1 and opens at option 0.
        Show(Math.Max(Slot.Worn, 0));
    }

    public void ClickConfirm()
    {
        if (Slot.Worn != currentIndex) Wear();
        else
        {
            playerSwapper.TakeOff(currentClothesType);
            Model.TryOn();
            // A dress taken off leaves its slot empty, so the browser stays on it; a hat gives way
            // to option 0, which is shown instead.
            Describe(Slot.Worn == ClothSystem.NotWorn ? currentIndex : Slot.Worn);
        }
    }

    public void ClickBuy()
    {
        if (!Frame.Sell(Slot.WareOf(currentIndex))) return;
        Slot.CountPurchase();
        Wear();
    }

    protected override void OnStart()
    {
        ClothesPanel.Turned += Turn;
        ClothesPanel.Bought += ClickBuy;
        ClothesPanel.Worn += ClickConfirm;
    }

    static void Build(DressRoom room)
    {
        var scene = room.Scene;
        var ui = scene.Attach(new UIDressGirl { Frame = room.Frame, Model = room.Stand(Cast.Girl), ClothesPanel = new("ClothesPanel") });
        ui.Model.Figure.InSavedLook();
        UIDressButton categories = null!;
        categories = new(GirlClothes.Slots.Select((slot, i) => ("Slot_" + slot.name, GirlClothes.Signs[i], (Action)(() => Open(i)))));
        room.Counter("Panel_Dress", Browser.Hint(), ui.ClothesPanel, categories.Row);

        void Open(int slot)
        {
            ui.ClickClothes(slot);
            categories.Highlight(slot);
        }
    }

    void Turn(int step)
    {
        // Adding allNum keeps a step back from going negative: from 0 of 5, -1 gives 4.
        Show((currentIndex + step + Slot.allNum) % Slot.allNum);
        Model.TryOn();
    }

    void Wear()
    {
        // Must save before Describe, which compares the option with the saved one.
        playerSwapper.Wear(currentClothesType, currentIndex);
        Describe(currentIndex);
        Model.Admire();
    }

    void Show(int option)
    {
        playerSwapper.SetClothesVisible(currentClothesType, option);
        Describe(option);
    }

    /// <summary>
    /// The only place that sets currentIndex, so the browser and the buttons' actions agree on the
    /// option.
    /// </summary>
    void Describe(int option) =>
        ClothesPanel.Show(Slot.GetClothInfo(currentIndex = option).clothName, Slot.WareOf(option), Slot.Worn == option);
}
