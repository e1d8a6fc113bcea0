using Chatty.Outings.Dancing.Stage;
using static Chatty.Outings.Dancing.Arrows.DanceControl;

namespace Chatty.Outings.Dancing.Arrows;

/// <summary>Hands the stage camera to its opening flight before a dance, and to the switcher during it.</summary>
public sealed class DanceCameraControl(CameraSwitcher switcher, Animator flight) : Behaviour
{
    public const string Trigger = "CameraReady";

    const float ReadySeconds = 1.5f;

    public void SetGirlDanceCamera(DanceState state)
    {
        flight.Enabled = state == DanceState.DanceReady;
        SetCameraSwitchEnabled(state == DanceState.Dance);
        if (flight.Enabled) After(ReadySeconds, () => flight.SetTrigger(Trigger));
    }

    /// <summary>Off, the camera is back where it began, and not even the director moves it.</summary>
    public void SetCameraSwitchEnabled(bool on)
    {
        if (!on) switcher.StopAutoChange1();
        switcher.Enabled = on;
    }
}
