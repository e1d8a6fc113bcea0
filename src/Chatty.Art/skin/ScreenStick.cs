namespace Chatty.Art;

/// <summary>
/// A knob in a dish that steers <c>Input.Stick</c> while it is held, and springs back. It also leans with the keys and a controller.
/// </summary>
sealed class ScreenStick : Image
{
    const float Reach = 44, DeadZone = .12f, Spring = .4f;

    static readonly Picture Dish = new(152, 152, c =>
    {
        c.Disc(76, 76, 70, Palette.Navy.Alpha(.28f), Brush.Line(Palette.White.Alpha(.9f), 4));
        for (var side = 0; side < 4; side++)
        {
            using var _ = c.At(76, 76, degrees: side * 90);
            c.Shape("M0-61l10 12h-20z", Brush.Outline(Palette.White.Alpha(.85f), 1.5f));
        }
    });

    readonly Image knob = new("Knob", Plates.Glossy(68, 68, 34, Palette.Sky));

    public ScreenStick() : base("Stick", Dish)
    {
        BlocksPointer = true;
        Attach(knob);
        Pressed += Steer;
        Dragged += Steer;
        Released += () => Input.ScreenStick = Vector2.Zero;
    }

    protected override void Tick() =>
        knob.LocalPosition = Vector3.Lerp(knob.LocalPosition, Input.Stick.WithZ(0).NoLongerThan(1) * Reach, Spring);

    void Steer()
    {
        var lean = (LocalPointer / Reach).WithZ(0).NoLongerThan(1).XY();
        Input.ScreenStick = lean.Length() < DeadZone ? Vector2.Zero : lean;
    }
}
