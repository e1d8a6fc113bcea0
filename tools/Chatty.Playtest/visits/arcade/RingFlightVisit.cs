using Chatty.Arcade.Windhoop;
using Chatty.Shell;

namespace Chatty.Playtest;

/// <summary>Ring flight: the menu, the guide, some rings, the pause, a continue that is taken and one that is declined, and the result.</summary>
public sealed class RingFlightVisit : MiniGameVisit
{
    const string Flight = "RingFlight";

    public override string Scene => "WHPMenu";

    public override IEnumerable<BusyPlay> Bench =>
        [new(Scene, player => player.Wait(4)), new(Flight, player => Fly(player, 6)) { Prepare = FollowGuide }];

    /// <summary>Presses where the guide's hand goes.</summary>
    public static void FollowGuide(Player player)
    {
        player.Wait(1.1f);
        for (var step = 0; step < 4 && player.Shows("Guide"); step++)
        {
            player.Press(player.PlaceOf("Guide/Hand")!.Value);
            player.Release();
            player.Wait(.6f);
        }
    }

    /// <summary>Holds a finger on the screen to steer for the ring, or for a point that far to its side.</summary>
    public static void Fly(Player player, float seconds, float aside = 0)
    {
        var game = player.Look<WHPGameController>();
        player.Press(Screen.Size / 2);
        for (var end = Time.RealNow + seconds; Time.RealNow < end && !game.IsPaused && !game.PlayerObject.IsDead;)
        {
            var way = (game.RingObject.TargetPosition - game.PlayerObject.Node.Position).XY() + new Vector2(aside, 0);
            player.MoveTo(Screen.Size * (new Vector2(.5f, .3f) + Vector2.Clamp(way / 12, new(-.28f), new(.28f))));
        }
        player.Release();
    }

    protected override void Play(Player player, Shot shot)
    {
        shot();
        player.Tap("Help");
        player.Wait(.5f);
        shot("help");
        player.Tap("Close");
        player.Tap("Play");
        player.WaitForScene(Flight);
        shot("guide");
        FollowGuide(player);
        Fly(player, 12.5f);
        shot();
        player.Tap("Pause");
        player.Wait(.5f);
        shot("pause");
        player.Tap("Resume");
        Fly(player, 60, aside: 6);
        player.Wait(.5f);
        shot("continue");
        if (player.CanTap("Continue"))
        {
            player.Tap("Continue");
            player.WaitUntil(player.SitThroughAd);
            player.Wait(.3f);
            shot("countdown");
            player.Wait(2.9f);
            Fly(player, 60, aside: 6);
            player.Wait(.5f);
        }
        if (player.CanTap("Cancel")) player.Tap("Cancel");
        player.Wait(1.6f);
        shot("result");
        player.Tap("Exit");
        player.WaitForScene(SceneNames.Home);
    }
}
