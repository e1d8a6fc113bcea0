/*
 * Tests how the game promotes other apps: the page of more apps, the pop-up on the way back from
 * the games menu, the carousel and the cat's prompt. Where a list is to be downloaded, a test puts
 * it on a loopback server with Publish, opens the game with Open, and runs frames in Await until
 * the answer has had its effect. Restart opens the game again on what the last run saved, which
 * shows what was cached. The calendar is moved by hand to reach another day.
 */
using System.Text.Json;
using Chatty.Desktop;
using Chatty.Editions;
using Chatty.Shell;
using SkiaSharp;

namespace Chatty.Tests.Shell;

[Collection(RealClock.Name)]
public sealed class PromotionTests : IDisposable
{
    static readonly byte[] Png = Stickers.Star.Rasterise(1).Encode(SKEncodedImageFormat.Png, 100).ToArray();

    /// <summary>
    /// xUnit makes a new instance for each case, so no two cases share a server, its answers or its
    /// record of requests.
    /// </summary>
    readonly LoopbackServer server = new();

    [Fact]
    public void From_the_dog_another_edition_is_reached_by_taps_and_has_a_wallet_of_its_own()
    {
        using var game = TestGame.Open("dog", "GameScene", coins: 700);

        game.Tap("MoreApps");
        game.Step(2);
        for (var swipes = 0; swipes < 30 && !game.CanTap("Chatty Bear"); swipes++) game.Drag(V(240, 200), V(240, 400), 1);
        game.Wait(1.5f);
        game.Tap("Chatty Bear");
        game.Wait(.4f);
        game.Tap(StoreSheet.PlayButton);
        game.WaitForScene("GameScene");

        // 50 coins is what a new wallet holds, so the dog's 700 have not come along.
        Assert.Equal(("bear", 50), (Edition.Current.Name, game.Coins));
    }

    [Fact]
    public void The_page_is_downloaded_once_and_refreshed_on_another_day_only_by_a_newer_version()
    {
        Publish("adsMore.json", 1, "a", "b");
        using var game = Open();
        AwaitRows(game, "a", "b");
        // The server sent a PNG, so a JPEG here shows that the picture was encoded anew for the
        // cache, whatever its file name says.
        Assert.Equal(SKEncodedImageFormat.Jpeg, SKCodec.Create(Path.Combine(Files.Root, "promo", "a.png.png")).EncodedFormat);

        // The version stays at 1 while the app's name changes, so a row called "same" would betray
        // a refresh that should not have happened.
        Publish("adsMore.json", 1, "same");
        server.Requests.Clear();
        game.Restart("GameScene");
        AwaitRows(game, "a", "b");
        Assert.DoesNotContain("adsMore.json", server.Requests);

        // Into the new year, where the day's number is smaller.
        game.Calendar.Now = new(2026, 1, 5);
        game.Restart("GameScene");
        Await(game, () => server.Requests.Contains("adsMore.json"));
        AwaitRows(game, "a", "b");

        // The date has not moved since the last request, so an answer with nothing newer must not
        // use up the day's refresh.
        Publish("adsMore.json", 2, "c");
        game.Restart("GameScene");
        AwaitRows(game, "c");
        // The stamp is the day of the year: 5 for the fifth of January.
        Assert.Equal(5, Settings.GetInt("UpdateAdsMoreTime"));
    }

    [Theory]
    [InlineData("down")]
    [InlineData("hangs")]
    [InlineData("error")]
    [InlineData("broken json")]
    [InlineData("broken picture")]
    public void A_bad_server_leaves_the_siblings_on_the_page_and_spoils_no_later_download(string trouble)
    {
        // "error" needs no line of its own: the list has no answer yet, so the server replies 404.
        if (trouble == "down") server.Dispose();
        server.Hangs = trouble == "hangs";
        if (trouble == "broken json") server.Answers["adsMore.json"] = "{\"games\": [3"u8.ToArray();
        if (trouble == "broken picture") Publish("adsMore.json", 1, "a");
        // This must follow Publish, which has just stored a good picture under the same path. The
        // three bytes are no picture, and the second Publish below replaces them.
        server.Answers["image/a.png"] = [1, 2, 3];
        using var game = Open();

        // A hanging server gives no answer to complain of, so there the arrival of the request is
        // the sign to go on; in the other cases it is the logged trouble.
        Await(game, () =>
            server.Hangs ? server.Requests.Contains("adsMore.json") : game.Log.Troubles.Any(line => line.StartsWith("MoreAppsPage: ")));
        Assert.Contains("Chatty Bear", Rows(game));
        // A disposed server cannot be started again, so the recovery is tested for the other
        // troubles only.
        if (trouble == "down") return;

        server.Hangs = false;
        Publish("adsMore.json", 1, "a");
        game.Restart("GameScene");
        AwaitRows(game, "a");
    }

