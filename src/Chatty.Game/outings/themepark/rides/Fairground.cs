using static Chatty.Art.Shapes;

namespace Chatty.Outings.ThemePark;

/// <summary>Puts the paid rides into a park: each gets a gate, a camera, its sounds, and the character's double in its seat.</summary>
sealed class Fairground(Scene scene, Stroll stroll, ParkHud hud)
{
    const float GateRadius = 3;

    static readonly Model Mat = Disc(GateRadius - .6f, Palette.White, 20).Turned(90, 0, 0).At(0, .05f, 0)
        + Disc(GateRadius - .85f, Palette.Pink.Lighter(.25f), 20).Turned(90, 0, 0).At(0, .07f, 0)
        + Cushion(Painting.StarPath(1.5f), 1, .04f, Palette.Gold, 10).Turned(90, 0, 0).At(0, .1f, 0);

    readonly Figure passenger = scene.Attach(stroll.Passenger().Hidden());

    public Scene Scene => scene;
    public Stroll Stroll => stroll;
    public ParkHud Hud => hud;

    /// <summary>A camera on a seat, which looks from one point of the seat's space at another.</summary>
    public static Node View(Node seat, Vector3 from, Vector3 at) =>
        seat.Attach(new Node("PlayCamera", Stroll.Lens()) { LocalRotation = Rotations.Look(at - from) }.At(from).Hidden());

    /// <summary>A tune, and the character's cries at their times.</summary>
    public Node Noises(Sound tune, params (float Time, Utterance Cry)[] cries) =>
        scene.Attach(new Node("Sounds", AudioSource.Music(tune)).Hidden().Add(cries.SelectMany(cry =>
        {
            var voice = new AudioSource { Clip = stroll.Species.Voice.Say(cry.Cry) };
            return (Element[])[voice, new audioTimer { AudioFile = voice, StartTime = cry.Time }];
        })));

    public void Open(string name, Vector3 gate, Node seat, ThemeEnterControl ride)
    {
        ride.ExitButton = hud.ExitButton(ride.Exit);
        ride.EnterCall += riding =>
        {
            passenger.SetParent(seat, keepWorldPose: false);
            passenger.Active = riding;
        };
        var sign = new SpriteRenderer(Plates.Glossy(104, 104, 52, ParkHud.SignColor, picture: ride.Sign), 2.1f) { FacesCamera = true };
        scene.Add(Stroll.Zone(name, GateRadius, ride, Mat.Node("Mat"),
            new Node("Sign", sign, new Shy(sign), Liveliness.Bob(.2f)).At(0, 4.4f, 0)).At(gate));
    }

    /// <summary>Fades a sign before the camera runs into it.</summary>
    sealed class Shy(Renderer sign) : Behaviour
    {
        protected override void OnLateFrame()
        {
            if (Camera.Main is { } eye) sign.Tint =
                Color.White.Alpha(Maths.Progress(4, 6.5f, Vector3.Distance(eye.Node.Position, Node.Position)));
        }
    }
}
