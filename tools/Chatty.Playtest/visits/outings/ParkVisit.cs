/*
 * Plays through the theme park: a walk to a coin, the playground, four gated rides, the aeroplane
 * seat and the pause panel, with shots along the way. Tour waits for the scene before it makes the
 * Stroller, because a Stroller looks up the walker as it is constructed. Board walks to a gate and
 * deals with the ad offer, and serves both Tour and the preparation of the second bench play.
 */
using Chatty.Outings.ThemePark;

namespace Chatty.Playtest;

/// <summary>Tries everything in the theme park.</summary>
public sealed class ParkVisit : Visit
{
    public override string Scene => ParkScene.Name;

    public override IEnumerable<BusyPlay> Bench =>
    [
        new(Scene, player => new Stroller(player).WalkTo("FerrisGate")),
        new(Scene, player => player.Wait(10)) { Prepare = player => Board(player, "CoasterGate") },
    ];

    public override void Tour(Player player, Shot shot)
    {
        player.Tap("Walk");
        player.WaitForScene(Scene);
        var stroller = new Stroller(player);
        shot();
        stroller.WalkTo("Coin0");
        shot("coin");
        Play(player, stroller, shot);
        // The name makes both the gate's node and the shots, so "Coaster" gives "CoasterGate",
        // "coaster-gate" and "coaster"; the number goes to Type with the Up key.
        foreach (var (ride, seconds) in (ReadOnlySpan<(string, float)>)[("Coaster", 12), ("Ferris", 10), ("Carousel", 3), ("Bumper", 1)])
        {
            Board(player, ride + "Gate", () => shot(ride.ToLowerInvariant() + "-gate"));
            player.Type(Key.Up, seconds);
            shot(ride.ToLowerInvariant());
            player.Tap("ExitRide");
            // Enter must be tappable again before the next gate is tried.
            stroller.WaitForTheEnd();
        }
        stroller.Face("PlaneSeat");
        player.Tap("PlaneSeat");
        player.Wait(5.5f);
        shot("aeroplane");
        player.Tap("GetDown");
        player.Tap("Pause");
        player.Wait(.4f);
        shot("pause");
        player.Tap("Home");
    }

    static void Play(Player player, Stroller stroller, Shot shot)
    {
        stroller.WalkTo("Swing", new(-1, 0, -4));
        stroller.Face("Swing");
        shot("playground");
        player.Tap("SwingSeat");
        player.WaitUntil(() => player.CanTap("GetDown"));
        player.Drag(new(250, 200), new(550, 200), .2f);
        player.Wait(2.5f);
        shot("swing");
        player.Tap("GetDown");
        player.Wait(1.5f);
        stroller.WalkTo("Trampoline");
        player.Wait(1.1f);
        shot("trampoline");
    }

    static void Board(Player player, string gate, Action? atTheGate = null)
    {
        new Stroller(player).WalkTo(gate);
        atTheGate?.Invoke();
        player.Tap("Enter");
        // Without an offer the first Enter is enough. After an ad the panel is closed and Enter
        // tapped a second time.
        if (!player.CanTap("WatchAds")) return;
        player.Tap("WatchAds");
        player.SitThroughAd();
        player.Tap("Close");
        player.Tap("Enter");
    }
}
