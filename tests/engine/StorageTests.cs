/*
 * Checks that settings survive kills, damaged files and folders that refuse a save. Each test
 * prepares files in a temporary folder, opens a Player on it and then compares the coins, the log
 * and the files on disk. Restarting the game makes it read back what it has saved. A game without
 * a stored coin count starts at 50, which several expected numbers build on.
 */
using System.Diagnostics;
using Chatty.Playtest;
using Chatty.Shell;

namespace Chatty.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    readonly TemporaryFolder data = new();

    /// <summary>
    /// The player is given the parent as its data folder and keeps its files in this subfolder. It
    /// is created on first use, so a test can write files before the game has run.
    /// </summary>
    string Folder => Directory.CreateDirectory(Path.Combine(data.Path, "dog")).FullName;
    string SettingsFile => Path.Combine(Folder, SettingsStore.FileName);

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_game_killed_while_it_saves_starts_again_with_its_last_saved_coins()
    {
        // The rounds share one folder, so each starts from whatever the last kill left behind. The
        // growing sleep moves the kill to different moments of a save.
        for (var round = 0; round < 6; round++)
        {
            using var miser = Process.Start(
                new ProcessStartInfo("dotnet", [typeof(Miser).Assembly.Location, data.Path]) { RedirectStandardOutput = true })!;
            // Waiting for a first line makes sure that the process is up and has reported a number
            // before it is killed.
            var first = miser.StandardOutput.ReadLine();
            Thread.Sleep(round * 3);
            miser.Kill();
            var saved = $"{first}\n{miser.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries).Max(int.Parse);
            miser.WaitForExit();

            using var game = Open();
            // One more than the last number reported is allowed, since the kill can fall between a
            // save and the line that reports it.
            Assert.InRange(game.Coins, saved, saved + 1);
            Assert.Empty(game.Log.Troubles);
        }
    }

    // Every worker of the shared pool is kept busy meanwhile, as a scene's warm-up can keep them, so the save must not wait for one.
    [Fact]
    public void A_change_reaches_the_disk_within_a_second_and_keeps_what_else_the_file_held()
    {
        // The file holds no coin count, so adding 7 to the starting 50 gives the 57 looked for
        // below. The unknown key and the non-ASCII name must both survive the rewrite.
        File.WriteAllText(SettingsFile, """{ "Name": "Zoë", "Later": [1, 2] }""");
        using var game = Open();
        game.Wait(1);
        var busy = new ManualResetEventSlim();
        for (var worker = 0; worker < 4 * Environment.ProcessorCount + 64; worker++)
            ThreadPool.UnsafeQueueUserWorkItem(_ => busy.Wait(), null);
        try
        {
            PlayerPrefsKey.AddGameCoins(7);
            game.Wait(1);
            // The game clock has already run its second, but the write may finish on another
            // thread, so the file is polled in real time.
            Assert.True(SpinWait.SpinUntil(() => File.ReadAllText(SettingsFile).Contains("\"GameCoins\": 57"), TimeSpan.FromSeconds(20)));
        }
        finally
        {
            // Frees the blocked workers even when an assertion fails, as the pool is shared by the
            // whole process.
            busy.Set();
        }
        Assert.Contains("Later", File.ReadAllText(SettingsFile));
        game.Restart();
        Assert.Equal("Zoë", Settings.GetString("Name"));
    }

    /// <summary>
    /// A file that is no complete JSON object falls back on the backup's 80. One that is readable
    /// but has a count of the wrong kind gives the starting 50, and the backup is left alone.
    /// </summary>
    [Theory]
    [InlineData("""{ "GameCoins": 12""", 80)]
    [InlineData("", 80)]
    [InlineData("[80]", 80)]
    [InlineData("""{ "GameCoins": "many" }""", 50)]
    [InlineData("""{ "GameCoins": 1.5 }""", 50)]
    public void A_spoilt_file_gives_one_line_and_is_never_overwritten(string spoilt, int coins)
    {
        File.WriteAllText(SettingsFile + ".bak", """{ "GameCoins": 80 }""");
        File.WriteAllText(SettingsFile, spoilt);
        using var game = Open();
        Assert.Equal(coins, game.Coins);

        for (var saves = 0; saves < 3; saves++)
        {
            PlayerPrefsKey.AddGameCoins(1);
            game.Restart();
        }

        Assert.Equal(coins + 3, game.Coins);
        Assert.Single(game.Log.Troubles);
        // The damaged text must still be found in some file of the folder, whatever its name,
        // after three more saves.
        Assert.Contains(spoilt, Directory.GetFiles(Folder).Select(File.ReadAllText));
    }

    // Permissions would not stop root, so a folder in the temporary file's way refuses the write, and the full device fails it.
    [Theory]
    [InlineData("refuses")]
    [InlineData("is full")]
    public void A_folder_that_takes_no_save_gives_one_line_and_is_tried_again(string trouble)
    {
        // The device that reports itself full exists on Linux, so elsewhere this case passes
        // without checking anything.
        if (trouble == "is full" && !OperatingSystem.IsLinux()) return;
        File.WriteAllText(SettingsFile, """{ "GameCoins": 80 }""");
        var obstacle = trouble == "refuses"
            ? Directory.CreateDirectory(SettingsFile + ".tmp")
            : File.CreateSymbolicLink(SettingsFile + ".tmp", "/dev/full");
        using var game = Open();

        for (var saves = 0; saves < 3; saves++)
        {
            PlayerPrefsKey.AddGameCoins(1);
            // Flush forces an attempt each time, so three failures in a row must still give a
            // single line in the log.
            Settings.Flush();
        }
        Assert.StartsWith("Cannot save", Assert.Single(game.Log.Troubles));
        // The coins go on counting in memory, 80 + 3, while the old file stays as it was.
        Assert.Equal((83, """{ "GameCoins": 80 }"""), (game.Coins, File.ReadAllText(SettingsFile)));

        obstacle.Delete();
        game.Restart();
        Assert.Equal(83, game.Coins);
    }

    /// <summary>
    /// The drive path is refused on every system, even where a backslash is an ordinary character
    /// in a file name.
    /// </summary>
    [Theory]
    [InlineData("../settings.json")]
    [InlineData("..")]
    [InlineData(@"C:\x")]
    public void A_file_name_cannot_lead_out_of_the_folder(string name)
    {
        using var game = Open();
        Assert.Throws<ArgumentException>(() => Files.Write(name, []));
    }

    Player Open() => new(new() { DataDir = data.Path });
}
