/*
 * Runs a building through hits, shaking and collapse as a small state machine. Damage only picks
 * the next state and enables the behaviour; OnFrame carries it out one state per frame, and
 * INACTIVE switches the behaviour off again. A deadly hit leads through BeginCollapse to Collapse,
 * which lowers the node until it is a full height down and then calls Kill, where the coins are
 * paid.
 */
namespace Chatty.DestroyCity;

/// <summary>
/// A building, whose first child is what is seen of it. It shakes at a hit of its own level or above, and when its health runs out it
/// sinks into the ground amid dust and bangs, and pays.
/// </summary>
public sealed class DestructibleBuilding : Destructible
{
    const float ShakeShare = .05f, ShakeOffset = .3f, SinkSpeed = 4, DustMargin = 3.5f, BangMargin = 2.5f, DustLingers = 1.2f;
    const int FramesPerBang = 5;

    readonly ContactGuard guard = new(1);
    Node? destructionEmitter;
    Bounds bounds;
    float groundY, shakeIntensity;

    public enum State { INACTIVE, ACTIVE, HIT_SHAKE, SHAKE, HIT_DESTROY, DESTROY, DEAD }

    public State state { get; private set; }

    /// <summary>What is left where it stood, shown as it starts to sink.</summary>
    public Node? Rubble { get; init; }

    Node ChildTrans => Node.Children[0];

    /// <summary>
    /// A hit below the building's level does no harm: level 1 against the default 5 gives only a
    /// dull sound. Blasts leave the hit's level at its default of 1. Once destroyed is set, hits
    /// are ignored, so none can turn a collapse back into a shake.
    /// </summary>
    public override void Damage(in ProjectileData hit)
    {
        var data = destructibleData;
        if (!guard.Admits(hit) || data.destroyed) return;
        var hurts = data.level <= hit.level;
        if (hurts) data.health -= hit.damage;
        if (data.health <= 0) (state, Enabled) = (State.HIT_DESTROY, true);
        else if (hit.IsFromPlayer)
        {
            if (hurts) (state, Enabled) = (State.HIT_SHAKE, true);
            AudioManager.Instance?.PlaySound(hurts ? CitySounds.Crunch : Sounds.Bonk, .8f);
        }
    }

    public override void Kill()
    {
        state = State.DEAD;
        Node.Destroy();
        Loader.Retire(destructionEmitter, DustLingers);
        MissionManager.AddCoin(destructibleData.type, destructibleData.score);
    }

    protected override void OnStart()
    {
        (Node.Layer, groundY, bounds) = (Layers.Buildings, Node.Position.Y, ChildTrans.Require<MeshRenderer>().Mesh.Bounds);
        // A hit that came before the start has already changed the state, and then the behaviour
        // must stay awake.
        Enabled = state != State.INACTIVE;
    }

    protected override void OnFrame()
    {
        // While the game is paused the delta is 0; without this return the building would go on
        // trembling.
        if (Time.Delta == 0) return;
        switch (state)
        {
            case State.INACTIVE: Enabled = false; break;
            // Puts the visible part back in its place, since the last tremble left it off centre.
            case State.ACTIVE: (ChildTrans.LocalPosition, state) = (Vector3.Zero, State.INACTIVE); break;
            case State.HIT_SHAKE: (shakeIntensity, state) = (destructibleData.shakeRange * ShakeShare, State.SHAKE); break;
            case State.SHAKE: Shake(); break;
            case State.HIT_DESTROY: BeginCollapse(); break;
            case State.DESTROY: Collapse(); break;
        }
    }

    void Shake()
    {
        Tremble(ShakeOffset);
        // The intensity is only a timer, for the offset stays at .3. With the defaults it starts
        // at 5 * .05 = .25 and falls by 5 a second, so a shake lasts about .05 seconds.
        if ((shakeIntensity -= Time.Delta * destructibleData.shakeReduction) <= 0) state = State.ACTIVE;
    }

    // Only what is seen trembles: a collider that jumped about would bat the gorilla away.
    void Tremble(float offset) => ChildTrans.LocalPosition = Dice.Direction.Flat().Normalized() * offset;

    void BeginCollapse()
    {
        (destructibleData.destroyed, state) = (true, State.DESTROY);
        if (Rubble is not null) Rubble.Active = true;
        destructionEmitter =
            Loader.LoadGameObject("BuildingDestructionEmitter_Prefab")?.Scaled(bounds.Size.X + DustMargin, 1, bounds.Size.Z + DustMargin);
        if (destructionEmitter is not null) (destructionEmitter.Position, destructionEmitter.Rotation) = (Node.Position, Node.Rotation);
        Node.Attach(new Body { IsKinematic = true });
        AudioManager.Instance?.PlaySound(CitySounds.Collapse);
        ChaseView.Instance?.Jolt(1.2f);
    }

    void Collapse()
    {
        // The depth sunk drives everything here: the tremble fades from 1 to 0 as it nears the
        // height, and at 4 a second a building 12 high is gone after 3 seconds.
        var sunk = groundY - Node.Position.Y;
        Tremble(Math.Max(1 - sunk / bounds.Size.Y, 0));
        if (Time.Frame % FramesPerBang == 0) Bang(sunk);
        if (sunk >= bounds.Size.Y) Kill();
        else Node.Position -= V(0, SinkSpeed * Time.Delta, 0);
    }

    void Bang(float sunk)
    {
        var (along, side) = (Dice.Range(-1f, 1f), Dice.Chance(.5f) ? 1 : -1);
        // One axis is fixed at a side and the other is random, which puts the bang on the outline,
        // 2.5 outside the walls: for a width of 10 at 7.5 from the middle.
        var rim = (Dice.Chance(.5f) ? V(along, 0, side) : V(side, 0, along)) * (bounds.Size / 2 + new Vector3(BangMargin));
        // The height is counted from the sinking node, so starting at the depth sunk keeps the
        // bangs at about ground level or above.
        Loader.LoadEffect("ExplosionSmall", Node.ToWorld(rim with { Y = Dice.Range((int)sunk, (int)bounds.Size.Y) }),
            true)?.Scaled(bounds.Size.X / 6);
        AudioManager.Instance?.PlaySound(CitySounds.Pop, Dice.Range(.3f, .5f));
    }
}
