/*
 * Puts two buttons on the right of the home screen, each leading through UIOutDoor to a flight
 * scene of its own. Their pictures come from Sign, which lays the same bird over a different land.
 */
using Chatty.Character;

namespace Chatty.Outings.Flight;

/// <summary>The parrot's ways from home into the air.</summary>
public static class UIParrot
{
    static readonly Picture IslandSign = Sign(c =>
    {
        c.Oval(26, 41, 24, 9, Palette.Blue);
        c.Oval(26, 38, 16, 6, Brush.Lit(Palette.Sand));
        c.Shape("M22 38q0-12 5-19", Brush.Line(Palette.Bark, 3.5f));
        c.Shape("M27 18q-12-4-17 7q9-5 17-7q-9-12-15-6q9 0 15 6q4-12 14-7q-9 1-14 7q13-3 16 9q-7-7-16-9z",
            Brush.Outline(Palette.Grass, 1.6f));
    });

    static readonly Picture ValleySign = Sign(c =>
    {
        c.Shape("M3 42l15-28l10 16l7-10l14 22z", Brush.Down(0x9C93D8, Palette.Grass).Rounded(3));
        c.Shape("M12 25l6-12l7 12l-4-2l-3 4l-3-4zM31 26l4-7l5 8l-4-1z", Brush.Outline(Palette.White, .6f));
    });

    public static void AddButtons(HomeHud hud) => hud.Right.Add(
        HomeHud.SideButton("Fly", IslandSign, 0x8FE0FF, GoFly),
        HomeHud.SideButton("Fly2", ValleySign, 0xFFD98A, GoFly2));

    public static void GoFly() => UIOutDoor.GoTo(FlightScenes.OverIslands);

    public static void GoFly2() => UIOutDoor.GoTo(FlightScenes.OverValley);

    /// <summary>
    /// The land is painted first so that it can't cover the bird. The bird is one stroke in two
    /// brushes, white 5.5 wide and red 3 wide, which leaves a white rim of 1.25 on either side.
    /// </summary>
    static Picture Sign(Action<SkiaSharp.SKCanvas> paintLand) => new(52, 52, c =>
    {
        paintLand(c);
        c.Shape("M31 8q5-5 8 2q4-7 10-3", Brush.Line(Palette.White, 5.5f), Brush.Line(0xF5493F, 3));
    });
}
