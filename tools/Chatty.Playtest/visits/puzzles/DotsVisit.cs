/*
 * Solves connect-the-dots levels by drawing the lines that DotsSolver finds. DrawLines solves the
 * level currently wanted and hands each line to Trace, which slides the finger over its cells.
 * SolveLevels repeats this and waits for a new scene after each level, while Play adds the shots,
 * the exit question and the time-out panel.
 */
using Chatty.Puzzles.Dots;
using Chatty.Shell;

namespace Chatty.Playtest;

/// <summary>Connect-the-dots.</summary>
public sealed class DotsVisit : MiniGameVisit
{
    // A small child looks for a while, finds each dot, and draws slowly.
    const float LookSeconds = 2, FindSeconds = 1.2f, CellSeconds = .3f;

    public override string Scene => DotsScene.Name;

    public override IEnumerable<BusyPlay> Bench =>
    [
        new(Scene, player => DrawLines(player)) { Prepare = player => SolveLevels(player, 26) },
    ];

    /// <summary>Joins the level's pairs at a child's pace.</summary>
    public static void DrawLines(Player player, Action? afterEach = null)
    {
        var mission = Mission.wantedMission;
        player.Wait(LookSeconds);
        // Wantlevel_id counts from one, the array from zero.
        foreach (var line in DotsSolver.Solve(mission, mission.levels[GameDrawLineData.Wantlevel_id - 1])
            ?? throw new StuckException("The level has no solution."))
        {
            player.Wait(FindSeconds);
            Trace(player, line);
            // Trace leaves the finger down, so the line ends only here.
            player.Release();
            afterEach?.Invoke();
        }
    }

    /// <summary>Presses the first cell and slides through the others, without letting go.</summary>
    public static void Trace(Player player, params int[] cells)
    {
        // The solver counts cells from zero and the node names from one: cell 0 is "GridCell-1".
        var places = Array.ConvertAll(cells, cell => player.App.Scenes.FindNamed("GridCell-" + (cell + 1))!.Position.XY());
        player.Press(places[0]);
        foreach (var place in places[1..]) player.MoveTo(place, CellSeconds);
    }

    public static void SolveLevels(Player player, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Kept before drawing, since the next level is recognised by the current scene no
            // longer being this one.
            var scene = player.App.Scenes.Current;
            DrawLines(player);
            player.WaitUntil(() => player.App.Scenes.Current != scene, 3, "the next level");
        }
        player.Wait(.6f);
    }

    protected override void Play(Player player, Shot shot)
    {
        shot();
        SolveLevels(player, 26);
        var joined = 0;
        DrawLines(player, () =>
        {
            player.Wait(.45f);
            // The first line gets no shot, so the names start at "joined2".
            if (++joined > 1) shot("joined" + joined);
        });
        player.Wait(2);
        player.Tap("Back");
        player.Wait(.4f);
        shot("exit");
        player.Tap("No");
        // The ad check comes first on each try, so Again counts only when no ad was sat through.
        player.WaitUntil(() => !player.SitThroughAd() && player.CanTap("Again"), 30, "the time-out panel");
        player.Wait(.4f);
        shot("timeout");
        player.Tap("Leave");
        player.WaitForScene(SceneNames.Games);
    }
}
