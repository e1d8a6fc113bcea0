namespace Chatty.Art;

/// <summary>Draws a mesh, and from some distance on a plainer one in its place.</summary>
/// <param name="materials">One for each slot of either mesh, as for any <see cref="MeshRenderer"/>.</param>
public sealed class NearAndFar(Mesh near, Mesh far, float farFrom, params Material[] materials) : MeshRenderer(near, materials)
{
    public override void Draw(View view)
    {
        if (Vector3.Distance(view.Eye, Node.Position) < farFrom) base.Draw(view);
        else if (Tint.A > 0)
        {
            for (var slot = 0; slot < far.Slots.Length; slot++) view.AddMesh(this, far, slot);
        }
    }
}
