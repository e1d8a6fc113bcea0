using System.CommandLine;

namespace Chatty.Desktop;

/// <summary>An option's value is not valid; the message names those that are.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>Runs a command so that a mistake on its line, or a machine that cannot draw, gets one clear line and an exit status.</summary>
public static class CommandLine
{
    public const int Failed = 1, BadUsage = 2;

    public static int Run(Command root, string[] arguments)
    {
        var line = root.Parse(arguments);
        if (line.Errors is [var error, ..]) return Fail($"{error.Message} Choose from: {string.Join(", ", ChoicesOf(line))}.", BadUsage);
        try
        {
            return line.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (UsageException exception)
        {
            return Fail(exception.Message, BadUsage);
        }
        catch (NoDisplayException exception)
        {
            return Fail($"Chatty needs a display with OpenGL 3.3, and found none ({exception.Message}).");
        }
    }

    public static int Fail(string message, int status = Failed)
    {
        Console.Error.WriteLine(message);
        return status;
    }

    static IEnumerable<string> ChoicesOf(ParseResult line)
    {
        var command = line.CommandResult.Command;
        Symbol[] choices =
        [
            .. command.Subcommands, .. command.Options, .. line.RootCommandResult.Command.Options.Where(option => option.Recursive),
        ];
        return choices.Where(choice => !choice.Hidden).Select(choice => choice.Name).Distinct();
    }
}
