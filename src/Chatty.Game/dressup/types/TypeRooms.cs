/*
 * Builds the safari and crocodile dress rooms, each with a warm-up that paints the shelves of the
 * animal the room opens with. Furnish has Chooser make a DressControl3 for each breed, then makes
 * the switch that turns between types and dresses. Buttons are made before the objects they act
 * on, so their handlers capture variables that are filled in later and must not run until the room
 * is built.
 */
using System.Collections.Concurrent;
using Chatty.Character;

namespace Chatty.DressUp;

/// <summary>The dress rooms that sell a type and then a dress.</summary>
public static class TypeRooms
{
    /// <summary>
    /// TypesWidth has to be the same for a shelf and its warm-up, because the tile size sets the
    /// scale of the painted looks. Three types give tiles floor(359 / 3 - 7) = 112 wide.
    /// </summary>
    const float ShelfHeight = 120, RailPadding = 14, TypesWidth = 352;

    /// <summary>
    /// A null style stands for the breed's headshot, a number for its portrait with that hair.
    /// </summary>
    static readonly ConcurrentDictionary<(Breed, int?), Picture> Heads = new();

    public static SceneEntry Safari => DressRoom.Entry(Palette.Orange, room =>
    {
        var switcher = Furnish(room, Breeds.Safari, (choosers, back, buttons) => new UIChangePlayer
        {
            DressControl = choosers,
            ButtonBack = back,
            SelectButtons = buttons,
            SelectToggles = [.. choosers.Select(_ => Skin.Badge("Chosen", Icons.Yes, Palette.Grass))],
        });
        // The index must mean the same animal in Breeds.Safari, the choosers and the toggles,
        // since SelectPlayer uses it for all of them and saves it.
        var animals = Breeds.Safari.Select((breed, i) =>
            HeadButton("Choose" + breed.PlayerName, breed, null, 66, () => switcher.SelectPlayer(i)).Add(switcher.SelectToggles[i]));
        // The row belongs to SelectButtons, which is off while dresses show, so the animal cannot
        // change before HideDress has closed the current one's shelf.
        switcher.SelectButtons.Add(Grid.Row("Animals", 14, animals).Pin(Anchors.Bottom, 0, DressRoom.CounterHeight - 12));
    }, () => PaintAhead(Breeds.Safari[Settings.GetIndex(UIInitPlayers.Key, Breeds.Safari.Length)]));

    public static SceneEntry Crocodile => DressRoom.Entry(Palette.Teal, room => Furnish(room, [Breeds.Crocodile],
        (choosers, back, buttons) => new UICrocodile { DressControl = choosers, ButtonBack = back, SelectButtons = buttons }),
        () => PaintAhead(Breeds.Crocodile));

    /// <summary>The types on offer and the dresses of each, for the animal that the room opens with.</summary>
    static void PaintAhead(Breed breed)
    {
        Shelf.PaintAhead(breed.TypeOffers, TypesWidth);
        foreach (var offers in breed.DressOffers) Shelf.PaintAhead(offers);
    }

    static T Furnish<T>(DressRoom room, Breed[] breeds, Func<DressControl3[], Node, Node, T> makeSwitch) where T : DressPanelSwitch
    {
        T switcher = null!;
        var back = DressRoom.Tab("HideDress", Icons.Back, Palette.Sky, () => switcher.HideDress(), Anchors.TopLeft).Hidden();
        room.Counter("Panel_Select").Add(back);
        var choosers = Array.ConvertAll(breeds, breed => Chooser(room, breed));
        var buttons = new Widget("SelectButtons",
            Skin.Button("SelectDress", Icons.Dress, Palette.Pink, () => switcher.SelectDress(), 80).Pin(Anchors.Bottom, 182, ShelfHeight)
                .Add(Liveliness.Pulse()));
        return switcher = room.Scene.Attach(makeSwitch(choosers, back, room.Hud.Attach(buttons.Fill())));
    }

    static DressControl3 Chooser(DressRoom room, Breed breed)
    {
        DressControl3 chooser = null!;
        // A breed without hair counts 0 styles, and so gets no buttons, marks or rails. The array
        // matters: HairMarks and the rails must share the same buttons, and a lazy query would
        // make new ones for each.
        var styles = Enumerable.Range(0, breed.Hair?.Count ?? 0)
            .Select(style => HeadButton("Hair" + style, breed, style, 58, () => chooser.SetHair(style))
                .Add(Skin.Badge("Chosen", Icons.Yes, Palette.Grass).Add(new PopIn()).Hidden())).ToArray();
        chooser = new DressControl3
        {
            Breed = breed,
            Frame = room.Frame,
            Model = room.Stand(breed.Species),
            Panel_Types = new Shelf("Panel_Types", breed.TypeOffers, TypesWidth).At(-44, 0),
            Dresses = [.. breed.DressOffers.Select(offers => new Shelf("Dresses", offers).Add(new PopIn()).Hidden())],
            HairMarks = [.. styles.Select(button => button.Find("Chosen")!)],
        };
        chooser.Model.Figure.InSavedLook();
        var shelves = new Widget("Shelves", chooser.Panel_Types).Add(chooser.Dresses).Pin(Anchors.Bottom, 0, ShelfHeight);
        // The chooser sits in the panel with its shelves and rails, so UIChangePlayer shows or
        // hides them together through the chooser's node.
        var panel = room.Hud.Attach(new Widget(breed.PlayerName + "Panel", chooser, shelves).Fill());
        // Each column of styles hangs on a rail of the room's colour, which holds it together in front of the mirror.
        foreach (var (i, column) in styles.Chunk(5).Index())
        {
            var grid = Grid.Column("Hair", 5).Add(column);
            var rail = new Image("Rail", Plates.Rounded(24)) { Tint = room.Color.Alpha(.85f) }
                .Sized(grid.Size.X + RailPadding, grid.Size.Y + RailPadding);
            // The elephant's nine styles make columns of 5 and 4, the first on the left and the
            // second on the right, 63 lower. The lion's two need only the left.
            panel.Add(new Widget("HairRail", rail, grid).Sized(rail.Size.X, rail.Size.Y)
                .Pin(i == 0 ? Anchors.TopLeft : Anchors.TopRight, i == 0 ? 40 : -40, -86 - i * 63 - grid.Size.Y / 2));
        }
        return chooser;
    }

    static Button HeadButton(string name, Breed breed, int? style, float size, Action onClick)
    {
        // A style may be given only for a breed that has Hair.
        var head = Heads.GetOrAdd((breed, style), _ => style is { } hair
            ? breed.Species.Portrait(64, 64, Faces.Happy, new(-1.2f, 1.55f, 2.4f, 2.4f), figure => breed.Hair!.PutOn(figure, hair))
            : breed.Species.Headshot(64));
        return Skin.Tile(name, null, Palette.Sky.Lighter(.5f), onClick, size)
            .With(button => button.Face.Add(PaintedAhead.Of("Head", head, size - 8, size - 8)));
    }
}
