/*
 * Parses the command line and returns an exit code, having either run the game with the options
 * read or listed the editions.
 */
using System.CommandLine;
using Chatty.Editions;

namespace Chatty.Desktop;

static class Program
{
    static int Main(string[] arguments)
    {
        var options = new GameOptionSet();
        var list = new Option<bool>("--list") { Description = "Lists the editions and their scenes." };
        var root = new RootCommand("Chatty, a game for young children.") { list };
        options.AddTo(root);
        // The list flag is looked at first, so with it the game's options are not read.
        root.SetAction(line => line.GetValue(list) ? ListEditions() : DesktopGame.Run(options.Read(line)));
        return CommandLine.Run(root, arguments);
    }

    static int ListEditions()
    {
        foreach (var edition in Family.All)
            Console.WriteLine($"{edition.Name}: {string.Join(' ', edition.Scenes.Entries.Select(entry => entry.Name))}");
        return 0;
    }
}
