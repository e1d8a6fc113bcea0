/*
 * Keeps the open part in replacefurniture, null while closed, and the position on show in
 * current_tag. ShowFurnitureInfo opens a part, the arrows go through Turn, and buying and wearing
 * both go through Choose; these two need an open part.
 */
namespace Chatty.DressUp;

/// <summary>Browses one part's variants on the clown. Leaving without choosing puts the saved one back.</summary>
public sealed class UIFurnitureInfo : Behaviour
{
    ReplacFurnitureReaction? replacefurniture;
    int current_tag;

    public required UIDress Frame { get; init; }
    public required Mannequin Model { get; init; }
    public required Browser panelfurniture { get; init; }

    public event Action? Closed;

    public void ShowFurnitureInfo(ReplacFurnitureReaction part)
    {
        // Another part may still be open with an unchosen variant on the clown.
        replacefurniture?.ShowSelecttagObj();
        replacefurniture = part;
        Show(part.SelectedTag);
    }

    public void HideFurnitureInfo()
    {
        replacefurniture?.ShowSelecttagObj();
        (replacefurniture, panelfurniture.Active) = (null, false);
        Closed?.Invoke();
    }

    protected override void OnStart()
    {
        panelfurniture.Turned += Turn;
        panelfurniture.Bought += Choose;
        panelfurniture.Worn += Choose;
    }

    void Turn(int step)
    {
        var count = replacefurniture!.furnituredatas.Length;
        // Adding count keeps the left operand from going negative: from 0 with step -1, (0 - 1 +
        // 4) % 4 gives 3.
        Show((current_tag + step + count) % count);
        Model.TryOn();
    }

    void Choose()
    {
        if (!Frame.Sell(replacefurniture!.furnituredatas[current_tag].Ware)) return;
        // Must come before hiding, which puts on the selected variant and would otherwise bring
        // back the old one.
        replacefurniture.SelectCurrentTag(current_tag);
        HideFurnitureInfo();
        Model.Admire();
    }

    void Show(int tag)
    {
        var variant = replacefurniture!.furnituredatas[current_tag = tag];
        panelfurniture.Show(variant.Name, variant.Ware, variant.IsSelected);
        replacefurniture.ShowCurrentTagObj(tag);
    }
}
