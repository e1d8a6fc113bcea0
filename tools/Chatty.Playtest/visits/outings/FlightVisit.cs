/*
 * Flies a bird by holding keys for set times, and watches its state to know when the dive and the
 * crash have come. The subclasses supply the button and the scene, and Soar is shared by the tour
 * and the bench.
 */
using Chatty.Outings.Flight;

namespace Chatty.Playtest;

/// <summary>Takes off, looks round, hovers, and dives into the ground.</summary>
public abstract class FlightVisit(string button) : Visit
{
    public override IEnumerable<BusyPlay> Bench => [new(Scene, player => Soar(player, _ => { }))];

    public override void Tour(Player player, Shot shot)
    {
        player.Tap(button);
        player.WaitForScene(Scene);
        var bird = player.Look<BirdController>();
        shot();
        Soar(player, shot);
        // This key stays down through the hover and the dive, until LetGoOfKeys after the crash.
        player.Hold(Key.J, true);
        player.Type(Key.Space, 1.5f);
        shot("hover");
        player.WaitUntil(() => bird.State is NoseDive);
        player.Wait(.7f);
        shot("dive");
        // The state decides when to go on, since the length of the fall depends on the height
        // reached.
        player.WaitUntil(() => bird.State is not Flying, 20);
        player.LetGoOfKeys();
        player.Wait(.4f);
        shot("crash");
        player.Tap("Pause");
        player.Wait(.4f);
        player.Tap("Home");
    }

    static void Soar(Player player, Shot shot)
    {
        player.Hold(Key.Up, true);
        player.Type(Key.Space, 3.5f);
        // Up is still held from the take-off, and the glide needs it released.
        player.LetGoOfKeys();
        player.Wait(1.5f);
        shot("glide");
        player.Type(Key.Right, .8f);
        shot("bank");
        player.Type(Key.Space, 2);
    }
}

public sealed class IslandFlightVisit() : FlightVisit("Fly")
{
    public override string Scene => FlightScenes.OverIslands;
}

public sealed class ValleyFlightVisit() : FlightVisit("Fly2")
{
    public override string Scene => FlightScenes.OverValley;
}
