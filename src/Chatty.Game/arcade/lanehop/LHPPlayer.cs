/*
 * Turns the stick or a call to Move into hops between cells. Move sets a target and switches the
 * feet off, Travel carries the hopper there from OnFrame, and the landing switches the feet on
 * again, so that water and logs can answer through GetWet and AttachToThis. OnFrame then decides
 * whether it sinks. Die hides the hopper and takes a life from the controller, which uses Spawn to
 * swap hopper and marker.
 */
namespace Chatty.Arcade.Lanehop;

/// <summary>The hopper: it hops a cell at a time, rides logs, takes coins and comes to grief.</summary>
public sealed class LHPPlayer : Behaviour
{
    /// <summary>The tag of the collider that is there only between hops, which is what logs and water feel.</summary>
    public const string FeetTag = "Feet";

    // A landing lasts a physics step at least, or a held key would carry the hopper over water.
    const float LandingSeconds = .08f, ArrivedWithin = .1f, ShieldFlickers = 1.5f, GlideRate = 10;

    Vector3 previousPosition, targetPosition;
    /// <summary>
    /// nextMove holds a single hop asked for too early, and a later one replaces it. currentMove
    /// stays set after the landing, for the comparison in OnFrame.
    /// </summary>
    Hop? nextMove, currentMove;
    Node? attachedToObject;
    float moveDelay;
    int moveProgress;
    bool isVictorious, isInWater;

    public required HopperLook Look { get; init; }
    public required Node Feet { get; init; }
    public Node? MoveLimits { get; init; }
    public float Speed { get; init; } = 2.8f;
    public int MoveScore { get; init; } = 1;
    public bool IsInvulnerable { get; set; }
    public Func<Mishap, Node>? DeathEffect { get; init; }
    public Sound[] SoundMove { get; init; } = [];
    public Sound[] SoundCoin { get; init; } = [];

    public bool IsMoving { get; private set; }
    public LHPGameController GameController => field ??= Scenes.Find<LHPGameController>()!;

    float Pace => Speed * GameController.PlayerSpeed;

    public void Move(Hop moveDirection)
    {
        if (isVictorious) return;
        if (IsMoving || moveDelay > 0)
        {
            nextMove = moveDirection;
            return;
        }
        // The hopper must leave its log before the hop is measured, or the log would go on
        // carrying it.
        Detach();
        (currentMove, IsMoving, isInWater, Feet.Active) = (moveDirection, true, false, false);
        Node.Euler = V(0, 90 * (int)moveDirection, 0);
        previousPosition = Node.Position;
        // Rounding clears the small errors of the rotation, so the step is exactly one cell along
        // an axis.
        targetPosition = (previousPosition + Vector3.Round(Node.Right)) with { Y = 0 };
        // A log leaves the hopper between cells. Forward from x 4, z 2.3 aims at x 5, z 2; the
        // other directions keep the fraction.
        if (moveDirection == Hop.Forward) targetPosition = CellOf(targetPosition);
        Look.Hop(Pace);
        Speaker.PlayAny(SoundMove);
    }

    /// <summary>Turns the hop back to where it began.</summary>
    public void CancelMove(float moveDelayTime)
    {
        // Only the target is swapped below, so IsMoving stays true and Travel brings the hopper
        // back to a normal landing.
        if (!IsMoving) return;
        (targetPosition, moveDelay) = (previousPosition, moveDelayTime);
        Look.Bump();
    }

    public void AddCoin(int addValue)
    {
        GameController.ChangeScore(addValue);
        Look.Beam();
        Speaker.PlayAny(SoundCoin);
    }

    /// <summary>The hopper has landed in a river. It sinks, unless it turns out to be on a log as well.</summary>
    public void GetWet() => isInWater = true;

    public void Die(Mishap deathType)
    {
        // The test for a hidden node keeps two dangers touched together from costing two lives.
        if (IsInvulnerable || isVictorious || !Node.Active) return;
        Detach();
        Node.Active = false;
        if (DeathEffect is not null) Scenes.Current.Attach(DeathEffect(deathType).At(Node.Position));
        GameController.ChangeLives(-1);
    }

    /// <summary>Shows the hopper in the place of another, which is hidden.</summary>
    public void Spawn(LHPPlayer replaced)
    {
        replaced.Detach();
        // Taking over moveProgress as well means that lanes crossed before the mishap do not score
        // twice.
        replaced.Node.Active = false;
        (Node.Position, Node.Rotation, moveProgress) = (CellOf(replaced.Node.Position), replaced.Node.Rotation, replaced.moveProgress);
        (IsMoving, isInWater, nextMove, Feet.Active, Node.Active) = (false, false, null, true, true);
        Look.Appear();
    }

