using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Chatty.Art;

/// <summary>The pictures under the skin's widgets. Equal ones are shared, so each is painted once.</summary>
public static class Plates
{
    /// <summary>The room that a plate's picture leaves all round for its shadow.</summary>
    public const float Margin = 8;

    const float Rim = 3;

    static readonly ConcurrentDictionary<object, Picture> Shared = new();

    // A plate on a picture lives as long as the picture does, as many pictures are made anew each time that their scene is built.
    static readonly ConditionalWeakTable<Picture, ConcurrentDictionary<object, Picture>> OnPicture = new();

    /// <summary>A glossy, white-rimmed button face, with an icon or a picture on it.</summary>
    public static Picture Glossy(float width, float height, float radius, Color color, Icon? icon = null, Picture? picture = null) =>
        SharedOn(picture).GetOrAdd((width, height, radius, color, icon), _ => Plate(width, height, radius, c =>
        {
            float w = width - 2 * Rim, h = height - 2 * Rim, lip = Math.Clamp(h * .07f, 3, 6), side = Math.Min(w, h);
            c.Box(Rim, Rim, w, h, radius - Rim, color.Darker(.28f));
            c.Box(Rim + .5f, Rim, w - 1, h - lip, radius - Rim, Brush.Down(color.Lighter(.28f), color));
            var inset = Math.Min(radius * .55f, side * .24f);
            c.Box(Rim + inset, Rim + 2.5f, w - 2 * inset, side * .26f, radius,
                Brush.Down(Palette.White.Alpha(.4f), Palette.White.Alpha(.06f)));
            icon?.Paint(c, width / 2, height / 2 + .5f, side * .68f, color.Darker(.35f).Alpha(.55f));
            icon?.Paint(c, width / 2, height / 2 - 1.5f, side * .68f, Palette.White);
            if (picture is not null) c.Stamp(picture, width / 2, (height - lip) / 2, side * (radius * 2 < side ? .86f : .78f));
        }));

    /// <summary>A white-rimmed card that a picture fills to its edge.</summary>
    public static Picture Framed(float width, float height, float radius, Picture picture) =>
        SharedOn(picture).GetOrAdd((width, height, radius), _ => Plate(width, height, radius, c =>
        {
            const float rim = Rim + 1;
            using var inside = c.Inside(rim, rim, width - 2 * rim, height - 2 * rim, radius - rim);
            var zoom = Math.Max((width - 2 * rim) / picture.Size.X, (height - 2 * rim) / picture.Size.Y);
            c.Stamp(picture, width / 2, height / 2, Math.Max(picture.Size.X, picture.Size.Y) * zoom + 1);
            c.Box(0, height - rim - 5, width, 5, 0, Palette.Navy.Alpha(.16f));
        }));

    /// <summary>A cream sheet in a coloured frame. It stretches to any size.</summary>
    public static Picture Panel(Color color) => Shared.GetOrAdd(("panel", color), _ => new(112, 112, c =>
    {
        c.Box(6, 10, 100, 98, 36, Brush.Soft(Palette.Navy.Alpha(.35f), 2.5f));
        c.Box(4, 4, 104, 102, 36, Palette.White);
        c.Box(8, 8, 96, 94, 32, color.Darker(.2f));
        c.Box(8, 8, 96, 90, 32, color);
        c.Box(16, 16, 80, 74, 25, Palette.Cream);
    })
    { Border = 52 });

    /// <summary>A plain white rounded box to tint. It stretches to any size.</summary>
    public static Picture Rounded(float radius) => Shared.GetOrAdd(("rounded", radius), _ =>
        new(2 * radius + 4, 2 * radius + 4, c => c.Box(0, 0, 2 * radius + 4, 2 * radius + 4, radius, Palette.White))
        {
            Border = radius + 1,
        });

    /// <summary>What fills a bar.</summary>
    public static Picture Filling(float height, Color color) =>
        Shared.GetOrAdd(("filling", height, color), _ => new(height + 4, height, c =>
    {
        c.Box(0, 0, height + 4, height, height / 2, Brush.Lit(color));
        c.Box(height * .25f, height * .14f, height * .5f + 4, height * .24f, height * .12f, Palette.White.Alpha(.45f));
    })
        { Border = height / 2 });

    /// <summary>A whole screen of one colour, lit in the middle and strewn with faint shapes. It takes milliseconds to paint.</summary>
    public static Picture Wallpaper(Color color, Icon[] shapes) => new(480, 800, c =>
    {
        c.Box(0, 0, 480, 800, 0, Brush.Down(color.Lighter(.12f), color.Lighter(.42f), color.Lighter(.1f)));
        for (var i = 0; i < 66; i++)
        {
            var (column, row) = (i % 6, i / 6);
            using var _ = c.At(column * 96 + row % 2 * 48 - 20, row * 80 + 10, degrees: i * 53 % 60 - 30);
            shapes[(column + row * 2) % shapes.Length].Paint(c, 0, 0, 30 + i * 7 % 3 * 6, Palette.White.Alpha(.2f));
        }
    })
    { IsOpaque = true, KeepsPixels = true };

    static Picture Plate(float width, float height, float radius, Action<SKCanvas> paintFace) =>
        new(width + 2 * Margin, height + 2 * Margin, c =>
    {
        using var _ = c.At(Margin, Margin);
        c.Box(1, 4, width - 2, height - 1, radius, Brush.Soft(Palette.Navy.Alpha(.32f), 2.2f));
        c.Box(0, 0, width, height, radius, Palette.White);
        paintFace(c);
    });

    static ConcurrentDictionary<object, Picture> SharedOn(Picture? picture) =>
        picture is null ? Shared : OnPicture.GetValue(picture, _ => new());
}
