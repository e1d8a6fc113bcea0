using Chatty.Smashing;

namespace Chatty.Character;

/// <summary>A stone appears and is smashed. Its pieces fly away from this node, and outlast the act by a few seconds.</summary>
public sealed class MoveItemTyran6 : TimedAct
{
    const float ShakeSeconds = 1;

    Node? childItem;

    /// <summary>Each of its meshes is a piece, but for the unbroken one, "Destroy". Its child "DestroyEffect" shows at the smash.</summary>
    public required Template StonePrefab { get; init; }

    public required float DestroyTime { get; init; }
    public Vector3 StonePos { get; init; }

    protected override void Begin()
    {
        base.Begin();
        childItem = Node.Attach(StonePrefab().At(StonePos));
        After(DestroyTime, DetachChild);
    }

    protected override void HideChildItem()
    {
        base.HideChildItem();
        childItem?.Destroy();
        childItem = null;
    }

    void DetachChild()
    {
        if (childItem is null) return;
        if (Scenes.Find<ShakeCamera>() is { } cameraShake)
        {
            cameraShake.setShakeTime = ShakeSeconds;
            cameraShake.shake();
        }
        childItem.Find("DestroyEffect")?.Active = true;
        foreach (var piece in childItem.UnparentChildren())
        {
            if (piece.Name == "Destroy") piece.Require<MeshRenderer>().Enabled = false;
            else ImpactForce(Debris.Loosen(piece), (piece.Position - Node.Position).Normalized());
            piece.Destroy(after: Debris.Lifetime);
        }
    }

    static void ImpactForce(Body body, Vector3 direction)
    {
        body.IsKinematic = false;
        body.Fling(direction, force: 1, lift: 1);
    }
}
