namespace Chatty.Art;

/// <summary>Draws a mesh, and from some distance on a plainer one in its place.</summary>
/// <param name="materials">One for each slot of either mesh, as for any <see cref="MeshRenderer"/>.</param>
public sealed class NearAndFar(Mesh near, Mesh far, float farFrom, params Material[] materials) : MeshRenderer(near, materials)
{
    /// <summary>A mesh between the two, drawn from this distance on until the far one takes over.</summary>
    public (Mesh Mesh, float From)? Midway { get; init; }

    public override void Draw(View view)
    {
        var distance = Vector3.Distance(view.Eye, Node.Position);
        if (distance < farFrom && !(Midway is { } midway && distance >= midway.From)) base.Draw(view);
        else if (Tint.A > 0) AddAll(view, distance < farFrom ? Midway!.Value.Mesh : far);
    }

    void AddAll(View view, Mesh mesh)
    {
        for (var slot = 0; slot < mesh.Slots.Length; slot++) view.AddMesh(this, mesh, slot);
    }
}
