/*
 * Builds the pumpkin's colour panel and swaps it with the main HUD. AddTo wires it up once: a
 * press on either image reaches its ColorPickClick, then ColorPick, which hands the mixed colour
 * to the pumpkin's Glow. ShowPanel and HidePanel only flip the two nodes and the ad banner, and
 * leave one of the two nodes active.
 */
using Chatty.Character;

namespace Chatty.DressUp;

/// <summary>Swaps the pumpkin's HUD for his colour panel.</summary>
public sealed class UIPalette : Behaviour
{
    // Low enough that the whole of him shows above the panel, glowing.
    const float PickerHeight = 112;

    static readonly Picture Wheel = new(64, 64, c =>
    {
        // Seven discs of radius 10 stand 360/7 degrees apart on a circle of radius 19. Neighbours
        // are about 16.5 apart, so they overlap into a closed ring.
        for (var i = 0; i < 7; i++)
            c.Disc(32 + Maths.Sin(i * 360f / 7) * 19, 32 - Maths.Cos(i * 360f / 7) * 19, 10, Brush.Outline(Palette.White, 1.5f),
                Palette.Rainbow[i]);
    });

    static readonly Picture Marker = new(36, 36, c => c.Disc(18, 18, 12, Brush.Line(Palette.Navy, 9), Brush.Line(Palette.White, 5)));

    public required Node PalettePanel { get; init; }
    public required Node MainPanel { get; init; }

    public static void AddTo(HomeHud hud, Figure pumpkin)
    {
        // The hue marker starts at the top edge, where GetHue(.5 - 56/112) gives the ramp's first
        // red, the hue that ColorPick starts with.
        var pick = new ColorPick
        {
            Saturation = new Image("Saturation", null).Sized(250, PickerHeight).At(-92, 0).Blocking(),
            Hue = new Image("Hue", null).Sized(70, PickerHeight).At(84, 0).Blocking(),
            Point_Stauration = new Image("Point", Marker),
            Point_Hue = new Image("Point", Marker).At(0, PickerHeight / 2),
            Glow = pumpkin.Require<Glow>(),
        };
        // Each marker is a child of its image, because ClickPoint is counted from that image's
        // middle and becomes the marker's local position.
        pick.Saturation.Add(new ColorPickClick(pick.OnStaurationClick), pick.Point_Stauration);
        pick.Hue.Add(new ColorPickClick(pick.OnHueClick), pick.Point_Hue);
        var panel = Skin.Panel("PalettePanel", 492, PickerHeight + 52, Palette.Grape).Pin(Anchors.Bottom, 0, PickerHeight / 2 + 24)
            .Add(pick, pick.Saturation, pick.Hue, new PopIn()).Hidden();
        var palette = hud.Root.Add(panel).Attach(new UIPalette { PalettePanel = panel, MainPanel = hud.Main });
        panel.Add(Skin.Button("PaletteDone", Icons.Yes, Palette.Grass, palette.HidePanel, 76).At(176, 0));
        hud.Left.Add(HomeHud.SideButton("Palette", Wheel, Palette.Grape, palette.ShowPanel));
        hud.OutDoor.OwnPanel = (panel, palette.HidePanel);
    }

    public void ShowPanel()
    {
        (MainPanel.Active, PalettePanel.Active) = (false, true);
        Ads.HideBanner();
    }

    public void HidePanel()
    {
        (MainPanel.Active, PalettePanel.Active) = (true, false);
        Ads.ShowBanner();
    }
}
