namespace Chatty.Art;

/// <summary>The one look of all the UI: round, glossy, white-rimmed buttons, rounded panels and outlined lettering.</summary>
public static partial class Skin
{
    public const float ButtonSize = 68, BigButtonSize = 92;

    /// <summary>The strip along the bottom of the screen that HUDs leave to the banner.</summary>
    public const float BannerStrip = 50;

    public static Button Button(string name, Icon icon, Color color, Action? onClick, float size = ButtonSize) =>
        Pressable(new Button(name, RoundFace(icon, color, size), onClick));

    /// <summary>A round button that carries a picture in full colour.</summary>
    public static Button Button(string name, Picture picture, Color color, Action? onClick, float size = ButtonSize) =>
        Pressable(new Button(name, RoundFace(picture, color, size), onClick));

    /// <summary>What to give <c>button.Face.Picture</c> when a round button changes its sign.</summary>
    public static Picture RoundFace(Icon icon, Color color, float size = ButtonSize) => Plates.Glossy(size, size, size / 2, color, icon);

    /// <summary>The face of a round button that carries a picture. Equal ones are one picture, so one can be painted ahead.</summary>
    public static Picture RoundFace(Picture picture, Color color, float size = ButtonSize) =>
        Plates.Glossy(size, size, size / 2, color, picture: picture);

    /// <summary>The way back, at the top left.</summary>
    public static Button BackButton(Action onClick, string name = "Back") =>
        Button(name, Icons.Back, Palette.Orange, onClick, 64).Pin(Anchors.TopLeft, 44, -44);

    /// <summary>A wide button with a picture and a label named "Text".</summary>
    public static Button Pill(string name, Picture picture, string text, Color color, Action? onClick,
        float width = 200, float height = 64) =>
        Pressable(new Button(name, Plates.Glossy(width, height, height / 2, color), onClick)).With(button => button.Face.Add(
            new Image("Sign", picture) { Size = picture.Size * (height * .68f / picture.Size.Y) }
                .Pin(Anchors.Left, Plates.Margin + height * .6f, 2),
            Label("Text", text, height * .44f, color.Darker(.45f)).Sized(width - height * 1.35f, height * .7f).At(height * .36f, 2)));

    public static Button Pill(string name, Icon icon, string text, Color color, Action? onClick, float width = 200, float height = 64) =>
        Pill(name, icon.ToPicture(height * .68f, Palette.White), text, color, onClick, width, height);

    /// <summary>A glossy rounded square with a picture on it, or bare when its face is to carry other things.</summary>
    public static Button Tile(string name, Picture? picture, Color color, Action? onClick, float width = 104, float? height = null) =>
        Pressable(new Button(name, Plates.Glossy(width, height ?? width, 24, color, picture: picture), onClick));

    /// <summary>A rounded card that a picture fills to its rim.</summary>
    public static Button Card(string name, Picture picture, Action? onClick, float width = 132, float? height = null) =>
        Pressable(new Button(name, CardFace(picture, width, height), onClick));

    /// <summary>What a <see cref="Card"/> of that size shows, for a warm-up to paint.</summary>
    public static Picture CardFace(Picture picture, float width = 132, float? height = null) =>
        Plates.Framed(width, height ?? width, 26, picture);

    /// <summary>A tile that wears a tick while it is on. Of those with one parent, only one is on.</summary>
    public static Toggle Choice(string name, Picture picture, Color color, float size = 96) =>
        Chosen(name, Plates.Glossy(size, size, 24, color, picture: picture));

    /// <summary>A card, as <see cref="Card"/>, that wears a tick while it is on, as <see cref="Choice"/>.</summary>
    public static Toggle CardChoice(string name, Picture picture, float size = 132) => Chosen(name, Plates.Framed(size, size, 26, picture));

    static Toggle Chosen(string name, Picture face)
    {
        var mark = Badge("Chosen", Icons.Yes, Palette.Grass);
        return Pressable(new Toggle(name, face, mark) { IsRadio = true }).Add(mark);
    }

    /// <summary>A small sign on the top right corner of its parent, such as the mark of what a video unlocks.</summary>
    public static Image Badge(string name, Icon icon, Color color) =>
        new Image(name, RoundFace(icon, color, 32)).Pin(Anchors.TopRight, -9, -9);

    public static Slider Slider(string name, Color color, float width = 260) =>
        new Slider(name, Track(26), Filling(26, color), new Image("Knob", Plates.Glossy(46, 46, 23, color))).Sized(width, 56);

    /// <summary>Takes the plate's shadow out of the button's size, and gives it its click.</summary>
    static T Pressable<T>(T button) where T : Button
    {
        button.Size -= new Vector2(2 * Plates.Margin);
        button.Face.Fill(-Plates.Margin);
        button.ClickSound = Sounds.Click;
        return button;
    }
}
