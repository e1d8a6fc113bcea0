namespace Chatty.Engine;

/// <summary>
/// Lays its active children out in reading order, each row centred, and takes the size of what it holds. A child's own position is then
/// an offset from its place.
/// </summary>
public sealed class Grid : Widget
{
    readonly int columns;
    readonly Vector2 spacing;

    public Grid(string name, int columns, Vector2 spacing, params IEnumerable<Element?> contents) : base(name)
    {
        (this.columns, this.spacing) = (columns, spacing);
        this.Add(contents);
    }

    /// <summary>The point of the grid that stays at its position as it grows.</summary>
    public Vector2 Growth { get; set; } = Anchors.Center;

    public static Grid Row(string name, float spacing, params IEnumerable<Element?> contents) =>
        new(name, short.MaxValue, new(spacing), contents);

    public static Grid Column(string name, float spacing, params IEnumerable<Element?> contents) => new(name, 1, new(spacing), contents);

    protected override void OnChildrenChanged()
    {
        var rows = Children.OfType<Widget>().Where(child => child.Active).Chunk(columns).ToArray();
        var sizes = Array.ConvertAll(rows, row => new Vector2(row.Sum(w => w.Size.X + spacing.X) - spacing.X, row.Max(w => w.Size.Y)));
        Size = rows.Length == 0 ? Vector2.Zero : new(sizes.Max(size => size.X), sizes.Sum(size => size.Y + spacing.Y) - spacing.Y);
        if (Growth != Anchors.Center) Slot = (Anchors.Center - Growth) * Size;

        var top = Size.Y / 2;
        foreach (var (row, size) in rows.Zip(sizes))
        {
            var left = -size.X / 2;
            foreach (var child in row)
            {
                child.Slot = new(left + child.Size.X / 2, top - size.Y / 2);
                left += child.Size.X + spacing.X;
            }
            top -= size.Y + spacing.Y;
        }
    }
}
