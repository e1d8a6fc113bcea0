/*
 * Covers the ways into the city scene and its first moments: from the games list with ads,
 * straight from the start, and from the gorilla edition's home. A last test runs LodSet on its own
 * in a bare TestApp. The others drive a TestGame by taps and waits and look at what is on screen.
 */
using Chatty.Desktop;
using Chatty.DestroyCity;
using Chatty.Shell;

namespace Chatty.Tests.DestroyCity;

public sealed class CityEntryTests
{
    [Fact]
    public void Every_second_visit_begins_with_an_ad_and_the_hud_waits_for_it()
    {
        using var game = TestGame.Open("dog", SceneNames.Games, ads: true);
        foreach (var expectsAd in (bool[])[false, true, false, true])
        {
            game.Tap(CityScene.Name);
            game.WaitUntil(() => game.Scene == CityScene.Name);
            game.Step(3);
            // Exactly one of the two shows: the ad on the second and fourth visits, the pause
            // button on the first and third.
            Assert.Equal((expectsAd, !expectsAd), (game.Shows(HouseAdScreens.Ad), game.Shows("Pause")));

            game.WaitForScene(CityScene.Name);
            Assert.True(game.CanTap("Pause") && game.CanTap("Stick"));
            game.App.Scenes.Load(SceneNames.Games);
            game.Wait(1.5f);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_city_opens_on_the_whole_gorilla_with_nothing_between_it_and_the_camera(int seed)
    {
        // No settling time is allowed, so that the check starts with the earliest frames and goes
        // on for five seconds.
        using var game = TestGame.Open("dog", CityScene.Name, seed: seed, settle: 0);
        var gorilla = game.Look<PlayerMoveDestroy>().Node;
        for (var frame = 0; frame < 5 * GameClock.FramesPerSecond; frame++, game.Step())
        {
            var camera = Camera.Main!;
            foreach (var height in (float[])[.1f, 1, 2])
            {
                var point = gorilla.ToWorld(V(0, height, 0));
                var seen = camera.ToScreen(point);
                Assert.True(seen.Z > 0 && seen.X > 0 && seen.X < Screen.Width && seen.Y > 0 && seen.Y < Screen.Height, $"{seen}");
                // The gorilla's own layer is left out, or its body would block the line. Comparing
                // the name makes a failure tell what stood in the way.
                Assert.Null(Physics.Linecast(camera.Node.Position, point, ~LayerMask.Of(Layers.Player))?.Node.Name);
            }
        }
    }

    [Fact]
    public void The_gorillas_home_leads_to_the_city_by_way_of_a_tip()
    {
        using var game = TestGame.Open("gorilla", SceneNames.Home);
        // The button may not be ready as soon as the scene is open, so the tap waits for it.
        game.WaitUntil(() => game.CanTap("City"));
        game.Tap("City");
        game.Step(2);
        Assert.Matches("Destroy|Gorillas", game.TextOf("Tip"));
        game.WaitForScene(CityScene.Name);
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(2, 3)]
    public void Placements_are_copied_for_as_many_children_as_both_parents_have(int models, int copies)
    {
        Node Row(int count, float y) => new Node("Row").Add(Enumerable.Range(0, count).Select(i => new Node("Child").At(i, y)));
        Node parent = Row(models, 1), parent2 = Row(copies, 0);

        using var app = new TestApp(scene => scene.Add(parent, parent2, new LodSet { Parent = parent, Parent2 = parent2, CanSet = true }));
        app.Step(2);

        // The copied children are known by their height of 1. With 3 models and 2 copies the third
        // model is passed over; with 2 and 3 the third copy stays at 0.
        Assert.Equal(2, parent2.Children.Count(child => child.Position.Y == 1));
    }
}
