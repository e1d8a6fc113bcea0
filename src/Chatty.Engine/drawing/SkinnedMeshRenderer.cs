namespace Chatty.Engine;

/// <summary>The three bones that pull hardest on a vertex, with weights that sum to 1, largest first.</summary>
public readonly record struct BoneWeights(int First, int Second, int Third, Vector3 Weights);

/// <summary>A shift of some vertices, which a weight from 0 to 100 mixes in.</summary>
public sealed record BlendShape(int[] Vertices, Vector3[] Shifts);

/// <summary>Triangles that hang on one bone alone, such as an eyelid, which are left out while that bone is shrunk to nothing.</summary>
/// <param name="Indices">A run at the end of the slot's indices.</param>
public readonly record struct SkinPart(int Bone, int Slot, Range Indices);

/// <summary>A mesh at rest, and how it hangs on its bones.</summary>
public sealed record SkinnedMesh(Mesh Rest, BoneWeights[] Weights)
{
    public BlendShape[] Shapes { get; init; } = [];

    /// <summary>In the order of their indices.</summary>
    public SkinPart[] Parts { get; init; } = [];
}

/// <summary>
/// A mesh that bends with a skeleton. The bones must stand at rest when the renderer is made, with the mesh at the world's origin.
/// </summary>
public sealed class SkinnedMeshRenderer(SkinnedMesh skin, Node[] bones, params Material[] materials) : MeshRenderer(skin.Rest, materials)
{
    readonly Matrix4x4[] unbind = Array.ConvertAll(bones, bone => Inverse(bone.World));
    readonly Matrix4x4[] pulls = new Matrix4x4[bones.Length];
    readonly float[] shapeWeights = new float[skin.Shapes.Length];
    readonly Mesh bent = new([.. skin.Rest.Vertices], skin.Rest.Indices, skin.Rest.Slots);
    long bentForPose = -1;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var bone in bones) bounds = bounds.With(bone.Position);
            return bounds.Grown(Mesh.Bounds.Size.Length() * Math.Abs(Node.WorldScale.Y) / 3);
        }
    }

    public float GetBlendShape(int index) => shapeWeights[index];

    public void SetBlendShape(int index, float weight)
    {
        if (shapeWeights[index] != weight) bentForPose = -1;
        shapeWeights[index] = weight;
    }

    public override Mesh Posed()
    {
        long pose = Node.PoseVersion;
        foreach (var bone in bones) pose += bone.PoseVersion;
        if (pose == bentForPose) return bent;
        bentForPose = pose;

        skin.Rest.Vertices.CopyTo(bent.Vertices, 0);
        MixShapes();
        Bend();
        bent.Changed();
        return bent;
    }

    protected override void AddSlot(View view, Mesh posed, int slot)
    {
        var (start, count) = posed.Slots[slot].GetOffsetAndLength(posed.Indices.Length);
        var end = start + count;
        foreach (var part in skin.Parts)
        {
            if (part.Slot != slot || !IsShrunk(part.Bone)) continue;
            var (from, length) = part.Indices.GetOffsetAndLength(posed.Indices.Length);
            if (from > start) view.AddMesh(this, posed, slot, start..from);
            start = from + length;
        }
        if (end > start) view.AddMesh(this, posed, slot, start..end);
    }

    /// <summary>To under a hundredth of its size at rest, in the last pose that was bent.</summary>
    bool IsShrunk(int bone) => Math.Abs(pulls[bone].GetDeterminant()) < 1e-6f;

    void MixShapes()
    {
        for (var s = 0; s < shapeWeights.Length; s++)
        {
            if (shapeWeights[s] == 0) continue;
            var (vertices, shifts) = skin.Shapes[s];
            for (var i = 0; i < vertices.Length; i++) bent.Vertices[vertices[i]].Position += shifts[i] * (shapeWeights[s] / 100);
        }
    }

    void Bend()
    {
        var toLocal = Inverse(Node.World);
        for (var b = 0; b < bones.Length; b++) pulls[b] = unbind[b] * bones[b].World * toLocal;

        var vertices = bent.Vertices;
        for (var i = 0; i < vertices.Length; i++)
        {
            var (first, second, third, weights) = skin.Weights[i];
            var pull = weights.Y == 0 ? pulls[first] : pulls[first] * weights.X + pulls[second] * weights.Y + pulls[third] * weights.Z;
            vertices[i].Position = Vector3.Transform(vertices[i].Position, pull);
            vertices[i].Normal = Vector3.TransformNormal(vertices[i].Normal, pull);
        }
    }

    static Matrix4x4 Inverse(in Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
