namespace Chatty.Arcade;

/// <summary>
/// Gives the sky on its node the next of some hours, and with it the light and the fog. The count goes on from scene to scene.
/// </summary>
public sealed class WHPTimesOfDay(params float[] timesOfDay) : Behaviour
{
    public bool ChangeOnStart { get; init; }

    static ref int TimeOfDayIndex => ref RunState<Count>().Index;

    public void NextTimeOfDay() => Node.Require<SkyDome>().Hour = timesOfDay[TimeOfDayIndex = (TimeOfDayIndex + 1) % timesOfDay.Length];

    protected override void OnStart()
    {
        if (ChangeOnStart) NextTimeOfDay();
    }

    sealed class Count
    {
        public int Index;
    }
}
