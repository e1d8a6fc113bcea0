namespace Chatty.Playtest;

static class Trouble
{
    /// <summary>
    /// Runs an action and tells whether it failed. What could not be done gets one line on standard error; an exception in the game gets
    /// its stack trace too.
    /// </summary>
    public static bool Reported(string doing, Action action)
    {
        try
        {
            action();
            return false;
        }
        catch (Exception exception) when (exception is not (UsageException or NoDisplayException))
        {
            Console.Error.WriteLine(
                $"{doing}: {(exception is StuckException || DataFolder.IsFileTrouble(exception) ? exception.Message : exception)}");
            return true;
        }
    }
}
