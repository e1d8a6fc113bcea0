namespace Chatty.Engine;

/// <summary>A flat picture in the world, in its node's x-y plane and the right way round for a camera that looks along z.</summary>
public sealed class SpriteRenderer(Texture? sprite, float height = 1) : Renderer
{
    public Texture? Sprite { get; set; } = sprite;

    /// <summary>In world units; the width follows from the picture's shape.</summary>
    public float Height { get; set; } = height;

    public bool FacesCamera { get; init; }
    public bool Additive { get; init; }

    public Vector2 Size => Sprite is null ? Vector2.Zero : Sprite.Size * (Height / Sprite.Size.Y);

    public override Bounds Bounds => Bounds.Around(default, FacesCamera ? new(Size.Length()) : Size.WithZ(0)).Transformed(Node.World);

    public override void Draw(View view)
    {
        if (Sprite is null) return;
        var half = Size / 2 * Node.WorldScale.XY();
        var (right, up) = FacesCamera ? (view.Right, view.Up) : (Node.Right, Node.Up);
        view.AddQuad(this, new Quad(Sprite, Node.Position, right * half.X, up * half.Y, Tint) { Additive = Additive });
    }
}
