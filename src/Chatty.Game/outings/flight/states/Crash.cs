namespace Chatty.Outings.Flight;

/// <summary>A ragdoll tumbles in the bird's place until it has lain still for a second. Then the bird is back, and rights itself.</summary>
public sealed class Crash : BirdState
{
    const float RestVelocity = .1f, RestCountdown = 1, RotateBackCountdown = 2;

    // On a long slope a ragdoll would never come to rest.
    const float LongestTumble = 2.5f;

    Ragdoll? ragdoll;
    float restTimer, tumbleTimer;

    public Crash(BirdController bird) : base(bird)
    {
        if (bird.RagdollModel?.Invoke() is not { } copy) return;
        var (model, velocity) = (bird.WingAnimator.Node, Body.Velocity);
        (copy.Position, copy.Rotation) = (model.Position + V(0, Profile.StandingYOffset / 2, 0), model.Rotation);
        ragdoll = Scenes.Current.Attach(copy).Require<Ragdoll>();
        ragdoll.CanGetUp = false;
        ragdoll.Unpin(velocity / 2);
        Body.IsKinematic = true;
        StandAside(true);

        // Only the heading is kept, so that the camera behind the bird looks at the tumble across the land rather than down the dive.
        Node.Rotation = Rotations.Euler(0, Node.Euler.Y, 0);
    }

    public override string ToString() => "Crashing";

    public override void update()
    {
        Show("Flap", 0);
        Show("Rush", 0);
        Show("Land", 1);

        // The bird, and with it the camera, goes where the ragdoll goes, but does not spin with it.
        if (ragdoll is not null) Node.Position = ragdoll.Bodies[0].Node.Position + V(0, Profile.StandingYOffset / 2, 0);
    }

    public override BirdState getNextState()
    {
        tumbleTimer += Time.Delta;
        if (restTimer <= RestCountdown)
        {
            var rests = ragdoll is null || ragdoll.MeanVelocity.Length() < RestVelocity || tumbleTimer > LongestTumble;
            restTimer = rests ? restTimer + Time.Delta : 0;
            return this;
        }
        if (ragdoll is not null) Recover(ragdoll);
        Node.Rotation = Rotations.Slerp(Node.Rotation, Rotations.Euler(0, Node.Euler.Y, 0), Time.Delta);
        if ((restTimer += Time.Delta) <= RotateBackCountdown) return this;
        Body.IsKinematic = false;
        return new Standing(Bird);
    }

    void Recover(Ragdoll fallen)
    {
        fallen.Node.Active = false;
        fallen.Node.Destroy();
        ragdoll = null;
        StandAside(false);
        Bird.WingAnimator.SetTrigger("Recover");
    }

    void StandAside(bool aside)
    {
        foreach (var collider in Node.Behaviours.OfType<Collider>()) collider.IsTrigger = aside;
        foreach (var renderer in Bird.WingAnimator.Node.AllInBranch<Renderer>()) renderer.Enabled = !aside;
    }
}
