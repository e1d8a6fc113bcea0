namespace Chatty.Character;

/// <summary>
/// What the gorilla's swing and its tree share: a thing to climb, music meanwhile, a sound for each stage, and a heavy landing.
/// </summary>
public abstract class ClimbingAct : MovingAct
{
    protected const float ThereWithin = .1f, LandedSeconds = 1;

    public required Node Item { get; init; }
    public required Node ItemEffect { get; init; }
    public required AudioSource AudioMusic { get; init; }

    /// <summary>One for each stage, in their order.</summary>
    public required Sound[] StageClips { get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var sound in StageClips.Append(AudioMusic.Clip)) sound?.Prepare();
    }

    protected override void HideChildItem()
    {
        base.HideChildItem();
        AudioMusic.Stop();
        Item.Active = ItemEffect.Active = false;
    }

    protected void PlaySound(int stage) => playerControl.AudioSet.Play(StageClips[stage]);

    protected void Land()
    {
        ItemEffect.Position = PlayerTrans.Position with { Y = Home.Floor };
        ItemEffect.Active = true;
        CameraShake.shake();
    }
}
