/*
 * Drives an animal through a small state machine. OnFrame ends a stand once its time is up and
 * ends a walk on arrival; SetOff finds a target and starts the agent, and Stand halts it. Hits and
 * death come in through TakeDamage and DeadCall, and nothing leads out of Dead. The death clip's
 * cue then calls DestroyCall, which starts the countdown to Despawn.
 */
namespace Chatty.Walking;

/// <summary>An animal that stands a while, ambles or trots somewhere near, and stands again. None ever attacks.</summary>
public sealed class AnimalsAI : Behaviour
{
    const float Arrived = .2f, RayHeight = 10, SampleReach = 2, FarAway = 1000, DespawnSeconds = 10;
    /// <summary>
    /// Values for the animator's "InputMagnitude"; they match the stops of the blend in
    /// Toys.Wanderer, so change both together.
    /// </summary>
    const float Ambling = .1f, Fleeing = .4f, Trotting = 1;

    Node? player;
    float idleSince;

    public enum EnemyState { Idle = 0, Patrol = 1, Escape = 4, Dead = 5 }

    public float MoveSpeed { get; init; } = 1;
    public float AngularSpeed { get; init; } = 100;

    /// <summary>The range of a step along x and along z.</summary>
    public float MinRandPos { get; init; } = 2;
    public float MaxRandPos { get; init; } = 6;

    /// <summary>The length of the ray that finds the ground under a target.</summary>
    public float PartrolRange { get; init; } = 20;

    public float PartrolInterval { get; init; } = 5;
    public float EscapeRange { get; init; } = 8;

    /// <summary>An aggressive animal stands its ground when it is hurt.</summary>
    public bool IsAggressive { get; init; } = true;

    public EnemyState CurrentState { get; private set; }
    public int CurrentHealth { get; private set; }

    /// <summary>
    /// Without a player the distance is 1000, beyond the default EscapeRange, so an escape ends at
    /// the next frame.
    /// </summary>
    public float PlayerDistance => player is { Exists: true } ? Vector3.Distance(player.Position, Node.Position) : FarAway;

    NavAgent Agent => field ??= Node.Require<NavAgent>();
    Animator AniCol => field ??= Node.GetInBranch<Animator>()!;

    /// <summary>
    /// Takes the health that is left, not the loss. Zero does not kill here: only DeadCall does.
    /// </summary>
    public void TakeDamage(int health)
    {
        if (CurrentState == EnemyState.Dead) return;
        CurrentHealth = health;
        if (!IsAggressive) SetOff(EnemyState.Escape, Fleeing, MoveSpeed);
    }

    public void DeadCall()
    {
        if (CurrentState == EnemyState.Dead) return;
        Stand(EnemyState.Dead);
        AniCol.SetTrigger("Dead");
    }

    public void DestroyCall() => After(DespawnSeconds, Despawn);

    /// <summary>
    /// Holds off the countdown while the animal is being eaten; ExitEatingState starts the ten
    /// seconds afresh.
    /// </summary>
    public void EnterEatingState() => Cancel(Despawn);

    public void ExitEatingState() => DestroyCall();

    public void Despawn()
    {
        CancelCalls();
        Node.Active = false;
    }

    protected override void OnStart()
    {
        if ((player = Scenes.FindTagged(WalkerBuilding.Player)) is null) Log.Warning("None Player");
        (Agent.Speed, Agent.AngularSpeed) = (MoveSpeed, AngularSpeed);
        // The cue goes by name, so a death clip must carry this same name or the body never starts
        // its countdown.
        AniCol.OnCue(nameof(DestroyCall), DestroyCall);
        Stand(EnemyState.Idle);
    }

    protected override void OnFrame()
    {
        switch (CurrentState)
        {
            case EnemyState.Idle when Time.Now - idleSince >= PartrolInterval:
                // One throw settles both gait and speed, so that the slow hop goes with half
                // speed.
                var ambles = Dice.Chance(.5f);
                SetOff(EnemyState.Patrol, ambles ? Ambling : Trotting, ambles ? MoveSpeed / 2 : MoveSpeed);
                break;
            case EnemyState.Patrol or EnemyState.Escape when Agent.RemainingDistance <= Arrived:
            case EnemyState.Escape when PlayerDistance >= EscapeRange:
                Stand(EnemyState.Idle);
                break;
        }
    }

    /// <summary>
    /// Restarts the idle clock too, so after a failed search for a target the animal waits a whole
    /// interval before it tries again.
    /// </summary>
    void Stand(EnemyState state)
    {
        (CurrentState, Agent.IsStopped, idleSince) = (state, true, Time.Now);
        AniCol.SetFloat("InputMagnitude", 0);
    }

    void SetOff(EnemyState state, float gait, float speed)
    {
        // The ray starts 10 above the animal: at height 3 it runs from 13 down to -7 with the
        // default range of 20.
        var above = Node.Position + V(Dice.Range(MinRandPos, MaxRandPos), RayHeight, Dice.Range(MinRandPos, MaxRandPos));
        // Needs both ground under the point and a walkable spot within 2 of it. If either is
        // lacking, or the scene has no WalkableArea, the animal stands, even when it meant to
        // flee.
        if (Physics.Raycast(new(above, -Vector3.UnitY), PartrolRange, LayerMask.Default) is not { } ground
            || WalkableArea.Current?.Sample(ground.Point, SampleReach) is not { } target)
        {
            Stand(EnemyState.Idle);
            return;
        }

        (CurrentState, Agent.Speed, Agent.IsStopped) = (state, speed, false);
        Agent.SetDestination(target);
        AniCol.SetFloat("InputMagnitude", gait);
    }
}
