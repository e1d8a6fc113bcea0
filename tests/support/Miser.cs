using Chatty.Playtest;
using Chatty.Shell;

namespace Chatty.Tests;

/// <summary>
/// The tests' own entry point: a game for them to kill. It does nothing but earn a coin and save, and prints each balance once that is on
/// the disk. It ends by itself when nobody kills it.
/// </summary>
static class Miser
{
    static void Main(string[] arguments)
    {
        using var game = new Player(new() { DataDir = arguments[0] });
        for (var saves = 0; saves < 5000; saves++)
        {
            PlayerPrefsKey.AddGameCoins(1);
            Settings.Flush();
            Console.WriteLine(game.Coins);
        }
    }
}
