namespace Chatty.Outings.Dancing.Stage;

/// <summary>The stage camera: cuts from point to point, and keeps a softly trailing look at the dancer.</summary>
public sealed class CameraSwitcher : Behaviour
{
    Vector3 startPos, followPoint;
    Pending? cutting;

    public required Node target { get; init; }
    public required Node[] points { get; init; }
    public float interval { get; init; } = 2;

    /// <summary>The chance that a cut looks straight at the target.</summary>
    public float stability { get; init; } = .5f;

    public float rotationSpeed { get; init; } = 2;
    public float minDistance { get; init; } = .5f;

    /// <summary>The field of view by the distance to the target.</summary>
    public Func<float, float> fovCurve { get; init; } = _ => 30;

    public bool autoChange { get; init; } = true;

    public void ChangePosition(Node destination, bool forceStable = false)
    {
        if (!Enabled) return;
        Node.Position = destination.Position;
        followPoint = Dice.Chance(stability) || forceStable ? target.Position : followPoint + Dice.InBall;
        Aim();
    }

    /// <summary>Stays with the current point when no other will do.</summary>
    public Node ChooseAnotherPoint(Node current)
    {
        var others = Array.FindAll(points, point => point != current && Vector3.Distance(point.Position, target.Position) > minDistance);
        return others.Length > 0 ? Dice.Pick(others) : current;
    }

    public void StartAutoChange()
    {
        if (cutting is not { IsOver: false }) cutting = Run(AutoChange());
    }

    public void StopAutoChange() => cutting?.Cancel();

    /// <summary>Stops cutting, and goes back to where it began.</summary>
    public void StopAutoChange1()
    {
        StopAutoChange();
        (Node.Position, followPoint) = (startPos, target.Position);
        Aim();
    }

    protected override void OnCreate()
    {
        (startPos, followPoint) = (Node.Position, target.Position);
        Node.GetInBranch<DepthOfField>()?.Focus = target;
        Aim();
    }

    protected override void OnStart()
    {
        if (autoChange) StartAutoChange();
    }

    protected override void OnFrame()
    {
        followPoint = Vector3.Lerp(target.Position, followPoint, MathF.Exp(-rotationSpeed * Time.Delta));
        Node.LookAt(followPoint);
    }

    void Aim()
    {
        Node.LookAt(followPoint);
        Node.GetInBranch<Camera>()?.FieldOfView = fovCurve(Vector3.Distance(target.Position, Node.Position));
    }

    IEnumerable<Wait> AutoChange()
    {
        for (var point = points[0]; ; point = ChooseAnotherPoint(point))
        {
            ChangePosition(point);
            yield return Wait.Seconds(interval);
        }
    }
}
