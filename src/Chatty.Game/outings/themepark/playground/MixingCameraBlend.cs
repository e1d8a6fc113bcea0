namespace Chatty.Outings.ThemePark;

/// <summary>Glides a mixing camera between its first view and its second.</summary>
public sealed class MixingCameraBlend(MixingCamera vcam) : Behaviour
{
    const float Full = 20;

    float cameraValue = Full;

    /// <summary>0 or 1.</summary>
    public int CurrentCamera { get; set; }

    /// <summary>The step of each frame, out of 20.</summary>
    public required float ChangeValue { get; init; }

    protected override void OnFrame()
    {
        cameraValue = Maths.MoveTowards(cameraValue, CurrentCamera == 1 ? 0 : Full, ChangeValue);
        vcam.SetWeight(0, cameraValue);
        vcam.SetWeight(1, Full - cameraValue);
    }
}
