namespace Chatty.Desktop;

/// <summary>
/// The log of this run, in the edition's folder beside that of the run before. What a parent should know also goes to the terminal, once
/// and as one line. Where the file cannot be written, the terminal alone is left.
/// </summary>
sealed class LogFile : ILogSink, IDisposable
{
    public const string Name = "log.txt", PreviousName = "log.previous.txt";

    // A fault that recurs in every frame must fill neither the disk nor the terminal.
    const int MostBytes = 2 << 20, MostTerminalLines = 50;

    readonly Lock gate = new();
    readonly HashSet<string> told = [];
    readonly TextWriter terminal;
    FileStream? file;

    public LogFile(string folder, TextWriter terminal)
    {
        this.terminal = terminal;
        Attempt(() =>
        {
            var path = Path.Combine(Directory.CreateDirectory(folder).FullName, Name);
            if (File.Exists(path)) File.Move(path, Path.Combine(folder, PreviousName), overwrite: true);
            file = new(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        });
    }

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            var headline = message.Split('\r', '\n')[0];
            if (level >= LogLevel.Notice && told.Count < MostTerminalLines && told.Add(headline)) terminal.WriteLine(headline);
            if (file is { Position: < MostBytes })
                Attempt(() => file.Write(System.Text.Encoding.UTF8.GetBytes($"{DateTime.Now:HH:mm:ss.fff} {level}: {message}\n")));
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (DataFolder.IsFileTrouble(exception))
        {
            // The first save meets the same trouble, and reports it.
            Dispose();
        }
    }
}
