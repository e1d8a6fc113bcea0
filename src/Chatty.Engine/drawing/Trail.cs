namespace Chatty.Engine;

/// <summary>A line that its node draws behind it as it moves, and that fades from the far end.</summary>
public sealed class Trail : LineRenderer
{
    readonly Queue<float> laidAt = new();

    public Trail() => Taper = 1;

    public float Seconds { get; set; } = .4f;

    /// <summary>Forgets the way so far, as after a jump to another place.</summary>
    public void Clear()
    {
        Points.Clear();
        laidAt.Clear();
    }

    protected override void OnLateFrame()
    {
        for (; laidAt.TryPeek(out var time) && Time.Now - time > Seconds; laidAt.Dequeue()) Points.RemoveAt(0);
        if (Points is [.., var last] && Vector3.Distance(last, Node.Position) < Width / 4) return;
        Points.Add(Node.Position);
        laidAt.Enqueue(Time.Now);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