    /// <summary>Keeps the hopper safe in a bubble for a while.</summary>
    public void Shield(float seconds) => Run(Shielded(seconds));

    public void AttachToThis(Node attachedObject)
    {
        Node.SetParent(attachedToObject = attachedObject);
        IsMoving = false;
    }

    /// <summary>
    /// Needs AttachToThis with the same node first, as the glide ends once the two differ.
    /// </summary>
    public void AttachAnimation(Node attachTarget) => Run(GlideOnto(attachTarget));

    public void Detach()
    {
        if (attachedToObject is null) return;
        attachedToObject = null;
        Node.SetParent(null);
    }

    public void Victory()
    {
        isVictorious = true;
        Look.Cheer();
    }

    protected override void OnFrame()
    {
        if (isVictorious || Time.Scale == 0) return;
        // Water and log may report in either order, so the verdict waits for the frame. Under a
        // shield Die does nothing and isInWater stays set: the hopper sinks when the shield ends,
        // unless a hop or a log has saved it.
        if (isInWater && attachedToObject is null) Die(Mishap.Splashed);
        if (!Node.Active) return;
        MoveLimits?.Position = V(Node.Position.X, 0, 0);
        // Landing pauses shrink with the speed factor: at 2, .08 lasts .04 seconds.
        moveDelay -= Time.Delta * GameController.PlayerSpeed;
        if (HopOf(Input.Stick) is { } asked) Move(asked);
        if (IsMoving) Travel();
        else if (moveDelay <= 0 && nextMove is { } buffered)
        {
            nextMove = null;
            // A held stick keeps storing the direction of the current hop. Dropping that one stops
            // an extra hop after the stick is let go.
            if (buffered != currentMove) Move(buffered);
        }
    }

    /// <summary>
    /// Each axis rounds to a whole number: (.4, .8) becomes (0, 1) and hops forward, while a
    /// diagonal (.7, .7) becomes (1, 1) and gives null.
    /// </summary>
    static Hop? HopOf(Vector2 stick) => (MathF.Round(stick.X), MathF.Round(stick.Y)) switch
    {
        ( > 0, 0) => Hop.Right,
        ( < 0, 0) => Hop.Left,
        (0, > 0) => Hop.Forward,
        (0, < 0) => Hop.Backward,
        _ => null,
    };

    static Vector3 CellOf(Vector3 place) => V(MathF.Round(place.X), place.Y, MathF.Round(place.Z));

    void Travel()
    {
        Node.Position = Maths.MoveTowards(Node.Position, targetPosition, Pace * Time.Delta);
        if (Node.Position != targetPosition) return;
        (IsMoving, Feet.Active, moveDelay) = (false, true, Math.Max(moveDelay, LandingSeconds));
        // Ground is paid for once: landing at 1 with progress 0 scores, but hopping back and
        // landing at 1 again does not.
        if (MathF.Round(Node.Position.X) <= moveProgress) return;
        moveProgress++;
        GameController.ChangeScore(MoveScore);
    }

    IEnumerable<Wait> GlideOnto(Node target)
    {
        // The seat moves on with its log, so its position is read afresh each frame, and a hop
        // away ends the glide.
        while (attachedToObject == target && Vector3.Distance(Node.Position, target.Position) > ArrivedWithin)
        {
            Node.Position = Maths.Lerp(Node.Position, target.Position, GlideRate * Time.Delta);
            yield return Wait.Frame;
        }
        if (attachedToObject == target) Node.Position = target.Position;
    }

    IEnumerable<Wait> Shielded(float seconds)
    {
        IsInvulnerable = true;
        for (; seconds > 0; seconds -= Time.Delta)
        {
            Look.Bubble.Active = seconds > ShieldFlickers || Maths.Wave(seconds * 3) > -.5f;
            yield return Wait.Frame;
        }
        // Vulnerable again before the collider is switched, so that the new touch counts.
        IsInvulnerable = Look.Bubble.Active = false;
        Speaker.Play(Sounds.Pop);

        // Whatever it is touching by now must notice it afresh.
        var collider = Node.Require<Collider>();
        collider.Enabled = false;
        yield return Wait.Seconds(2 * GameClock.PhysicsSeconds);
        collider.Enabled = true;
    }
}
