/*
 * Plays a crossing by reading the colliders round the hopper, not the picture. Play goes through a
 * whole round with the buttons and leaves the hopping to Cross, which asks Choose for a hop and
 * taps the arrow of that name. Choose weighs the neighbouring cells with IsSafe, and that looks
 * for obstacles, seats over deep cells and vehicles about to arrive.
 */
using Chatty.Arcade.Lanehop;
using Chatty.Shell;

namespace Chatty.Playtest;

/// <summary>Road crossing: the shop, some lanes, a mishap, the continue and the result.</summary>
public sealed class RoadCrossVisit : MiniGameVisit
{
    /// <summary>
    /// Forward must stay first: Choose tries it separately, then skips the first entry to list the
    /// other ways.
    /// </summary>
    static readonly (Hop Hop, Vector3 Step)[] Hops =
        [(Hop.Forward, Vector3.UnitX), (Hop.Left, Vector3.UnitZ), (Hop.Right, -Vector3.UnitZ), (Hop.Backward, -Vector3.UnitX)];

    public override string Scene => "RoadCross";

    public override IEnumerable<BusyPlay> Bench => [new(Scene, player => Cross(player, 5)) { Prepare = Begin }];

    /// <summary>
    /// Looks before each hop, and presses the arrows on the screen, until the time is up or the hopper is gone or has won.
    /// </summary>
    public static void Cross(Player player, float seconds)
    {
        var game = player.Look<LHPGameController>();
        for (var end = Time.RealNow + seconds; Time.RealNow < end && game.Mover is { } hopper && game.Hud.GameCanvas.Active; player.Step(3))
        {
            // A null choice means waiting. The loop's own three steps still run after a continue,
            // so the world moves on before the next look.
            if (hopper.IsMoving || !hopper.Feet.Active || Choose(hopper.Node.Position) is not { } hop) continue;
            player.Tap($"Hop{hop}");
            player.Step(17);
        }
    }

    protected override void Play(Player player, Shot shot)
    {
        shot();
        player.Tap("Play");
        Cross(player, 14);
        shot("lanes");
        var game = player.Look<LHPGameController>();
        player.WaitUntil(() => game.Mover is null || !game.Hud.GameCanvas.Active, 60);
        player.Wait(.6f);
        shot("mishap");
        player.WaitUntil(() => player.SitThroughAd() || player.CanTap("Leave"));
        player.Wait(1.6f);
        if (!player.CanTap("Leave")) player.Tap("Back");
        player.Wait(.5f);
        shot("result");
        player.Tap("Leave");
        player.WaitForScene(SceneNames.Games);
    }

    static void Begin(Player player)
    {
        player.Wait(.5f);
        player.Tap("Play");
        Cross(player, 4);
    }

    static Hop? Choose(Vector3 place)
    {
        var ahead = Vector3.Round(place + Vector3.UnitX);
        if (IsSafe(ahead)) return Hop.Forward;
        // Waiting beats a detour if this cell is safe, not far out to the side, and what blocks
        // the way is no obstacle and so may pass.
        if (IsSafe(place) && Math.Abs(place.Z) < 3.5f && !Has(ahead, "Obstacle", .2f)) return null;
        var ways = Hops.Skip(1).Where(way => IsSafe(place + way.Step) && (way.Hop != Hop.Backward || !IsSafe(place)));

        // No tree stands in column -1, so that is the way round them.
        return ways.OrderBy(way => (way.Hop == Hop.Backward, Math.Abs((place + way.Step).Z + 1)))
            .Select(way => (Hop?)way.Hop).FirstOrDefault();
    }

    static bool IsSafe(Vector3 cell)
    {
        if (Math.Abs(cell.Z) > 5 || Has(cell, "Obstacle", .2f)) return false;
        // Both points, .2 to either side, must touch a seat, so a landing on its very edge is
        // refused.
        if (Has(cell, "Deep", .1f)) return Has(cell - Vector3.UnitZ * .2f, "Seat", .01f) && Has(cell + Vector3.UnitZ * .2f, "Seat", .01f);
        return !Near(cell, 20)
            .Any(other => other.Node.Name == "Vehicle" && Math.Abs(other.Node.Position.X - cell.X) < .5f && IsComing(other, cell));
    }

    static bool IsComing(Collider vehicle, Vector3 cell)
    {
        // How far the cell lies ahead of the vehicle's centre along its heading; negative once the
        // centre has passed.
        var gap = (cell.Z - vehicle.Bounds.Center.Z) * vehicle.Node.Forward.Z;
        var (half, isTrain) = (vehicle.Bounds.Size.Z / 2, vehicle.Bounds.Size.Z > 4);
        // A vehicle 2 long blocks gaps from -1.3 to 2.7; one 6 long counts as a train and blocks
        // from -3.3 to 23.
        return gap > -half - .3f && gap < half + (isTrain ? 20 : 1.7f);
    }

    static bool Has(Vector3 cell, string name, float radius) => Near(cell, radius).Exists(other => other.Node.Name == name);

    static List<Collider> Near(Vector3 cell, float radius) => Physics.OverlapSphere(cell, radius, []);
}
