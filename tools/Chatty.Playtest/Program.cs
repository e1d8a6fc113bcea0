/*
 * Parses the command line and runs the action of the chosen verb. Tour, Monkey and Bench each get
 * a Selection made from the parsed line and the shared options, while Play drives a single Player
 * through a script. Verb wraps each action and turns its bool into the exit code.
 */
using System.CommandLine;
using Chatty.Playtest;

var options = new GameOptionSet();
var file = new Argument<string?>("FILE") { Arity = ArgumentArity.ZeroOrOne };
var folder = new Option<string>("--out") { HelpName = "DIR", Description = "Where the pictures go.", Required = true };
var minutes = new Option<float>("--minutes")
{
    HelpName = "N", Description = "How long to play, in game minutes.", DefaultValueFactory = _ => 1,
};

var root = new RootCommand("Plays the real game on a virtual clock.")
{
    Verb(new("play", "Follows a script from the file or from standard input.") { file }, Play),
    Verb(new("tour", "Visits every scene of every edition and takes pictures. --edition and --scene narrow it.")
    {
        folder, Selection.ShareOption,
    },
        line => Tour.Run(new(line, options), line.GetValue(folder)!)),
    Verb(new("monkey", "Taps, drags and types at random, as a toddler does, in every edition. --edition narrows it.")
    {
        minutes, Selection.ShareOption,
    },
        line => Monkey.Run(new(line, options), line.GetValue(minutes))),
    Verb(new("bench", "Prints a JSON line of speed figures for each scene. --edition and --scene narrow it.") { Selection.ShareOption },
        line => Bench.Run(new(line, options))),
};
options.AddTo(root);
return CommandLine.Run(root, args);

bool Play(ParseResult line)
{
    // Without a FILE argument the path is null, and the script comes from standard input.
    using var script = line.GetValue(file) is { } path ? File.OpenText(path) : Console.In;
    using var player = new Player(options.Read(line));
    using var photographer = new Photographer();
    new Script(player, photographer).Follow(script, Console.Out);
    return true;
}

static Command Verb(Command command, Func<ParseResult, bool> action)
{
    // Stays false until the action returns true, so an action that throws before it returns cannot
    // count as a success. A true from Trouble.Reported also gives the failed exit code.
    var succeeded = false;
    command.SetAction(line => Trouble.Reported(command.Name, () => succeeded = action(line)) || !succeeded ? CommandLine.Failed : 0);
    return command;
}
