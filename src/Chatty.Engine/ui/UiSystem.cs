/*
 * Keeps the shown canvases in one list from back to front, so that painting runs forwards through
 * it and hit tests run backwards. Step routes the pointer first and then ticks the canvases whose
 * scene is not held. The widget that took a press stays in a field until its release, which is how
 * it gets drags from outside its bounds. Sense stores what IsPointerOver answers until the next
 * Sense.
 */
namespace Chatty.Engine;

/// <summary>Hands the pointer to the topmost widget under it, and walks the canvases to tick and paint them.</summary>
public sealed class UiSystem
{
    const float DragThreshold = 12;

    readonly List<Canvas> canvases = [];
    Widget? pressed;
    Vector2 pressedAt;
    bool overWidgetLayer, overCanvasLayer;

    /// <summary>Whether the pointer was over a blocking widget of the layer when this frame began.</summary>
    public bool IsPointerOver(UiLayer layer) => layer == UiLayer.Widget ? overWidgetLayer : overCanvasLayer;

    /// <summary>The widget that a press at a screen pixel would reach.</summary>
    public Widget? Hit(Vector2 pixel, UiLayer? onLayer = null)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
            if ((onLayer ?? canvases[i].UiLayer) == canvases[i].UiLayer && Hit(canvases[i], pixel) is { } hit) return hit;
        return null;
    }

    internal void Show(Canvas canvas, bool shown)
    {
        // With no canvas at or below the new one, FindLastIndex gives -1 and it goes in at 0. One
        // of equal layer and order lands after its equals, and so on top.
        if (!shown) canvases.Remove(canvas);
        else canvases.Insert(
            canvases.FindLastIndex(other => (other.UiLayer, other.Order).CompareTo((canvas.UiLayer, canvas.Order)) <= 0) + 1, canvas);
    }

    internal void Sense(Vector2 pointer)
    {
        overWidgetLayer = Hit(pointer, UiLayer.Widget) is not null;
        overCanvasLayer = Hit(pointer, UiLayer.Canvas) is not null;
    }

    internal void Step(InputState input)
    {
        try
        {
            RoutePointer(input);
            // Counting by index lets a tick show or hide a canvas, where a foreach would throw.
            for (var i = 0; i < canvases.Count; i++)
                if (canvases[i].Scene is not { IsHeld: true }) Tick(canvases[i]);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void Paint(UiPainter painter)
    {
        foreach (var canvas in canvases)
        {
            canvas.Fit();
            painter.Paint(canvas);
        }
    }

    void RoutePointer(InputState input)
    {
        if (input.PointerDown)
        {
            (pressed, pressedAt) = (Hit(input.Pointer), input.Pointer);
            pressed?.OnPress();
        }
        else if (pressed is { } widget && (input.PointerUp || !widget.IsLive))
        {
            // Cleared before the callback, so that an exception there cannot leave the widget
            // pressed. A widget that exists but is no longer live is still released, with false.
            pressed = null;
            if (widget.Exists) widget.OnRelease(widget.IsLive && Hit(input.Pointer) == widget);
        }
        else if (pressed is not null && input.PointerDelta != Vector2.Zero)
        {
            // Up to 12 pixels from the press the drag stays with the widget. Beyond that it is
            // released as if the pointer had slid off, and the scroll view gets a press of its own
            // before its first drag.
            if (Vector2.Distance(input.Pointer, pressedAt) > DragThreshold && ScrollViewAround(pressed) is { } scroll)
            {
                pressed.OnRelease(onWidget: false);
                (pressed = scroll).OnPress();
            }
            pressed.OnDrag();
        }
    }

    /// <summary>
    /// The climb stops at a slider, which therefore keeps its drags inside a scroll view.
    /// </summary>
    static ScrollView? ScrollViewAround(Node node) =>
        node is Slider ? null : node.Parent as ScrollView ?? (node.Parent is { } parent ? ScrollViewAround(parent) : null);

    static Widget? Hit(Node node, Vector2 pixel)
    {
        // A clipping widget that misses the pixel rules out its whole branch. Otherwise the last
        // child is asked first and the widget itself last, the reverse of the painting order.
        if (!node.Active || node is Widget { ClipsChildren: true } frame && !frame.Contains(pixel)) return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (Hit(node.Children[i], pixel) is { } hit) return hit;
        return node is Widget { BlocksPointer: true } widget && widget.Contains(pixel) ? widget : null;
    }

    static void Tick(Node node)
    {
        if (!node.Active) return;
        (node as Widget)?.Tick();
        for (var i = 0; i < node.Children.Count; i++) Tick(node.Children[i]);
    }
}
