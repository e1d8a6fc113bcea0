/*
 * Drives the concert from cues: each cue of the timeline carries an Action on the director, and
 * OnCreate subscribes so that it is invoked with this director, reaching methods such as
 * StartMusic or SwitchCamera. Each frame the timeline's overlay curve is copied to the screen
 * overlays. ActivateProps goes through the PropActivators, which wake the children of their own
 * nodes.
 */
namespace Chatty.Outings.Dancing.Stage;

/// <summary>Runs the show. The clips of the animator beside it are its timelines: their cues are calls to it.</summary>
public sealed class StageDirector : Behaviour
{
    /// <summary>The curve by which a timeline sets the strength of the screen overlays.</summary>
    public const string OverlayCurve = "overlayIntensity";

    const float Faintest = .01f, CrossfadeSeconds = .5f;

    /// <summary>
    /// Stays null if the rig holds no switcher, and the camera calls then do nothing.
    /// </summary>
    CameraSwitcher? mainCameraSwitcher;
    ScreenOverlay[] screenOverlays = [];

    public bool ignoreFastForward { get; init; } = true;
    public required Node mainCameraRig { get; init; }
    public required Node[] cameraPoints { get; init; }
    public required Node musicPlayer { get; init; }
    public Node[] objectsNeedsActivation { get; init; } = [];
    public Node[] objectsOnTimeline { get; init; } = [];

    public Animator Timeline => field ??= Node.Require<Animator>();

    /// <summary>
    /// Returns the call unchanged; it gives a lambda the exact type that OnCreate listens for.
    /// </summary>
    public static Action<StageDirector> Cue(Action<StageDirector> call) => call;

    public void ActivateProps()
    {
        foreach (var activator in objectsNeedsActivation.SelectMany(node => node.AllInBranch<PropActivator>())) activator.ActivateProps();
    }

    public void StartMusic()
    {
        foreach (var source in musicPlayer.AllInBranch<AudioSource>()) source.Play();
    }

    public void SwitchCamera(int index) => mainCameraSwitcher?.ChangePosition(cameraPoints[index], forceStable: true);

    public void StartAutoCameraChange() => mainCameraSwitcher?.StartAutoChange();

    public void StopAutoCameraChange() => mainCameraSwitcher?.StopAutoChange();

    public void FastForward(float seconds)
    {
        if (ignoreFastForward) return;
        // The timeline cuts over at once, while the others blend across CrossfadeSeconds.
        Skip(Timeline, 0);
        foreach (var animator in objectsOnTimeline.SelectMany(node => node.AllInBranch<Animator>())) Skip(animator, CrossfadeSeconds);

        // Phase counts in clip lengths, so skipping 3 seconds of a 12 second clip adds .25. The
        // current motion must be a Clip, or the cast throws.
        void Skip(Animator animator, float blend) =>
            animator.Play(animator.Current.Name, blend, animator.Phase + seconds / ((Clip)animator.Current.Motion).Seconds);
    }

    protected override void OnCreate()
    {
        mainCameraSwitcher = mainCameraRig.GetInBranch<CameraSwitcher>();
        screenOverlays = [.. mainCameraRig.AllInBranch<ScreenOverlay>()];
        Timeline.OnCue<Action<StageDirector>>(call => call(this));
        ActivateProps();
    }

    protected override void OnFrame()
    {
        var overlayIntensity = Timeline.Curve(OverlayCurve);
        foreach (var overlay in screenOverlays) (overlay.Intensity, overlay.Enabled) = (overlayIntensity, overlayIntensity > Faintest);
    }
}

/// <summary>Holds props that wait for the director.</summary>
public sealed class PropActivator : Behaviour
{
    public void ActivateProps()
    {
        foreach (var prop in Node.Children) prop.Active = true;
    }
}
