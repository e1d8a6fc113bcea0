namespace Chatty.Smashing;

/// <summary>Breaks a thing into its meshes, and throws them as loose bodies that clear themselves away.</summary>
public static class Debris
{
    public const float Drag = .9f, AngularDrag = .6f;
    const float Density = 2.75f, LeastSeconds = 5, Twist = 1000;
    const int Swerve = 20;

    /// <summary>How long a piece lies about.</summary>
    public static float Lifetime => LeastSeconds + Dice.Value;

    /// <summary>Takes every live node of a branch that has a mesh, its top included, to the top of the scene.</summary>
    public static Node[] UnparentChildren(this Node whole)
    {
        var pieces = whole.Branch().Where(node => node.IsLive && node.Get<MeshRenderer>() is not null).ToArray();
        foreach (var piece in pieces) piece.SetParent(null);
        return pieces;
    }

    /// <summary>Gives a piece the body and the collider that it lacks.</summary>
    /// <param name="surface">For the piece's collider.</param>
    public static Body Loosen(Node piece, float drag = Drag, Surface? surface = null)
    {
        if (piece.Get<Collider>() is null) piece.Ready();
        var body = piece.Get<Body>() ?? piece.Attach(new Body());
        if (surface is not null) piece.Require<Collider>().Surface = surface;
        return body.Slowed(drag);
    }

    /// <summary>
    /// Gives a piece a box round its mesh and a body as heavy as that box would be. A piece that hides until its thing breaks is best
    /// made ready with the thing, so that a blast that scatters dozens of them makes none of this.
    /// </summary>
    public static Node Ready(this Node piece)
    {
        var body = piece.Get<Body>() ?? piece.Attach(new Body());
        piece.Attach(BoxCollider.Around(piece.Require<MeshRenderer>().Mesh.Bounds));
        body.SetDensity(Density);
        return piece;
    }

    public static Body Slowed(this Body body, float drag = Drag)
    {
        (body.Drag, body.AngularDrag) = (drag, AngularDrag);
        return body;
    }

    /// <summary>Pushes a body along a direction and upwards for one physics step, and sets it tumbling.</summary>
    /// <param name="lift">Added to the upward part, which otherwise goes with the body's mass.</param>
    public static void Fling(this Body body, Vector3 direction, float force, float lift)
    {
        body.AddForce((direction + Vector3.UnitY * (Dice.Range(.3f, 1) * body.Mass + lift)) * force);
        body.AddTorque(TumbleAxis(direction) * Twist);
    }

    /// <summary>Roughly the axis about which a thing rolls when it goes that way.</summary>
    public static Vector3 TumbleAxis(Vector3 direction) => Rotations.Euler(0, 90 + Dice.Range(-Swerve, Swerve + 1), 0).Rotate(direction);
}
