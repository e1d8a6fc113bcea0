using Chatty.Editions;

namespace Chatty.Playtest;

/// <summary>A window with nothing behind it but a size.</summary>
public sealed class VirtualWindow(int width, int height) : IWindow
{
    public (int Width, int Height) PixelSize { get; set; } = (width, height);

    public void Turn(bool landscape)
    {
        if (landscape != PixelSize.Width > PixelSize.Height) PixelSize = (PixelSize.Height, PixelSize.Width);
    }

    public void KeepAwake(bool awake) { }
}

/// <summary>A calendar that moves only when it is told to.</summary>
public sealed class VirtualCalendar : ICalendar
{
    public DateTime Now { get; set; } = new(2025, 6, 14, 10, 0, 0);
}

public sealed class MemoryLog : ILogSink
{
    readonly List<(LogLevel Level, string Message)> lines = [];

    public string[] Lines => From(LogLevel.Info);

    /// <summary>The warnings and the errors.</summary>
    public string[] Troubles => From(LogLevel.Warning);

    public void Write(LogLevel level, string message)
    {
        lock (lines) lines.Add((level, message));
    }

    string[] From(LogLevel level)
    {
        lock (lines) return [.. lines.Where(line => line.Level >= level).Select(line => line.Message)];
    }
}

/// <summary>A fresh folder that is removed with all it holds.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("chatty-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

/// <summary>A desktop that only notes what it is asked to do.</summary>
public sealed class VirtualDesktop : IDesktop
{
    public List<Uri> Opened { get; } = [];
    public string Clipboard { get; private set; } = "";
    public Edition? Chosen { get; set; }

    public bool Open(Uri address)
    {
        Opened.Add(address);
        return true;
    }

    public bool Copy(string text)
    {
        Clipboard = text;
        return true;
    }

    public void SwitchTo(Edition edition) => Chosen = edition;
}
