namespace Chatty.Outings.Dancing;

/// <summary>Hurries or holds back a dancer until her counts fall on the music's, wherever in the bar she began.</summary>
public sealed class BeatKeeper(Animator animator, AudioSource music) : Behaviour
{
    /// <summary>The tag of the states that keep time.</summary>
    public const string Tag = "OnBeat";

    const float Eagerness = 1.4f;

    /// <summary>How long a count lasts in the music that is playing.</summary>
    public float CountSeconds { get; set; } = Step.CountSeconds;

    /// <summary>How far the dancer is behind the nearest count, in counts.</summary>
    public float Lag
    {
        get
        {
            var danced = animator.Phase * ((Clip)animator.Current.Motion).Seconds / Step.CountSeconds;
            return Maths.Wrap(music.Position / CountSeconds - danced + .5f, 1) - .5f;
        }
    }

    protected override void OnFrame()
    {
        var keepsTime = animator.Next is null && animator.IsTagged(Tag) && music.Position > 0;
        animator.Speed = keepsTime ? Step.CountSeconds / CountSeconds * (1 + Lag * Eagerness) : 1;
    }
}
