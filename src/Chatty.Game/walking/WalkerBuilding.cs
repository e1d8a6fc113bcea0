using static Chatty.Art.Poses;

namespace Chatty.Walking;

/// <summary>The cue of a foot coming down.</summary>
public sealed record Footstep(int Foot);

/// <summary>Makes a <see cref="Walker"/> of any species.</summary>
public static class WalkerBuilding
{
    /// <summary>The walker's name, tag and layer.</summary>
    public const string Player = "Player";

    public const float Height = 2.15f, Radius = .48f;
    const float FigureScale = .65f;

    static readonly Pose Soaring = LooseFeet + Leg(Left, forward: 40, knee: 50) + Leg(Right, forward: -20, knee: 30) + ArmsUp + Faces.Happy;
    static readonly Pose Tucked = LooseFeet + Both(side => Leg(side, forward: 44, knee: 70)) + Arms(swing: 50, bend: 60) + Faces.Laugh;

    static readonly Clip Leap =
        new Clip(.3f).Key(0, Crouch() + Squash(.15f)).Key(.14f, Soaring + Squash(-.14f), Ease.OutQuad).Key(.3f, Soaring);
    static readonly Clip Flight = new Clip(.5f) { Loops = true }.Key(0, Soaring).Sway(Arms(raise: 16), 4);
    static readonly Clip Landing = new Clip(.22f).Key(0, Crouch() + Squash(.16f) + Arms(raise: 30)).Key(.22f, Pose.Rest, Ease.OutBack);

    // It turns about its middle, and ends upright so that the next pose does not unwind it.
    static readonly Clip Somersault = new Clip(.6f).Key(0, Soaring).Key(.12f, Tucked).Hold(.36f).Key(.5f, Soaring)
        .Layer(Whole(tip: 1), time => Tumble(time) % 360)
        .Layer(Shift(forward: -1.6f), time => Maths.Sin(Tumble(time))).Layer(Shift(up: 1.6f), time => 1 - Maths.Cos(Tumble(time)));

    /// <summary>The walker's node, standing on its origin: an upright body with the figure inside it.</summary>
    /// <param name="states"><see cref="States"/>, with whatever the scene has added.</param>
    public static Node As(this Walker walker, Species species, StateMachine states, out Figure figure)
    {
        figure = new Figure(species, new Animator(states)).Scaled(FigureScale);
        figure.Shadow.FallsOn = walker.GroundedData.CollisionLayers;
        var shape = new CapsuleCollider(Radius, Height) { Center = V(0, Height / 2, 0), Surface = Surface.Slippery };
        return new Node(Player, new Body { Mass = 10, FrozenRotation = Axes.All }, shape, new AudioSource(), figure, walker)
            .Add(walker.DustJump, walker.DustDoubleJump).Tagged(Player).OnLayer(Player);
    }

    /// <summary>The states "Idle", "Move", "Fall", "Jump", "DoubleJump", "Air" and "Land".</summary>
    /// <param name="bearing">Laid over the walk and the run.</param>
    public static StateMachine States(Pose? bearing = null)
    {
        Clip walk = Gait(.6f, 32, 4, bearing), run = Gait(.44f, 48, 14, bearing);
        var states = new StateMachine().Any("Jump", .04f, When.Trigger("Jump")).Any("DoubleJump", .04f, When.Trigger("DoubleJump"));
        states.Add("Idle", Motions.Idle).To("Move", When.True("Move")).To("Fall", When.True("Falling"));
        states.Add("Move", new ClipBlend("MoveSpeed", (.4f, walk), (1, run))).To("Idle", When.False("Move"))
            .To("Fall", When.True("Falling"));
        states.Add("Fall", Flight).To("Move", When.True("Grounded"));
        states.Add("Jump", Leap).Then("Air", .05f);
        states.Add("DoubleJump", Somersault).Then("Air", .08f);
        states.Add("Air", Flight).To("Land", .04f, When.True("Grounded"));
        states.Add("Land", Landing).Then("Idle", .08f);
        return states;
    }

    static float Tumble(float time) => 360 * Ease.InOutSine.Apply(time / .5f);

    static Clip Gait(float seconds, float swing, float lean, Pose? bearing) => Motions.Stride(seconds, swing, lean)
        .Layer(bearing ?? Pose.Rest, _ => 1).Cue(seconds * .25f, new Footstep(1)).Cue(seconds * .75f, new Footstep(2));
}
