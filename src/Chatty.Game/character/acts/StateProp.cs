namespace Chatty.Character;

/// <summary>Shows a prop for as long as the character is in one of some states, however long that turns out to be.</summary>
public sealed class StateProp : CharacterListener
{
    public required Node Prop { get; init; }
    public required string[] States { get; init; }

    protected override void OnLateFrame() => Prop.Active = Array.IndexOf(States, playerControl.playerAni.Heading.Name) >= 0;
}
