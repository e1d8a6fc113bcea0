namespace Chatty.Puzzles.Dots;

/// <summary>Counts the seconds spent on the lines that are on the board.</summary>
public sealed class Timer2 : Behaviour
{
    int timeInSeconds;

    public required Label uiText { get; init; }

    public void Restart()
    {
        Stop();
        timeInSeconds = 0;
        Count();
        Every(1, Count);
    }

    public void Stop() => CancelCalls();

    protected override void OnStart() => Restart();

    void Count() => uiText.Text = "Time : " + ++timeInSeconds;
}
