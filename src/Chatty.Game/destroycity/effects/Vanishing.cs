namespace Chatty.DestroyCity;

/// <summary>Clears wreckage away: it shrinks to nothing, so that it does not blink out.</summary>
static class Vanishing
{
    const float ShrinkSeconds = .3f, Speck = .1f;

    public static void After(Node node, float seconds, string? effect = null)
    {
        var shrinking = node.ScaleTo(node.LocalScale * Speck, ShrinkSeconds).Eased(Ease.InQuad)
            .Delayed(Math.Max(seconds - ShrinkSeconds, 0));
        if (effect is not null) shrinking.Then(() => Loader.LoadEffect(effect, node.Position, true));
        shrinking.Then(() => node.Destroy());
    }
}
