namespace Chatty.Engine;

public enum Orientation { Portrait, Landscape, Auto }

/// <summary>The screen as the game sees it: its short side is 480 pixels and y runs up, however large the window is.</summary>
public sealed class Display(IWindow window)
{
    public const int ShortSide = 480;

    // From a 3:4 tablet to the tallest phone; any other window is letterboxed.
    const float SquarestShape = 4f / 3, LongestShape = 2.2f;

    public Orientation Orientation
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (value != Orientation.Auto) window.Turn(value == Orientation.Landscape);
        }
    }

    public bool KeepAwake
    {
        get;
        set => window.KeepAwake(field = value);
    }

    public bool IsLandscape =>
        Orientation == Orientation.Auto ? window.PixelSize.Width > window.PixelSize.Height : Orientation == Orientation.Landscape;

    public int Width => IsLandscape ? LongSide : ShortSide;
    public int Height => IsLandscape ? ShortSide : LongSide;
    public Vector2 Size => new(Width, Height);
    public Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>Real pixels to one screen pixel.</summary>
    public float Density => Math.Max(Math.Min((float)window.PixelSize.Width / Width, (float)window.PixelSize.Height / Height), .01f);

    /// <summary>The part of the window that shows the game, in real pixels.</summary>
    public Rect Viewport
    {
        get
        {
            var (width, height) = window.PixelSize;
            var size = Vector2.Round(Size * Density);
            return new(MathF.Floor((width - size.X) / 2), MathF.Floor((height - size.Y) / 2), size.X, size.Y);
        }
    }

    int LongSide
    {
        get
        {
            var (width, height) = window.PixelSize;
            var shape = IsLandscape ? (float)width / Math.Max(height, 1) : (float)height / Math.Max(width, 1);

            // A window that lies the wrong way gets the shape that the scenes were drawn for.
            return shape < 1 ? 800 : (int)MathF.Round(ShortSide * Math.Clamp(shape, SquarestShape, LongestShape));
        }
    }

    /// <summary>Turns real window pixels, counted from the top left, into screen pixels.</summary>
    public Vector2 FromWindow(Vector2 pixel) => new Vector2(pixel.X - Viewport.X, Viewport.Top - pixel.Y) / Density;
}