    [Fact]
    public void A_cache_that_does_not_parse_is_downloaded_again()
    {
        using var game = Open();
        // The server had no list while the game opened, so this broken text is the only cache that
        // the restart can find.
        Files.Write("adsMore.json", "nonsense"u8);
        Publish("adsMore.json", 1, "a");

        game.Restart("GameScene");

        AwaitRows(game, "a");
    }

    [Theory]
    [InlineData("settings.json")]
    [InlineData("../settings.json")]
    [InlineData("..\\adsFull.json")]
    [InlineData("..")]
    [InlineData("a?b=c#d")]
    public void No_icon_name_reaches_a_file_that_is_not_a_promotion_picture(string icon)
    {
        using var game = Open();
        Settings.SetInt("GameCoins", 77);
        // The name is escaped as one piece, so "a?b=c#d" is answered at "a%3Fb%3Dc%23d" and is not
        // cut off at the question mark.
        server.Answers["image/" + Uri.EscapeDataString(icon)] = Png;
        foreach (var version in new[] { 1, 2 })
        {
            server.Answers["adsFull.json"] =
                JsonSerializer.SerializeToUtf8Bytes(new { Version = version, games = Enumerable.Repeat(new { icon }, 3) });
            // A list is asked for once a day, so the second version needs a new date to be
            // fetched.
            game.Calendar.Now += TimeSpan.FromDays(1);
            game.Restart("Games");
            // A name with ".." as a whole part between slashes gets no picture, so for it the
            // day's stamp is enough. "..\adsFull.json" has no slash and counts as a plain name, so
            // its picture must load.
            Await(game, () => Settings.GetInt("UpdateAdsFullTime") == game.Calendar.Now.DayOfYear
                && (icon.Split('/').Contains("..") || CrossPromoController.Instance!.AdLoaded));
        }

        game.Restart("Games");
        Assert.Equal(77, game.Coins);
        // A picture written over the list would not parse, and one written over the settings would
        // have lost the 77 coins.
        Assert.Equal(2, Files.Read("adsFull.json", PromoDescriptor.Parse)?.Version);
    }

    [Theory]
    [InlineData("adsMore.json", "ok.jpg.png")]
    [InlineData("adsFull.json", "ok.jpg")]
    public void A_picture_in_a_folder_is_asked_for_there_and_cached_under_its_own_name(string list, string cached)
    {
        const string asked = "image/sub/my%20dir/ok.jpg";
        var app = new { name = "a", pkg = "org.other.a", icon = "sub/my dir/ok.jpg" };
        // Both apps name the same icon, yet one request is expected, with the slashes kept and the
        // space sent as %20.
        server.Answers[list] = JsonSerializer.SerializeToUtf8Bytes(new { Version = 1, games = new[] { app, app with { name = "b" } } });
        server.Answers[asked] = Png;
        using var game = Open();

        Await(game, () => server.Requests.Any(path => path.StartsWith("image/")));
        Assert.Equal([asked], server.Requests.Where(path => path.StartsWith("image/")));

        // The folders are dropped from the cached name, and the page's pictures get a further
        // ".png" where the pop-up's do not.
        Await(game, () => File.Exists(Path.Combine(Files.Root, PromoPictures.FolderName, cached)));
        Assert.DoesNotContain(game.Log.Troubles, line => line.Contains("ok.jpg"));
    }

    [Fact]
    public void The_pop_up_shows_the_next_app_from_the_second_visit_on_at_most_every_twelve_hours()
    {
        Publish("adsFull.json", 1, "a", "b", "c");
        using var game = Open();
        Assert.False(game.Shows("PromoWindow"));

        // The first visit is the one made by Open. The second brings "a"; 11.9 hours later is too
        // soon, and .1 more makes the twelve that bring "b".
        Assert.Equal("a", PoppedUpAfter(hours: 0));
        Assert.Null(PoppedUpAfter(hours: 11.9));
        Assert.Equal("b", PoppedUpAfter(hours: .1));

        string? PoppedUpAfter(double hours)
        {
            game.Calendar.Now += TimeSpan.FromHours(hours);
            game.Restart("Games");
            // The picture has to be loaded before the way back, where the pop-up is due. Within
            // the twelve hours none is due, so there is nothing to wait for.
            if (CrossPromoController.CanShowAds(12)) Await(game, () => CrossPromoController.Instance!.AdLoaded);
            game.Tap("Back");
            game.WaitForScene("GameScene");
            if (!game.Shows("PromoWindow")) return null;
            game.Tap("OkBtn");
            game.Wait(.4f);
            // The store sheet shows the package, which Publish made from the app's name, so
            // cutting the prefix gives the name back.
            return game.TextOf("Address").Replace("org.other.", "");
        }
    }

