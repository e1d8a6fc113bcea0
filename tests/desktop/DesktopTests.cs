/*
 * Checks the desktop shell around the game: frame pacing, the sheets that take the place of a
 * phone's store and sharing, and the log. The sheet tests open a TestGame, call Platform's
 * services as the game would, wait for the sheet and tap its buttons. What would leave the game is
 * recorded in game.Desktop, where the tests read it.
 */
using Chatty.Desktop;
using Chatty.Editions;
using Chatty.Playtest;
using Chatty.Shell;

namespace Chatty.Tests.Desktop;

public class DesktopTests
{
    [Theory]
    [InlineData(7, 600)]
    [InlineData(50, 600)]
    [InlineData(1000, 1 + 10 * FramePacer.MostFramesPerPicture)]
    public void The_game_keeps_its_speed_whatever_the_display_does_but_never_races_after_a_stall(int millisecondsPerPicture, int frames)
    {
        // Ten seconds are played at 60 frames a second. At 50 ms a picture is due 3 frames, which
        // makes 600. At 1000 ms it would be due 60, so the cap decides: one frame at the first
        // call and the most allowed at each of the ten after it.
        var pacer = new FramePacer();
        var played = Enumerable.Range(0, 10_000 / millisecondsPerPicture + 1)
            .Sum(n => pacer.FramesDue(TimeSpan.FromMilliseconds(n * millisecondsPerPicture)));
        Assert.InRange(played, frames - 1, frames + 1);
    }

    [Fact]
    public void The_store_sheet_holds_the_game_and_leads_to_the_edition_that_it_shows()
    {
        using var game = TestGame.Open("dog", SceneNames.Games);
        var sibling = Family.All[^1];

        Platform.Links!.Open(ILinks.StorePage + sibling.Identifier);
        game.Wait(.6f);
        // An open sheet covers the game's own buttons. Escape must close the sheet alone and leave
        // the scene behind it as it was.
        Assert.False(game.CanTap("Back"));
        game.Type(Key.Escape);
        Assert.Equal((SceneNames.Games, false), (game.Scene, game.Shows(StoreSheet.Name)));

        Platform.Links.Open(ILinks.StorePage + sibling.Identifier);
        game.Wait(.6f);
        game.Tap(StoreSheet.PlayButton);
        Assert.Equal(sibling.Identifier, Platform.Identifier);
        // Changing to another edition happens inside the game, so nothing is handed to the
        // desktop.
        Assert.Empty(game.Desktop.Opened);
    }

    [Theory]
    [InlineData("https://example.org/apps", true)]
    [InlineData("market://details?id=org.example.other", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    public void Only_store_and_web_addresses_are_handed_on_and_only_by_a_second_tap(string address, bool handedOn)
    {
        using var game = TestGame.Open("dog", SceneNames.Games);

        Platform.Links!.Open(address);
        game.Wait(.6f);
        Assert.Empty(game.Desktop.Opened);
        // A refused address may bring up no sheet, so the tap depends on one being there.
        if (game.Shows(StoreSheet.Name)) game.Tap(StoreSheet.OpenButton);

        Assert.Equal(handedOn ? [new Uri(address)] : [], game.Desktop.Opened);
    }

    [Fact]
    public void The_share_sheet_copies_the_text_and_shows_the_files_folder_also_in_a_paused_game()
    {
        using var game = TestGame.Open("dog", SceneNames.Games);
        // In a file address an unescaped # would begin a fragment and cut the folder's name short,
        // which LocalPath below would reveal.
        var folder = Path.Combine(Files.Root, "my #1 photos");
        Time.Scale = 0;

        Platform.ShareSheet!.Share("Subject", "Look!", "Share via...", Path.Combine(folder, "dog.png"));
        game.Wait(.6f);
        // The order matters: the sheet has to stay open through copying and showing the folder
        // until it is closed.
        foreach (var button in (string[])[ShareSheet.CopyButton, ShareSheet.FolderButton, Sheet.CloseButton]) game.Tap(button);

        Assert.Equal(("Look!", folder), (game.Desktop.Clipboard, Assert.Single(game.Desktop.Opened).LocalPath));
        Assert.True(game.CanTap("Back"));
    }

    [Fact]
    public void The_terminal_gets_each_trouble_once_as_one_line_and_the_file_gets_everything()
    {
        using var folder = new TemporaryFolder();
        using var terminal = new StringWriter { NewLine = "\n" };
        // The log is disposed before its file is read. The terminal is to get the first line of
        // the repeated error once, and nothing of the routine entry.
        using (var log = new LogFile(folder.Path, terminal))
        {
            log.Write(LogLevel.Info, "Routine");
            for (var frame = 0; frame < 3; frame++) log.Write(LogLevel.Error, "Fault\n   at Somewhere");
        }

        Assert.Equal("Fault\n", terminal.ToString());
        Assert.Matches("(?s)Routine.*Somewhere", File.ReadAllText(Path.Combine(folder.Path, LogFile.Name)));
    }
}
