namespace Chatty.Character;

/// <summary>Shakes the main camera about the place where it began. It also shakes once as the scene opens.</summary>
public sealed class ShakeCamera : Behaviour
{
    const float ShakeDelta = .005f, FirstFrameTime = .03f;

    Node? camera;
    Vector3 defaultPos;
    float shakeTime, frameTime = FirstFrameTime;

    public float shakeLevel { get; init; } = 3;
    public float shakeFps { get; init; } = 45;

    /// <summary>The length of the next shake.</summary>
    public float setShakeTime { get; set; } = .2f;

    public void shake() => shakeTime = setShakeTime;

    /// <summary>Ends at once, leaving the camera at its last offset.</summary>
    public void StopShake() => shakeTime = 0;

    protected override void OnStart()
    {
        camera = Camera.Main!.Node;
        defaultPos = camera.Position;
        shake();
    }

    protected override void OnFrame()
    {
        if (shakeTime <= 0) return;
        if ((shakeTime -= Time.Delta) <= 0) (camera!.Position, frameTime) = (defaultPos, FirstFrameTime);
        else if ((frameTime += Time.Delta) > 1 / shakeFps) (camera!.Position, frameTime) = (defaultPos + V(Offset(), Offset(), 0), 0);
    }

    float Offset() => ShakeDelta * (shakeLevel * Dice.Value - 1);
}
