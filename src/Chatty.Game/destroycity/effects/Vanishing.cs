namespace Chatty.DestroyCity;

/// <summary>
/// Clears wreckage away: it shrinks to nothing, so that it does not blink out. One of these in the scene minds every piece, so that a
/// blast that scatters dozens of them makes no garbage for their ends.
/// </summary>
sealed class Vanishing : Behaviour
{
    const float ShrinkSeconds = .3f, Speck = .1f;

    // Room for the wreckage of a busy rampage, so that the list is not grown in the middle of one.
    readonly List<Going> going = new(256);

    /// <summary>The scene's sweeper, made with the scene so that the first blast need not make it.</summary>
    public static Node Sweeper() => new("Vanishing", new Vanishing());

    public static void After(Node node, float seconds, string? effect = null) =>
        (Sole<Vanishing>.Instance ?? Scenes.Current.Attach(Sweeper()).Require<Vanishing>()).going
        .Add(new(node, Time.Now + Math.Max(seconds - ShrinkSeconds, 0), node.LocalScale, effect));

    protected override void OnCreate() => Sole<Vanishing>.Instance = this;

    protected override void OnFrame()
    {
        var kept = 0;
        for (var i = 0; i < going.Count; i++)
            if (Shrink(going[i])) going[kept++] = going[i];
        going.RemoveRange(kept, going.Count - kept);
    }

    /// <summary>Gives false once the node is gone.</summary>
    static bool Shrink(in Going piece)
    {
        var (node, shrinksAt, scale, effect) = piece;
        if (!node.Exists) return false;
        var shrunk = (Time.Now - shrinksAt) / ShrinkSeconds;
        if (shrunk <= 0) return true;
        node.LocalScale = Vector3.Lerp(scale, scale * Speck, Ease.InQuad.Apply(Math.Min(shrunk, 1)));
        if (shrunk < 1) return true;
        if (effect is not null) Loader.LoadEffect(effect, node.Position, true);
        node.Destroy();
        return false;
    }

    readonly record struct Going(Node Node, float ShrinksAt, Vector3 Scale, string? Effect);
}
