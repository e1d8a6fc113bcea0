namespace Chatty.Arcade.Lanehop;

/// <summary>How a hopper moves its body: it springs, squashes, and turns to look at the child whenever it has stood for a moment.</summary>
public sealed class HopperLook : Behaviour
{
    /// <summary>The yaw at which a model, which faces +z, looks at the camera.</summary>
    public const float FacingCamera = RoadCross.CameraYaw + 168;

    const float LooksRoundAfter = .7f, LooksUpBy = -22;

    static readonly Pose Squash = Pose.Scale("", 1.25f, .7f, 1.25f), Stretch = Pose.Scale("", .85f, 1.25f, .85f);
    static readonly Clip Idle = new Clip(1.4f) { Loops = true }.Sway(Squash * .14f, 1 / 1.4f);

    // It lands after one second, so that the clip's speed is the hopper's.
    static readonly Clip Jump =
        new Clip(1.7f).Key(.1f, Squash * .6f).Key(.35f, Stretch).Key(.85f, Pose.Rest).Key(1.1f, Squash).Key(1.7f, Pose.Rest)
        .Arc(0, 1, Pose.Move("", 0, .5f));
    static readonly Clip Spawning = new Clip(.5f).Key(.01f, Pose.Scale("", .2f)).Key(.5f, Pose.Rest, Ease.OutBack);
    static readonly Clip Dance = new Clip(.7f) { Loops = true }.Arc(0, .55f, Pose.Move("", 0, .9f) + Stretch).Arc(.55f, .7f, Squash)
        .Ramp(0, .55f, Pose.Turn("", 0, 360, 0));

    readonly Node figure;
    readonly ClipPlayer clips = new(Idle) { InRealTime = true };
    Quaternion facing = Rotations.Euler(LooksUpBy, FacingCamera, 0);
    float stillFor = LooksRoundAfter;

    public HopperLook(Node? body)
    {
        figure = new("Figure", body);
        Root = new("Look", figure, Bubble, clips, this);
    }

    public Node Root { get; }
    public Node Bubble { get; } = Hoppers.Bubble().Hidden();

    public void Hop(float speed)
    {
        stillFor = 0;
        Play(Jump, speed * Time.Scale);
    }

    public void Bump() => Play(Toys.Wobble);

    public void Beam() => figure.Punch(.3f);

    public void Appear() => Play(Spawning);

    public void Cheer() => Play(Dance);

    protected override void OnLateFrame()
    {
        stillFor += GameClock.FrameSeconds;
        var resting = stillFor > LooksRoundAfter;
        var wanted = resting ? Rotations.Euler(LooksUpBy, FacingCamera, 0) : Rotations.Look(Node.Parent!.Right);
        figure.Rotation = facing = Rotations.Slerp(facing, wanted, resting ? .12f : .4f);
        if (!clips.IsPlaying) Play(Idle);
    }

    void Play(Clip clip, float speed = 1)
    {
        clips.Speed = speed;
        clips.Play(clip);
    }
}
