/*
 * Builds the widgets of the city's HUD and the coin pop-up, and joins them to the code that drives
 * them. AddTo makes the level badge, bar and wallet first, hands them to a new UIDestroyScene, and
 * then makes the pause button and panel, whose callbacks are methods of that object. The common
 * panel starts hidden and is shown by UIDestroyScene. CoinPopUp is separate: its Floating moves
 * and fades the coin until the pop-up's time is up.
 */
namespace Chatty.DestroyCity;

/// <summary>Lays out the HUD: pause, level and wallet along the top, the stick and the three buttons along the bottom.</summary>
static class CityHud
{
    const float PopUpSeconds = 1.1f;

    // Puts the pop-ups between the gorilla and the wallet, on an upright screen as well.
    static readonly Vector2 PopUpAnchor = new(.76f, 1.13f);

    static readonly Icon Fist = new(
        "M-16-4v-7a3.4 3.4 0 0 1 6.8 0v7zM-7.6-4v-10a3.4 3.4 0 0 1 6.8 0v10zM.8 0v-14a3.4 3.4 0 0 1 6.8 0v14a3.4 3.4 0 0 1-6.8 0z"
        + "M9.2 0v-11a3.4 3.4 0 0 1 6.8 0v11a3.4 3.4 0 0 1-6.8 0zM-17-2.2h12a4 4 0 0 1 0 8h-4v1.6h4q4 0 5.6-3.4q4 2.6 8 0q4 2.6 7.4 .6q-1 7-7 9v5h-18v-5q-8-3-8-10z");

    static readonly Icon Slam = new("M0 3l11-12h-7v-10h-8v10h-7zM-19 17l5-5l-5-9l10 4l2-3l7 7l7-7l2 3l10-4l-5 9l5 5z");
    static readonly Picture Waiting = Gorilla.Species.Portrait(150, 180);

    public static UIDestroyScene AddTo(Scene scene)
    {
        var level = Skin.Label("Level", "1", 32, Palette.Orange.Darker(.5f)).Sized(42, 42).At(0, -2);
        var upgrade = new Animator(Upgrading());
        var badge = new Widget("LevelBadge", upgrade,
            new Image("Rays", Motes.Rays) { Tint = Palette.Gold }.Sized(120, 120), new Image("Star", Stickers.Star, level).Sized(76, 76));
        var common = new Widget("CommonPanel",
            Skin.Bar("Experience", Palette.Lime, 140, 28, out var filling).Pin(Anchors.Top, 4, -42),
            badge.Pin(Anchors.Top, -84, -40),
            Wallet.Counter().Pin(Anchors.TopRight, -80, -42)).Fill().Hidden();
        filling.FillAmount = 0;

        // This has to exist before the pause button and the pause panel, which call its methods;
        // that is why PausePanel is set afterwards and not here.
        var hud = new UIDestroyScene { CommonPanel = common, ExpPro = filling, LevelText = level, LevelAni = upgrade };
        common.Add(Skin.PauseButton(hud.PauseGame));
        hud.PausePanel = Skin.PausePanel(Waiting, hud.PauseExit, hud.PauseResume);

        var controls = new OnScreenControls((Icons.Up, Palette.Grass), (Fist, Palette.Cherry), (Slam, Palette.Grape));
        // The empty widget must keep the name "Canvas": MissionManager looks it up by that name
        // and hangs the coin pop-ups on it.
        var canvas = new Canvas("Hud", UiLayer.Widget, hud, controls, common, new Widget("Canvas").Fill(), hud.PausePanel);
        scene.Add(canvas, new UIScreenOrientation { UICanvas = [canvas] });
        return hud;
    }

    /// <summary>
    /// MissionManager writes the amount to "Coin/Text", so both names must stay. The label must
    /// also stay the coin's first child, because Floating hides it by index.
    /// </summary>
    public static Widget CoinPopUp() => new Widget("AddCoin",
        new Image("Coin", Stickers.Coin, Skin.Label("Text", "", 30, Palette.Orange.Darker(.5f)).Sized(92, 40).At(62, 0)).Sized(44, 44)
            .Add(new Floating()),
        new Destroy { time = PopUpSeconds, IsUsePools = true }).Pin(PopUpAnchor);

    /// <summary>
    /// UIDestroyScene.SetLevel fires the "Upgrade" trigger. The badge swells to 1.9 times its size
    /// in .3 seconds, holds that until 1.1 while the rays turn by 70, and is back at rest at 1.5.
    /// </summary>
    static StateMachine Upgrading()
    {
        var rest = Pose.Scale("Rays", 0);
        var proud = Pose.Scale("", 1.9f) + Pose.Move("", 0, -44);
        var states = new StateMachine().Any("Upgrade", 0, When.Trigger("Upgrade"));
        states.Add("Rest", new Clip(1).Key(0, rest));
        states.Add("Upgrade", new Clip(1.5f).Key(0, rest).Key(.3f, proud, Ease.OutBack)
            .Key(1.1f, proud + Pose.Turn("Rays", 0, 0, 70), Ease.Linear).Key(1.5f, rest));
        return states;
    }

    /// <summary>
    /// Floats a coin up and away. In a flurry each goes its own way, and only the latest keeps its number, so that it can be read.
    /// </summary>
    sealed class Floating : Behaviour
    {
        Vector3 drift;
        float age;

        /// <summary>
        /// Pop-ups are pooled, so age and drift are set afresh at each showing and not just once.
        /// The newest also takes over Sole, which makes the older ones drop their numbers.
        /// </summary>
        protected override void OnEnable()
        {
            (age, drift) = (0, V(Dice.Range(-40f, 100), Dice.Range(30f, 140), 0));
            Sole<Floating>.Instance = this;
            AudioManager.Instance?.PlaySound(Sounds.Coin, .6f);
        }

        protected override void OnLateFrame()
        {
            // The share goes from 0 to 1 in the same 1.1 seconds after which Destroy ends the
            // pop-up. Five times the share reaches 1 after .22 seconds, so the coin pops up to
            // size early in its flight.
            var (coin, share) = ((Widget)Node, (age += Time.Delta) / PopUpSeconds);
            coin.Children[0].Active = Sole<Floating>.Instance == this;
            coin.LocalPosition = drift * Ease.OutCubic.Apply(share);
            (coin.LocalScale, coin.Opacity) = (new(Ease.OutBack.Apply(share * 5)), Maths.Progress(1, .75f, share));
        }
    }
}
