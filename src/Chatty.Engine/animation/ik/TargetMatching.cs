namespace Chatty.Engine;

public static class TargetMatching
{
    /// <summary>
    /// Shifts a figure bit by bit, between two phases of the state that it is in or entering, so that one of its bones is on a point at
    /// the second. Leaving the state ends it.
    /// </summary>
    /// <param name="weights">How much each axis of the world counts, from 0 to 1.</param>
    /// <param name="mover">The node to shift, if not the animator's own.</param>
    public static void MatchTarget(
        this Animator animator, Node bone, Vector3 point, Vector3 weights, float from, float to, Node? mover = null)
    {
        var (state, shifted) = (animator.Heading, Vector3.Zero);
        float? begun = null;
        var last = 0f;
        mover ??= animator.Node;
        animator.IkPass += Shift;

        void Shift()
        {
            var left = animator.Heading != state;
            if (left || animator.Next is null && animator.Phase >= to) animator.IkPass -= Shift;
            if (left || animator.Next is not null || animator.Phase < from) return;

            begun ??= animator.Phase;
            var progress = animator.Phase >= to ? 1 : Maths.SmoothStep(begun.Value, to, animator.Phase);
            var missing = (point - bone.Position + shifted) * weights - shifted;
            var step = missing * Maths.Progress(last, 1, progress);
            (last, shifted) = (progress, shifted + step);
            mover.Position += step;
        }
    }
}
