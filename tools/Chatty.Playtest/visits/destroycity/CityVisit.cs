using Chatty.DestroyCity;

namespace Chatty.Playtest;

/// <summary>Wrecks the first few streets of the city.</summary>
public sealed class CityVisit : MiniGameVisit
{
    public override string Scene => CityScene.Name;

    public override IEnumerable<BusyPlay> Bench =>
    [
        new(Scene, FirstSteps),
        new(Scene, Stomp) { Prepare = GrowUp },
    ];

    protected override void Play(Player player, Shot shot)
    {
        var (rampager, gorilla) = (new Rampager(player), player.Look<PlayerGrowing>());
        shot();
        player.Tap("Action1");
        player.Wait(1);
        rampager.Wreck(Nearest<Vehicle>(player, car => car.health is > 20 and <= 40 && car.Node.Get<Driver>() is null));
        player.Wait(.15f);
        shot("blast");
        rampager.Until(() => gorilla.CurrentLevel >= 4, 120);
        player.Wait(.8f);
        shot("growing");
        rampager.Wreck(Nearest<DestructibleBuilding>(player, building => building.destructibleData is { level: <= 4, destroyed: false }));
        player.Wait(.5f);
        shot("collapse");
        player.Tap("Pause");
        player.Wait(.5f);
        shot("pause");
        player.Tap("Home");
    }

    static T Nearest<T>(Player player, Func<T, bool> fits) where T : Behaviour =>
        player.App.Scenes.FindAll<T>().Where(fits)
            .MinBy(thing => Vector3.Distance(thing.Node.Position, player.Look<PlayerGrowing>().Node.Position))!;

    /// <summary>Full size with the whole town still standing, which no player meets, is the most that there can be to draw.</summary>
    static void GrowUp(Player player)
    {
        for (var level = 1; level < 10; level++) player.Look<PlayerGrowing>().AddXp(1000);
        player.Wait(12);
    }

    /// <summary>Facing the whole town: sets off the car park, and fells the hut behind it.</summary>
    static void FirstSteps(Player player)
    {
        player.Type(Key.Right, .3f);
        for (var round = 0; round < 10; round++)
        {
            player.Type(Key.Up, .3f);
            player.Type(Key.J, .3f);
            if (round == 1) player.Type(Key.Left, .22f);
        }
    }

    /// <summary>Through the same car park and on up the middle of the town, with buildings sinking all round.</summary>
    static void Stomp(Player player)
    {
        for (var round = 0; round < 8; round++)
        {
            player.Type(Key.Up, .4f);
            player.Type(Key.J, .3f);
            player.Type(round % 4 is 0 or 3 ? Key.Right : Key.Left, .25f);
        }
    }
}
