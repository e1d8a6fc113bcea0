namespace Chatty.Art;

/// <summary>
/// A stick at the bottom left and action buttons at the bottom right. They show while <c>Input.OnScreenControls</c> is on.
/// </summary>
public sealed class OnScreenControls : Widget
{
    const float Inset = 96;

    static readonly (Vector2 Place, float Size)[] Seats = [(new(-76, 78), 100), (new(-180, 56), 76), (new(-62, 184), 76)];

    readonly Widget controls;

    /// <param name="actions">The look of action buttons 1 to 3, or of as many as the scene uses. They are named
    /// "Action1" and so on.</param>
    public OnScreenControls(params (Icon Icon, Color Color)[] actions) : base("Controls")
    {
        Stretch = Vector2.One;
        controls = Attach(new Widget("Shown", new ScreenStick().Pin(Anchors.BottomLeft, Inset, Inset)).Fill());
        controls.Add(actions.Select((look, index) => ActionButton(index + 1, look.Icon, look.Color)));
        Attach(new Switch(controls));
    }

    static Button ActionButton(int number, Icon icon, Color color)
    {
        var (place, size) = Seats[number - 1];
        var button = Skin.Button($"Action{number}", icon, color, null, size).Pin(Anchors.BottomRight, place.X, place.Y);
        button.ClickSound = null;
        button.Pressed += () => Input.SetAction(number, true);
        button.Released += () => Input.SetAction(number, false);
        return button;
    }

    sealed class Switch(Node controls) : Behaviour
    {
        protected override void OnStart() => OnLateFrame();

        protected override void OnLateFrame() => controls.Active = Input.OnScreenControls;

        // The next scene starts with nothing held and its own controls on.
        protected override void OnDestroy()
        {
            (Input.ScreenStick, Input.OnScreenControls) = (Vector2.Zero, true);
            for (var number = 1; number <= Seats.Length; number++) Input.SetAction(number, false);
        }
    }
}
