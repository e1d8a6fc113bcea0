namespace Chatty.Art;

/// <summary>Draws a mesh, and from some distance on a plainer one in its place.</summary>
public sealed class NearAndFar(Mesh near, Mesh far, float farFrom) : MeshRenderer(near)
{
    public override void Draw(View view)
    {
        if (Vector3.Distance(view.Eye, Node.Position) < farFrom) base.Draw(view);
        else if (Tint.A > 0) view.AddMesh(this, far, 0);
    }
}
