namespace Chatty.Art;

/// <summary>Rounded lumps that melt into one skin. Each lump hangs on the bone last named with <see cref="On"/>.</summary>
/// <param name="cell">The size of the skin's facets. Halving it costs four times the triangles.</param>
public sealed class Clay(float cell)
{
    readonly List<Lump> lumps = [];
    readonly List<Lump> hollows = [];
    string bone = Bones.Root;

    public float Cell => cell;
    public float Gloss { get; set; } = .06f;
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    public Clay On(string boneName)
    {
        bone = boneName;
        return this;
    }

    /// <param name="melt">Over what distance it flows into the lumps before it.</param>
    public Clay Ball(Vector3 at, Vector3 radii, Color color, float melt = .14f, Vector3 turn = default)
    {
        var rotation = Rotations.Euler(turn);
        Bounds = Bounds.With(
            Bounds.Around(default, radii * 2).Transformed(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(at)));
        lumps.Add(new(Ellipsoid(at, radii, rotation), color, melt, bone));
        return this;
    }

    public Clay Ball(Vector3 at, float radius, Color color, float melt = .14f) => Ball(at, new Vector3(radius), color, melt);

    /// <summary>A sausage that tapers from one radius to another.</summary>
    /// <param name="depth">Below 1 it is flattened from front to back, as an ear or a wing is.</param>
    public Clay Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, float melt = .06f, float depth = 1)
    {
        Bounds = Bounds.With(Bounds.Around(from, new(fromRadius * 2))).With(Bounds.Around(to, new(toRadius * 2)));
        var axis = to - from;
        lumps.Add(new(Distance, color, melt, bone));
        return this;

        float Distance(Vector3 p)
        {
            var t = Maths.Clamp01(Vector3.Dot(p - from, axis) / axis.LengthSquared());
            return (((p - from - axis * t) / V(1, 1, depth)).Length() - float.Lerp(fromRadius, toRadius, t)) * (1 + depth) / 2;
        }
    }

    /// <summary>Presses a hollow into the skin and colours it, as for the inside of an ear.</summary>
    public Clay Dent(Vector3 at, Vector3 radii, Color color, float melt = .06f, Vector3 turn = default)
    {
        hollows.Add(new(Ellipsoid(at, radii, Rotations.Euler(turn)), color, melt, bone));
        return this;
    }

    /// <summary>How far a point lies outside the skin.</summary>
    public float Distance(Vector3 p)
    {
        var distance = 9f;
        foreach (var lump in lumps) distance = SmoothMin(distance, lump.Distance(p), lump.Melt);
        foreach (var hollow in hollows) distance = -SmoothMin(-distance, hollow.Distance(p), hollow.Melt);
        return distance;
    }

    public Vector3 Normal(Vector3 p)
    {
        float Slope(Vector3 axis) => Distance(p + axis * .01f) - Distance(p - axis * .01f);
        return V(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ)).Normalized();
    }

    /// <summary>Where a ray from outside first meets the skin, or where it passes closest.</summary>
    /// <param name="lift">Stops that far above the skin.</param>
    public Vector3 Touch(Vector3 from, Vector3 direction, float lift = 0)
    {
        var nearest = (Distance: float.MaxValue, Point: from);
        for (var step = 0; step < 64 && nearest.Distance > 1e-3f; step++)
        {
            var distance = Distance(from) - lift;
            if (distance < nearest.Distance) nearest = (distance, from);
            from += direction * Math.Min(distance * .8f, .5f);
        }
        return nearest.Point;
    }

    /// <summary>The point of the skin that is seen from the front at (x, y).</summary>
    public Vector3 Front(float x, float y, float lift = 0) => Touch(V(x, y, Bounds.Max.Z + .2f), -Vector3.UnitZ, lift);

    /// <summary>The skin alone, for a prop.</summary>
    public Model ToModel() => SurfaceNets.Skin(this, shadedBy: null);

    internal Color ColorAt(Vector3 p)
    {
        var (color, nearest) = (lumps[0].Color, float.MaxValue);
        foreach (var lump in lumps)
        {
            var distance = lump.Distance(p);
            color = Color.Lerp(color, lump.Color, .5f - (distance - nearest) / (cell * 1.8f));
            nearest = Math.Min(nearest, distance);
        }
        foreach (var hollow in hollows) color = Color.Lerp(color, hollow.Color, 1.2f - hollow.Distance(p) / (cell * .8f));
        return color;
    }

    /// <summary>The nearest lump's bone pulls hardest, and those of lumps almost as near share the pull.</summary>
    internal (string Bone, float Pull)[] PullsAt(Vector3 p)
    {
        const float reach = .07f;

        // Each bone's nearest lump, the bones in the order that lumps were first hung on them.
        Span<int> firstLumps = stackalloc int[lumps.Count];
        Span<float> distances = stackalloc float[lumps.Count];
        var bones = 0;
        for (var i = 0; i < lumps.Count; i++)
        {
            var (distance, bone) = (lumps[i].Distance(p), 0);
            while (bone < bones && lumps[firstLumps[bone]].Bone != lumps[i].Bone) bone++;
            if (bone == bones) (firstLumps[bones], distances[bones++]) = (i, distance);
            else distances[bone] = Math.Min(distances[bone], distance);
        }

        // The three nearest, and of bones as near the first hung.
        var pulls = new (string Bone, float Pull)[Math.Min(bones, 3)];
        Span<bool> taken = stackalloc bool[bones];
        var nearest = 0f;
        for (var rank = 0; rank < pulls.Length; rank++)
        {
            var best = -1;
            for (var bone = 0; bone < bones; bone++)
                if (!taken[bone] && (best < 0 || distances[bone] < distances[best])) best = bone;
            taken[best] = true;
            if (rank == 0) nearest = distances[best];
            pulls[rank] = (lumps[firstLumps[best]].Bone, Math.Max(MathF.Exp((nearest - distances[best]) / reach) - .03f, 0));
        }
        return pulls;
    }

    static float SmoothMin(float a, float b, float melt)
    {
        var h = Math.Max(melt - Math.Abs(a - b), 0) / Math.Max(melt, 1e-6f);
        return Math.Min(a, b) - h * h * melt / 4;
    }

    static Func<Vector3, float> Ellipsoid(Vector3 at, Vector3 radii, Quaternion rotation) => p =>
    {
        var local = rotation.Inverse().Rotate(p - at) / radii;
        var k = local.Length();
        return k < 1e-4f ? -radii.X : k * (k - 1) / (local / radii).Length();
    };

    sealed record Lump(Func<Vector3, float> Distance, Color Color, float Melt, string Bone);
}
