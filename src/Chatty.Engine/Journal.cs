namespace Chatty.Engine;

public enum LogLevel { Info, Notice, Warning, Error }

/// <summary>The app's log. It also keeps the first exception that a behaviour let escape, which fails a test or a playtest.</summary>
public sealed class Journal(ILogSink sink)
{
    public Exception? FirstException { get; private set; }

    public void Info(string message) => sink.Write(LogLevel.Info, message);

    /// <summary>Nothing is wrong, but a parent should know.</summary>
    public void Notice(string message) => sink.Write(LogLevel.Notice, message);

    public void Warning(string message) => sink.Write(LogLevel.Warning, message);

    public void Error(string message) => sink.Write(LogLevel.Error, message);

    public void Exception(Exception exception)
    {
        FirstException ??= exception;
        Error(exception.ToString());
    }

    /// <summary>Runs game code so that its failure is logged and the frame goes on.</summary>
    public void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
