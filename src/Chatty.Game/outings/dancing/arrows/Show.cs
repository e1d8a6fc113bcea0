/*
 * Builds the scene's moving parts around the dancer and drives them from the game's state and the
 * music's position. The constructor wires up the camera on its crane, the crowd, the director and
 * the lip-sync node, and Build hands over the finished tree. Rehearse must name the track before
 * Follow enters the Dance state, since Follow then plays the timeline of that track's title. The
 * timeline cues the director at each chorus, while OnFrame ties the singing to the music.
 */
using Chatty.Outings.Dancing.Stage;
using static Chatty.Outings.Dancing.Arrows.DanceControl;

namespace Chatty.Outings.Dancing.Arrows;

/// <summary>Stages the game: its cameras, a timeline for each song, and a dancer who keeps time and mouths the tune.</summary>
public sealed class Show : Behaviour
{
    const string Interval = "Interval";
    /// <summary>
    /// FieldOfView widens the angle as the camera comes nearer: distance 9 gives 2 * atan(5.1 /
    /// 9.2), about 58 degrees, and distance 12 about 47. It widens further once the window is more
    /// than 1.9 times as high as it is wide.
    /// </summary>
    const float HalfHeightSeen = 5.1f, CloseUpSeconds = 2.5f;

    /// <summary>At her knees, which leaves the bottom of the screen to the buttons.</summary>
    static readonly Vector3 Aim = V(0, .85f, 0);

    static readonly Vector3 Front = V(0, 2.8f, -10);

    /// <summary>
    /// The order matters: automatic cutting starts at element 0, and the chorus cues pick elements
    /// 3 and 4, the two low ones.
    /// </summary>
    static readonly Vector3[] Points =
        [V(0, 2.2f, -9), V(-5, 2.4f, -8), V(5, 2.4f, -8), V(-2.6f, 1.2f, -7.5f), V(2.6f, 1.2f, -7.5f), V(3, 5, -9.5f), V(-3, 4.4f, -12)];

    readonly AudioSource music;
    readonly Animator timeline = new(Timelines());
    readonly ClipPlayer singing = new();
    readonly BeatKeeper beat;
    readonly Node crew;
    Track song = DanceData.music_list[0];

    public Show(Figure dancer, Node stage, AudioSource music)
    {
        (this.music, beat) = (music, dancer.Attach(new BeatKeeper((Animator)dancer.Poser, music)));
        var points = Array.ConvertAll(Points, point => new Node("CameraPoint").At(point));
        var (target, flight) = (dancer.Attach(new Node("CameraTarget").At(Aim)), new Animator(Flight()));
        // Automatic cutting is off at first, so the camera holds still until something starts it.
        Switcher = new() { target = target, points = points, autoChange = false, interval = 3, fovCurve = FieldOfView };
        Cameras = new(Switcher, flight);
        var camera = new Node("Main Camera",
            new Camera { Background = ConcertStage.Night }, new ScreenOverlay { Additive = true }, Switcher);
        var crowd = new Node("Crowd", new AudioSource { Clip = Sounds.Applause, Volume = .6f });
        var director = new StageDirector
        {
            mainCameraRig = camera,
            cameraPoints = points,
            musicPlayer = crowd,
            objectsNeedsActivation = [stage],
        };
        // The crane stands at Aim and the camera hangs from it at Front - Aim, so at rest the
        // camera is at Front, and turning or scaling the crane swings it around the dancer.
        crew = new Node("Show",
            new Node("Crane", flight, camera.At(Front - Aim)).At(Aim), crowd, Cameras, new Node("Director", timeline, director),
            LipSyncController.NodeFor(dancer.Face).Add(singing)).Add(points);
    }

    public CameraSwitcher Switcher { get; }
    public DanceCameraControl Cameras { get; }

    public Node Build() => crew.Add(this);

    /// <summary>
    /// The clip is given speed 0 because OnFrame sets its phase by hand.
    /// </summary>
    public void Rehearse(Track track)
    {
        (song, beat.CountSeconds, singing.Speed) = (track, track.CountSeconds, 0);
        singing.Play(track.Singing);
    }

    public void Follow(DanceState state)
    {
        Cameras.SetGirlDanceCamera(state);
        // Any state but Dance plays the still Interval, which has no cues.
        timeline.Play(state == DanceState.Dance ? song.Title : Interval);
    }

    /// <summary>
    /// Reading the music's position keeps the mouth in step even if the song starts late: 30 s into
    /// a 60 s clip is phase .5. The cap holds the phase just short of the end.
    /// </summary>
    protected override void OnFrame() => singing.Phase = Math.Min(music.Position / singing.Clip!.Seconds, .999f);

    /// <summary>Keeps the dancer about the same size from every point, and within the width of a narrow window.</summary>
    static float FieldOfView(float distance) =>
        2 * MathF.Atan(HalfHeightSeen * Math.Max(Screen.Height / (float)Screen.Width / 1.9f, 1) / (distance * .8f + 2)) * Maths.ToDegrees;

    /// <summary>The crane swings the camera in from high on one side, across the front and home.</summary>
    static StateMachine Flight()
    {
        // The scale multiplies the camera's resting offset of about 10.2, so 1.7 puts it some 17
        // away and .55 under 6.
        static Pose Swung(float up, float round, float distance) => Pose.Turn("", up, round, 0) + Pose.Scale("", distance);
        var machine = new StateMachine();
        machine.Add("Still", Clip.Still);
        machine.Any("Flight", 0, When.Trigger(DanceCameraControl.Trigger)).Add("Flight", new Clip(9)
            .Key(0, Swung(16, 50, 1.7f)).Key(4.2f, Swung(-2, -32, .85f)).Key(6.4f, Swung(0, 0, .55f) + Pose.Move("", 0, 1.2f))
            .Key(8.6f, Pose.Rest));
        return machine;
    }

    /// <summary>At each chorus the lights flash, the crowd cheers, and the camera dwells on the dancer from below.</summary>
    static StateMachine Timelines()
    {
        var machine = new StateMachine();
        machine.Add(Interval, Clip.Still);
        foreach (var track in DanceData.music_list)
        {
            var clip = new Clip(track.Score.Seconds);
            // Index runs after the filter, so i counts the choruses alone and the close-ups
            // alternate whatever lies between them.
            foreach (var (i, (start, _)) in track.Sections.Where(part => part.Section.Shimmer is not null).Index())
            {
                // For a chorus at 40 s, the flash runs from 39.8 to 40.5, the close-up starts at
                // 40 and cutting resumes at 42.5.
                clip.Arc(start - .2f, start + .5f, Pose.Value(StageDirector.OverlayCurve, .25f))
                    .Cue(start, StageDirector.Cue(director =>
                    {
                        // The director's musicPlayer is the crowd node, so this starts the
                        // applause and not the song.
                        director.StartMusic();
                        // Stopped before the switch, or an automatic cut could end the close-up
                        // early.
                        director.StopAutoCameraChange();
                        director.SwitchCamera(3 + i % 2);
                    }))
                    .Cue(start + CloseUpSeconds, StageDirector.Cue(director => director.StartAutoCameraChange()));
            }

            // Follow looks the state up by this title, so titles must differ from one another and
            // from Interval.
            machine.Add(track.Title, clip);
        }

        return machine;
    }
}
