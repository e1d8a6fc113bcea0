using Chatty.Character;
using Chatty.DressUp;
using Chatty.Editions;
using Chatty.Walking;
using static Chatty.Art.Poses;

namespace Chatty.Outings.ThemePark;

/// <summary>What every walk has: the edition's own character, and a camera that follows it.</summary>
sealed class Stroll
{
    /// <summary>The layer of triggers and unseen walls, which are neither ground nor in the camera's way.</summary>
    public const string Unseen = "Unseen";
    const float FogEnd = 150;

    static readonly Clip Riding = new Clip(4) { Loops = true }.Key(0, Sitting + Arms(raise: 20, swing: 40) + Faces.Happy)
        .During(1.2f, 3.2f, Arms(raise: 65, swing: -30, flex: 18) + Faces.Joy + Ears(35)).Sway(Arms(flex: 14) + Head(tilt: 6), 1.5f)
        .Sway(Leg(Left, knee: 14) + Leg(Right, knee: -14) + Wag(25), 2);

    public Stroll(Scene scene, Vector3 start)
    {
        var characters = Edition.Current.Characters();
        Species = characters[Settings.GetIndex(UIInitPlayers.Key, characters.Length)].Species;
        Walker = new() { velocity = 6, jumpVelocity = 9, GroundedData = new() { CollisionLayers = LayerMask.Default } };
        var states = WalkerBuilding.States().Any("Sit", When.True("Sit"));
        states.Add("Sit", Riding).To("Idle", When.False("Sit"));
        var body = Walker.As(Species, states, out var figure).At(start);
        Figure = figure.InSavedLook();

        var chase = new VirtualCamera
        {
            Follow = body, LookAt = body, FollowOffset = V(0, 3.5f, -7.4f), AimOffset = V(0, 2.35f, 0), Damping = .6f, FieldOfView = 54,
        };
        var view = new ClearView(chase);
        Mixer = new(view, SideView);
        scene.Add(body, Daylight.Over(scene, fogStart: 45, FogEnd), new Node("Chase", chase), new Node("Side", SideView),
            new Node("Main Camera", Lens(), Mixer, new CameraRig(Mixer)));
    }

    public Species Species { get; }
    public PlayerMove Walker { get; }
    public Figure Figure { get; }

    /// <summary>Mixes the view from behind the walker with <see cref="SideView"/>.</summary>
    public MixingCamera Mixer { get; }
    public VirtualCamera SideView { get; } = new() { FieldOfView = 50 };

    public static Camera Lens() => new() { Far = FogEnd + 15, FieldOfView = 58 };

    public static Node Zone(string name, float radius, params ReadOnlySpan<Element?> contents) =>
        new Node(name, new SphereCollider(radius) { IsTrigger = true }).OnLayer(Unseen).Add(contents);

    /// <summary>Walls round a square or a circle, too high to jump.</summary>
    public static Node Bounds(float radius, int sides) => new Node("Bounds").Add(Enumerable.Range(0, sides).Select(side =>
        new Node("Wall", new BoxCollider(radius * 2 + 4, 40, 2) { Center = V(0, 10, radius + 1) }).Turned(0, side * 360f / sides, 0)))
            .OnLayer(Unseen);

    /// <summary>The character's double, who takes the rides while the walker is hidden.</summary>
    public Figure Passenger() =>
        new Figure(Species, new ClipPlayer(Riding)).InSavedLook().Scaled(Figure.LocalScale.X).With(figure => figure.Shadow.Enabled = false);

    /// <summary>Brings the camera nearer while something stands between it and the walker.</summary>
    sealed class ClearView(VirtualCamera chase) : IShotSource
    {
        const float Girth = .35f, Nearest = .42f, InPerSecond = 2.5f, OutPerSecond = .7f;

        float share = 1;

        public Shot NextShot()
        {
            var (shot, head) = (chase.NextShot(), chase.Follow!.Position + chase.AimOffset);
            var way = shot.Position - head;
            var free = Physics.SphereCast(new(head, way), Girth, way.Length(), LayerMask.Default)?.Distance / way.Length() ?? 1;
            share = Maths.MoveTowards(share, Math.Max(free, Nearest), (free < share ? InPerSecond : OutPerSecond) * Time.Delta);
            return shot with { Position = head + way * share };
        }
    }
}
