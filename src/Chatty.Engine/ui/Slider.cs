/*
 * Turns the pointer's place along the bar into a value, and keeps the filling and the knob in step
 * with it.
 */
namespace Chatty.Engine;

/// <summary>A knob that is dragged along a bar, for a value from 0 to 1.</summary>
public sealed class Slider : Widget
{
    readonly Image filling;
    readonly Widget knob;

    public Slider(string name, Widget track, Image filling, Widget knob) : base(name, track, filling, knob) =>
        (this.filling, this.knob, BlocksPointer, filling.FillAmount, knob.Anchor) = (filling, knob, true, 0, Anchors.Left);

    public float Value
    {
        get;
        set
        {
            // Clamping comes before the comparison, so a drag beyond an end raises Changed once at
            // most.
            if (field == (value = Maths.Clamp01(value))) return;
            field = filling.FillAmount = value;
            knob.Anchor = new(value, .5f);
            Changed?.Invoke(value);
        }
    }

    public override bool IsInteractive => true;

    public event Action<float>? Changed;

    protected internal override void OnPress()
    {
        OnDrag();
        base.OnPress();
    }

    /// <summary>
    /// On a bar 200 wide, a pointer 50 right of the centre gives 50 / 200 + .5 = .75.
    /// </summary>
    protected internal override void OnDrag() => Value = LocalPointer.X / Extent.X + .5f;
}
