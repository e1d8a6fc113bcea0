/*
 * Assembles the controls, purse, panels and music in the constructor and puts them into the scene,
 * the widgets on one canvas. UIThemePark is made before its buttons, since they take its methods
 * as callbacks and are then stored in it. Rides ask for their own buttons later; these go into
 * rideButtons, which is already on the canvas.
 */
namespace Chatty.Outings.ThemePark;

/// <summary>Lays out the park's HUD, and gives each ride its button for getting off.</summary>
sealed class ParkHud
{
    public static readonly Color SignColor = 0x7FD6F7;

    static readonly Icon Horn = new("M-8-3q12 0 22-11v28q-10-11-22-11z" + Painting.CirclePath(-13, 0, 5.5f));

    readonly Widget rideButtons = new Widget("RideButtons").Fill();

    public ParkHud(Scene scene)
    {
        var controls = new OnScreenControls((Icons.Up, Palette.Grass), (Horn, Palette.Sun));
        (Jump, Toot) = (controls.Find("Action1")!, controls.Find("Action2")!.Hidden());
        // Both buttons share one spot, so Jump has to be hidden while Toot is shown.
        Toot.At(Jump.LocalPosition).Scaled(1.3f);

        var (main, purse) = (new Widget("MainPanel").Fill(), Wallet.Counter().Pin(Anchors.TopRight, -80, -42));
        var hud = new UIThemePark { MainPanel = main, Purse = purse, MusicSet = Music };
        hud.EnterButton = Skin.Tile("Enter", null, SignColor, hud.ClickEnter, 124).Pin(Anchors.Right, -84, 26)
            .Add(new PopIn { Sound = Sounds.Ding }).Hidden();
        hud.EnterButton.Face.Add(new Image("Ride", null, Liveliness.Pulse()).Sized(100, 100).At(0, 10),
            Price(UIThemePark.RidePrice).At(0, -56));
        hud.PausePanel = Skin.PausePanel(Editions.Edition.Current.Portrait, hud.ExitThemePark, hud.ResumeGame);
        hud.AdsPanel = Wallet.NoCoinPanel("AdsPanel", UIThemePark.AdReward, hud.WatchAds, hud.CancelAds);
        main.Add(Skin.PauseButton(hud.PauseGame), hud.EnterButton);
        // rideButtons and the purse stand beside main rather than in it, so hiding main leaves
        // them on screen.
        scene.Add(Music, new Canvas("Hud", UiLayer.Widget, hud, controls, rideButtons, main, hud.AdsPanel, purse, hud.PausePanel));
    }

    /// <summary>
    /// Set before the constructor's body runs, which gives this same source to the hud and the
    /// scene.
    /// </summary>
    public AudioSource Music { get; } = AudioSource.Music(ParkSounds.Tune);
    public Node Jump { get; }
    public Node Toot { get; }

    /// <summary>During a ride the way off it takes the pause button's place.</summary>
    public Button ExitButton(Action exit) =>
        rideButtons.Attach(Skin.BackButton(exit, "ExitRide").Add(new PopIn(), new BackKey(exit)).Hidden());

    /// <summary>
    /// Comes back hidden, so the ride that asked for it has to show it.
    /// </summary>
    public Button GetDownButton(Action exit) => rideButtons.Attach(
        Skin.Button("GetDown", Icons.Down, Palette.Orange, exit, Skin.BigButtonSize).Pin(Anchors.BottomRight, -76, 78).Add(new PopIn())
            .Hidden());

    public Widget SwipeHint() =>
        rideButtons.Attach(new Image("SwipeHint", Stickers.Hand, Liveliness.Drift(150, 1.4f)).At(0, -150).Hidden());

    static Widget Price(int coins) => Skin.Counter("Price", Stickers.Coin, Skin.Label("Amount", $"{coins}", 28), 104).Scaled(.85f);
}
