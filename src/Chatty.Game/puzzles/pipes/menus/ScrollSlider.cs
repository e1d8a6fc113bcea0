/*
 * currentGroupIndex is the page aimed at, and OnFrame glides the view towards it whenever it is
 * not being dragged. Swipes, keys, buttons and dots all end in GoTo, which sets the index and
 * brings the text, buttons and dots in line. At least one page is needed, since Page takes a
 * remainder by their number.
 */
namespace Chatty.Puzzles.Pipes;

/// <summary>Pages side by side, turned by a swipe, the arrow keys, two buttons or a row of dots.</summary>
public sealed class ScrollSlider : Behaviour
{
    const float PageWidth = 480, PageHeight = 540, Pitch = PageWidth * 1.3f, LerpSpeed = 8, SwipeSpeed = 350, DimmedPointer = .3f;

    readonly Button[] pointers;
    readonly Button previousButton, nextButton;
    readonly Label currentGroupText = Skin.Label("Page", "", 26).Sized(90, 34);

    public ScrollSlider(Widget[] groups, int first)
    {
        var pages = groups.Select(group => new Widget("Page", group).Sized(PageWidth, PageHeight));
        scrollRect = new ScrollView("Pages", Grid.Row("Groups", Pitch - PageWidth, pages), horizontal: true).Sized(PageWidth, PageHeight);
        scrollRect.Released += OnDragEnd;
        // The offset is set outright, so the view opens on this page instead of gliding to it from
        // the first.
        scrollRect.Offset = first * Pitch;
        pointers = [.. groups.Select((_, i) => Skin.Tile($"Pointer-{i:00}", null, Palette.Sun, () => GoTo(i), 34))];
        previousButton = Skin.Button("PreviousGroup", Icons.Back, Palette.Blue, () => Page(-1));
        nextButton = Skin.Button("NextGroup", Icons.Next, Palette.Blue, () => Page(1));
        Controls = Grid.Row(
            "Paging", 40, previousButton, Grid.Column("Pointers", 4, Grid.Row("Dots", 12, pointers), currentGroupText), nextButton);
        // This comes last because GoTo touches the buttons and the dots.
        GoTo(first);
    }

    public ScrollView scrollRect { get; }
    public Widget Controls { get; }
    public int currentGroupIndex { get; private set; }

    protected override void OnFrame()
    {
        if (Input.KeyDown(Key.Right)) Page(1);
        if (Input.KeyDown(Key.Left)) Page(-1);
        // Each frame covers a share of the way that is left, about 13% at 60 frames a second, so
        // the page slows as it arrives.
        if (!scrollRect.IsDragging) scrollRect.Offset = float.Lerp(scrollRect.Offset, currentGroupIndex * Pitch, LerpSpeed * Time.Delta);
    }

    void OnDragEnd()
    {
        // A fast swipe turns one page however far it went. A slow one settles on the nearest:
        // offset 1000 / 624 = 1.6 gives page 2. The clamp covers a view pulled past its ends.
        if (Math.Abs(scrollRect.Velocity) > SwipeSpeed) Page(Math.Sign(scrollRect.Velocity));
        else GoTo(Math.Clamp((int)MathF.Round(scrollRect.Offset / Pitch), 0, pointers.Length - 1));
    }

    /// <summary>Past either end it wraps around.</summary>
    void Page(int way) => GoTo((currentGroupIndex + way + pointers.Length) % pointers.Length);

    void GoTo(int index)
    {
        (currentGroupIndex, scrollRect.Velocity, currentGroupText.Text) = (index, 0, $"{index + 1}/{pointers.Length}");
        (previousButton.Interactable, nextButton.Interactable) = (index > 0, index < pointers.Length - 1);
        for (var i = 0; i < pointers.Length; i++) pointers[i].Opacity = i == index ? 1 : DimmedPointer;
    }
}
