namespace Chatty.Outings.ThemePark;

/// <summary>Sends its agent from one target to another, at random. The last target is never drawn, unless it is the only one.</summary>
public sealed class NavigateToTarget : Behaviour
{
    const float Arrived = 1;

    float untilCheck;

    public required Vector3[] targets { get; init; }

    /// <summary>Seconds until the first check after the start, and between the later ones.</summary>
    public float testInterval { get; init; } = 1;
    public float pauseAtDestinationDuration { get; init; }

    /// <summary>For a model that is built sideways: it is turned to face its target side on, and the agent leaves it so.</summary>
    public bool rotationFix { get; init; }

    NavAgent Agent => field ??= Node.Require<NavAgent>();

    protected override void OnCreate() => Enabled = targets.Length > 0;

    protected override void OnStart()
    {
        Choose();
        untilCheck = testInterval + pauseAtDestinationDuration;
    }

    protected override void OnFrame()
    {
        if ((untilCheck -= Time.Delta) > 0) return;
        untilCheck = pauseAtDestinationDuration;
        Choose();
    }

    void Choose()
    {
        if (Agent.RemainingDistance >= Arrived) return;
        var target = targets[Dice.Range(0, targets.Length - 1)];
        Agent.SetDestination(target);
        if (!rotationFix) return;
        Node.LookAt(target);
        Node.Rotate(0, 90, 0);
        Agent.TurnsNode = false;
    }
}
