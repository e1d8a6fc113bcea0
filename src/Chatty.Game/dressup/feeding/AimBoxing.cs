namespace Chatty.DressUp.Feeding;

/// <summary>The point that the head looks at. It glides after the food, then back to rest, where it switches the aim off.</summary>
public sealed class AimBoxing : Behaviour
{
    const float Eagerness = 5, AtRest = .01f;

    Node? targetPos;

    public required AimIk aimIK { get; init; }
    public required Vector3 DefaultPos { get; init; }

    public void Follow(Node target) => (targetPos, Enabled, aimIK.Enabled) = (target, true, true);

    public void GoBack() => targetPos = null;

    protected override void OnFrame()
    {
        aimIK.Target = Node.Position = Vector3.Lerp(Node.Position, targetPos?.Position ?? DefaultPos, Eagerness * Time.Delta);
        aimIK.Weight = Maths.Lerp(aimIK.Weight, targetPos is null ? 0 : 1, Eagerness * Time.Delta);
        if (targetPos is null && Vector3.Distance(Node.Position, DefaultPos) < AtRest) Enabled = aimIK.Enabled = false;
    }
}
