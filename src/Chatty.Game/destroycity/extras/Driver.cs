namespace Chatty.DestroyCity;

/// <summary>
/// Drives a gliding car: it waits for whatever is in its lane, hoots at the gorilla, and gives up for good once the car is hit.
/// </summary>
public sealed class Driver : Behaviour
{
    const float LookSeconds = .15f, LookAhead = 7, LookRadius = .6f;

    static readonly LayerMask InTheWay = LayerMask.Of(Layers.Player, Layers.Vehicles);

    PropMovementScript Glide => field ??= Node.Require<PropMovementScript>();

    protected override void OnStart()
    {
        Every(LookSeconds, Look);
        Node.Require<Vehicle>().Hit += () =>
        {
            CancelCalls();
            Glide.isMoving = Node.Require<Body>().IsKinematic = false;
        };
    }

    void Look()
    {
        var ahead = Physics.SphereCast(new(Node.Position + Vector3.UnitY, Node.Forward), LookRadius, LookAhead, InTheWay);
        if (Glide.isMoving && ahead?.Node.Layer == Layers.Player) AudioManager.Instance?.PlaySound(Sounds.Honk, .7f);
        Glide.isMoving = ahead is null;
    }
}
