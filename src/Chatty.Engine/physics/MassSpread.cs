namespace Chatty.Engine;

/// <summary>How the mass of some colliders lies along a node's axes, at an even density.</summary>
/// <param name="Inertia">About the centre, for a mass of 1.</param>
/// <param name="Bounds">The box around them all.</param>
readonly record struct MassSpread(float Volume, Vector3 Center, Vector3 Inertia, Bounds Bounds)
{
    public static MassSpread Of(List<Collider> colliders, Node node)
    {
        var (volume, center, squares, all) = (0f, Vector3.Zero, Vector3.Zero, Bounds.Empty);
        foreach (var collider in colliders)
        {
            collider.Follow();
            var box = collider.Hull.BoundsAt(Placement.Of(node).ToLocal(collider.Place));

            // Each shape counts as its box, less for rounded corners: exact for a box and for a ball.
            var own = box.Size * box.Size / 12 * (.16f + .84f * collider.Fullness);
            volume += collider.Volume;
            center += box.Center * collider.Volume;
            squares += (own + box.Center * box.Center) * collider.Volume;
            all = all.With(box);
        }
        if (volume <= 0) return new(0, Vector3.Zero, Vector3.One, default);

        center /= volume;
        var spread = Vector3.Max(squares / volume - center * center, new(1e-5f));
        return new(volume, center, new(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y), all);
    }
}
