namespace Chatty.Puzzles.Pipes;

/// <summary>Holds what lasts through all the puzzle's scenes: the progress, the music, and the garden with its bubbles.</summary>
public sealed class SingletonManager : Behaviour
{
    /// <summary>Whichever of the puzzle's scenes opens first makes them.</summary>
    public static void Enter()
    {
        if (Sole<SingletonManager>.Instance is not null) return;
        Ads.HideBanner();
        Scenes.Lasting.Add(
            new Node("Pipes", new SingletonManager(), new DataManager(SerilizationMethod.XML, Mission.All), new AudioSources(), Bubbles()));
    }

    public static void Leave() => Sole<SingletonManager>.Instance?.Node.Destroy();

    protected override void OnCreate() => Sole<SingletonManager>.Instance = this;

    static Canvas Bubbles() => new Canvas("Bubbles", UiLayer.Widget, new UIResolution()) { Order = -1 }.Add(
        Skin.Background(GardenArt.Garden),
        new ParticleWidget("Rising", GardenArt.Bubbles).At(0, -120));
}
