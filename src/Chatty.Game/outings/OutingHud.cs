/*
 * Builds the pause button and the pause panel for an outing's HUD; the caller passes in what
 * pausing, going home and resuming do, so nothing here stops or restarts the game.
 */
namespace Chatty.Outings;

/// <summary>What the HUDs of the outings share.</summary>
static class OutingHud
{
    public static Button PauseButton(Action pause) =>
        Skin.Button("Pause", Icons.Pause, Palette.Orange, pause, 64).Pin(Anchors.TopLeft, 44, -44);

    public static Widget PausePanel(Picture character, Action home, Action resume) => Skin.Dialog("PausePanel",
        new Image("Character", character, Liveliness.Rock(3)).Sized(150, 180),
        Skin.Row(
            Skin.Button("Home", Icons.Home, Palette.Sky, home, Skin.BigButtonSize),
            Skin.Button("Resume", Icons.Play, Palette.Grass, resume, Skin.BigButtonSize)));
}
