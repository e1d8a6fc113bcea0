using Chatty.Editions;
using SkiaSharp;

namespace Chatty.Puzzles.Swap;

/// <summary>A picture to put together: a character in its place, and the edition that it comes from.</summary>
public sealed class PuzzlePicture
{
    public const string Key = "PuzzleTextureName";
    public const float Side = 420, ThumbnailSide = 164;

    PuzzlePicture(Edition partner, Species species, Backdrop place, int number)
    {
        (Name, Partner) = (species.Name, partner);

        // One portrait serves every painting of the picture, the thumbnail's and the board's, while the art budget keeps it.
        var figure = species.Portrait(340, 380, number % 3 == 1 ? Poses.ArmsUp + Faces.Happy : null);
        Whole = new(Side, Side, c => Paint(c, figure, place, number)) { IsOpaque = true };
        Thumbnail = new(new(ThumbnailSide, ThumbnailSide, c => Whole.PaintInto(c, 0, 0, ThumbnailSide, ThumbnailSide)));
    }

    /// <summary>One for each character of the family. The first is the default.</summary>
    public static PuzzlePicture[] All => Book.Value;

    /// <summary>The picture that the menu chose, unless the saved name is of none.</summary>
    public static PuzzlePicture? Chosen => Array.Find(All, picture => picture.Name == Settings.GetString(Key, All[0].Name));

    /// <summary>
    /// Paints the chosen picture, or the first, as the board first shows it, with its thumbnail, and the icon of its edition that shows
    /// when it is done: their characters' portraits keep the rendering, which is the slowest part, and would otherwise hold up a frame.
    /// </summary>
    public static void PaintAhead()
    {
        var picture = Chosen ?? All[0];
        picture.Whole.PaintAhead();
        picture.Thumbnail.Warm();
        AppIcons.Of(picture.Partner).PaintAhead();
    }

    static Lazy<PuzzlePicture[]> Book { get; } = new(() =>
    [
        .. Family.All.SelectMany(edition => edition.Characters(), (edition, character) => (edition, character))
            .Select((entry, number) => new PuzzlePicture(entry.edition, entry.character.Species, entry.character.Place, number)),
    ]);

    public string Name { get; }
    public Edition Partner { get; }
    public Picture Whole { get; }
    public Snapshot Thumbnail { get; }

    static void Paint(SKCanvas c, Picture figure, Backdrop place, int number)
    {
        const float zoom = Side / 480, skyCut = 210;
        var painting = place.Painting;
        painting.PaintInto(c, -Backdrop.Bleed * zoom, -(Backdrop.Bleed + skyCut) * zoom, painting.Size.X * zoom, painting.Size.Y * zoom);
        c.GroundShadow(Side / 2, 388, 104);
        c.Stamp(figure, Side / 2, 212, 380);

        // The figure reaches into the five tiles of the middle cross, and each corner has a toy to tell it by.
        Model[] balls = [Props.BeachBall, Props.Football, Props.Drum], treats = [Props.Apple, Props.Melon, Props.Cheese, Props.Sweet];
        c.Stamp(Props.Balloon(Palette.Rainbow[number % Palette.Rainbow.Length]).Picture(150), 48, 92, 150);
        c.Stamp(Props.Star.Picture(), 366, 54, 76);
        Stand(balls[number % balls.Length], 56);
        Stand(treats[number % treats.Length], 366);

        void Stand(Model toy, float x)
        {
            c.GroundShadow(x, 402, 36);
            c.Stamp(toy.Picture(), x, 370, 72);
        }
    }
}
