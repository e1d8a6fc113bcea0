using System.CommandLine;
using Chatty.Playtest;

var options = new GameOptionSet();
var file = new Argument<FileInfo?>("FILE") { Arity = ArgumentArity.ZeroOrOne };
var play = new Command("play", "Follows a script from the file or from standard input.") { file };
play.SetAction(line =>
{
    using var player = new Player(options.Read(line));
    using var photographer = new Photographer();
    new Script(player, photographer).Follow(line.GetValue(file)?.OpenText() ?? Console.In, Console.Out);
});
var root = new RootCommand("Plays the real game on a virtual clock.") { play };
options.AddTo(root);
return root.Parse(args).Invoke();
