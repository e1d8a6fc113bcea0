namespace Chatty.Art;

public static partial class Skin
{
    const float PanelPadding = 40;

    /// <summary>White outlined lettering, which reads on anything.</summary>
    public static Label Label(string name, string text, float size = 30, Color? outline = null) =>
        new(name, text, size) { Outline = outline ?? Palette.Navy };

    /// <summary>Dark lettering for a panel, wrapped into a box.</summary>
    public static Label Text(string name, string text, float size = 24, float width = 300, int lines = 1) =>
        new Label(name, text, size) { Color = Palette.Navy }.Sized(width, size * 1.25f * lines);

    /// <summary>The heading of a screen, at the top and clear of the back button.</summary>
    public static Label Title(string text) => Label("Title", text, 40).Sized(290, 56).Pin(Anchors.Top, 0, -44);

    public static Grid Row(params IEnumerable<Element?> contents) => Grid.Row("Row", 18, contents);

    public static Grid Column(params IEnumerable<Element?> contents) => Grid.Column("Column", 16, contents);

    public static Image Panel(string name, float width, float height, Color color) =>
        new Image(name, Plates.Panel(color)).Sized(width, height).Blocking();

    /// <summary>Fills the screen behind a menu.</summary>
    public static Image Background(Texture picture) => new Image("Background", picture) { Covers = true }.Fill();

    /// <summary>Darkens the screen and takes every press.</summary>
    public static Image Veil(string name) =>
        new Image(name, Picture.Blank) { Tint = Palette.Navy.Darker(.3f).Alpha(.55f) }.Fill().Blocking();

    /// <summary>A modal panel, hidden until it is activated, that pops in around a column of contents.</summary>
    public static Widget Dialog(string name, params IEnumerable<Element?> contents) => Dialog(name, null, Palette.Sky, contents);

    /// <summary>The same, with a ribbon across its top whose label is named "Heading".</summary>
    public static Widget Dialog(string name, string? heading, Color color, params IEnumerable<Element?> contents)
    {
        var column = Column(contents);
        var headroom = Headroom(heading is not null);
        var size = SheetSize(column, headroom);
        var panel = Panel("Sheet", size.X, size.Y, color);
        panel.Add(column.At(0, 3 - headroom / 2), new PopIn { Sound = Sounds.PanelOpen });
        if (heading is not null) panel.Add(Ribbon(heading, color, Math.Min(panel.Size.X - 70, 300)).Pin(Anchors.Top, 0, -10));
        return Veil(name).Add(panel).Hidden();
    }

    /// <summary>Fits a dialog's sheet to its column again, after something in the column was shown or hidden.</summary>
    public static void Refit(this Widget dialog)
    {
        var sheet = dialog.Find<Image>("Sheet");
        sheet.Size = SheetSize(sheet.Find<Grid>("Column"), Headroom(sheet.Children.Any(child => child.Name == "Ribbon")));
    }

    static float Headroom(bool ribboned) => ribboned ? 26 : 0;

    static Vector2 SheetSize(Grid column, float headroom) =>
        new(Math.Max(column.Size.X + 2 * PanelPadding, 300), column.Size.Y + 2 * PanelPadding + headroom);

    /// <summary>The pause of a world: who is playing, in a glow, over the ways home and back to play.</summary>
    public static Widget PausePanel(Picture character, Action home, Action resume) => Dialog("PausePanel", "Pause", Palette.Sky,
        new Widget("Character",
            new Image("Rays", Motes.Rays, Liveliness.Spin(14)) { Tint = Palette.Gold.Alpha(.8f) }.Sized(250, 250),
            new Image("Portrait", character, Liveliness.Rock(3)).Sized(150, 180)).Sized(200, 180),
        Row(
            Button("Home", Icons.Home, Palette.Sky, home, BigButtonSize),
            Button("Resume", Icons.Play, Palette.Grass, resume, BigButtonSize)));

    /// <summary>The button at the top left of a world that opens its pause.</summary>
    public static Button PauseButton(Action pause) => Button("Pause", Icons.Pause, Palette.Orange, pause, 64).Pin(Anchors.TopLeft, 44, -44);

    /// <summary>Gives a dialog a close button on its corner.</summary>
    public static Widget Closable(this Widget dialog, Action close, string name = "Close")
    {
        dialog.Find<Image>("Sheet").Add(Button(name, Icons.Close, Palette.Cherry, close, 56).Pin(Anchors.TopRight, -20, -18));
        return dialog;
    }

    public static Image Ribbon(string text, Color color, float width) =>
        new("Ribbon", Plates.Glossy(width, 60, 30, color), Label("Heading", text, 30, color.Darker(.5f)).Sized(width - 44, 44).At(0, 2));

    /// <summary>A picture with a number beside it on a dark pill: coins, lives, the time.</summary>
    public static Widget Counter(string name, Picture picture, Label number, float width = 136) => new Widget(name,
        new Image("Pill", Plates.Rounded(20)) { Tint = Palette.Navy.Alpha(.5f) }.Sized(width - 20, 40).At(10, 0),
        new Image("Sign", picture).Sized(52, 52).Pin(Anchors.Left, 24),
        number.Sized(width - 62, 36).At(20, 0)).Sized(width, 52);

    /// <summary>A progress bar; set the filling's <c>FillAmount</c>.</summary>
    public static Widget Bar(string name, Color color, float width, float height, out Image filling) =>
        new Widget(name, Track(height), filling = Filling(height, color)).Sized(width, height);

    static Image Track(float height) => Strip("Track", Plates.Rounded(height / 2), height, 0)
        .Add(new Image("Groove", Plates.Rounded(height / 2 - 3)) { Tint = Palette.Navy.Lighter(.25f) }.Fill(3));

    static Image Filling(float height, Color color) => Strip("Filling", Plates.Filling(height - 8, color), height - 8, 4);

    static Image Strip(string name, Picture picture, float height, float inset) =>
        new(name, picture) { Stretch = Vector2.UnitX, Size = new(-2 * inset, height) };
}
