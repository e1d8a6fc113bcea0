/*
 * Goes from home to the snow scene, moves forward to the snowman and returns home. If the
 * catalogue also holds the park, Tour chooses background 2 before it taps Walk, and background 0
 * once home is back.
 */
using Chatty.Outings.ThemePark;

namespace Chatty.Playtest;

/// <summary>Greets a snowman.</summary>
public sealed class SnowVisit : Visit
{
    public override string Scene => SnowScene.Name;

    public override IEnumerable<BusyPlay> Bench => [new(Scene, player => player.Type(Key.Up, 4))];

    public override void Tour(Player player, Shot shot)
    {
        // A home that also leads to the park leads here from its snowy background.
        var byBackground = player.App.Scenes.Catalogue.Has(ParkScene.Name);
        if (byBackground) ChooseBackground(player, 2);
        player.Tap("Walk");
        player.WaitForScene(Scene);
        player.Wait(2);
        shot();
        player.Type(Key.Up, 1.4f);
        player.Wait(1);
        shot("snowman");
        player.Tap("Back");
        player.WaitForScene(Shell.SceneNames.Home);
        if (byBackground) ChooseBackground(player, 0);
    }

    public static void ChooseBackground(Player player, int index)
    {
        // The Backgrounds button is tapped on both sides of the choice: index 2 taps Backgrounds,
        // Background2, Backgrounds.
        foreach (var button in (string[])["Backgrounds", "Background" + index, "Backgrounds"])
        {
            player.Tap(button);
            player.Wait(.5f);
        }
    }
}
