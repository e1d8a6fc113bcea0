namespace Chatty.Engine;

/// <summary>Where a view is taken from, and what it takes in.</summary>
readonly record struct Viewpoint(Camera Camera, Matrix4x4 View, Matrix4x4 Projection, LayerMask Sees, RenderTexture? Target)
{
    /// <summary>What is wholly farther away than this is left out.</summary>
    public float Reach { get; init; } = float.PositiveInfinity;

    public static Viewpoint Of(Camera camera) => new(camera, camera.View, camera.Projection, camera.Sees, camera.Target);

    /// <summary>Only what lies between two distances.</summary>
    public Viewpoint Between(float near, float far) => this with { Projection = Camera.ProjectionBetween(near, far) };
}
