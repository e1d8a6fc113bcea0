namespace Chatty.Puzzles.Pipes;

/// <summary>The bar that empties, and the three stars that drop off one by one.</summary>
public sealed class Progress
{
    /// <summary>The length of a level, in star periods.</summary>
    public const int Periods = 4;

    const float FallSeconds = 2;

    readonly Image[] levelStars = [.. Enumerable.Range(0, 3).Select(_ => new Image("Star", Stickers.Star).Sized(50, 50))];
    int dropped;

    public Progress() => Stars = Grid.Row("Stars", -4, levelStars);

    public TimeBar Bar { get; } = new(Palette.Gold);
    public Widget Stars { get; }
    public int starsCount { get; private set; } = 3;

    public static int StarsAfter(float periods) => periods switch { <= 1 => 3, <= 2 => 2, <= Periods => 1, _ => 0 };

    /// <param name="periods">The time that has passed, in star periods.</param>
    public void SetProgress(float periods)
    {
        Bar.Show(1 - periods / Periods);
        starsCount = StarsAfter(periods);
        for (var i = 0; i < levelStars.Length; i++) levelStars[i].Picture = i < starsCount ? Stickers.Star : Stickers.NoStar;

        // Extra time may bring a star back, but each is seen to drop only once.
        while (dropped < levelStars.Length - starsCount) Drop(levelStars[^++dropped]);
    }

    static void Drop(Image place)
    {
        var star = place.Attach(new Image("DroppedStar", Stickers.Star) { Size = place.Size });
        star.Animate(FallSeconds, t => (star.LocalPosition, star.LocalEuler) = (V(90 * t, 420 * t - 1800 * t * t, 0), V(0, 0, 720 * t)))
            .Eased(Ease.Linear).Then(() => star.Destroy());
        Audio.Play(Sounds.SlideDown, .6f);
    }
}
