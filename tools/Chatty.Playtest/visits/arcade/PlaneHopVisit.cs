using Chatty.Arcade.GameJump;
using Chatty.Shell;

namespace Chatty.Playtest;

/// <summary>Plane hop: a dozen hops, a fall, the result, and the picker with what they earned.</summary>
public sealed class PlaneHopVisit : MiniGameVisit
{
    public override string Scene => PlaneHop.Name;

    public override IEnumerable<BusyPlay> Bench =>
    [
        new(Scene, player => Hop(player, 5)) { Prepare = WarmUp },
        new(PlaneHop.Picker, player => Array.ForEach([1, 1, -1, 1], steps => Swipe(player, steps))),
    ];

    public static void Begin(Player player)
    {
        player.WaitUntil(() => player.CanTap("Play"));
        player.Tap("Play");
        player.WaitUntil(() => player.Look<PlayerController>().CanJump);
    }

    /// <summary>Waits each time for a plane to come by, and jumps onto it. Gives the points that those planes are worth.</summary>
    public static int Hop(Player player, int hops)
    {
        var (jumper, points) = (player.Look<PlayerController>(), 0);
        for (var i = 0; i < hops; i++)
        {
            // Riding towards the middle first leaves room to wait in the next row.
            player.WaitUntil(() => jumper.Node.Position.X * (jumper.Node.Parent!.Get<PlaneController>()?.Velocity.X ?? 0) > -2);
            var row = NextRow(player, jumper);
            player.WaitUntil(() => row.Any(plane => Miss(plane, jumper) < 1.2f));
            points += row.MinBy(plane => Miss(plane, jumper))!.Points;
            player.Tap(Screen.Size / 2);
            player.WaitUntil(() => jumper.CanJump);
        }
        return points;
    }

    /// <summary>Jumps into a gap, or rides on until the edge of the picture, and waits for the result.</summary>
    public static void Fall(Player player)
    {
        var jumper = player.Look<PlayerController>();
        var row = NextRow(player, jumper);
        player.WaitUntil(() => !jumper.CanJump
            || row.All(plane => Miss(plane, jumper) > plane.Node.Require<BoxCollider>().Size.Z / 2 + .1f));
        player.Tap(Screen.Size / 2);
        player.WaitUntil(() => player.CanTap("Leave"));
        player.Wait(.4f);
    }

    /// <summary>Brings the jumper that many places to the right into the middle of the picker.</summary>
    public static void Swipe(Player player, int steps)
    {
        player.Drag(Screen.Size / 2 + new Vector2(steps * 80, 0), Screen.Size / 2 - new Vector2(steps * 80, 0));
        player.Wait(.7f);
    }

    protected override void Play(Player player, Shot shot)
    {
        player.Wait(1);
        shot();
        Begin(player);
        Hop(player, 12);
        shot("hopping");
        Fall(player);
        shot("result");
        player.Tap("Jumpers");
        player.WaitForScene(PlaneHop.Picker);
        shot();
        Swipe(player, 1);
        shot("locked");
        if (player.CanTap("Unlock")) player.Tap("Unlock");
        player.Wait(.4f);
        player.Tap(player.CanTap("Select") ? "Select" : "Back");
        player.WaitForScene(Scene);
        player.Tap("Back");
        player.WaitForScene(SceneNames.Games);
    }

    /// <summary>Hops until the first rows have been cleared away, and their planes come round again.</summary>
    static void WarmUp(Player player)
    {
        Begin(player);
        Hop(player, 6);
    }

    static PlaneController[] NextRow(Player player, PlayerController jumper) =>
    [
        .. player.App.Scenes.FindAll<PlaneController>()
            .Where(plane => Math.Abs(plane.Node.Position.Z - jumper.Node.Position.Z - jumper.GameManager.JumpDistance) < 1),
    ];

    /// <summary>How far from a plane's middle a jump made now would end.</summary>
    static float Miss(PlaneController plane, PlayerController jumper) => plane.Node.IsLive
        ? Math.Abs(plane.Node.Position.X + plane.Velocity.X * JumperLook.JumpSeconds - jumper.Node.Position.X)
        : float.MaxValue;
}
