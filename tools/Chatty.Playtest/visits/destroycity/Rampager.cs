/*
 * Chooses targets and steers the gorilla at them with held keys. Until picks the worthwhile target
 * of least effort and hands it to Wreck, which runs frame by frame until the target is done for or
 * seems out of reach. Targets given up on are remembered in givenUp and passed over until no other
 * is left.
 */
using Chatty.DestroyCity;

namespace Chatty.Playtest;

/// <summary>Plays the gorilla with the keys: it heads for the nearest thing that it can wreck, and keeps punching.</summary>
public sealed class Rampager(Player player)
{
    const float Patience = 7, StuckSeconds = 1.5f;

    readonly PlayerGrowing gorilla = player.Look<PlayerGrowing>();
    readonly HashSet<Behaviour> givenUp = [];

    /// <summary>Wrecks one thing after another until the condition holds.</summary>
    public void Until(Func<bool> done, float atMostSeconds)
    {
        for (var end = Time.Now + atMostSeconds; !done();)
        {
            // The limit is checked between targets, so a Wreck under way can overrun it by a few
            // seconds.
            if (Time.Now > end) throw new StuckException($"After {atMostSeconds} s the gorilla is at level {gorilla.CurrentLevel}.");
            if (player.App.Scenes.FindAll<Behaviour>().Where(IsWorthIt).Except(givenUp).MinBy(Effort) is { } target) Wreck(target, done);
            else Sidestep();
        }
    }

    public void Wreck(Behaviour target, Func<bool>? done = null)
    {
        var (since, last, lastAt) = (Time.Now, gorilla.Node.Position, Time.Now);
        while (IsWorthIt(target) && done?.Invoke() != true)
        {
            var gap = Vector3.Distance(target.Node.Require<Collider>().NearestPoint(gorilla.Node.Position), gorilla.Node.Position);
            // Reach grows with level: 2.5 at level 1, 5.5 at level 4.
            var (facing, inReach) = (Steer(target.Node.Position), gap < 1.5f + gorilla.CurrentLevel);
            player.Hold(Key.Up, facing && gap > gorilla.Node.LocalScale.X * .6f + .5f);
            // The key is down for one frame in eight, as separate punches need it released in
            // between. It is also used after .75 s without progress, to break free of whatever is
            // in the way.
            player.Hold(Key.J, Time.Frame % 8 == 0 && (inReach && facing || Time.Now - lastAt > StuckSeconds / 2));
            player.Step();
            // Being in reach or having moved more than 2 counts as progress and restarts the stuck
            // clock.
            if (inReach || Vector3.Distance(last, gorilla.Node.Position) > 2) (last, lastAt) = (gorilla.Node.Position, Time.Now);
            // Gives up after 7 s on one target, or after 3 s without progress.
            if (Time.Now - since < Patience && Time.Now - lastAt < StuckSeconds * 2) continue;
            givenUp.Add(target);
            break;
        }
        player.LetGoOfKeys();
    }

    bool Steer(Vector3 place) => player.SteerTowards(gorilla.Node, place);

    void Sidestep()
    {
        // With nothing else left, the abandoned targets get another chance, this time from a new
        // position after backing off.
        givenUp.Clear();
        player.Type(Key.Down, 1);
    }

    /// <summary>
    /// Anything but a building costs 5 more per level. At level 4 a car 10 away counts as 30, so a
    /// building 25 away goes first.
    /// </summary>
    float Effort(Behaviour target) =>
        Vector3.Distance(target.Node.Position, gorilla.Node.Position) + (target is DestructibleBuilding ? 0 : gorilla.CurrentLevel * 5);

    /// <summary>
    /// Wreck asks this each frame too, so a target that turns destroyed ends the chase.
    /// </summary>
    bool IsWorthIt(Behaviour target) => target.Exists && target switch
    {
        Chatty.DestroyCity.Props prop => prop.IsFirstCollision,
        Vehicle car => !car.destroyed && car.Node.Get<Driver>() is null,
        DestructibleBuilding { destructibleData: var data } => !data.destroyed && data.level <= gorilla.CurrentLevel,
        _ => false,
    };
}
