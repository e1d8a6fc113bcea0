namespace Chatty.DestroyCity;

/// <summary>Lays out the HUD: pause, level and wallet along the top, the stick and the three buttons along the bottom.</summary>
static class CityHud
{
    const float PopUpSeconds = 1.1f;

    static readonly Icon Fist = new("M-9-12h17q9 0 9 8v8q0 9-9 9h-13q-7 0-7-8v-13q0-4 3-4zM5-7h9v1.6h-9zM5-1h9v1.6h-9zM5 5h9v1.6h-9z", "M-20-6h3M-21 6h4");
    static readonly Icon Slam = new("M0 8l13-14h-8v-12h-10v12h-8z", "M-15 15h30M-17 4l3 3M17 4l-3 3");
    static readonly Picture Face = Cast.Gorilla.Headshot(96, Faces.Laugh);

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

        var hud = new UIDestroyScene { CommonPanel = common, ExpPro = filling, LevelText = level, LevelAni = upgrade };
        common.Add(Skin.Button("Pause", Icons.Pause, Palette.Orange, hud.PauseGame, 64).Pin(Anchors.TopLeft, 44, -44));
        hud.PausePanel = Skin.Dialog("PausePanel", new Image("Gorilla", Face, Liveliness.Rock()).Sized(150, 150), Skin.Row(
            Skin.Button("Home", Icons.Home, Palette.Sky, hud.PauseExit, Skin.BigButtonSize),
            Skin.Button("Resume", Icons.Play, Palette.Grass, hud.PauseResume, Skin.BigButtonSize)));

        var controls = new OnScreenControls((Icons.Up, Palette.Grass), (Fist, Palette.Cherry), (Slam, Palette.Grape));
        var canvas = new Canvas("Hud", UiLayer.Widget, hud, controls, common, new Widget("Canvas").Fill(), hud.PausePanel);
        scene.Add(canvas, new UIScreenOrientation { UICanvas = [canvas] });
        return hud;
    }

    public static Widget CoinPopUp() => new Widget("AddCoin",
        new Image("Coin", Stickers.Coin, Skin.Label("Text", "", 30, Palette.Orange.Darker(.5f)).Sized(92, 40).At(62, 0)).Sized(44, 44).Add(new Floating()),
        new Destroy { time = PopUpSeconds, IsUsePools = true }).Pin(Anchors.Top);

    static StateMachine Upgrading()
    {
        var rest = Pose.Scale("Rays", 0);
        var proud = Pose.Scale("", 1.9f) + Pose.Move("", 0, -44);
        var states = new StateMachine().Any("Upgrade", 0, When.Trigger("Upgrade"));
        states.Add("Rest", new Clip(1).Key(0, rest));
        states.Add("Upgrade", new Clip(1.5f).Key(0, rest).Key(.3f, proud, Ease.OutBack).Key(1.1f, proud + Pose.Turn("Rays", 0, 0, 70), Ease.Linear).Key(1.5f, rest));
        return states;
    }

    /// <summary>Floats a coin up and away. Each goes its own way, so that a flurry of them can be read.</summary>
    sealed class Floating : Behaviour
    {
        float age, drift;

        protected override void OnEnable()
        {
            (age, drift) = (0, Dice.Range(-150f, -20f));
            Audio.Play(Sounds.Coin);
        }

        protected override void OnLateFrame()
        {
            var (coin, share) = ((Widget)Node, (age += Time.Delta) / PopUpSeconds);
            coin.LocalPosition = V(drift, 130, 0) * Ease.OutQuad.Apply(share);
            (coin.LocalScale, coin.Opacity) = (new(Ease.OutBack.Apply(share * 5)), Maths.Progress(1, .75f, share));
        }
    }
}
