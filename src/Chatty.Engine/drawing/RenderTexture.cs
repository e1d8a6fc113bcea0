namespace Chatty.Engine;

/// <summary>What a camera saw, to be shown like any picture. Its size is in screen pixels, so it is sharper in a larger window.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height) : base(width, height) => IsOpaque = true;

    /// <summary>Drawn with multisampling, which more than doubles what a triangle costs without a GPU.</summary>
    public bool IsSmooth { get; init; } = true;
}
