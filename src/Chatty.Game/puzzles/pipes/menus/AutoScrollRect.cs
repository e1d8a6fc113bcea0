namespace Chatty.Puzzles.Pipes;

/// <summary>Rolls its scroll view on, round and round, except while it is held.</summary>
public sealed class AutoScrollRect : Behaviour
{
    const float AutoScrollSpeed = 50;

    protected override void OnFrame()
    {
        if (Node is ScrollView { IsDragging: false, MaxOffset: > 0 } view)
            view.Offset = (view.Offset + AutoScrollSpeed * Time.Delta + view.MaxOffset) % view.MaxOffset;
    }
}
