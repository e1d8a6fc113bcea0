/*
 * Walks through the theme park and the snow and checks rides, seats, coins and the way there from
 * home. A Stroller steers the walker to a named place, AtGate builds on it to begin a ride with a
 * known purse, and Travel measures how far a node moves while something is played. Many tests
 * finish with AssertWalks, which proves that the player has the walker back, and it moves the
 * walker in doing so.
 */
using Chatty.Outings.ThemePark;
using Chatty.Playtest;
using Chatty.Shell;
using Chatty.Walking;

namespace Chatty.Tests.Outings;

public sealed class ParkTests
{
    [Theory]
    [InlineData("FerrisGate", "GentleMusic")]
    [InlineData("CarouselGate", "CarouselMusic")]
    [InlineData("CoasterGate", "Rattle")]
    [InlineData("BumperGate", "FastMusic")]
    public void A_ride_costs_exactly_ten_has_its_own_view_and_sound_and_gives_the_walker_back(string gate, string sound)
    {
        using var game = AtGate(gate, coins: 10);

        game.Tap("Enter");
        game.Wait(3);

        Assert.Equal((0, "PlayCamera", false), (game.Coins, Camera.Main!.Node.Name, game.Shows("Pause")));
        Assert.Contains(sound, game.Heard);
        game.Tap("ExitRide");
        new Stroller(game).WaitForTheEnd();
        AssertWalks(game);
        // AssertWalks has just led the walker away from the gate, which is why the button must be
        // gone by now.
        Assert.False(game.Shows("Enter"));
    }

    [Fact]
    public void A_ride_left_early_does_not_cut_the_next_one_short_which_ends_by_itself()
    {
        using var game = AtGate("FerrisGate", coins: 20);
        game.Tap("Enter");
        game.Wait(10);
        game.Tap("ExitRide");
        new Stroller(game).WaitForTheEnd();
        game.Wait(.4f);

        game.Tap("Enter");
        var began = Time.Now;
        new Stroller(game).WaitForTheEnd();

        // The full ride takes about 27 seconds. An end left over from the first ride would come
        // roughly 17 seconds after that one was left, and so far too early.
        Assert.InRange(Time.Now - began, 26.8f, 27.2f);
    }

    [Fact]
    public void With_too_few_coins_nothing_is_spent_and_a_video_gives_twenty()
    {
        using var game = AtGate("CoasterGate", coins: 9, ads: true);

        game.Tap("Enter");
        game.Wait(.4f);
        // Nine coins are one short of the price. None may be taken, and the stick is hidden while
        // the offer is open.
        Assert.Equal((9, false), (game.Coins, game.Shows("Stick")));
        game.Tap("WatchAds");
        game.SitThroughAd();
        game.Tap("Close");

        Assert.Equal(29, game.Coins);
        AssertWalks(game);
    }

    [Fact]
    public void A_bumper_car_wanders_until_it_is_driven_and_again_afterwards()
    {
        using var game = AtGate("BumperGate", coins: 10);
        var car = game.Look<CarMove>().Node;
        Assert.True(Travel(game, car, () => game.Wait(4)) > 3);

        game.Tap("Enter");
        game.Wait(.3f);
        var heading = car.Euler.Y;
        game.Wait(1);
        // A wandering car would turn by itself, so a second of unchanged heading without keys
        // shows that the player has taken over.
        Assert.Equal(heading, car.Euler.Y, .1f);
        game.Hold(Key.Right, true);
        Assert.True(Travel(game, car, () => game.Type(Key.Up, 4)) > 8);
        game.LetGoOfKeys();
        game.Tap("Action2");
        Assert.Superset(new HashSet<string> { "Honk", "Bump" }, game.Heard.ToHashSet());
        game.Tap("ExitRide");
        new Stroller(game).WaitForTheEnd();

        Assert.True(game.CanTap("Action1") && Travel(game, car, () => game.Wait(4)) > 3);
    }

    [Fact]
    public void A_second_tap_on_the_seat_does_not_change_where_the_walker_is_put_back()
    {
        using var game = TestGame.Open("dog", ParkScene.Name);
        var walker = game.Look<PlayerMove>().Node;
        new Stroller(game).Face("PlaneSeat");
        var stood = walker.Position;

        game.Tap("PlaneSeat");
        game.Wait(2);
        Assert.True(walker.Position.Y > 2);
        // The walker is now up in the seat, so if this tap noted the place again, getting down
        // would leave it in the air.
        game.Tap("PlaneSeat");
        game.Tap("GetDown");

        Assert.Equal(0, Vector3.Distance(stood, walker.Position), .1f);
        AssertWalks(game);
    }

    [Fact]
    public void The_swing_seats_the_walker_is_pushed_by_a_swipe_and_is_left_by_a_jump()
    {
        using var game = TestGame.Open("gorilla", ParkScene.Name);
        var (stroller, walker) = (new Stroller(game), game.Look<PlayerMove>().Node);
        stroller.WalkTo("Swing", V(-3, 0, 3));
        stroller.Face("Swing");
        game.Tap("SwingSeat");
        game.WaitUntil(() => game.CanTap("GetDown"));

        // A tap in one spot is no swipe and must leave the swing at rest. The drag across the
        // screen below is what sets it going.
        game.Tap(V(400, 200));
        Assert.Equal(0, Travel(game, walker, () => game.Wait(1)), .01f);
        game.Drag(V(200, 200), V(600, 200), .3f);
        Assert.True(Travel(game, walker, () => game.Wait(3)) > 6);
        // The walker gets down while the swing is still moving, and must land and walk all the
        // same.
        game.Tap("GetDown");

        AssertWalks(game);
    }

