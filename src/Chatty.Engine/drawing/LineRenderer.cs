namespace Chatty.Engine;

/// <summary>A ribbon through points of the world that always faces the camera.</summary>
public class LineRenderer : Renderer
{
    public List<Vector3> Points { get; init; } = [];
    public float Width { get; set; } = .1f;

    /// <summary>The share of its width and of its opacity that the line has lost at its first point.</summary>
    public float Taper { get; set; }

    /// <summary>Stretched along the whole line, with its left edge at the first point.</summary>
    public Texture Texture { get; set; } = Picture.Blank;

    public bool Additive { get; init; }

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(Points.Count > 0 ? Points[0] : default, default);
            foreach (var point in Points) bounds = bounds.With(point);
            return bounds.Grown(Width);
        }
    }

    public override void Draw(View view)
    {
        if (Points.Count < 2) return;
        var from = EdgesAt(0, view);
        for (var i = 1; i < Points.Count; i++)
        {
            var to = EdgesAt(i, view);
            view.AddQuad(this, new(Texture, from.Upper, to.Upper, to.Lower, from.Lower) { Additive = Additive });
            from = to;
        }
    }

    (Corner Upper, Corner Lower) EdgesAt(int index, View view)
    {
        var (point, way) = (Points[index], (float)index / (Points.Count - 1));
        var along = Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)];
        var strength = 1 - Taper * (1 - way);
        var side = Vector3.Cross(view.Camera.IsOrthographic ? view.Forward : point - view.Eye, along).Normalized() * (Width * strength / 2);
        var color = Tint.Alpha(Tint.A * strength);
        return (new(point + side, new(way, 0), color), new(point - side, new(way, 1), color));
    }
}
