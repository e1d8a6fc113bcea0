using static Chatty.Outings.Dancing.Swipe.DanceAction;

namespace Chatty.Outings.Dancing.Swipe;

/// <summary>What the dance and the practice screens share: the guiding hand, the bursts and the way home.</summary>
public abstract class DanceScreen : Behaviour
{
    protected const float GuideDelay = 3;

    const float BurstSeconds = 2.5f;

    public required DanceAction danceAction { get; init; }
    public required Node particleParent { get; init; }
    public required Animator guideAnim { get; init; }

    public virtual bool TakesSwipes => true;

    Node guideHand => guideAnim.Node;

    /// <summary>Whether the move may be danced now. A screen that refuses it may show why.</summary>
    public abstract bool Accepts(DanceType type);

    /// <summary>The child has swiped a move of this kind.</summary>
    public virtual void StartDance(int tag) => particleParent.Attach(SwipeArt.Bursts[tag].Node("Burst")).Destroy(BurstSeconds);

    public void ClickBackToHome() => Ads.LeaveByCoinFlip(SceneNames.Home);

    public void HideGuide() => guideHand.Active = false;

    protected override void OnCreate() => guideAnim.OnCue(nameof(HideGuide), HideGuide);

    protected void StartGuide(DanceType type)
    {
        guideHand.Active = true;
        guideAnim.SetTrigger(type.ToString());
    }
}
