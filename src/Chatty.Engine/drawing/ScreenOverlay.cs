namespace Chatty.Engine;

/// <summary>On a camera's node: a picture or a wash of its tint over all that the camera sees, under the UI.</summary>
public sealed class ScreenOverlay : Renderer
{
    public ScreenOverlay() => Order = int.MaxValue;

    public Texture Picture { get; set; } = Engine.Picture.Blank;

    /// <summary>From 0, unseen, to 1.</summary>
    public float Intensity { get; set; } = 1;

    public bool Additive { get; init; }

    public override Bounds Bounds => Bounds.Around(Node.Position, new(4 * (Node.Get<Camera>()?.Near ?? 0)));

    public override void Draw(View view)
    {
        if (view.Camera.Node != Node || view.Target != view.Camera.Target || Intensity <= 0) return;
        var depth = view.Camera.Near * 1.01f;
        var half = view.Camera.HalfExtentAt(depth);
        var color = Tint.Alpha(Tint.A * Maths.Clamp01(Intensity));
        view.AddQuad(
            this, new(Picture, view.Eye + view.Forward * depth, view.Right * half.X, view.Up * half.Y, color) { Additive = Additive });
    }
}
