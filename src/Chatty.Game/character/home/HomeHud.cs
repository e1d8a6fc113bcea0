namespace Chatty.Character;

/// <summary>
/// Builds a home's HUD: a column of buttons down each side, the acts along the bottom, and the panels that every edition has.
/// </summary>
public sealed class HomeHud
{
    public const float SideButtonSize = 62, TopButtonSize = 56, SideInset = 40, ExtrasHeight = Skin.BannerStrip + ActSize + 52;

    const float Gap = 11, ActSize = 78, RowWidth = 464;

    public HomeHud(Scene scene)
    {
        Left = Grid.Column("Left", Gap).With(column => column.Growth = Anchors.Top).Pin(Anchors.TopLeft, SideInset, -72);
        Right = Grid.Column("Right", Gap).With(column => column.Growth = Anchors.Top).Pin(Anchors.TopRight, -SideInset, -10);
        Top = Grid.Row("TopRow", 9).With(row => row.Growth = Anchors.Right).Pin(Anchors.TopRight, -2 * SideInset - 2, -38);
        var top = new Widget("Top", new UIPosition(), Wallet.Counter().Pin(Anchors.TopLeft, 80, -36), Left, Right, Top)
        {
            Stretch = Vector2.UnitX,
        };
        Extras = new Widget("Extras") { Stretch = Vector2.UnitX }.Pin(Anchors.Bottom, 0, ExtrasHeight);
        Main = new Widget("Panel_Main", top, Extras).Fill();
        Root = scene.Attach(ShellScenes.Screenful("UI Root", UiLayer.Widget, OutDoor, Main));

        var mixer = OutDoor.MixerSet = VoicePanel.AddTo(Root);
        Root.Add(OutDoor.RatePanel = RatePanel(), OutDoor.ExitPanel = ExitPanel());
        if (Scenes.Catalogue.Has(SceneNames.Dress)) Dress = Left.Attach(SideButton("Dress", Icons.Dress, Palette.Pink, OutDoor.GoDress));
        Left.Add(SideButton("Voice", Icons.Voice, Palette.Sky, mixer.ShowPanel));
        Right.Add(SideButton("Games", Icons.Games, Palette.Orange, OutDoor.SmallGames));
        Top.Add(TopButton("Like", Icons.Heart, Palette.Pink, OutDoor.ShowRatePanel));
        CapturePanels.AddVideo(this);
        OutDoor.ScreenShot = CapturePanels.AddPhoto(this);
        Promotion.AddMoreAppsPage(this);
    }

    public UIOutDoor OutDoor { get; } = new();
    public Canvas Root { get; }

    /// <summary>The way to the dress room, where the edition has one.</summary>
    public Button? Dress { get; }

    /// <summary>All the buttons, without the panels.</summary>
    public Widget Main { get; }

    /// <summary>Buttons that change the home go on the left, and those that lead away on the right.</summary>
    public Grid Left { get; }

    public Grid Right { get; }

    /// <summary>Small buttons along the top, for keeping and sharing.</summary>
    public Grid Top { get; }

    /// <summary>A line across the screen just above the acts, for one more button at each end.</summary>
    public Widget Extras { get; }

    public static Button TopButton(string name, Icon icon, Color color, Action onClick) =>
        Skin.Button(name, icon, color, onClick, TopButtonSize);

    public static Button SideButton(string name, Icon icon, Color color, Action? onClick) =>
        Skin.Button(name, icon, color, onClick, SideButtonSize);

    public static Button SideButton(string name, Picture picture, Color color, Action? onClick) =>
        Skin.Button(name, picture, color, onClick, SideButtonSize);

    /// <summary>The face of <see cref="SideButton(string, Picture, Color, Action?)"/>, to paint ahead.</summary>
    public static Picture SideFace(Picture picture, Color color) => Skin.RoundFace(picture, color, SideButtonSize);

    /// <summary>A row with a button for each act, named "ButtonAction" and its number.</summary>
    public Grid AddActs(IReadOnlyList<Act> acts, string name = "Acts")
    {
        var size = ActButtonSize(acts.Count);
        var buttons = acts.Select(
            act => Skin.Button("ButtonAction" + act.Number, act.Sign, act.Color, () => OutDoor.ClickPlayerAni($"{act.Number}"), size));
        return Main.Attach(
            Grid.Row(name, Math.Min(RowWidth / acts.Count - size, 16), buttons).Pin(Anchors.Bottom, 0, Skin.BannerStrip + 6 + ActSize / 2));
    }

    /// <summary>Paints ahead the faces of a row of act buttons, whose signs are mostly portraits, slow to render. For a warm-up.</summary>
    public static void PaintAhead(IReadOnlyList<Act> row)
    {
        var size = ActButtonSize(row.Count);
        foreach (var act in row) Skin.RoundFace(act.Sign, act.Color, size).PaintAhead();
    }

