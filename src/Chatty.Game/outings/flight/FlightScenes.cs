/*
 * Puts together the two flying scenes, which differ only in name, land and tune. Warm prepares the
 * land, the parrot and the sounds in parallel, and Build then creates the bird, the chase camera,
 * the input mappers and the HUD around them. The mappers write the bird's input values,
 * BirdController turns them into flight, and FlightCam follows the result. Lands come from a
 * cache, while the bird and the HUD are made anew for each scene.
 */
using Chatty.DressUp;

namespace Chatty.Outings.Flight;

/// <summary>The scenes "FlyScene" and "FlyScene2": the parrot, free to fly over islands or a mountain valley.</summary>
public static class FlightScenes
{
    public const string OverIslands = "FlyScene", OverValley = "FlyScene2";
    /// <summary>
    /// Girth is the collider's radius, the drop of the figure and the standing height at once, so
    /// changing Size keeps them in agreement. Ceiling likewise limits both the input mapping and
    /// the homeward wind.
    /// </summary>
    const float Size = .4f, Girth = Wings.Middle * Size, FogEnd = 230, Gravity = 6, Ceiling = 55;

    /// <summary>A light and forgiving bird: flapping alone climbs, and any glide onto gentle ground is a landing.</summary>
    static readonly FlightProfile Profile = new()
    {
        DragCoefficients = V(1, .6f, .05f),
        LiftCoefficient = 2.5f,
        ForwardForce = 4,
        UpwardsForce = 4.4f,
        PitchTorque = .005f,
        YawTorque = .09f,
        RollMaxAngle = 30,
        PitchMaxAngle = 22,
        SpeedLimit = 12,
        MaxValidLandingVelocity = 10,
        MaxValidSlope = 40,
        StandingYOffset = Girth,
        StartHop = V(0, .6f, .1f),
        TakeOffForceFactor = 1.1f,
        StraveSpeed = V(3, -3, 1),
    };

    static readonly Species Parrot = Cast.Parrot;
    static readonly Picture Waiting = Parrot.Portrait(150, 180);

    static readonly Icon Wing = new("M-16 13q-4-20 14-24l20-5q0 8-9 11l7 1q-3 7-11 7l5 3q-5 5-12 3l2 4q-8 4-16 0z");

    // Each land takes megabytes of meshes, so a long play keeps them only as the art budget allows, as it does every other land.
    public static SceneEntry IslandFlight { get; } = Entry(OverIslands, Cached.Of(Islands.Lay), FlightSounds.IslandTune);
    public static SceneEntry ValleyFlight { get; } = Entry(OverValley, Cached.Of(Valley.Lay), FlightSounds.ValleyTune);

    /// <summary>
    /// Reading land.Value in Warm is what lays the land, on a worker thread. Build reads the same
    /// cache, so it need not wait for the meshes while they are still kept there.
    /// </summary>
    static SceneEntry Entry(string name, Cached<Countryside> land, Sound tune) => new(name, scene => Build(scene, land.Value, tune))
    {
        Orientation = Orientation.Landscape,
        Warm = () => Parallel.Invoke(() => _ = land.Value, Parrot.Warm, () => tune.Prepare(), () => FlightSounds.Wind.Prepare()),
    };

    static void Build(Scene scene, Countryside land, Sound tune)
    {
        var bird = Bird(land);
        var chase = new FlightCam
        {
            Follow = bird, Floor = land.FloorAt, OffsetZ = -4, OffsetY = .8f, fovMin = 50, fovMax = 60, followspeed = .4f,
        };
        // The camera's place here is more than a first view: FlightCam takes its offset and tilt
        // from it at the start. An offset of (0, .35, -4) makes it trail by about 4.02 along the
        // path. Far lies 15 beyond FogEnd, so land vanishes in fog before it is clipped.
        scene.Add(
            Daylight.Over(scene, fogStart: 80, FogEnd),
            land.Node(),
            bird.Node,
            new Node("Camera", new Camera { Far = FogEnd + 15 }, chase).At(bird.Node.Position + V(0, .35f, -4)).Turned(-8, 0, 0),
            new InputMapping { Bird = bird, HeigLimit = Ceiling, LowLimit = 3 },
            new ControllerInputMapping { RightStickX = chase.OrbitX },
            AudioSource.Music(tune),
            new LightAir(),
            Hud(bird));
    }

    /// <summary>
    /// The bird's node is the centre of its collider. The figure is therefore lowered by Girth and
    /// the start raised by as much, which puts the feet on the ground.
    /// </summary>
    static BirdController Bird(Countryside land)
    {
        var wings = new Animator(Wings.States());
        var figure = new Figure(Parrot, wings).InSavedLook().Scaled(Size).At(0, -Girth, 0);
        figure.Shadow.FallsOn = LayerMask.Default;
        var bird = new BirdController { WingAnimator = wings, Profile = Profile, RagdollModel = Double };
        new Node("Bird", new Body { IsSwept = true }, new SphereCollider(Girth), figure, bird, new Plumage(bird, figure))
            .Add(new HomewardWind(bird) { Radius = Countryside.Reach, Ceiling = Ceiling }).OnLayer("Bird").At(land.Start + V(0, Girth, 0));
        return bird;
    }

    /// <summary>
    /// Serves as the bird's RagdollModel, so each call builds a new figure in the saved look and at
    /// the same scale. It sets no position, which is left to the caller.
    /// </summary>
    static Node Double() => new Figure(Parrot, new ClipPlayer(Wings.Tumbling)).InSavedLook().Scaled(Size).With(figure =>
    {
        figure.Shadow.FallsOn = LayerMask.Default;
        figure.AddRagdoll();
    });

    static Canvas Hud(BirdController bird)
    {
        var hud = new UIFly();
        // The panel needs the HUD's handlers, so it is assigned after the HUD exists.
        hud.PausePanel = Skin.PausePanel(Waiting, hud.ExitScene, hud.Resume);
        var controls = new OnScreenControls((Wing, Palette.Grass), (Icons.Down, Palette.Grape));
        var hint = controls.Find("Action1")!.Attach(new Widget("Hint", new Image("Hand", Stickers.Hand, Liveliness.Bob(7, .8f)))
            .At(-34, 78).Turned(0, 0, 200));
        // Changed is not raised for the first state. That state is Standing, so the hint is simply
        // left visible at the start and goes away at take-off.
        bird.Changed += state => hint.Active = state is Standing;
        return new("Hud", UiLayer.Widget, hud, controls, Skin.PauseButton(hud.ClickPause), hud.PausePanel);
    }

    sealed class LightAir : Behaviour
    {
        /// <summary>
        /// Physics.Gravity is one static setting rather than a property of the bird. At the default
        /// mass of .15 the bird weighs .15 * 6 = .9, against an upward push of 4.4 from a flap of
        /// strength 1.
        /// </summary>
        protected override void OnCreate() => Physics.Gravity = V(0, -Gravity, 0);
    }
}
