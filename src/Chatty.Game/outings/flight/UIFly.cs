/*
 * Stops and restarts the flight through Time.Scale, which doubles as the record of being paused:
 * the back button toggles by reading it.
 */
namespace Chatty.Outings.Flight;

/// <summary>Pauses a flight, and leads home.</summary>
public sealed class UIFly : Behaviour
{
    public Node? PausePanel { get; set; }

    public void ClickPause() => Pause(true);

    public void Resume() => Pause(false);

    public void ExitScene()
    {
        // Time.Scale is static, so leaving from a pause would otherwise carry the standstill home.
        Time.Scale = 1;
        Screen.Orientation = Orientation.Portrait;
        Ads.Leave(SceneNames.Home);
    }

    protected override void OnFrame()
    {
        if (Input.BackPressed) Pause(Time.Scale > 0);
    }

    void Pause(bool paused)
    {
        PausePanel?.Active = paused;
        (Input.OnScreenControls, Time.Scale) = (!paused, paused ? 0 : 1);
    }
}