    /// <summary>The button of the act that a video unlocks, and the button of a festive hat.</summary>
    public UIOtherAction AddOtherAction(Picture? sign, Node? hat = null)
    {
        const float size = SideButtonSize;
        Picture Face(Color color) => Plates.Glossy(size, size, size / 2, color, picture: sign);
        var other = new UIOtherAction
        {
            ButtonPoint = Skin.Badge("Video", Icons.Video, Palette.Cherry),
            UpgradeLight = new Image("Light", Motes.Rays, Liveliness.Spin(4)) { Tint = Palette.Gold }.Sized(150, 150),
            ButtonSprites = (Face(Palette.Stone), Face(Palette.Grape)),
            christmasHat = hat,
        };
        if (hat is not null)
            Extras.Add(SideButton("Hat", Signs.FestiveHat, Palette.Grass, other.ChristmasButtonClick).Pin(Anchors.Left, SideInset));
        if (sign is not null)
            other.Button = Extras.Attach(SideButton("OtherAction", sign, Palette.Grape, other.ClickButton)
                .Add(other.UpgradeLight, other.ButtonPoint).Pin(Anchors.Right, -SideInset));
        other.Button?.Face.BringToFront();
        other.ButtonPoint.BringToFront();
        return Root.Attach(other);
    }

    /// <summary>
    /// A button that opens a tray of backgrounds, named "Background" and their index, with a tick on the one shown. The tray lies just
    /// above the acts, clear of the character's face.
    /// </summary>
    public void AddDrawer(BackgroundPicker picker, Picture[] thumbnails)
    {
        const float card = 84, gap = 8, padding = 14, lift = 24;
        var shown = Settings.GetIndex(BackgroundPicker.Key, thumbnails.Length);
        var cards = Grid.Row("Cards", gap, thumbnails.Select((picture, i) =>
            Skin.CardChoice("Background" + i, picture, card + 2 * Plates.Margin).With(choice =>
            {
                choice.IsOn = i == shown;
                choice.Clicked += () => picker.SelectBG(i);
            })));
        var tray = Skin.Panel("Tray", cards.Size.X + 2 * padding, card + 2 * padding, Palette.Teal).Add(cards);
        var shut = Pose.Scale("Tray", 0) + Pose.Fade("Tray", 0) + Pose.Move("Tray", 0, -lift);
        var machine = new StateMachine();
        machine.Add("shut", new Clip(1).Key(0, shut)).To("open", 0, When.Trigger("Move"));
        machine.Add("open", new Clip(.3f).Key(0, shut).Key(.3f, Pose.Rest, Ease.OutBack)).To("shut", When.Trigger("Back"));

        picker.TextureSet =
            (Skin.RoundFace(Icons.Landscape, Palette.Teal, SideButtonSize), Skin.RoundFace(Icons.Close, Palette.Teal, SideButtonSize));
        picker.UIMove = new(machine) { InRealTime = true };
        picker.DownButton = Left.Attach(SideButton("Backgrounds", Icons.Landscape, Palette.Teal, picker.ChangeState));
        Extras.Add(new Widget("Drawer", tray.At(0, lift), picker.UIMove));
    }

    static float ActButtonSize(int count) => Math.Min(ActSize, MathF.Floor(RowWidth / count) - 6);

    Widget RatePanel() => Skin.Dialog("RatePanel", "Do you like it?", Palette.Pink,
        Grid.Row("Stars", 0,
            Enumerable.Range(0, 5).Select(i => new Image("Star", Stickers.Star, Liveliness.Rock(8, 1.6f, i * .15f)).Sized(58, 58))),
        Skin.Pill("Rate", Icons.Star, "Rate", Palette.Sun, OutDoor.Rate, 230),
        Skin.Pill("Share", Icons.Share, "Share", Palette.Sky, OutDoor.Share, 230)).Closable(OutDoor.CloseRatePanel);

    Widget ExitPanel() => Skin.Dialog("ExitPanel", "Bye-bye?", Palette.Orange,
        new Image("Character", Editions.Edition.Current.Portrait).Sized(175, 210),
        Skin.Row(
            Skin.Button("Exit", Icons.Exit, Palette.Cherry, OutDoor.Exit, Skin.BigButtonSize),
            Skin.Button("Stay", Icons.Play, Palette.Grass, OutDoor.HideExitPanel, Skin.BigButtonSize)));

    static class Signs
    {
        public static readonly Picture FestiveHat = Props.FestiveHat.Picture(yaw: 0, pitch: -8);
    }
}
