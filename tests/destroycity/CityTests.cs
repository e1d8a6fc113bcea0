/*
 * Plays the city scene through keys, buttons and direct changes to its objects, and checks
 * climbing, fighting, damage, scoring, water and animals. Each test starts its own game with no
 * coins. Most first put things in place with GrowTo and Stand, then act, let game time pass and
 * compare health, coins or positions. All and Building find the objects to work on, while Growth
 * and Walker look the gorilla's behaviours up afresh at each use.
 */
using Chatty.DestroyCity;
using Chatty.Playtest;
using Chatty.Shell;
using Chatty.Walking;
using Props = Chatty.DestroyCity.Props;

namespace Chatty.Tests.DestroyCity;

public sealed class CityTests : IDisposable
{
    readonly TestGame game = TestGame.Open("dog", CityScene.Name, coins: 0);

    PlayerGrowing Growth => game.Look<PlayerGrowing>();
    PlayerMoveDestroy Walker => game.Look<PlayerMoveDestroy>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_rampage_by_the_keys_reaches_level_ten_pays_exactly_its_scores_and_is_cleared_away()
    {
        // The lists are taken before the rampage, so that what is removed from the scene can still
        // be counted afterwards. The check on the number of buildings keeps the test from passing
        // on an empty city.
        var (props, cars, buildings) = (All<Props>(), All<Vehicle>(), All<DestructibleBuilding>());
        var (growth, bodies) = (Growth, Physics.BodyCount);
        Assert.True(buildings.Length >= 40);

        new Rampager(game).Until(() => growth.CurrentLevel == 10, 400);

        // Fires burn on and buildings sink for a while yet, and each may set off more.
        for (var wait = 0; wait < 20 && All<DestroyOnParticlesDone>().Length + All<VehicleDamageEffect>()
            .Count(smoke => smoke.onFire) > 0; wait++)
            game.Wait(7);
        game.Wait(7);

        // What counts as smashed differs by kind: a prop that has had its first collision, a car
        // marked destroyed, a building whose node is gone. Equal sums show that none was paid
        // twice or missed.
        var smashed = props.Where(prop => !prop.IsFirstCollision).Sum(prop => prop.Score) + cars.Where(car => car.destroyed)
            .Sum(car => car.score)
            + buildings.Where(building => !building.Exists).Sum(building => building.destructibleData.score);
        Assert.Equal(smashed, game.Coins);
        Assert.Equal("10", game.TextOf("Level"));
        Assert.Equal(10, growth.Node.LocalScale.Y, .02f);
        Assert.Equal(-50, growth.VirtualCamera.FollowOffset.Z, .1f);
        Assert.True(Physics.BodyCount < bodies);
        Assert.Empty(All<DestroyOnParticlesDone>());
        // Pooled effects are used again, so a behaviour added at each use would pile up on them.
        Assert.All(Loader.Pool!.Node.Children, effect => Assert.True(effect.Behaviours.OfType<DestroyOnParticlesDone>().Count() <= 1));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void A_jump_at_a_wall_catches_it_and_the_gorilla_climbs_the_solid_wall_to_the_roof_and_stands_there(int level)
    {
        var building = Building(9);
        var (walker, tower) = (Walker, building.Node.Require<Collider>().Bounds);
        GrowTo(level);
        // The distance grows with the level because the gorilla does: 2 from the wall at level 1,
        // 6 at level 5.
        Stand(tower.Center with { Z = tower.Min.Z - level - 1 });

        game.Hold(Key.Up, true);
        game.Wait(.3f);
        game.Type(Key.Space);
        game.WaitUntil(() => walker.IsOnWall, 1);
        game.Hold(Key.Up, false);
        game.Wait(.1f);
        // With no key held the height must stay the same for a second, which shows that the
        // gorilla clings and does not slide.
        var height = walker.Node.Position.Y;
        game.Wait(1);
        Assert.Equal(height, walker.Node.Position.Y, .01f);
        // The wall being climbed must stay opaque, not fade out for the camera.
        Assert.All(building.Node.AllInBranch<MeshRenderer>(), wall => Assert.Equal(1, wall.Tint.A));

        game.Hold(Key.Up, true);
        game.WaitUntil(() => walker.IsGrounded, 15);
        game.Hold(Key.Up, false);
        game.Wait(1);
        Assert.Equal(tower.Max.Y, walker.Node.Position.Y, .1f);

        game.Type(Key.K, .5f);
        Assert.Contains("Bonk", game.Heard);
    }

    [Fact]
    public void Across_the_shelving_beach_each_foot_stands_at_its_own_height()
    {
        GrowTo(4);
        Stand(V(0, 0, -120));
        // Turned to face along X, the gorilla has its feet apart along Z, the direction in which
        // the beach slopes by one in three.
        Walker.Node.Euler = V(0, 90, 0);
        game.Wait(3);

        var figure = Walker.Node.Find<Figure>("Gorilla");
        var step = figure[Side.Left.Foot].Position - figure[Side.Right.Foot].Position;
        Assert.Equal(1 / 3f, step.Y / step.Z, .08f);
    }

    [Fact]
    public void It_jumps_twice_and_no_more_and_a_pause_stops_even_its_turning()
    {
        var (walker, peaks) = (Walker, new List<float>());
        for (var presses = 1; presses <= 3; presses++)
        {
            var peak = 0f;
            for (var frame = 0; frame < 120; frame++)
            {
                // Space is down for single frames, 15 apart: at frame 0, then also at 15, then
                // also at 30. The rest of the 120 frames lets the gorilla come down before the
                // next round.
                game.Hold(Key.Space, frame % 15 == 0 && frame / 15 < presses);
                game.Step();
                peak = Math.Max(peak, walker.Node.Position.Y);
            }
            peaks.Add(peak);
        }
        Assert.InRange(peaks[1] - peaks[0], 2, 3);
        // A third press must add no height to what two presses reach.
        Assert.Equal(peaks[1], peaks[2], .3f);

        game.Type(Key.Escape);
        game.Type(Key.Left, .5f);
        Assert.Equal((Vector3.UnitZ, false), (walker.Node.Forward, game.CanTap("Action1")));
        game.Tap("Home");
        // Leaving from the pause has to set time running again, or the home scene would stand
        // still.
        Assert.Equal((SceneNames.Home, 1), (game.Scene, Time.Scale));
    }

    [Theory]
    [InlineData(2, 3, "Action2", 90)]
    [InlineData(3, 3, "Action2", 60)]
    [InlineData(7, 6, "bump", 180)]
    [InlineData(8, 6, "bump", 100)]
    public void A_building_feels_blows_from_its_own_level_on_and_bumps_from_level_eight(int level, int buildingLevel, string how,
        float healthLeft)
    {
        // Read in pairs, the cases show the threshold: level 2 leaves a level 3 building at 90 and
        // level 3 brings it to 60; a bump at level 7 leaves 180 and at level 8 leaves 100.
        var building = Building(buildingLevel);
        GrowTo(level);
        // The other targets are switched off so that the blow can land on this building alone.
        foreach (var other in All<Collider>()
            .Where(other => Layers.Targets.Holds(other.Node) && other.Node != building.Node)) other.Node.Active = false;
        Stand(building.Node.Position with { Z = building.Node.Require<Collider>().Bounds.Min.Z - level * .7f });

        if (how == "bump") game.Type(Key.Up, .7f);
        else game.Tap(how);
        game.Wait(.3f);

        Assert.Equal(healthLeft, building.destructibleData.health);
    }

    [Theory]
    [InlineData(1, "Car", 0)]
    [InlineData(5, "Car", 0)]
    [InlineData(10, "Car", 0)]
    [InlineData(1, "Crate", 0)]
    [InlineData(5, "Crate", 0)]
    [InlineData(10, "Crate", 0)]
    [InlineData(1, "Building", 1)]
    [InlineData(5, "Building", 5)]
    [InlineData(10, "Building", 10)]
    [InlineData(5, "Building", 2)]
    [InlineData(10, "Building", 4)]
    public void The_pound_lands_on_what_stands_where_the_fists_come_down_at_every_size(int level, string kind, int buildingLevel)
    {
        // A car is taken only if it has no Driver and at least 30 health; a crate is found by its
        // node's name.
        var target = kind switch
        {
            "Car" => All<Vehicle>().First(car => car.health >= 30 && car.Node.Get<Driver>() is null).Node,
            "Building" => Building(buildingLevel).Node,
            _ => All<Props>().First(prop => prop.Node.Name == kind).Node,
        };
        GrowTo(level);
        foreach (var other in All<Collider>().Where(other => Layers.Targets.Holds(other.Node) && other.Node != target))
            other.Node.Active = false;
        var bounds = target.Require<Collider>().Bounds;
        // Gives the three kinds one measure. A crate has no health, so it counts as 1 until its
        // first collision and 0 after it.
        float Health() => target.Get<Vehicle>()?.health ?? target.Get<DestructibleBuilding>()?.destructibleData.health
            ?? (target.Require<Props>().IsFirstCollision ? 1 : 0);

        // A building of its own level stands twice as tall as the gorilla: it can be pounded only from its roof. From level 8 on, standing
        // there hurts it too, so what the pound does is counted from once the gorilla stands.
        if (buildingLevel == level) Walker.Node.Position = bounds.Center with { Y = bounds.Max.Y };
        else Stand(bounds.Center with { Z = bounds.Min.Z - level * (WalkerBuilding.Radius + .05f) });
        game.Step(3);
        var before = Health();
        game.Tap("Action3");
        game.Wait(.5f);

        Assert.Equal(before - (kind == "Crate" ? 1 : Growth.Damage), Health());
    }

    [Fact]
    public void A_car_smokes_then_burns_down_and_its_blast_bowls_people_over_and_sets_off_a_car_park()
    {
        // From 50 health, 10 damage leaves 40, which may smoke but not burn. A further 37 leaves
        // 3, and the car is then on its way to blowing up.
        var car = All<Vehicle>().First(car => car.health == 50 && car.Node.Get<Driver>() is null);
        car.Damage(new() { damage = 10 });
        game.Wait(2);
        Assert.Equal((40, false), (car.health, car.Node.Require<VehicleDamageEffect>().onFire));

        var parked = All<Vehicle>().Where(other => other.health < 10).Take(6).ToArray();
        var person = game.Look<Human>();
        car.Damage(new() { damage = 37 });
        // The burning car is moved next to the weak ones, so that its blast has to carry on from
        // one to another to reach all six.
        car.Node.Position = parked[0].Node.Position + V(-3, 0, 0);
        game.Wait(2.9f);
        Assert.False(car.destroyed);
        // The person is put there shortly before the blast, which must fall between 2.9 and 4.4
        // seconds after the second damage.
        person.Node.Position = car.Node.Position + V(-2, 0, 0);
        game.Wait(1.5f);
        Assert.All(parked, other => Assert.True(other.destroyed));
        // The victim lies dead in the scene for a while first and is removed within the next 4
        // seconds.
        Assert.True(person.playerDead && person.Node.Exists);
        game.Wait(4);
        Assert.False(person.Node.Exists);
    }

    [Fact]
    public void A_hydrant_pays_once_and_spouts_only_when_it_is_shoved_off_its_place()
    {
        var hydrant = game.Look<FireHydrant>();
        // The place is kept from the start because the hydrant moves when shoved, while the spout
        // belongs where it stood.
        var place = hydrant.Node.Position;
        bool Spouts() => Loader.Pool!.Node.Children.Any(effect =>
            effect.Active && Vector3.Distance(effect.Position, place with { Y = .193f }) < .01f);
        Stand(place + V(0, 0, -1.5f));
        game.Type(Key.J, .6f);
        game.Type(Key.J, .6f);
        // Two blows are given, and the coins must equal a single score.
        Assert.Equal((hydrant.Score, false), (game.Coins, Spouts()));

        game.Type(Key.Up, .6f);
        game.Wait(2);
        Assert.True(Spouts());
    }

    [Fact]
    public void Coins_are_paid_even_without_their_pop_up_and_one_award_raises_one_level()
    {
        MissionManager.AddCoin("Car", 500);
        Assert.Equal("x 500", game.TextOf("Coin/Text"));
        // With the pool switched off no pop-up can be raised, yet the 15 coins must still arrive:
        // 500 + 15 = 515. The first award, large as it is, takes the level from 1 to no more than
        // 2.
        Loader.Pool!.Enabled = false;
        MissionManager.AddCoin("Car", 15);
        Assert.Equal((515, 2, 15), (game.Coins, Growth.CurrentLevel, Growth.CurrentXp));
    }

    [Fact]
    public void Wading_out_splashes_and_goes_under_and_no_edge_can_be_fallen_off()
    {
        var (water, walker) = (game.Look<JPWater>(), Walker);
        game.Type(Key.Down, 16);
        Assert.True(water.IsUnderwater);
        Assert.Single(game.Heard, "Underwater");
        Assert.Contains("Splash", game.Heard);

        // At level 10 the gorilla is tall enough to stand out of the same water.
        GrowTo(10);
        Assert.False(water.IsUnderwater);
        for (var side = 0; side < 4; side++)
        {
            game.Hold(Key.Up, true);
            // Up stays held through 24 leaps of .4 seconds, nearly ten seconds of pushing
            // outwards, before Right turns the gorilla towards the next side.
            for (var leap = 0; leap < 24; leap++) game.Type(Key.Space, .4f);
            game.Type(Key.Right, .73f);
            Assert.InRange(walker.Node.Position.Y, -11, 100);
            Assert.InRange(walker.Node.Position.Flat().Length(), 0, 210);
        }
    }

    [Fact]
    public void Animals_wander_and_run_from_the_gorilla()
    {
        var animal = All<AnimalsAI>().First(mind => mind.Node.Name == "Animal");
        var start = animal.Node.Position;
        // The animal must move by itself before the gorilla is brought near, so that wandering and
        // fleeing are told apart.
        game.WaitUntil(() => Vector3.Distance(animal.Node.Position, start) > 1, 20);

        Stand(animal.Node.Position + V(0, 0, 3));
        game.WaitUntil(() => animal.CurrentState == AnimalsAI.EnemyState.Escape, 1);
    }

    /// <summary>
    /// Copies the matches into an array, which later changes to the scene do not alter.
    /// </summary>
    T[] All<T>() where T : class => [.. game.App.Scenes.FindAll<T>()];

    DestructibleBuilding Building(int level) => All<DestructibleBuilding>().Last(building => building.destructibleData.level == level);

    /// <summary>
    /// The award is repeated because one may raise a single level. The body grows gradually after
    /// that, so the wait lasts until its scale has come within .02 of the level; positions that
    /// depend on size are wrong before then.
    /// </summary>
    void GrowTo(int level)
    {
        var growth = Growth;
        while (growth.CurrentLevel < level) growth.AddXp(1000);
        game.WaitUntil(() => growth.Node.LocalScale.Y > level - .02f);
    }

    void Stand(Vector3 place)
    {
        // The height of the given place is dropped for 0, so callers may pass the centre of a
        // building or car. The steps let the scene take in the move.
        Walker.Node.Position = place with { Y = 0 };
        game.Step(3);
    }
}
