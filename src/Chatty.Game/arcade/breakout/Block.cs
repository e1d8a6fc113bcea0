namespace Chatty.Arcade.Breakout;

/// <summary>A block of the wall. When a ball has bounced off it, it scores, wobbles, and then vanishes or falls away.</summary>
public sealed class Block(Node look) : Behaviour
{
    // A block knocked upwards just as fast as it is sent down would otherwise hang where it is.
    const float Gravity = 60;
    const float Tumble = 240;

    static readonly Vector3 FallVelocity = V(0, 0, -30);
    static readonly Clip Woggle = new Clip(.3f).Arc(0, .3f, Pose.Scale("", 1.35f)).Sway(Pose.Turn("", 0, 0, 16), 10);

    Vector3? velocity;

    public bool FallDown { get; init; }

    /// <summary>Shown where the block is hit.</summary>
    public Template? Burst { get; init; }
    public bool IsHit { get; private set; }
    public bool BlockIsDestroyed { get; private set; }

    protected override void OnStart() => look.Add(new Sighting(() => BlockIsDestroyed |= IsHit));

    protected override void OnCollisionExit(Collision collision)
    {
        if (!IsHit && GameBreakManager.Instance.IsUnderWay) Run(Break(collision.RelativeVelocity.Flat()));
    }

    protected override void OnFrame()
    {
        if (BlockIsDestroyed) Node.Active = false;
        if (velocity is not { } falling) return;
        Node.Position += falling * Time.Delta;
        Node.Rotate(0, MathF.CopySign(Tumble, falling.X) * Time.Delta, 0);
        velocity = falling - V(0, 0, Gravity * Time.Delta);
    }

    IEnumerable<Wait> Break(Vector3 blow)
    {
        (IsHit, Node.Require<Collider>().Enabled) = (true, false);
        GameBreakManager.Instance.ScoreHit();
        if (Burst is not null) Scenes.Current.Spawn(Burst, Node.Position);
        look.Require<Renderer>().Order++;
        look.Add(new ClipPlayer(Woggle));
        yield return Wait.Seconds(Woggle.Seconds);
        if (FallDown) velocity = blow * Dice.Range(1f, 2f) + FallVelocity;
        else look.Require<Renderer>().Enabled = false;
    }
}

/// <summary>Makes its block give a coin and drop a power-up.</summary>
public sealed class DropPowerUpOnHit(Template effect) : Behaviour
{
    protected override void OnCollisionEnter(Collision collision)
    {
        // Two balls may meet the block at once, and it has only the one prize.
        Enabled = false;
        GameBreakManager.Instance.SetCoin(1);
        GameBreakManager.Instance.Hud.FlyCoin(Node.Position);
        Scenes.Current.Spawn(effect, Node.Position);
    }
}
