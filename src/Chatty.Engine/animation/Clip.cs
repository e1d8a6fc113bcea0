namespace Chatty.Engine;

/// <summary>What a state plays.</summary>
public abstract class Motion
{
    public bool Loops { get; init; }

    internal abstract IEnumerable<Channel> Channels { get; }

    internal abstract float SecondsIn(Poser poser);

    /// <param name="phase">From 0 at the start to 1 at the end.</param>
    internal abstract void AddTo(Vector3[] sample, float phase, float weight, Poser poser);

    /// <summary>Raises the cues that lie from one phase up to, but not including, another.</summary>
    internal abstract void RaiseCues(float from, float to, Poser poser);
}

/// <summary>
/// A motion as a list of poses, with swaying laid over them and cues for code to hear. It starts from rest unless it has a key at 0.
/// After its last key it holds that pose or, when it loops, heads back to its first.
/// </summary>
public sealed class Clip(float seconds) : Motion
{
    readonly List<(float Time, Pose Pose, Ease Ease)> keys = [(0, Pose.Rest, Ease.InOutSine)];
    readonly List<(Pose Pose, Func<float, float> Weight)> layers = [];
    readonly List<(float Time, object Cue)> cues = [];

    public static Clip Still => new(1) { Loops = true };

    public float Seconds => seconds;
    public IReadOnlyList<(float Time, object Cue)> Cues => cues;

    internal override IEnumerable<Channel> Channels =>
        keys.Select(key => key.Pose).Concat(layers.Select(layer => layer.Pose)).SelectMany(pose => pose.Channels);

    /// <summary>Arrives at a pose at a time, by the given easing. Keys are added in order of time.</summary>
    public Clip Key(float time, Pose pose, Ease ease = Ease.InOutSine)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(time, keys[^1].Time);
        if (time == 0) keys.Clear();
        keys.Add((time, pose, ease));
        return this;
    }

    /// <summary>Stays in the last pose until a time.</summary>
    public Clip Hold(float until) => Key(until, keys[^1].Pose);

    /// <summary>Adds a pose whose weight is any function of the time in seconds.</summary>
    public Clip Layer(Pose pose, Func<float, float> weight)
    {
        layers.Add((pose, weight));
        return this;
    }

    /// <summary>Adds a pose over a span, easing it in and out.</summary>
    public Clip During(float from, float to, Pose pose) => Layer(pose, time => Within(from, to, time));

    /// <summary>Adds a pose from start to end.</summary>
    public Clip Throughout(Pose pose) => Layer(pose, _ => 1);

    /// <summary>Grows into a pose over a span, and stays there.</summary>
    public Clip Ramp(float from, float to, Pose pose, Ease ease = Ease.InOutSine) =>
        Layer(pose, time => ease.Apply(Maths.Progress(from, to, time)));

    /// <summary>Rises to a pose and falls back over a span, as a thrown thing does.</summary>
    public Clip Arc(float from, float to, Pose pose) => Layer(pose, time => Maths.Progress(from, to, time) is var t ? 4 * t * (1 - t) : 0);

    /// <summary>Swings to a pose and to its opposite, over the whole clip or a span of it.</summary>
    public Clip Sway(Pose pose, float perSecond, float? from = null, float? to = null, float phase = 0) =>
        Layer(pose, time => Maths.Wave((time - (from ?? 0)) * perSecond + phase) * Within(from, to, time));

    /// <summary>Bounces from rest to a pose and back, as a ball does off the floor.</summary>
    public Clip Bounce(Pose pose, float perSecond, float? from = null, float? to = null) =>
        Layer(pose, time => Math.Abs(Maths.Wave((time - (from ?? 0)) * perSecond / 2)) * Within(from, to, time));

    /// <summary>An event at a time: a name, or any record that says what should happen.</summary>
    public Clip Cue(float time, object cue)
    {
        cues.Add((time, cue));
        return this;
    }

    internal override float SecondsIn(Poser poser) => seconds;

    internal override void AddTo(Vector3[] sample, float phase, float weight, Poser poser)
    {
        var time = phase * seconds;
        var index = keys.Count - 1;
        while (keys[index].Time > time) index--;
        var from = keys[index];
        var to = index + 1 < keys.Count ? keys[index + 1] : Loops ? keys[0] with { Time = seconds } : from;
        var arrived = to.Ease.Apply(Maths.Progress(from.Time, to.Time, time));
        from.Pose.AddTo(sample, weight * (1 - arrived));
        to.Pose.AddTo(sample, weight * arrived);
        foreach (var layer in layers) layer.Pose.AddTo(sample, weight * layer.Weight(time));
    }

    internal override void RaiseCues(float from, float to, Poser poser)
    {
        foreach (var (time, cue) in cues)
        {
            var at = time / seconds;
            if (Loops) at += MathF.Ceiling(from - at);
            if (from <= at && at < to) poser.Raise(cue);
        }
    }

    static float Within(float? from, float? to, float time)
    {
        var fade = Math.Min(.15f, (to - from) / 2 ?? 1);
        return (from is { } start
            ? Maths.SmoothStep(start, start + fade, time)
            : 1) * (to is { } end ? Maths.SmoothStep(end, end - fade, time) : 1);
    }
}

/// <summary>Clips that run in step, mixed by where a float parameter lies between their thresholds: standing, walking, running.</summary>
public sealed class ClipBlend : Motion
{
    readonly (float Threshold, Clip Clip)[] clips;

    public ClipBlend(string parameter, params (float Threshold, Clip Clip)[] clips) =>
        (Parameter, this.clips, Loops) = (parameter, clips, clips[0].Clip.Loops);

    public string Parameter { get; }

    internal override IEnumerable<Channel> Channels => clips.SelectMany(entry => entry.Clip.Channels);

    internal override float SecondsIn(Poser poser) => Mix(poser) is var (a, b, share) ? float.Lerp(a.Seconds, b.Seconds, share) : 0;

    internal override void AddTo(Vector3[] sample, float phase, float weight, Poser poser)
    {
        var (a, b, share) = Mix(poser);
        a.AddTo(sample, phase, weight * (1 - share), poser);
        b.AddTo(sample, phase, weight * share, poser);
    }

    internal override void RaiseCues(float from, float to, Poser poser)
    {
        var (a, b, share) = Mix(poser);
        (share < .5f ? a : b).RaiseCues(from, to, poser);
    }

    (Clip, Clip, float) Mix(Poser poser)
    {
        var value = ((Animator)poser).GetFloat(Parameter);
        var upper = 1;
        while (upper < clips.Length - 1 && clips[upper].Threshold < value) upper++;
        return (clips[upper - 1].Clip, clips[upper].Clip, Maths.Progress(clips[upper - 1].Threshold, clips[upper].Threshold, value));
    }
}
