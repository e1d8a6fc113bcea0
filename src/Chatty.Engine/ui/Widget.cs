namespace Chatty.Engine;

/// <summary>Points of a parent to hang a widget from.</summary>
public static class Anchors
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, .5f), Center = new(.5f, .5f), Right = new(1, .5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(.5f, 0), BottomRight = new(1, 0);
}

/// <summary>
/// A rectangle of the UI. Its local position is the offset of its centre from its anchor, with y up, and its world position is in screen
/// pixels. It is a node like any other, so tweens, clips and behaviours work on it.
/// </summary>
public class Widget(string name, params ReadOnlySpan<Element?> contents) : Node(name, contents)
{
    /// <summary>The widget's own size, to which <see cref="Stretch"/> adds.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            MarkMoved();
            (Parent as Widget)?.OnChildrenChanged();
        }
    }

    public Vector2 Anchor
    {
        get;
        set => Reshape(ref field, value);
    } = Anchors.Center;

    /// <summary>The share of the parent's width and height that is added to the size.</summary>
    public Vector2 Stretch
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Where a row or a grid has put the widget.</summary>
    public Vector2 Slot
    {
        get;
        internal set => Reshape(ref field, value);
    }

    /// <summary>Fades the widget with all that it holds.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Takes the pointer, so that nothing beneath gets it.</summary>
    public bool BlocksPointer { get; set; }

    public bool ClipsChildren { get; init; }

    /// <summary>The size as laid out.</summary>
    public Vector2 Extent => Stretch == Vector2.Zero ? Size : Size + Stretch * ParentExtent;

    public Rect ScreenRect => Rect.Around(Position.XY(), Vector2.Abs(Extent * WorldScale.XY()));

    /// <summary>Where the pointer is, counted from the widget's centre in its own units.</summary>
    public Vector2 LocalPointer => ToLocal(Input.Pointer.WithZ(0)).XY();

    /// <summary>A press here would do something.</summary>
    public virtual bool IsInteractive => BlocksPointer && (Pressed ?? Dragged ?? Released) is not null;

    /// <summary>
    /// These three need <see cref="BlocksPointer"/>. The widget that got the press gets its drags and its release, wherever they are.
    /// </summary>
    public event Action? Pressed, Dragged, Released;

    private protected override Vector3 Origin => new((Anchor - Anchors.Center) * ParentExtent + Slot, 0);

    Vector2 ParentExtent => (Parent as Widget)?.Extent ?? Vector2.Zero;

    public bool Contains(Vector2 pixel) =>
        WorldScale is { X: not 0, Y: not 0 } && Rect.Around(default, Extent).Contains(ToLocal(pixel.WithZ(0)).XY());

    protected internal virtual void Paint(UiPainter painter) { }

    /// <summary>Once a frame, whatever the time scale.</summary>
    protected internal virtual void Tick() { }

    protected internal virtual void OnPress() => Pressed?.Invoke();

    protected internal virtual void OnDrag() => Dragged?.Invoke();

    /// <param name="onWidget">False when the pointer has slid off, or a scroll view has taken the drag over.</param>
    protected internal virtual void OnRelease(bool onWidget) => Released?.Invoke();

    void Reshape(ref Vector2 setting, Vector2 value)
    {
        if (setting != value) MarkMoved();
        setting = value;
    }
}

public static class WidgetBuilding
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Puts the widget's centre at an offset from a point of its parent.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0) => widget.With(w => w.Anchor = anchor).At(x, y);

        public T Sized(float width, float height) => widget.With(w => w.Size = new(width, height));

        /// <summary>Covers the parent, less a margin all round.</summary>
        public T Fill(float margin = 0) => widget.With(w => (w.Stretch, w.Size) = (Vector2.One, new(-2 * margin)));

        public T Blocking() => widget.With(w => w.BlocksPointer = true);

        public Tween FadeTo(float opacity, float seconds) =>
            widget.Change(() => widget.Opacity, opacity, seconds, float.Lerp, value => widget.Opacity = value);
    }
}
