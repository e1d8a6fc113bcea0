using Chatty.Walking;

namespace Chatty.Outings.ThemePark;

/// <summary>The walker of the park and the snow. Rides hide it, or take it over and seat it.</summary>
public sealed class PlayerMove : Walker
{
    /// <summary>The walker that a collider belongs to, if any.</summary>
    public static PlayerMove? Of(Collider collider) => collider.Node.HasTag(WalkerBuilding.Player) ? collider.Node.Get<PlayerMove>() : null;

    public Animator playerAnimator => Animator;

    public void Show()
    {
        SetRenderers(true);
        Input.OnScreenControls = Enabled = true;
    }

    public void Hide(bool IsHideControl)
    {
        SetRenderers(false);
        if (IsHideControl) Input.OnScreenControls = false;
        Move(Vector2.Zero);
        Enabled = false;
    }

    /// <summary>Lets a piece of equipment move the walker about, until <see cref="GiveBack"/>.</summary>
    public void TakeOver()
    {
        Move(Vector2.Zero);
        Animator.SetBool("Grounded", true);
        Rig.IsKinematic = true;
        Input.OnScreenControls = Enabled = false;
    }

    public void SitOn(Node seat)
    {
        Node.SetParent(seat);
        Animator.SetBool("Sit", true);
    }

    public void GiveBack(Vector3 position, float yaw)
    {
        Node.SetParent(null);
        (Node.Position, Node.Euler) = (position, V(0, yaw, 0));
        Animator.SetBool("Sit", false);
        Rig.IsKinematic = false;
        Input.OnScreenControls = Enabled = true;
    }

    void SetRenderers(bool shown)
    {
        foreach (var renderer in Animator.Node.AllInBranch<Renderer>()) renderer.Enabled = shown;
    }
}
