namespace Chatty.Engine;

/// <summary>Everything that an app gets from the machine it runs on.</summary>
public sealed partial class Host
{
    public required string Title { get; init; }

    /// <summary>The package identifier, such as "org.chatty.dog".</summary>
    public required string Identifier { get; init; }

    public required string DataFolder { get; init; }
    public required ILogSink Log { get; init; }
    public required ICalendar Calendar { get; init; }
    public required IWindow Window { get; init; }
    public ISpeaker? Speaker { get; init; }

    /// <summary>
    /// Set on a virtual clock: a frame then waits for background work instead of going on without it, so that runs repeat.
    /// </summary>
    public bool WaitsForWork { get; init; }

    /// <summary>Hands back to the system what native code has freed, where its allocator would keep it for the process.</summary>
    public Action? TrimNativeMemory { get; init; }
}

public interface ILogSink
{
    /// <summary>May be called from any thread.</summary>
    void Write(LogLevel level, string message);
}

public interface ICalendar
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }
}

public interface IWindow
{
    /// <summary>The size of the drawing area in real pixels.</summary>
    (int Width, int Height) PixelSize { get; }

    /// <summary>Turns the window on its side or upright, where it can.</summary>
    void Turn(bool landscape);

    void KeepAwake(bool awake);
}

public interface ISpeaker
{
    /// <summary>Takes one frame's mono samples at <see cref="Mixer.Rate"/>.</summary>
    void Play(ReadOnlySpan<float> samples);
}
