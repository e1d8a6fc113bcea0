namespace Chatty.DestroyCity;

/// <summary>Removes its node, or returns it to the pool, a while after each time that it is enabled.</summary>
public sealed class Destroy : Behaviour
{
    public float time { get; init; }
    public bool IsUsePools { get; init; }

    protected override void OnEnable()
    {
        if (IsUsePools) Loader.Pool?.Despawn(Node, time);
        else Node.Destroy(time);
    }
}
