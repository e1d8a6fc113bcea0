/*
 * Wires the clown's shop together for a new room. Build stands the figure, attaches the part
 * browser and the outfit list, and gives each part a category button whose click fires a
 * ReactionCollection, which opens the browser on that part. The two counters swap places through
 * ShowSelect and ClickHideSelect. Entry also passes the work that readies the goods during
 * warm-up.
 */
namespace Chatty.DressUp;

/// <summary>The clown's dress room: five parts to browse, and a list of whole outfits.</summary>
public static class ClownRoom
{
    public static SceneEntry Entry => DressRoom.Entry(Palette.Cherry, Build, () =>
    {
        ClownParts.MakeAhead(Cast.Clown);
        Shelf.PaintAhead(ClownSelectControl.Offers);
    });

    static void Build(DressRoom room)
    {
        var scene = room.Scene;
        var (model, shelf) = (room.Stand(Cast.Clown), new Shelf("Shelf", ClownSelectControl.Offers));
        var info = scene.Attach(new UIFurnitureInfo { Frame = room.Frame, Model = model, panelfurniture = new("Panel_FurnitureInfo") });
        info.panelfurniture.Add(Skin.Button("Close", Icons.Close, Palette.Cherry, info.HideFurnitureInfo, 56).At(200, 200));
        var (parts, list) = (room.Counter("Panel_Dress", Browser.Hint(), info.panelfurniture),
            room.Counter("Panel_Select", shelf).Hidden());
        var outfits = scene.Attach(new ClownSelectControl
        {
            Frame = room.Frame,
            Shelf = shelf,
            Panel_Select = list,
            Model = model,
            AutoShowPanel = false,
            Panel_Dress = parts,
            Panel_FurnitureInfo = info,
        });
        list.Add(DressRoom.Tab("HideSelect", Icons.Back, Palette.Sky, outfits.ClickHideSelect, Anchors.TopLeft));

        // Set to null first because Open captures the variable while the buttons are still being
        // made; it is read later, when a category opens or the browser closes.
        UIDressButton categories = null!;
        categories = new([.. ClownParts.All.Select(Category), ("ShowSelect", ClownParts.Whole, outfits.ShowSelect)]);
        parts.Find("Wares")!.Add(categories.Row);
        // Index -1 matches no button, so closing unlights them all and brings the hint back.
        info.Closed += () => categories.Highlight(-1);

        (string, Picture, Action) Category(ClownPart part, int index)
        {
            var collection = scene.Attach(new ReactionCollection(new ReplacFurnitureReaction(part, model.Figure, info)));
            return ("Part_" + part.Name, part.Sign, Open);

            void Open()
            {
                collection.React();
                categories.Highlight(index);
            }
        }
    }
}
