namespace Chatty.Engine;

/// <summary>What animators and clip players share: they pose the nodes below them, raise the clips' cues and offer their curves.</summary>
public abstract class Poser : Behaviour
{
    Action<object>? cued;
    readonly List<(Node Bone, Vector3 Position, Quaternion Rotation)> borrowed = [];

    public float Speed { get; set; } = 1;

    /// <summary>Goes on at time scale 0, as a pause dialog must.</summary>
    public bool InRealTime { get; init; }

    /// <summary>Raised each frame just after the nodes were posed: the moment for IK and other corrections.</summary>
    public event Action? IkPass;

    private protected Rig Rig => field ??= new(Node);

    private protected float Step => Speed * (InRealTime ? GameClock.FrameSeconds : Time.Delta);

    /// <summary>Listens for the cues of one type that the clips pass.</summary>
    public void OnCue<T>(Action<T> listener) => cued += cue =>
    {
        if (cue is T heard) listener(heard);
    };

    public void OnCue(string name, Action listener) => OnCue<string>(cue =>
    {
        if (cue == name) listener();
    });

    /// <summary>The present value of a curve that poses set with <see cref="Pose.Value"/>; 0 when no clip has it.</summary>
    public float Curve(string name) => Rig.Value(name);

    /// <summary>Poses the nodes as one moment of a motion. It needs no running scene, so it also serves for portraits.</summary>
    public void Strike(Motion motion, float phase = 0)
    {
        Rig.Bind(motion);
        Rig.Sample(motion, phase, 1, this);
        ApplyPose();
    }

    /// <summary>
    /// Call this before correcting bones in the IK pass. They are put back before the next pose, so corrections never add up.
    /// </summary>
    public void Borrow(params ReadOnlySpan<Node> bones)
    {
        foreach (var bone in bones) borrowed.Add((bone, bone.LocalPosition, bone.LocalRotation));
    }

    internal void Raise(object cue) => cued?.Invoke(cue);

    private protected void ApplyPose()
    {
        for (var i = borrowed.Count - 1; i >= 0; i--) (_, borrowed[i].Bone.LocalPosition, borrowed[i].Bone.LocalRotation) = borrowed[i];
        borrowed.Clear();
        Rig.Apply();
        IkPass?.Invoke();
    }

    /// <summary>Moves a phase on by this frame and raises the cues passed.</summary>
    private protected float Advance(Motion motion, float phase, float speed, bool withCues = true)
    {
        var next = phase + Step * speed / motion.SecondsIn(this);
        if (withCues) motion.RaiseCues(phase, next, this);
        return next;
    }
}

/// <summary>Plays one clip at a time, with no state machine. A clip given at the start plays whenever the node is activated.</summary>
public sealed class ClipPlayer(Clip? clip = null) : Poser
{
    public Clip? Clip { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>0 at the clip's start and 1 at its end.</summary>
    public float Phase { get; set; }

    public void Play(Clip next)
    {
        (Clip, Phase, IsPlaying) = (next, 0, true);
        Strike(next);
    }

    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (clip is not null) Play(clip);
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying || Clip is not { } playing) return;
        Phase = Advance(playing, Phase, 1);
        if (Clip != playing) return;
        IsPlaying &= playing.Loops || Phase < 1;
        Rig.Sample(playing, Phase, 1, this);
        ApplyPose();
    }
}
