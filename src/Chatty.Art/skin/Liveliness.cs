namespace Chatty.Art;

/// <summary>Makes its node spring up from nothing each time it is activated, whatever the time scale.</summary>
public sealed class PopIn : Behaviour
{
    Vector3 fullScale;
    Tween? growing;

    public float Delay { get; init; }
    public Sound? Sound { get; init; }

    protected override void OnCreate() => fullScale = Node.LocalScale;

    protected override void OnEnable()
    {
        Node.LocalScale = fullScale * (Delay > 0 ? 0 : .6f);
        growing?.Kill();
        growing = Node.ScaleTo(fullScale, .26f).Eased(Ease.OutBack).Delayed(Delay).InRealTime();
        if (Sound is not null) Audio.Play(Sound);
    }
}

/// <summary>Small motions that keep a screen alive, whatever the time scale. Each takes over that aspect of its node's pose.</summary>
public static class Liveliness
{
    public static ClipPlayer Pulse(float amount = .06f, float seconds = 1.1f) => Swing(Pose.Scale("", 1 + amount), seconds, 0);

    public static ClipPlayer Bob(float distance = 6, float seconds = 2, float phase = 0) =>
        Swing(Pose.Move("", 0, distance), seconds, phase);

    public static ClipPlayer Drift(float distance, float seconds, float phase = 0) => Swing(Pose.Move("", distance, 0), seconds, phase);

    public static ClipPlayer Rock(float degrees = 5, float seconds = 2, float phase = 0) =>
        Swing(Pose.Turn("", 0, 0, degrees), seconds, phase);

    /// <summary>Turns round and round about z, or about the given axis.</summary>
    public static ClipPlayer Spin(float seconds, Vector3? axis = null)
    {
        var turn = (axis ?? -Vector3.UnitZ) * 360;
        return new(new Clip(seconds) { Loops = true }.Key(seconds, Pose.Turn("", turn.X, turn.Y, turn.Z), Ease.Linear))
        {
            InRealTime = true,
        };
    }

    /// <summary>A quick swell and back, for something that has just changed.</summary>
    public static Tween Punch(this Node node, float amount = .25f) =>
        node.Animate(.3f, t => node.LocalScale = new(1 + amount * MathF.Sin(t * MathF.PI))).InRealTime();

    /// <summary>Sends coins flying from a screen pixel to a counter, over everything on the counter's canvas.</summary>
    public static void FlyCoins(Vector2 from, Widget to, int count = 6)
    {
        Node layer = to;
        while (layer is not Canvas && layer.Parent is { } parent) layer = parent;
        for (var i = 0; i < count; i++)
        {
            var coin = layer.Attach(new Image("FlyingCoin", Stickers.Coin) { Opacity = 0 }.Sized(40, 40));
            var swerve = new Vector3(Maths.Sin(i * 137), Maths.Cos(i * 137), 0) * 60;
            coin.Animate(.6f, t =>
                (coin.Opacity, coin.Position) = (1, Vector3.Lerp(from.WithZ(0), to.Position, t * t) + swerve * MathF.Sin(t * MathF.PI)))
                .Eased(Ease.Linear).Delayed(i * .06f).InRealTime().Then(() => coin.Destroy()).Then(() => to.Punch(.12f));
        }
    }

    static ClipPlayer Swing(Pose pose, float seconds, float phase) =>
        new(new Clip(seconds) { Loops = true }.Sway(pose, 1 / seconds, phase: phase)) { InRealTime = true };
}
