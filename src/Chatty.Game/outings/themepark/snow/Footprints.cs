/*
 * Keeps the last 60 prints in a queue, filled by the animator's Footstep cues and drawn oldest
 * first. Fading goes by place in the queue and not by time, so prints stay while the walker stands
 * still.
 */
using Chatty.Walking;

namespace Chatty.Outings.ThemePark;

/// <summary>The prints that a walker leaves in level snow; the oldest fade away.</summary>
sealed class Footprints(Walker walker) : Renderer
{
    const int Kept = 60;
    const float Size = .22f, Stance = .2f, Lift = .04f;

    static readonly Picture Print = Icons.Paw.ToPicture(32, 0x9DBBEA);

    readonly Queue<(Vector3 At, Quaternion Facing)> prints = new(Kept + 1);

    public override Bounds Bounds => Bounds.Around(Node.Position, new(2 * Kept));

    public override void Draw(View view)
    {
        // With 60 prints the oldest gets 1/30 opacity and the newer half is opaque; with 30 or
        // fewer, none is faded.
        var rank = Kept - prints.Count;
        foreach (var (at, facing) in prints)
            view.AddQuad(this, new(Print, at, facing.Rotate(V(Size, 0, 0)), facing.Rotate(V(0, 0, Size)),
                Color.White.Alpha(Maths.Progress(0, Kept / 2, ++rank))));
    }

    protected override void OnStart() => Node.GetInBranch<Animator>()!.OnCue<Footstep>(Press);

    void Press(Footstep step)
    {
        if (!walker.IsGrounded || Node.Position.Y > Lift) return;
        prints.Enqueue((Node.ToWorld(V(step.Foot == 1 ? -Stance : Stance, 0, 0)) with { Y = Lift }, Node.Rotation));
        if (prints.Count > Kept) prints.Dequeue();
    }
}
