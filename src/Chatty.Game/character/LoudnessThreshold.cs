namespace Chatty.Character;

/// <summary>How loud a sound must be to count as speech: the mean of the loudest peaks of the last five half-second windows.</summary>
sealed class LoudnessThreshold
{
    const float Floor = .1f, WindowSeconds = .5f;

    readonly float[] windows = [Floor, Floor, Floor, Floor, Floor];
    int newest;
    float windowAge, loudest = Floor;

    public float Value { get; private set; } = Floor;

    /// <summary>Takes one frame's peak. The windows always move on, but <see cref="Value"/> follows them only when it may adapt.</summary>
    public void Hear(float peak, bool adapt)
    {
        if (windowAge < WindowSeconds)
        {
            windowAge += Time.Delta;
            loudest = Math.Max(loudest, peak);
            return;
        }

        newest = (newest + 1) % windows.Length;
        (windows[newest], windowAge, loudest) = (loudest, 0, Floor);
        if (adapt) Value = windows.Average();
    }
}
