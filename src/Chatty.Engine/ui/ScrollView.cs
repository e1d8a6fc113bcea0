namespace Chatty.Engine;

/// <summary>
/// A window onto larger content, which is dragged, coasts, and springs back at its ends. It starts at the top or at the left.
/// </summary>
public sealed class ScrollView : Widget
{
    const float Coasting = .94f, SpringBack = .2f, GiveBeyondEnd = .4f, AtRest = .05f;

    readonly Vector2 axis;
    float offsetLastFrame;

    public ScrollView(string name, Widget content, bool horizontal = false) : base(name, content)
    {
        (Content, BlocksPointer, ClipsChildren) = (content, true, true);
        axis = horizontal ? -Vector2.UnitX : Vector2.UnitY;
        content.Anchor = horizontal ? Anchors.Left : Anchors.Top;
        Place();
    }

    public Widget Content { get; }

    /// <summary>How far the content has been scrolled on, from 0 to <see cref="MaxOffset"/>.</summary>
    public float Offset
    {
        get;
        set
        {
            field = value;
            Place();
        }
    }

    public float MaxOffset => Math.Max(Vector2.Dot(Content.Extent - Extent, Vector2.Abs(axis)), 0);

    /// <summary>The change of the offset in a second.</summary>
    public float Velocity { get; set; }

    public bool IsDragging { get; private set; }

    float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    protected internal override void OnPress()
    {
        (IsDragging, Velocity, offsetLastFrame) = (true, 0, Offset);
        base.OnPress();
    }

    protected internal override void OnDrag()
    {
        Offset += Vector2.Dot(Input.PointerDelta, axis) / WorldScale.X * (Overshoot == 0 ? 1 : GiveBeyondEnd);
        base.OnDrag();
    }

    protected internal override void OnRelease(bool onWidget)
    {
        IsDragging = false;
        base.OnRelease(onWidget);
    }

    protected internal override void Tick()
    {
        if (IsDragging) Velocity = float.Lerp(Velocity, (Offset - offsetLastFrame) / GameClock.FrameSeconds, .5f);
        else
        {
            Velocity *= Overshoot == 0 ? Coasting : Coasting / 2;
            Offset += Velocity * GameClock.FrameSeconds - Overshoot * SpringBack;
            if (Math.Abs(Overshoot) < AtRest) Offset -= Overshoot;
        }
        offsetLastFrame = Offset;
    }

    protected override void OnChildrenChanged()
    {
        if (Content is not null) Place();
    }

    void Place() => Content.Slot = axis * (new Vector2(Offset) - Content.Extent / 2);
}
