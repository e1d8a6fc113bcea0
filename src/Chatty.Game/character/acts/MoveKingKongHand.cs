namespace Chatty.Character;

/// <summary>Keeps the hands of the figure that it is on, which has a <see cref="LimbIk"/>, on two ropes.</summary>
public sealed class MoveKingKongHand : Behaviour
{
    public required Node LeftHandPos { get; init; }
    public required Node RightHandPos { get; init; }
    public bool IsSetIK { get; set; }

    protected override void OnCreate()
    {
        var limbs = Node.Require<LimbIk>();
        limbs.Placing += () =>
        {
            limbs.LeftHand.PinTo(LeftHandPos, IsSetIK ? 1 : 0);
            limbs.RightHand.PinTo(RightHandPos, IsSetIK ? 1 : 0);
        };
    }
}
