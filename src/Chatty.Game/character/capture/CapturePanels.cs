/*
 * Builds the widgets for photos and films on the home HUD and hands them to the behaviours that
 * work them. Each method makes a dialog, attaches it to the HUD's root, gives it to a new
 * controller and puts a button in the top bar. The dialog's buttons call the controller and the
 * controller needs the dialog, so the buttons reach it through a local variable that is filled
 * last.
 */
namespace Chatty.Character;

/// <summary>The buttons and panels for photos and videos.</summary>
static class CapturePanels
{
    const float ChoiceSize = 80;

    public static ScreenShotControl AddPhoto(HomeHud hud)
    {
        // The lambdas below capture this variable, not its value, and read it when a button is
        // pressed. A method group such as control.SaveScreenShot would bind to the null here;
        // TakePhoto can use one because control is set by then.
        ScreenShotControl control = null!;
        var print = new Image("Photo", null) { Covers = true }.Sized(264, 380);
        var frame = new Widget("Frame",
            new Image("Mount", Plates.Rounded(10), print.At(0, 14), new Image("Sticker", Stickers.Heart).Sized(52, 52)
                .Pin(Anchors.BottomRight, -24, 26)).Sized(288, 432).Turned(0, 0, 2)).Sized(292, 436);
        var panel = Skin.Dialog("ScreenShotPanel", null, Palette.Grape, frame, Skin.Row(
            Skin.Button("SavePhoto", Icons.Save, Palette.Grass, () => control.SaveScreenShot(), ChoiceSize),
            Skin.Button("SharePhoto", Icons.Share, Palette.Sky, () => control.ShareTexture(), ChoiceSize)))
            .Closable(() => control.CloseScreenShot(), "ClosePhoto");
        // Runs in real time because CaptureRenderTexture sets Time.Scale to 0 before it shows the
        // panel; in game time the fade would stand still.
        panel.Add(new Image("Flash", Picture.Blank,
            new ClipPlayer(new Clip(.35f).Key(.35f, Pose.Fade("", 0), Ease.OutQuad)) { InRealTime = true }).Fill());
        control = hud.Root.Attach(new ScreenShotControl { ScreenShotPanel = hud.Root.Attach(panel), TextureShot = print });
        hud.Top.Add(HomeHud.TopButton("TakePhoto", Icons.Camera, Palette.Grape, control.CaptureRenderTexture)
            .With(button => button.ClickSound = Sounds.Shutter));
        return control;
    }

    public static UIRecording AddVideo(HomeHud hud)
    {
        UIRecording recording = null!;
        var button = hud.Top.Attach(HomeHud.TopButton("Record", Icons.Film, Palette.Blue, () => recording.StartRecording()));
        // The film shows as the window was when it began, in the window's shape, with a button to play it over it.
        var still = new Image("Still", null) { Covers = true }.Sized(180, 292);
        var play = Skin.Tile("PlayVideo", null, Palette.Navy.Lighter(.2f), () => recording.Preview(), 200, 312)
            .With(tile => tile.Face.Add(still, new Image("PlayMark", Stickers.Of(Icons.Play, Palette.Gold, 110)).Sized(88, 88).At(0, -80)));
        var panel = Skin.Dialog("Panel_Record", "Your film", Palette.Blue, play,
            Skin.Row(
                Skin.Button("DiscardVideo", Icons.Bin, Palette.Cherry, () => recording.Discard(), ChoiceSize),
                Skin.Button("ShareVideo", Icons.Share, Palette.Sky, () => recording.SharePreview(), ChoiceSize),
                Skin.Button("SaveVideo", Icons.Save, Palette.Grass, () => recording.SavePreview(), ChoiceSize)));
        // The button has to exist by now: its present face is kept as NormalSprite, which is put
        // back whenever the recorder is not recording.
        return recording = hud.Root.Attach(new UIRecording
        {
            RecordButton = button,
            Panel_Record = hud.Root.Attach(panel),
            Still = still,
            NormalSprite = (Picture)button.Face.Picture!,
            RecordingSprite = Skin.RoundFace(Icons.Stop, Palette.Cherry, HomeHud.TopButtonSize),
        });
    }
}
