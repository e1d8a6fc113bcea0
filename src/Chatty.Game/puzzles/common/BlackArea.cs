namespace Chatty.Puzzles;

/// <summary>The dark that a puzzle fades out of when its scene opens, and into before the next.</summary>
public sealed class BlackArea : Behaviour
{
    public const float FadeSeconds = .2f;

    public static Image Overlay() => new Image("BlackArea", Picture.Blank, new BlackArea()) { Tint = Palette.Navy.Darker(.5f) }.Fill();

    public static void Show() => Sole<BlackArea>.Instance?.FadeTo(1);

    public static void Hide() => Sole<BlackArea>.Instance?.FadeTo(0);

    protected override void OnStart()
    {
        Sole<BlackArea>.Instance = this;
        Hide();
    }

    void FadeTo(float opacity)
    {
        Node.KillTweens();
        ((Widget)Node).FadeTo(opacity, FadeSeconds).InRealTime();
    }
}
