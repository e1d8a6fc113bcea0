using Chatty.Arcade.Breakout;
using Chatty.Shell;

namespace Chatty.Playtest;

/// <summary>Breakout: a rally, the question on leaving, and the rest of the wall.</summary>
public sealed class BreakoutVisit : MiniGameVisit
{
    public override string Scene => "Breakout";

    public override IEnumerable<BusyPlay> Bench => [new(Scene, player => Rally(player, 5)) { Prepare = Launch }];

    public static void Launch(Player player) => player.Tap(Screen.Size / 2);

    /// <summary>Keeps the paddle under the lowest falling ball, or under a power-up while no ball is near, until the run ends.</summary>
    public static void Rally(Player player, float seconds, Func<bool>? until = null)
    {
        var (game, things) = (player.Look<GameBreakManager>(), player.App.Scenes.Current.Children);
        player.Press(ScreenPoint(player.Look<Paddle>().Node.Position.X));
        for (var end = Time.RealNow + seconds; Time.RealNow < end && game.IsUnderWay && until?.Invoke() != true;)
        {
            var (x, urgency) = (0f, float.MaxValue);
            for (var i = 0; i < things.Count; i++)
                if (Urgency(things[i]) is var soon && soon < urgency) (x, urgency) = (things[i].Position.X, soon);
            player.MoveTo(ScreenPoint(x + Maths.Wave(Time.Now / 7) * 3));
        }
        player.Release();
    }

    protected override void Play(Player player, Shot shot)
    {
        shot();
        Launch(player);
        Rally(player, 9);
        shot("rally");
        player.Tap("Back");
        player.Wait(.5f);
        shot("leave");
        player.Tap("No");
        Launch(player);
        Rally(player, 600);
        player.Wait(.5f);
        shot("result");
        player.Tap("Leave");
        player.WaitForScene(SceneNames.Games);
    }

    static Vector2 ScreenPoint(float x) => Camera.Main!.ToScreen(new(x, 0, Reef.PaddleZ)).XY();

    /// <summary>The lower, the sooner the paddle should be under it.</summary>
    static float Urgency(Node thing) => (thing.Position.Z - Reef.PaddleZ) switch
    {
        < 0 => float.MaxValue,
        var height when thing.Get<Ball>() is not null => thing.Require<Body>().Velocity.Z < 0 ? height : height + 100,
        var height when thing.Get<PowerUpBase>() is not null && thing.Require<Collider>().Enabled => height + 6,
        _ => float.MaxValue,
    };
}
