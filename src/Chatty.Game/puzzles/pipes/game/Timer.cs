namespace Chatty.Puzzles.Pipes;

/// <summary>A level's clock, which is paused until it is run.</summary>
public sealed class Timer : Behaviour
{
    const float Tick = .01f, FinishDelay = 2;
    const int LastSeconds = 10;

    static readonly Color TimeOutColor = 0xEF664D;

    // Counted in whole ticks, so that a star drops exactly when its time is over.
    int ticks;

    public required Label uiText { get; init; }
    public required Progress Progress { get; init; }

    /// <summary>The seconds for which there are three stars.</summary>
    public required int Period { get; init; }

    public bool IsPaused { get; private set; } = true;
    public int timeInSeconds { get; private set; }
    public float timeCounter => (float)(ticks * .01);

    public event Action? Finished;

    public void Run()
    {
        (ticks, IsPaused) = (0, false);
        Every(Tick, Wait, firstAfter: 0);
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void TurnBack(float seconds) => ticks = Math.Max(ticks - (int)MathF.Round(seconds / Tick), 0);

    protected override void OnStart() => Show();

    void Wait()
    {
        if (!IsPaused) ticks++;
        Show();
        if (Progress.starsCount > 0) return;
        Pause();
        CancelCalls();
        After(FinishDelay, () => Finished?.Invoke());
    }

    void Show()
    {
        Progress.SetProgress(timeCounter / Period);
        var left = Progress.Periods * Period - (int)timeCounter;
        if (left == timeInSeconds) return;
        timeInSeconds = left;
        uiText.Text = $"{left / 60:00}:{left % 60:00}";
        (uiText.Color, uiText.Outline) = left <= LastSeconds ? (TimeOutColor, Palette.White) : (Palette.White, Palette.Navy);
    }
}
