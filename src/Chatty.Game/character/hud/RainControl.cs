namespace Chatty.Character;

/// <summary>Switches the rain, and tints its button to say which way it stands.</summary>
public sealed class RainControl : Behaviour
{
    public required Node RainObj { get; init; }
    public required Button RainButton { get; init; }
    public required (Color On, Color Off) ButtonColor { get; init; }

    public void SetRainState()
    {
        RainObj.Active = !RainObj.Active;
        Colour();
    }

    protected override void OnStart() => Colour();

    void Colour() => RainButton.Face.Tint = RainObj.Active ? ButtonColor.On : ButtonColor.Off;
}
