/*
 * Covers the time between the start button and the dance with two panels, a fade to dark and a
 * count from three to "Go". DanceControl starts both on entering DanceReady, the count after a
 * delay. It does not switch them off again, so each shows its own node and hides it when done.
 */
namespace Chatty.Outings.Dancing.Arrows;

/// <summary>The house lights going down, and up again on the opening of the show.</summary>
public sealed class DancePanelBeginToReady : Behaviour
{
    const float Seconds = 2.2f;

    readonly Image _panel_bg = new("Fade", Picture.Blank) { Tint = Stage.ConcertStage.Night };

    public Widget Build() => _panel_bg.Fill().Add(this).Hidden();

    public void StartToReady()
    {
        (Node.Active, _panel_bg.Opacity) = (true, 0);
        // The first factor rises to 1 by t .65 and the second falls from t .75 to 1, so their
        // product is darkest from 1.43 to 1.65 seconds. Linear easing keeps t in step with time,
        // as the curves are already in the factors.
        Node.Animate(Seconds, t => _panel_bg.Opacity = Maths.SmoothStep(0, .65f, t) * Maths.SmoothStep(1, .75f, t)).Eased(Ease.Linear)
            .Then(() => Node.Active = false);
    }
}

/// <summary>The countdown to the dance.</summary>
public sealed class DancePanelReadyToDance : DancePart
{
    static readonly (string Text, Color Color)[] Counts =
        [("3", Palette.Cherry), ("2", Palette.Orange), ("1", Palette.Sky), ("Go", Palette.Grass)];

    readonly Label _label = Skin.Label("Count", "", 96);
    readonly Image disc = new("Countdown", null);

    public Widget Build() => disc.Sized(196, 196).Pin(Anchors.Bottom, 0, 170).Add(this, _label.Sized(150, 130)).Hidden();

    public void StartReadyCountDown()
    {
        Node.Active = true;
        Run(CountDown());
    }

    /// <summary>
    /// Four entries of one second each, so the dance begins four seconds after the count does.
    /// </summary>
    IEnumerable<Wait> CountDown()
    {
        foreach (var (text, color) in Counts)
        {
            (_label.Text, disc.Picture) = (text, Plates.Glossy(180, 180, 90, color));
            disc.Punch();
            // "Go" rings at twice the pitch of the numbers, an octave higher.
            Audio.Play(Sounds.Ding, pitch: text == Counts[^1].Text ? 1.5f : .75f);
            yield return Wait.Seconds(1);
        }

        _dancecontrol.SetCurrentState(DanceControl.DanceState.Dance);
        Node.Active = false;
    }
}
