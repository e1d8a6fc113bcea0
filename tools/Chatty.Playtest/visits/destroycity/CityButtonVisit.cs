/*
 * Checks the round trip from home to the city and back. It does nothing in a home without the city
 * button.
 */
using Chatty.DestroyCity;
using Chatty.Shell;

namespace Chatty.Playtest;

/// <summary>The gorilla's own way from home to the city.</summary>
public sealed class CityButtonVisit : Visit
{
    public override string Scene => SceneNames.Home;

    public override IEnumerable<BusyPlay> Bench => [];

    public override void Tour(Player player, Shot shot)
    {
        if (!player.CanTap("City")) return;
        player.Tap("City");
        player.Wait(.2f);
        shot("city");
        player.WaitForScene(CityScene.Name);
        player.Tap("Pause");
        player.Wait(.4f);
        // Home is reached through the pause panel, hence the tap on Pause and the short wait.
        player.Tap("Home");
        player.WaitForScene(SceneNames.Home);
    }
}
