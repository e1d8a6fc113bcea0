/*
 * Plays the tile-swapping puzzle from its picture book to the board and on to the store, and
 * checks the clock, the swap count and the volumes. SwapVisit leafs through the book and puts the
 * tiles right; where a drop or its timing matters, the tests drag by hand. The last test opens no
 * game: it compares the pixels of each picture's tiles, because a player must be able to tell them
 * apart.
 */
using Chatty.Desktop;
using Chatty.Playtest;
using Chatty.Puzzles.Swap;
using SkiaSharp;

namespace Chatty.Tests;

public class SwapTests
{
    [Fact]
    public void A_picture_is_found_in_the_book_put_together_and_leads_to_its_edition()
    {
        using var game = TestGame.Open("dog", SwapScenes.Menu, coins: 7);
        var wanted = PuzzlePicture.All[5];
        // The hint stays until the book has been leafed through. Turning one page and back also
        // shows that a picture can be tapped only on its own page.
        Assert.True(game.Shows("Guide"));
        SwapVisit.Leaf(game, 1);
        Assert.False(game.CanTap(wanted.Name));
        SwapVisit.Leaf(game, -1);
        Assert.False(game.Shows("Guide"));
        game.Tap(wanted.Name);
        game.WaitForScene(SwapScenes.Board);

        SwapVisit.Solve(game);
        // Longer than the countdown of about a minute, so a clock that ran on after the win would
        // bring up the failure panel.
        game.Wait(70);

        Assert.False(game.Shows("FailedPanel"));
        // Four swaps put the board right, and the win pays no coins.
        Assert.Equal(("004", wanted.Partner.Title, 7), (game.TextOf("Swaps"), game.TextOf("GameName"), game.Coins));
        Assert.Superset(new HashSet<string> { "RocketShoot", "RocketBang", "RocketCrackle" }, game.Heard.ToHashSet());
        game.Tap("Store");
        game.Wait(.6f);
        Assert.Equal(wanted.Partner.Title, game.TextOf(StoreSheet.Name + "/Heading"));
    }

    [Fact]
    public void A_tile_dropped_beside_the_board_slides_back_and_counts_no_swap()
    {
        using var game = TestGame.Open("dog", SwapScenes.Board, settle: 1.5f);
        // Eight of the nine tiles start in the wrong place.
        Assert.Equal(8, SwapVisit.Astray(game).Length);
        var middle = game.PlaceOf("DPPiece1_1")!.Value;

        // The point lies off the board, so the tile has no partner to change with and must return
        // to exactly where it was.
        game.Drag(middle, new(240, 20));
        game.Wait(.4f);

        Assert.Equal((middle, "000"), (game.PlaceOf("DPPiece1_1"), game.TextOf("Swaps")));
    }

    [Fact]
    public void Time_runs_out_except_in_a_pause_and_a_fresh_try_can_be_won()
    {
        using var game =
            TestGame.Open("dog", SwapScenes.Board, saved: settings => settings.SetString(PuzzlePicture.Key, "Nobody"), settle: 1.5f);
        game.Tap("Pause");
        // The pause is longer than the whole countdown; 58 seconds of play afterwards still leave
        // one.
        game.Wait(70);
        game.Tap("Resume");
        game.Wait(58);
        Assert.Equal("0 : 01", game.TextOf("Time"));

        game.Press(game.PlaceOf("DPPiece0_0")!.Value);
        // The move takes three seconds, so time runs out with the tile in hand. Letting go over
        // another tile must then count no swap.
        game.MoveTo(game.PlaceOf("DPPiece2_2")!.Value, 3);
        game.Release();
        Assert.Equal("000", game.TextOf("Swaps"));
        game.Tap("FailedPanel/Again");
        SwapVisit.Solve(game);

        Assert.True(game.Shows("SuccessPanel"));
    }

    [Fact]
    public void The_menus_volumes_hold_on_the_board()
    {
        using var game = TestGame.Open("dog", SwapScenes.Menu);
        game.Tap("MusicButton");
        // A tap on the slider lands in its middle, hence the volume of one half.
        game.Tap("SoundSlider");

        game.Restart(SwapScenes.Board);

        Assert.Equal(0, game.Look<AudioManager>().MusicVolume);
        Assert.Equal(.5f, game.Look<AudioManager>().SFXVolume, .01f);
    }

    [Fact]
    public void No_two_tiles_of_a_picture_look_alike()
    {
        const int tile = 14;
        Assert.All(PuzzlePicture.All, picture =>
        {
            using var bitmap = picture.Whole.Rasterise(3 * tile / PuzzlePicture.Side);
            // Cuts the picture into nine tiles, row by row, each a list of its 196 pixels. For
            // tile 5, t % 3 = 2 and t / 3 = 1 give the right column of the middle row.
            var tiles = Enumerable.Range(0, 9)
                .Select(t => Enumerable.Range(0, tile * tile).Select(p => bitmap.GetPixel(t % 3 * tile + p % tile, t / 3 * tile + p / tile))
                    .ToArray()).ToArray();
            // Each tile is compared only with those before it, so every pair is counted once. The
            // smallest count over the pairs decides.
            var leastDifferent =
                tiles.SelectMany((a, i) => tiles.Take(i).Select(b => a.Zip(b).Count(pair => Differ(pair.First, pair.Second)))).Min();
            // The limit is 196 / 10 in whole numbers, so at least 20 pixels must differ.
            Assert.True(leastDifferent > tile * tile / 10, $"{picture.Name}: two tiles differ in only {leastDifferent} pixels");
        });

        // The channel differences are added up, so a slight change of shade does not count as a
        // difference.
        static bool Differ(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 60;
    }
}
