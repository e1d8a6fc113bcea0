/*
 * Teaches the game once, by hanging a pointing hand on the button to press next. Other parts call
 * ShowStep when a step is due and FinishedStep when its button is pressed, and they read Step and
 * IsShowing to hold back other input. The lesson counts as learnt only after the beat, when that
 * is saved in the settings.
 */
namespace Chatty.Outings.Dancing.Arrows;

/// <summary>Leads a new player through one sequence with a pointing hand: start, the up arrow, the beat.</summary>
public sealed class DanceHowToPlay : DancePart
{
    public const int StartStep = 1, ArrowStep = 2, BeatStep = 3;

    const string Key = "DanceHow";
    const float FirstStepSeconds = .5f;

    Node? hint;
    int lastShown;

    public bool IsShowing { get; private set; }

    /// <summary>The step that waits for the child; 0 between steps.</summary>
    public int Step { get; private set; }

    public void ShowStep(int step)
    {
        // Steps only go forward, and each is shown once: after step 2, a call for 1 or 2 does
        // nothing.
        if (!IsShowing || step <= lastShown) return;
        Step = lastShown = step;
        var button = step switch
        {
            StartStep => _dancecontrol._panelbegin.StartButton,
            ArrowStep => _dancecontrol._dancebuttoncontrol.UpButton,
            _ => _dancecontrol._dancebuttoncontrol.BeatButton,
        };
        button.BringToFront();
        hint = button.Attach(new Widget("Hint",
            new Image("Ring", Motes.Ring, Liveliness.Pulse(.12f, .7f)) { Size = button.Size * 1.45f, Tint = Palette.Gold },
            new Image("Hand", Stickers.Hand, Liveliness.Bob(9, .7f)).At(26, -50)));
    }

    public void FinishedStep(int step)
    {
        // Comes before the check, so that pressing start within the first half second also calls
        // off the hint that is still to come.
        CancelCalls();
        if (step != Step) return;
        hint?.Destroy();
        Step = 0;
        // A player who leaves before the beat gets the whole lesson again next time.
        if (step != BeatStep) return;
        IsShowing = false;
        Settings.SetInt(Key, 0);
    }

    protected override void OnStart()
    {
        // With nothing saved the value is 1, so a new player sees the lesson.
        IsShowing = Settings.GetInt(Key, 1) == 1;
        After(FirstStepSeconds, () => ShowStep(StartStep));
    }
}
