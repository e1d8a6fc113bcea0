namespace Chatty.Arcade;

/// <summary>One thing that a block does to the player who touches it.</summary>
public delegate void TouchFunction<in TPlayer>(TPlayer player, Node block);

/// <summary>A trigger that acts on the player who enters it: a pickup, an obstacle, a platform, a danger.</summary>
public abstract class TouchBlock<TPlayer>(TouchFunction<TPlayer>[] touchFunctions) : Behaviour where TPlayer : class
{
    int touches;

    public string TouchTargetTag { get; init; } = ArcadeTags.Player;

    /// <summary>0 stays for ever.</summary>
    public int RemoveAfterTouches { get; init; }
    public Clip? HitAnimation { get; init; }
    public Sound? SoundHit { get; init; }

    /// <summary>Shown where the block is removed.</summary>
    public Template? DeathEffect { get; init; }

    protected virtual Vector3 EffectOffset => Vector3.Zero;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Node.HasTag(TouchTargetTag) || other.Node.GetInParents<TPlayer>() is not { } player) return;
        foreach (var function in touchFunctions) function(player, Node);
        if (HitAnimation is not null) (Node.Get<ClipPlayer>() ?? Node.Attach(new ClipPlayer())).Play(HitAnimation);
        Speaker.Play(SoundHit);
        if (++touches != RemoveAfterTouches) return;
        if (DeathEffect is not null) Scenes.Current.Spawn(DeathEffect, Node.Position + EffectOffset);
        Node.Destroy();
    }
}

public static class ArcadeTags
{
    public const string Player = "Player";
}
