using Chatty.Outings.ThemePark;

namespace Chatty.Playtest;

/// <summary>Walks the character about with the keys.</summary>
public sealed class Stroller(Player player)
{
    readonly Node walker = player.Look<PlayerMove>().Node;

    /// <summary>Walks to the node of that name, or to a place beside it, round whatever is in the way.</summary>
    public void WalkTo(string name, Vector3 beside = default)
    {
        List<Vector3> corners = [];
        WalkableArea.Current!.FindPath(walker.Position, player.App.Scenes.FindNamed(name)!.Position.Flat() + beside, corners);
        foreach (var corner in corners)
        {
            player.WaitUntil(() =>
            {
                player.Hold(Key.Up, player.SteerTowards(walker, corner));
                return (corner - walker.Position).Flat().Length() < .4f;
            }, 20, $"the walker to reach {name}");
        }
        player.LetGoOfKeys();
        player.Wait(.4f);
    }

    public void Face(string name)
    {
        var place = player.App.Scenes.FindNamed(name)!.Position;
        player.WaitUntil(() => player.SteerTowards(walker, place));
        player.LetGoOfKeys();
        player.Wait(.8f);
    }

    /// <summary>Waits until a paid ride has ended, and any ad after it.</summary>
    public void WaitForTheEnd() => player.WaitUntil(() => !player.SitThroughAd() && player.CanTap("Enter"), 40);
}
