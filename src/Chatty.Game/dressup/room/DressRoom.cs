using Chatty.Character;

namespace Chatty.DressUp;

/// <summary>Builds a dress room: the boutique, turntables for whoever is dressed, and the frame. A shop puts its shelves into it.</summary>
public sealed class DressRoom : Studio
{
    public const float CounterHeight = 268;

    static readonly Vector3 Podium = V(0, -.36f, -3.1f);

    public DressRoom(Scene scene, Color color) : base(scene)
    {
        Color = color;
        Background.Add(Boutique.In(color).Node("Boutique")).SetParent(Camera);
        var confetti = new ParticleSystem(Sprays.Confetti) { PlayOnEnable = false };
        Frame = new() { Purse = Wallet.Counter().Pin(Anchors.TopRight, -76, -40), Confetti = confetti };
        // The button offers the video of the no-coin panel, which a game without ads does not have.
        if (Platform.Ads is not null)
            Frame.Purse.Add(Skin.Button("AddCoin", Icons.Plus, Palette.Grass, Frame.ClickAddCoin, 56).Pin(Anchors.Right, -28, -56));
        Hud = new Widget("Panel_Main", Skin.BackButton(Frame.ClickBackToHome), Frame.Purse).Fill();
        var root = ShellScenes.Screenful("UI Root", UiLayer.Widget, Frame, Hud, Frame.Panel_NoCoin =
            Wallet.NoCoinPanel("Panel_NoCoin", UIDress.Reward, Frame.WatchAds, Frame.CloseAddCoin));
        scene.Add(root, AudioSource.Music(Boutique.Tune, .8f), new Node("Confetti", confetti).At(Podium + V(0, 2, -1)));
    }

    public Color Color { get; }
    public UIDress Frame { get; }

    /// <summary>Holds everything that the no-coin panel covers.</summary>
    public Widget Hud { get; }

    /// <param name="furnish">Puts a shop into a new room of that colour.</param>
    /// <param name="fit">Makes what the room sells ahead of time, so that trying it on does not hold up a frame.</param>
    public static SceneEntry Entry(Color color, Action<DressRoom> furnish, Action? fit = null) =>
        new(SceneNames.Dress, scene => furnish(new(scene, color)))
        {
            Warm = () =>
            {
                Boutique.Tune.Prepare();
                var boutique = Task.Run(Boutique.In(color).Warm);
                fit?.Invoke();
                boutique.Wait();
            },
        };

    /// <summary>Stands a figure on a turntable of its own, which is what to hide when another takes its place.</summary>
    public Mannequin Stand(Species species, float x = 0, float size = 1)
    {
        var mannequin = new Mannequin(species);
        mannequin.Figure.Shadow.GroundY = Podium.Y + .01f;
        Scene.Add(new Node(species.Name + "Stand", Boutique.Turntable(Color).Node("Turntable"), mannequin.Figure, mannequin,
            new PlayerDressRotate())
            .At(Podium + V(x, 0, 0)).Turned(0, 180, 0).Scaled(size));
        return mannequin;
    }

    /// <summary>A panel along the bottom of the screen.</summary>
    public Image Counter(string name, params ReadOnlySpan<Element?> contents) =>
        Hud.Attach(Skin.Panel(name, 492, CounterHeight + 40, Color).Pin(Anchors.Bottom, 0, CounterHeight / 2 - 20)
            .Add(new Widget("Wares", contents).At(0, 15)));

    /// <summary>A small round button on a counter's top edge, at its left end or its right.</summary>
    public static Button Tab(string name, Icon icon, Color color, Action onClick, Vector2 corner) =>
        Skin.Button(name, icon, color, onClick, 56).Pin(corner, corner.X == 0 ? 46 : -46, 14);

    /// <summary>Lets a counter be put away for a clear view, and brought back by a button that lies under it.</summary>
    public void Foldable(Image counter, Action hide, Action show)
    {
        Hud.Add(Skin.Button("ShowSelect", Icons.Dress, Palette.Pink, show, Skin.BigButtonSize).Pin(Anchors.Bottom, 0, 90));
        counter.Add(Tab("HideSelect", Icons.Down, Palette.Sky, hide, Anchors.TopRight)).BringToFront();
    }

}
