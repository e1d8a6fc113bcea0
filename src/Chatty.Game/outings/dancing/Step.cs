namespace Chatty.Outings.Dancing;

/// <summary>A dance step: a pose to hit on each count.</summary>
sealed record Step(params Pose[] Counts)
{
    /// <summary>Steps are written at this pace; <see cref="BeatKeeper"/> fits them to the music.</summary>
    public const float CountSeconds = .5f;

    /// <summary>A jump that lands on a count. The first count is 1.</summary>
    public (int Count, float Height)? Leap { get; init; }

    /// <summary>A pirouette over the two counts before the given one; the sign of the turns is its direction.</summary>
    public (int Count, int Turns)? Spin { get; init; }

    /// <summary>Steps one after another, with knees that give a number of times to each count.</summary>
    public static Clip Chain(IEnumerable<Step> steps, int bounces = 1, bool loops = false)
    {
        const float setOff = .72f;
        var all = steps.ToArray();
        var clip = new Clip(all.Sum(step => step.Counts.Length) * CountSeconds) { Loops = loops };
        if (loops) clip.Key(0, all[^1].Counts[^1]);
        var count = 0;
        foreach (var step in all)
        {
            if (step.Leap is var (landing, height)) clip.Arc(At(count + landing - 1.3f), At(count + landing), Poses.Shift(up: height));
            if (step.Spin is var (end, turns)) Pirouette(clip, At(count + end - 2), At(count + end), turns);
            foreach (var pose in step.Counts) clip.Hold(At(++count - setOff)).Key(At(count), pose, Ease.InOutCubic);
        }

        return clip.Layer(Poses.Crouch(.45f) + Poses.Squash(.025f), time => 1 - Math.Abs(Maths.Wave(time / CountSeconds * bounces / 2)));

        static float At(float count) => count * CountSeconds;
    }

    /// <summary>Whole turns are dropped as they are made, so that blending into another motion never unwinds them.</summary>
    static void Pirouette(Clip clip, float from, float to, int turns) => clip.Layer(Poses.Whole(turn: 1),
        time => Maths.DeltaAngle(0, Ease.InOutSine.Apply(Maths.Progress(from, to, time)) * 360 * turns));
}
