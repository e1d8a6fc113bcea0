namespace Chatty.Desktop;

/// <summary>
/// Says how many fixed frames the game is behind the real clock. A slow machine runs several for one picture, and so keeps its speed;
/// after a stall the rest are forgotten, so the game never races.
/// </summary>
sealed class FramePacer
{
    public const int MostFramesPerPicture = 6;

    long nextFrame;

    public int FramesDue(TimeSpan now)
    {
        var reached = now.Ticks * GameClock.FramesPerSecond / TimeSpan.TicksPerSecond + 1;
        var due = Math.Min(reached - nextFrame, MostFramesPerPicture);
        nextFrame = reached;
        return (int)due;
    }

    public TimeSpan UntilNextFrame(TimeSpan now) =>
        new(Math.Max(nextFrame * TimeSpan.TicksPerSecond / GameClock.FramesPerSecond + 1 - now.Ticks, 0));
}