    [Fact]
    public void A_picture_that_a_closed_run_was_still_fetching_leaves_the_next_run_its_own()
    {
        Publish("adsFull.json", 1, "a", "b");
        server.Holding = "image/a.png";
        using var game = Open();
        Await(game, () => server.Requests.Contains("image/a.png"));

        game.Restart("Games");
        // The second request comes from the new run while the first is still held, so letting go
        // answers both at about the same time.
        Await(game, () => server.Requests.Count(path => path == "image/a.png") == 2);
        server.Holding = null;
        // Trouble also ends the wait, so that a failure shows in the checks below at once and not
        // after the time limit.
        Await(game, () => CrossPromoController.Instance!.AdLoaded || game.Log.Troubles.Any(line => line.Contains("a.png")));

        Assert.True(CrossPromoController.Instance!.AdLoaded);
        Assert.DoesNotContain(game.Log.Troubles, line => line.Contains("a.png"));
    }

    [Fact]
    public void The_back_key_closes_the_pop_up_and_the_prompt_before_it_offers_to_leave()
    {
        Publish("adsFull.json", 1, "a", "b", "c");
        using (var dog = Open())
        {
            Await(dog, () => CrossPromoController.Instance!.AdLoaded);
            dog.Restart("Games");
            Await(dog, () => CrossPromoController.Instance!.AdLoaded);
            dog.Tap("Back");
            dog.WaitForScene("GameScene");
            Assert.True(dog.Shows("PromoWindow"));

            dog.Type(Key.Escape);
            dog.Wait(.5f);
            // One press must do one thing: close the pop-up without also opening the panel that
            // offers to leave.
            Assert.Equal((false, false), (dog.Shows("PromoWindow"), dog.Shows("ExitPanel")));
        }

        using var cat = TestGame.Open("cat", "GameScene");
        // The first request is one of those that bring up the prompt.
        UIShowMore.Instance!.ShowMore();
        cat.Wait(.3f);
        cat.Type(Key.Escape);
        cat.Wait(.5f);
        Assert.Equal((false, false), (cat.Shows("MorePanel"), cat.Shows("ExitPanel")));
    }

    [Fact]
    public void The_carousel_pages_by_button_and_by_swipe_and_offers_the_app_on_show()
    {
        using var game = TestGame.Open("friends", "GameScene");
        game.Tap("Store");

        game.Tap("Previous");
        game.Drag(V(100, 450), V(420, 450), 1);
        game.Wait(1);
        game.Tap("DownLoad");
        game.Wait(.4f);

        Assert.Equal("Chatty Parrot", game.TextOf(StoreSheet.Name + "/Heading"));
    }

    [Fact]
    public void The_cats_prompt_comes_at_the_first_fourth_and_tenth_request()
    {
        using var game = TestGame.Open("cat", "GameScene");

        // The query is lazy: the requests are made while Assert.Equal reads it, and reading it
        // again would make 35 more. The gaps between prompts grow: 3, 6, 10, 15.
        var shown = Enumerable.Range(1, 35).Where(_ =>
        {
            UIShowMore.Instance!.ShowMore();
            game.Wait(.3f);
            if (!game.CanTap("Later")) return false;
            game.Tap("Later");
            return true;
        });

        Assert.Equal([1, 4, 10, 20, 35], shown);
    }

    public void Dispose() => server.Dispose();

    /// <summary>The server answers in real time, so frames go on until it has; the limit only ends a test that has failed.</summary>
    static void Await(TestGame game, Func<bool> condition)
    {
        // A frame runs before each check, on this thread, so the condition sees what the game has
        // made of the answer and at least one frame has passed.
        if (SpinWait.SpinUntil(() =>
        {
            game.Step();
            return condition();
        }, TimeSpan.FromMinutes(2))) return;
        var log = string.Join('\n', game.Log.Lines.TakeLast(40));
        var pool = $"{ThreadPool.PendingWorkItemCount} work items queued for {ThreadPool.ThreadCount} worker threads";
        Assert.Fail($"In \"{game.Scene}\" at time scale {Time.Scale}, waited in vain, with {pool}. The log:\n{log}");
    }

    /// <summary>
    /// The rows must be these names in this order and no others, so the built-in siblings have to
    /// be gone too.
    /// </summary>
    static void AwaitRows(TestGame game, params string[] names) => Await(game, () => Rows(game).SequenceEqual(names));

    static IEnumerable<string> Rows(TestGame game) => game.Look<MoreAppsHandler>().List.View.Find("Apps")!.Children.Select(row => row.Name);

    TestGame Open() => TestGame.Open("dog", "GameScene", promoUrl: server.Address);

    /// <summary>
    /// Replaces what the server answers from now on; a running game notices only when it next asks.
    /// </summary>
    void Publish(string list, int version, params string[] apps)
    {
        server.Answers[list] = JsonSerializer.SerializeToUtf8Bytes(
            new { Version = version, games = apps.Select(name => new { name, pkg = "org.other." + name, icon = name + ".png" }) });
        foreach (var name in apps) server.Answers[$"image/{name}.png"] = Png;
    }
}
