namespace Chatty.Engine;

/// <summary>On a camera's node: softens what lies well behind its focus, by drawing that small and stretching it.</summary>
public sealed class DepthOfField : Behaviour
{
    /// <summary>The soft part begins a little before the sharp one ends, so that no gap opens between them.</summary>
    internal const float Overlap = .9f;

    /// <summary>Everything is sharp while there is none.</summary>
    public Node? Focus { get; set; }

    /// <summary>How far behind the focus things are still sharp.</summary>
    public float Range { get; set; } = 3;

    /// <summary>Screen pixels across one pixel of the soft part.</summary>
    public int Blur { get; init; } = 3;

    internal RenderTexture Picture
    {
        get
        {
            var (width, height) = (Screen.Width / Blur, Screen.Height / Blur);
            return field = field?.Size == new Vector2(width, height) ? field : new(width, height);
        }
    }

    internal float? SharpUpTo(Camera camera)
    {
        if (Focus is not { Exists: true }) return null;
        var limit = camera.ToScreen(Focus.Position).Z + Range;
        return limit > camera.Near && limit < camera.Far ? limit : null;
    }
}