    [Fact]
    public void The_trampoline_bounces_on_and_on_and_sometimes_higher()
    {
        using var game = TestGame.Open("dog", ParkScene.Name);
        var walker = game.Look<PlayerMove>();
        new Stroller(game).WalkTo("Trampoline");
        List<float> heights = [];
        game.Stepped += () => heights.Add(walker.Node.Position.Y);

        game.Wait(20);

        // The first and last heights are skipped because a peak needs a neighbour on both sides.
        // It must be higher than the one before but may equal the one after, so 1.9, 2, 2, 1.9
        // counts as one peak.
        var peaks = heights.Index().Skip(1).SkipLast(1)
            .Where(at => at.Item > Math.Max(1, heights[at.Index - 1]) && at.Item >= heights[at.Index + 1]).ToArray();
        // Higher bounces must occur at least twice, yet make up no more than half of the peaks.
        Assert.InRange(peaks.Count(peak => peak.Item > 2.1f), 2, peaks.Length / 2);
        Assert.True(peaks.Length > 15);
        AssertWalks(game);
    }

    [Fact]
    public void A_coin_pays_twenty_once_in_each_hour_of_the_clock()
    {
        using var game = TestGame.Open("dog", ParkScene.Name, coins: 0);
        // The second visit comes with the clock unmoved and adds nothing. One hour later the coin
        // pays again, which makes 40.
        foreach (var (hours, coins) in (ReadOnlySpan<(int, int)>)[(0, 20), (0, 20), (1, 40)])
        {
            game.Calendar.Now += TimeSpan.FromHours(hours);
            game.Restart(ParkScene.Name);
            game.Type(Key.Up, 2.2f);
            game.Type(Key.Down, 1);
            Assert.Equal(coins, game.Coins);
        }
    }

    [Fact]
    public void A_low_railing_stops_a_walk_but_not_a_jump()
    {
        using var game = TestGame.Open("dog", ParkScene.Name);
        var walker = game.Look<PlayerMove>().Node;
        // Right turns the walker so that Up leads it along x towards the railing, where it must
        // stop between 2 and 3.
        game.Type(Key.Right, .75f);
        game.Type(Key.Up, 1.5f);
        Assert.InRange(walker.Position.X, 2, 3);

        game.Hold(Key.Up, true);
        game.Type(Key.Space, 1.2f);

        Assert.True(walker.Position.X > 4);
    }

    [Theory]
    [InlineData("dog", 1, ParkScene.Name, "Dog")]
    [InlineData("dog", 2, SnowScene.Name, "Dog")]
    [InlineData("dinosaur", 0, SnowScene.Name, "Dinosaur")]
    [InlineData("safari", 1, ParkScene.Name, "Giraffe")]
    public void The_walk_button_takes_the_chosen_character_to_the_place_that_suits_its_home(string edition, int choice, string scene,
        string species)
    {
        using var game = TestGame.Open(edition, SceneNames.Home, saved: settings =>
            settings.SetInt(edition == "dog" ? "BGIndex" : "CurrentPlayer", choice));

        game.Tap("Walk");
        game.WaitForScene(scene);

        Assert.NotNull(game.Look<PlayerMove>().Node.Find(species));
        AssertWalks(game);
    }

    [Fact]
    public void In_the_snow_animals_wander_and_a_snowman_sparkles_while_the_walker_is_near()
    {
        using var game = TestGame.Open("dinosaur", SnowScene.Name);
        var (sparkles, animal) = (game.Look<SnowMan>().Partic1, game.Look<AnimalsAI>().Node);

        game.Type(Key.Up, 1.6f);
        Assert.True(sparkles.IsAlive);
        game.Type(Key.Down, 1.6f);
        // The five seconds spent watching the animal also give the sparkles time to die out, so
        // this has to come before the next check.
        Assert.True(Travel(game, animal, () => game.Wait(5)) > 1);
        Assert.False(sparkles.IsAlive);
        game.Tap("Back");
        game.WaitForScene(SceneNames.Home);
    }

    static TestGame AtGate(string gate, int coins, bool ads = false)
    {
        var game = TestGame.Open("dog", ParkScene.Name, ads: ads);
        new Stroller(game).WalkTo(gate);
        // The purse is set after the walk, by the difference, so coins picked up on the way do not
        // count. The sum may be negative.
        PlayerPrefsKey.AddGameCoins(coins - game.Coins);
        return game;
    }

    static float Travel(TestGame game, Node node, Action play)
    {
        var (last, way) = (node.Position, 0f);
        // The steps are added up as a path on the ground, so going round in a circle counts in
        // full and height does not count.
        void Measure() => (last, way) = (node.Position, way + (node.Position - last).Flat().Length());
        game.Stepped += Measure;
        play();
        // Without this the measuring would go on in later steps, once more for each call.
        game.Stepped -= Measure;
        return way;
    }

    static void AssertWalks(TestGame game)
    {
        var walker = game.Look<PlayerMove>();
        Assert.True(Travel(game, walker.Node, () => game.Type(Key.Down, 1.2f)) > 4);
        // The second gives the walker time to come to the ground before it is checked. The
        // renderer is looked at too, since a walker that moves unseen has not been given back.
        game.Wait(1);
        Assert.True(walker.IsGrounded && game.Shows("Stick") && walker.Node.GetInBranch<SkinnedMeshRenderer>()!.IsSeen);
        Assert.Equal(0, walker.Node.Position.Y, .1f);
    }
}
