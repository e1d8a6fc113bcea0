namespace Chatty.Character;

/// <summary>A stone appears and is smashed. Its pieces fly away from this node, and outlast the act by a few seconds.</summary>
public sealed class MoveItemTyran6 : TimedAct
{
    const float ShakeSeconds = 1, Density = 2.75f, Drag = .9f, AngularDrag = .6f, Torque = 1000, PieceSeconds = 5;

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
        foreach (var piece in childItem.AllInBranch<MeshRenderer>().Where(mesh => mesh.Node.IsLive).ToArray())
        {
            piece.Node.SetParent(null);
            if (piece.Node.Name == "Destroy") piece.Enabled = false;
            else ImpactForce(Loosen(piece), (piece.Node.Position - Node.Position).Normalized());
            piece.Node.Destroy(after: PieceSeconds + Dice.Value);
        }
    }

    static Body Loosen(MeshRenderer piece)
    {
        var body = piece.Node.Get<Body>() ?? piece.Node.Attach(new Body());
        if (piece.Node.Get<Collider>() is null)
        {
            piece.Node.Add(BoxCollider.Around(piece.Mesh.Bounds));
            body.SetDensity(Density);
        }
        (body.IsKinematic, body.Drag, body.AngularDrag) = (false, Drag, AngularDrag);
        return body;
    }

    static void ImpactForce(Body body, Vector3 direction)
    {
        body.AddForce(direction + Vector3.UnitY * (Dice.Range(.3f, 1) * body.Mass + 1));
        body.AddTorque(Rotations.Euler(0, 90 + Dice.Range(-20, 21), 0).Rotate(direction) * Torque);
    }
}
