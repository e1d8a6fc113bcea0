namespace Chatty.DestroyCity;

/// <summary>Once it may, stands each child of one node where the child of the same rank of another stands.</summary>
public sealed class LodSet : Behaviour
{
    public required Node Parent { get; init; }
    public required Node Parent2 { get; init; }
    public bool CanSet { get; set; }

    protected override void OnFrame()
    {
        if (!CanSet) return;
        foreach (var (model, copy) in Parent.Children.Zip(Parent2.Children))
            (copy.Position, copy.Rotation) = (model.Position, model.Rotation);
        Enabled = false;
    }
}
