namespace Chatty.Character;

/// <summary>A mirror that is made for the act and destroyed after it, so that its reflection costs nothing at other times.</summary>
public sealed class MoveMirror : TimedAct
{
    Node? mirror;

    public required Template ChildItem { get; init; }

    protected override void Begin()
    {
        base.Begin();
        mirror = Node.Attach(ChildItem());
    }

    protected override void HideChildItem()
    {
        base.HideChildItem();
        mirror?.Destroy();
        mirror = null;
    }
}

/// <summary>Makes the flat mesh on its node a looking glass.</summary>
public sealed class MirrorScript : Behaviour
{
    const string NeverReflected = "Water";

    public int TextureSize { get; init; } = 768;
    public float ClipPlaneOffset { get; init; } = .07f;
    public float FarClipPlane { get; init; } = 1000;
    public LayerMask ReflectLayers { get; init; } = LayerMask.All;

    /// <summary>Otherwise the side that reflects is its top.</summary>
    public bool NormalIsForward { get; init; } = true;

    protected override void OnCreate() => Node.Add(new PlanarReflection
    {
        Normal = NormalIsForward ? Vector3.UnitZ : Vector3.UnitY,
        TextureSize = TextureSize,
        ClipOffset = ClipPlaneOffset,
        Reach = FarClipPlane,
        Reflects = ReflectLayers & ~LayerMask.Of(NeverReflected),
        Tint = 0xEAF6FF,
    });
}
