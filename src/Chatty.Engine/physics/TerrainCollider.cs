/*
 * Answers casts, overlaps and nearest-point queries against a height field through one measure,
 * Clearance: the signed gap between a world point and the slope under it. The gap is negative at
 * any depth underground, which is what makes the ground solid. The eight hull points only box the
 * field in, for bounds and clamping.
 */
namespace Chatty.Engine;

/// <summary>Static ground. It is solid all the way down, so nothing can fall through it however fast.</summary>
public sealed class TerrainCollider(HeightField heights) : Collider(8)
{
    const int Halvings = 16;

    public HeightField Heights => heights;

    /// <summary>How far a point lies above the slope beneath it, and that slope's normal. Beyond the edge the gap is infinite.</summary>
    internal (float Gap, Vector3 Normal) Clearance(Vector3 point)
    {
        var local = Place.ToLocal(point) / Scale - Center;
        if (!heights.Covers(local.X, local.Z)) return (float.PositiveInfinity, Vector3.UnitY);
        // Normals scale by the inverse, so stretching the field in y tilts them further from
        // upright.
        var normal = Vector3.Normalize(heights.NormalAt(local.X, local.Z) / Scale);
        // Multiplying by normal.Y turns height into distance from the slope's plane: 1 above a 45
        // degree slope gives about .71.
        return ((local.Y - heights.HeightAt(local.X, local.Z)) * Scale.Y * normal.Y, Place.Rotation.Rotate(normal));
    }

    internal override RayHit? Cast(Ray ray, float radius, float from, float to)
    {
        if (Clearance(ray.At(from)).Gap <= radius) return null;
        var stride = heights.CellSize * Scale.X / 2;
        for (var above = from; above < to; above += stride)
        {
            var below = Math.Min(above + stride, to);
            if (Clearance(ray.At(below)).Gap > radius) continue;
            // Throughout, above is clear and below touches, so 16 halvings narrow the hit to
            // 1/65536 of the stride.
            for (var i = 0; i < Halvings; i++)
            {
                var middle = (above + below) / 2;
                (above, below) = Clearance(ray.At(middle)).Gap > radius ? (middle, below) : (above, middle);
            }
            return RayHit.Of(this, ray, radius, below, Clearance(ray.At(below)).Normal);
        }
        return null;
    }

    internal override bool Overlaps(Collider other)
    {
        foreach (var point in other.Hull.Points)
            if (Clearance(other.Place.ToWorld(point)).Gap < other.Hull.Radius) return true;
        return false;
    }

    private protected override void Shape(Vector3 center, Vector3 scale) =>
        Hull.SetCorners(center + heights.Bounds.Center * scale, heights.Bounds.Size * scale);

    private protected override Vector3 NearestOnCore(Vector3 local)
    {
        var over = Vector3.Clamp(local, Hull.Points[0], Hull.Points[7]) with { Y = local.Y };
        var (gap, normal) = Clearance(Place.ToWorld(over));
        // The world normal is turned back into local space. Underground the gap counts as 0, so
        // the point stays put.
        return float.IsFinite(gap) ? over - Place.Rotation.Inverse().Rotate(normal) * Math.Max(gap, 0) : over with { Y = Hull.Points[0].Y };
    }
}
