namespace Chatty.Engine;

/// <summary>The part of the world that a view-projection matrix shows.</summary>
public readonly struct Frustum(Matrix4x4 viewProjection)
{
    readonly Matrix4x4 m = Matrix4x4.Transpose(viewProjection);

    /// <summary>False when the box is surely out of sight.</summary>
    public bool Sees(Bounds box)
    {
        Vector3 center = box.Center, half = box.Size / 2;
        return Reaches(m.W + m.X) && Reaches(m.W - m.X) && Reaches(m.W + m.Y) && Reaches(m.W - m.Y) && Reaches(m.Z) && Reaches(m.W - m.Z);

        bool Reaches(Vector4 plane) =>
            Vector3.Dot(plane.AsVector3(), center) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), half) + plane.W >= 0;
    }
}
