namespace Chatty.Outings.Dancing.Arrows;

/// <summary>The way home while the show opens and counts in, before there is a dance to end.</summary>
public sealed class DancePanelIntro : Behaviour
{
    public Widget Build() => new Widget("PanelIntro", this,
        Skin.BackButton(DanceControl.BackGameScene), new BackKey(DanceControl.BackGameScene)).Fill().Hidden();
}
