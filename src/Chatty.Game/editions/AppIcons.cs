/*
 * Draws a 192-unit square icon: a white rounded plate, then a smaller rounded clip filled with the
 * edition's colour and its portrait.
 */
namespace Chatty.Editions;

/// <summary>An edition's icon: its character's head on its colour.</summary>
public static class AppIcons
{
    public const float Size = 192;

    public static Picture Of(Edition edition) => new(Size, Size, c =>
    {
        c.Box(2, 2, Size - 4, Size - 4, 44, Palette.White);
        // The clip lasts until the lambda ends, so the gradient and the oversized portrait below
        // are both cut to it and the white rim stays clear.
        using var _ = c.Inside(8, 8, Size - 16, Size - 16, 38);
        c.Box(0, 0, Size, Size, 0, Brush.Down(edition.Color.Lighter(.55f), edition.Color));
        c.Stamp(edition.Portrait, Size / 2, Size * .74f, Size * 1.45f);
    });
}
