namespace Chatty.Desktop;

/// <summary>Something that a phone would show over the whole app. The scene under it stands still until it is closed.</summary>
sealed class Overlay : Behaviour
{
    const int AboveTheGame = 200;

    Scene? held;

    /// <summary>What the back key does.</summary>
    public Action? OnBack { get; set; }

    public static Overlay Open(string name, Func<Overlay, Element[]> contents)
    {
        var overlay = new Overlay();
        Scenes.Lasting.Add(new Canvas(name, UiLayer.Canvas, overlay) { Order = AboveTheGame }.Blocking().Add(contents(overlay)));
        return overlay;
    }

    public void Close() => Node.Destroy();

    protected override void OnEnable() => (held = Scenes.Current).Hold();

    protected override void OnFrame()
    {
        if (Input.BackPressed) OnBack?.Invoke();
    }

    protected override void OnDisable() => held?.Release();
}
