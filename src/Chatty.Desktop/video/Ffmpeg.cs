using System.Diagnostics;

namespace Chatty.Desktop;

/// <summary>The ffmpeg program. Its arguments are handed over one by one and never pass through a shell.</summary>
public sealed class Ffmpeg(string program)
{
    public static Ffmpeg? OnPath { get; } = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Where(Path.IsPathRooted)
        .Select(folder => Path.Combine(folder, OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg"))
        .Where(File.Exists)
        .Select(path => new Ffmpeg(path))
        .FirstOrDefault();

    /// <summary>Runs it to its end in a folder, which file names in the arguments count from.</summary>
    /// <param name="arguments">Separated by spaces. They are the game's own: no path or other outside text is among them.</param>
    /// <param name="feed">Writes its standard input.</param>
    /// <exception cref="IOException">It failed.</exception>
    public void Run(string folder, string arguments, Action<Stream>? feed = null)
    {
        var start = new ProcessStartInfo(program, ["-v", "error", "-y", .. arguments.Split(' ')])
        {
            WorkingDirectory = folder, RedirectStandardInput = true, RedirectStandardError = true, CreateNoWindow = true,
        };
        using var process = Process.Start(start) ?? throw new IOException("ffmpeg did not start.");
        var complaints = process.StandardError.ReadToEndAsync();
        try
        {
            using var input = process.StandardInput.BaseStream;
            feed?.Invoke(input);
        }
        finally
        {
            process.WaitForExit();
        }
        if (process.ExitCode != 0) throw new IOException("ffmpeg failed: " + complaints.Result.Trim());
    }
}
