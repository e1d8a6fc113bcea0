/*
 * Describes each list room as a scene entry with two steps: one builds the room, the other paints
 * the same offers ahead for the shelf. Rooms with one list go through Open, which joins shelf,
 * counter and shop. The parrots need two shops in one room, so BuildParrots makes them itself and
 * puts a DressControl over both.
 */
using Chatty.Character;

namespace Chatty.DressUp;

/// <summary>The dress rooms that sell whole looks from one list.</summary>
public static class ListRooms
{
    public static SceneEntry Donkeys => DressRoom.Entry(Palette.Teal, room =>
    {
        var rack = Racks.Of(Cast.Donkey)!;
        // The order matters: DressDonkey saves 0 for the first mannequin and 1 for the second, and
        // shows only the one that the saved number names.
        Mannequin[] both = [room.Stand(Cast.Donkey), room.Stand(Cast.Jenny)];
        Open(room, rack.Offers, (shelf, counter) =>
            new DressDonkey { Frame = room.Frame, Shelf = shelf, Panel_Select = counter, Model = both[0], Rack = rack, Players = both });
    }, () => Shelf.PaintAhead(Racks.Of(Cast.Donkey)!.Offers));

    public static SceneEntry Dancer => DressRoom.Entry(Palette.Grape, room =>
    {
        Open(room, GirlDressSuit.Offers, (shelf, counter) =>
            new DressControlGirl { Frame = room.Frame, Shelf = shelf, Panel_Select = counter, Model = room.Stand(Cast.Dancer) });
    }, () => Shelf.PaintAhead(GirlDressSuit.Offers));

    public static SceneEntry Parrots => DressRoom.Entry(Palette.Grass, BuildParrots,
        () =>
        {
            foreach (var plumage in Plumage.Players) Shelf.PaintAhead(plumage.Offers);
        });

    /// <param name="wearers">With several, the one who is at home is dressed.</param>
    public static SceneEntry For(Color color, params Species[] wearers) => DressRoom.Entry(color, room =>
    {
        // Looked up inside the lambda, as in the painting step below, so that it follows the
        // choice saved when the lambda runs.
        var wearer = AtHome(wearers);
        var rack = Racks.Of(wearer)!;
        Open(room, rack.Offers, (shelf, counter) =>
            new DressControl2 { Frame = room.Frame, Shelf = shelf, Panel_Select = counter, Model = room.Stand(wearer), Rack = rack });
    }, () => Shelf.PaintAhead(Racks.Of(AtHome(wearers))!.Offers));

    /// <summary>
    /// The order of wearers must match the numbers saved under this key: with two of them, a saved
    /// 1 gives the second.
    /// </summary>
    static Species AtHome(Species[] wearers) => wearers[Settings.GetIndex(UIInitPlayers.Key, wearers.Length)];

    static void Open(DressRoom room, Offer[] offers, Func<Shelf, Node, ListShop> makeShop)
    {
        var shelf = new Shelf("Shelf", offers);
        var counter = room.Counter("Panel_Select", shelf);
        var shop = room.Scene.Attach(makeShop(shelf, counter));
        // Unfolding goes through SelectPlayer, so it also puts the saved look back on and marks
        // its tile.
        room.Foldable(counter, shop.ClickHideSelect, shop.SelectPlayer);
    }

    static void BuildParrots(DressRoom room)
    {
        // Parrots 0 and 1 stand at x = -1.1 and 1.1, and their tiles at -110 and 110. The centring
        // by .5 and the two tile colours suit exactly two parrots.
        const float apart = 2.2f, size = .76f;
        var scene = room.Scene;
        // Declared before it is built because Shop, which runs during the building, captures it.
        // The hide button must therefore use a lambda, which reads control at the tap; a direct
        // method reference would bind to null and throw.
        DressControl control = null!;
        control = scene.Attach(new DressControl
        {
            Players = [.. Plumage.Players.Select((plumage, i) => Shop(plumage, (i - .5f) * apart))],
            CurrentCamera = room.Camera,
            Choices = room.Hud.Attach(new Widget("Choices").Pin(Anchors.Bottom, 0, 130)),
            GuideTouch = room.Hud.Attach(new Image("GuideTouch", Stickers.Hand, Liveliness.Bob(12, .8f)).At(-96, -70).Hidden()),
        });
        Color[] tiles = [Palette.Cherry, Palette.Sky];
        control.Choices.Add(control.Players.Select((player, i) =>
            Skin.Tile("Choose" + player.Plumage.ColliderName, player.Plumage.Parrot.Portrait(128, 154), tiles[i].Lighter(.35f),
                () => control.Choose(player), 150).Add(Liveliness.Bob(6, 1.4f, i * .5f)).At((i - .5f) * apart * 100, 0)));

        ParrotShop Shop(Plumage plumage, float x)
        {
            var model = room.Stand(plumage.Parrot, x, size);
            // DressControl finds the tapped parrot by this node's name, so it must equal
            // ColliderName. The saved look goes on here because the shop, with AutoShowPanel off,
            // dresses nobody until its parrot is chosen.
            model.Figure.InSavedLook().Add(new Node(plumage.ColliderName, new BoxCollider(2.2f, 3.4f, 2.2f)).At(0, 1.7f, 0));
            var (shelf, name) = (new Shelf("Shelf", plumage.Offers), Skin.Label("DressName", "", 30).Pin(Anchors.Top, 0, 12));
            return scene.Attach(new ParrotShop
            {
                Frame = room.Frame,
                Shelf = shelf,
                Panel_Select = room.Counter("Panel_Select", shelf).Hidden()
                    .Add(name, DressRoom.Tab("HideSelect", Icons.Down, Palette.Sky, () => control.ClickHideSelect(), Anchors.TopRight)),
                AutoShowPanel = false,
                Model = model,
                Plumage = plumage,
                DressNameLabel = name,
                CameraPos = Studio.CameraSpot + V(x, -.45f, 1.8f),
            });
        }
    }
}
