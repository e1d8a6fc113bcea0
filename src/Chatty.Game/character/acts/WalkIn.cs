namespace Chatty.Character;

/// <summary>When the character enters the screen it walks in along a path, and only then takes its idle spot. No act stops it.</summary>
public abstract class WalkIn : CharacterListener
{
    const float LookAhead = .01f;

    /// <summary>It starts on the first waypoint.</summary>
    public required WaypointPath Path { get; init; }

    public required float MoveTime { get; init; }

    protected virtual Ease Ease => Ease.OutQuad;

    /// <summary>How long it stands at the path's end before it is put on its spot.</summary>
    protected virtual float Pause => 0;

    protected void Subscribe() => playerControl.MoveComplete += (_, number) =>
    {
        if (number == PlayerAniController.Entering) Begin();
    };

    protected virtual void Begin()
    {
        var character = playerControl.Node;
        playerControl.playerAni.SetBool("Prologue", true);
        character.KillTweens();
        character.Position = Path.Waypoints[0];
        character.FollowPath(Path, MoveTime, LookAhead).Eased(Ease);
        CancelCalls();
        After(MoveTime + Pause, MoveEnd);
    }

    protected virtual void MoveEnd()
    {
        playerControl.Node.KillTweens();
        playerControl.playerAni.SetBool("Prologue", false);
        playerControl.ResetPlayerIdlePos();
    }
}

public sealed class MovePrologue : WalkIn
{
    protected override float Pause => .1f;

    protected override void OnCreate() => Subscribe();
}

/// <summary>The walk-in of a home with two models. It waits until it has been pointed at the chosen one.</summary>
public sealed class MovePrologueDonkey : WalkIn
{
    public void Init() => Subscribe();
}
