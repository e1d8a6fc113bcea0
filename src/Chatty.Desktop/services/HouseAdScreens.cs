using Chatty.Editions;
using Chatty.Shell;

namespace Chatty.Desktop;

/// <summary>What the house ads look like.</summary>
public static class HouseAdScreens
{
    /// <summary>The names of the node that covers the screen during an ad, and of the button that ends it early.</summary>
    public const string Ad = "HouseAd", CloseButton = "CloseAd";

    const int BannerOrder = 100, PortraitWidth = 300;

    public static Canvas Banner(Edition subject, bool atTop)
    {
        var strip = PaintedAhead.Of("Strip", BannerPicture(subject), 320, Skin.BannerStrip).Blocking()
            .Pin(atTop ? Anchors.Top : Anchors.Bottom, 0, (atTop ? -1 : 1) * Skin.BannerStrip / 2);
        return new("Banner", UiLayer.Canvas, strip) { Order = BannerOrder };
    }

    public static void Interstitial(Edition subject, float closableAfter, Action closed) => Overlay.Open(Ad, overlay =>
    {
        var end = Ending(overlay, _ => closed());
        var close = EndButton(Icons.Close, () => end(ShowResult.Finished)).Hidden();
        close.Animate(closableAfter, _ => { }).InRealTime()
            .Then(() => (close.Active, overlay.OnBack) = (true, () => end(ShowResult.Finished)));
        return [.. Poster(subject), close];
    });

    public static void Video(Edition subject, float seconds, bool skippable, Action<ShowResult> finished) => Overlay.Open(Ad, overlay =>
    {
        var end = Ending(overlay, finished);
        var bar = Skin.Bar("Progress", Palette.Gold, 300, 26, out var filling).Pin(Anchors.Top, 30, -40);
        filling.FillAmount = 0;
        bar.Animate(seconds, t => filling.FillAmount = t).Eased(Ease.Linear).InRealTime().Then(() => end(ShowResult.Finished));
        if (skippable) overlay.OnBack = () => end(ShowResult.Skipped);
        Element last = skippable
            ? EndButton(Icons.Skip, () => end(ShowResult.Skipped))
            : Corner(new Image("Prize", Stickers.Star, Liveliness.Pulse(.12f)).Sized(96, 96));
        return [.. Poster(subject), bar, (Sprays.Notes with { Area = new(4, 2, 0) }).Widget("Notes"),
            new AudioSource { Clip = Music.Dance, PlayOnEnable = true }, last];
    });

    /// <summary>Closes the ad once, and reports in the next frame, when the pointer is no longer over it.</summary>
    static Action<ShowResult> Ending(Overlay overlay, Action<ShowResult> report)
    {
        var ended = false;
        return result =>
        {
            if (ended) return;
            ended = true;
            overlay.Close();
            App.Current.Post(() => report(result));
        };
    }

    /// <summary>
    /// Makes the slowest parts of an ad while it loads, so that its character is there as soon as it shows, its song starts with it, and
    /// the frame that shows it is not held up by the wallpaper.
    /// </summary>
    public static void MakeAhead(Edition subject)
    {
        PaintedAhead.Prepare(subject.Portrait, PortraitWidth);
        var wallpaper = ShellScenes.WallpaperIn(subject.Color);
        Task.Run(() => wallpaper.PaintAhead());
        Music.Dance.Prepare();
    }

    static Element[] Poster(Edition subject) =>
    [
        ShellScenes.Wallpaper(subject.Color),
        new Image("Rays", Motes.Rays, Liveliness.Spin(20)) { Tint = Palette.White.Alpha(.6f) }.Sized(560, 560),
        PaintedAhead.Of("Character", subject.Portrait, PortraitWidth, 360).Add(Liveliness.Rock(4, 1)).At(0, Screen.IsLandscape ? -40 : 0),
        Skin.Label("AdTitle", subject.Title, 50).Sized(430, 64).At(0, Screen.IsLandscape ? 160 : 240),
        new Image("AdMark", Plates.Glossy(56, 36, 18, Palette.Stone), Skin.Label("Ad", "Ad", 20).Sized(44, 26).At(0, 2))
            .Pin(Anchors.TopLeft, 44, -40),
    ];

    static Button EndButton(Icon icon, Action end) =>
        Corner(Skin.Button(CloseButton, icon, Palette.Cherry, end, Skin.BigButtonSize).Add(new PopIn()));

    static T Corner<T>(T widget) where T : Widget =>
        Screen.IsLandscape ? widget.Pin(Anchors.BottomRight, -90, 80) : widget.Pin(Anchors.Bottom, 0, 130);

    static Picture BannerPicture(Edition subject) => new(320, Skin.BannerStrip, c =>
    {
        c.Box(1, 3, 318, 70, 18, Palette.White);
        using var _ = c.Inside(4, 6, 312, 70, 15);
        c.Box(0, 0, 320, 50, 0, Brush.Down(subject.Color.Lighter(.45f), subject.Color.Lighter(.1f)));
        c.Stamp(subject.Portrait, 48, 52, 104);
        c.Text(subject.Title, 182, 37, 22, Brush.Outline(subject.Color.Darker(.5f), 3), Brush.Outline(Palette.White, .4f));
        c.Box(283, 11, 27, 17, 8, Palette.White.Alpha(.85f));
        c.Text("Ad", 296.5f, 24, 12, Palette.Navy);
    });
}
