/*
 * Steers a vehicle along a road by tapping once at each corner. Drive compares the vehicle's nose
 * with the corner pieces of the scene, and both Play and the bench rely on it. Play then stops
 * steering, and AwaitResult waits for the result page.
 */
using Chatty.Arcade.Zigzag;
using Chatty.Shell;

namespace Chatty.Playtest;

/// <summary>The zigzag road: the shop, a drive, the question on leaving, a plunge and the result.</summary>
public sealed class ZigzagVisit : MiniGameVisit
{
    public override string Scene => "Zigzag";

    public override IEnumerable<BusyPlay> Bench => [new(Scene, player => Drive(player, 5)) { Prepare = Begin }];

    /// <summary>Taps at each corner.</summary>
    public static void Drive(Player player, float seconds)
    {
        var game = player.Look<KVTGameController>();
        for (var end = Time.RealNow + seconds; Time.RealNow < end && game.Vehicle.Node.Active; player.Step())
        {
            var nose = game.Vehicle.Node.Position + game.Vehicle.Node.Forward * .3f;
            var corner = player.App.Scenes.Current.Children
                .FirstOrDefault(piece => piece.Name == "Corner" && Vector3.Distance(piece.Position, nose) < 1);
            // A corner facing +Z calls for direction 90, another for 0. If the vehicle already has
            // that direction the corner is done, and a second tap would turn it again.
            if (corner is null || game.TurnDirection == (corner.Forward.Z > 0 ? 90 : 0)) continue;
            // The dot product turns positive once the nose, .3 ahead of the vehicle, has passed
            // the corner's middle; until then the tap would come too early.
            if (Vector3.Dot(nose - corner.Position, game.Vehicle.Node.Forward) > 0) player.Tap(Screen.Size / 2);
        }
    }

    /// <summary>Takes its hands off, and sits through the ads that come before the result.</summary>
    public static void AwaitResult(Player player)
    {
        // The ad is dealt with first on each check, so Leave counts only when no ad is left to sit
        // through.
        player.WaitUntil(() => !player.SitThroughAd() && player.CanTap("Leave"), 40);
        player.Wait(.5f);
    }

    protected override void Play(Player player, Shot shot)
    {
        if (player.Shows("IceCreamVan/Price")) player.Tap("IceCreamVan");
        player.Wait(.6f);
        shot();
        player.Tap("Play");
        Drive(player, 20);
        shot("road");
        player.Tap("Back");
        player.Wait(.5f);
        shot("leave");
        player.Tap("No");
        AwaitResult(player);
        shot("result");
        if (player.CanTap("Rescue"))
        {
            player.Tap("Rescue");
            player.Wait(.5f);
            shot("offer");
            player.Tap("Close");
            player.Wait(.5f);
        }
        player.Tap("Leave");
        player.WaitForScene(SceneNames.Games);
    }

    static void Begin(Player player)
    {
        player.Wait(.5f);
        player.Tap("Play");
        Drive(player, 12);
    }
}
