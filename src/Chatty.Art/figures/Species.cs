namespace Chatty.Art;

/// <summary>
/// A kind of figure: its proportions, its shape and its voice. The clay is baked on first use, and again only when it was let go while no
/// figure of it lived.
/// </summary>
public sealed class Species
{
    readonly Cached<Casting> casting;
    readonly Action<Sculptor> sculpt;

    public Species(string name, Voice voice, Build build, Action<Sculptor> sculpt, float coarseness = 1) =>
        (Name, Voice, Build, this.sculpt, casting) =
        (name, voice, build, sculpt, Cached.Of(() => new Casting(new Sculptor(build, coarseness), sculpt)));

    public string Name { get; }
    public Voice Voice { get; }
    public Build Build { get; }

    /// <summary>The material of its own markings.</summary>
    public Material Natural => Casting.Natural;

    internal Casting Casting => casting.Value;

    /// <summary>The same species in fewer triangles, for a figure seen from afar: at 1.4 its clay has half as many.</summary>
    public Species Coarser(float factor) => new(Name, Voice, Build, sculpt, factor);

    /// <summary>Bakes it now; for a background thread.</summary>
    public void Warm() => _ = Casting;

    /// <summary>A material with a coat of paint over its markings.</summary>
    public Material Wearing(Coat coat) => Casting.MaterialOf(coat);

    /// <summary>Where a spot of the body is at rest.</summary>
    public Vector3 PlaceOf(Spot spot, Side side = Side.Right) => side.Of(Casting.Spots[spot].At);

    /// <summary>A flat picture of it in a pose, from the front. By default it is the whole figure, waving.</summary>
    /// <param name="frame">The part to show, in the figure's own units.</param>
    public Picture Portrait(float width = 300, float height = 360, Pose? pose = null, Rect? frame = null, Action<Figure>? dress = null) =>
        Engine.Portrait.Of(
            () => new Node("Tilt", Posed(pose ?? Poses.Greeting, dress).Turned(0, 190, 0)).Turned(-5, 0, 0), width, height, frame);

    /// <summary>A picture of its head. Its portrait keeps its rendering, as any does, so it can be painted ahead of time.</summary>
    public Picture Headshot(float size = 96, Pose? pose = null, Action<Figure>? dress = null)
    {
        // The head's bounds need the baked figure, which is left to the first painting.
        var portrait = new Lazy<Picture>(() =>
        {
            var head = Casting.HeadBounds;
            var frame = Rect.Around(head.Center.XY(), new(Math.Max(head.Size.X, head.Size.Y) * 1.35f));
            return Portrait(size, size, pose ?? Faces.Happy, frame, dress);
        });
        return new(size, size, canvas => portrait.Value.PaintInto(canvas, 0, 0, size, size));
    }

    /// <summary>A figure that stands still in a pose.</summary>
    public Figure Posed(Pose pose, Action<Figure>? dress = null)
    {
        var figure = new Figure(this);
        dress?.Invoke(figure);
        figure.Poser.Strike(new Clip(1).Key(0, pose));
        return figure;
    }
}
