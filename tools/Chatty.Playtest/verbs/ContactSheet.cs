/*
 * Collects shrunken screenshots and lays them out left to right in rows. Add fixes each cell's
 * corner as it arrives, and Save later sizes the sheet from those corners and draws it. The sheet
 * owns its copies until Dispose.
 */
using Chatty.Art;
using SkiaSharp;

namespace Chatty.Playtest;

/// <summary>Small copies of many screenshots, in rows, each with its name under it.</summary>
sealed class ContactSheet : IDisposable
{
    const int PictureHeight = 320, CaptionHeight = 26, Gap = 8, MaxWidth = 2008;

    readonly List<(string Name, SKBitmap Picture, SKPointI Corner)> cells = [];
    SKPointI next = new(Gap, Gap);

    public void Add(string name, SKBitmap picture)
    {
        // Keeps the proportions: 1920 by 1080 becomes 568 by 320. Three of those fit in a row, and
        // the fourth starts a new one.
        var size = new SKSizeI(picture.Width * PictureHeight / picture.Height, PictureHeight);
        if (next.X + size.Width + Gap > MaxWidth) next = new(Gap, next.Y + PictureHeight + CaptionHeight + Gap);
        cells.Add((name, picture.Resize(size, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)), next));
        next.X += size.Width + Gap;
    }

    public void Save(string path)
    {
        // With no cells, no file is written.
        if (cells.Count == 0) return;
        // As wide as the widest row, and as high as the last row's bottom.
        using var sheet =
            new SKBitmap(cells.Max(cell => cell.Corner.X + cell.Picture.Width) + Gap, next.Y + PictureHeight + CaptionHeight + Gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Box(0, 0, sheet.Width, sheet.Height, 0, Palette.Navy);
        foreach (var (name, picture, corner) in cells)
        {
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default);
            // Shrinks a long name towards the picture's width, but never enlarges a short one
            // beyond 15.
            var size = Math.Min(15, picture.Width * Lettering.Size / Lettering.Measure(name));
            canvas.Text(name, corner.X + picture.Width / 2f, corner.Y + PictureHeight + 19, size, Palette.White);
        }
        Photographer.Save(sheet, path);
    }

    public void Dispose()
    {
        foreach (var cell in cells) cell.Picture.Dispose();
    }
}
