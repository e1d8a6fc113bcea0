namespace Chatty.Arcade.Breakout;

/// <summary>Loops a tune that slows down and stands still with the game.</summary>
public sealed class PlayMusic(AudioSource localAudio, Sound backgroundMusic) : Behaviour
{
    protected override void OnStart()
    {
        localAudio.Loop = true;
        localAudio.Play(backgroundMusic);
    }

    protected override void OnFrame() => (localAudio.Pitch, localAudio.Mute) = (Time.Scale, Time.Scale == 0);
}

/// <summary>Sounds at each contact, lower in slow motion.</summary>
public sealed class PlaySoundOnHit_Simple(Sound sound) : Behaviour
{
    protected override void OnCollisionEnter(Collision collision) => GameBreakManager.Instance.Source.PlayOneShot(sound, pitch: Time.Scale);
}

/// <summary>Sounds at each contact, a step higher than the last of its kind did, and from the top starts again.</summary>
public sealed class PlaySoundOnHit_Pitch(Sound sound) : Behaviour
{
    public float PitchStep { get; init; } = .05f;
    public float MaxPitch { get; init; } = 1.3f;

    protected override void OnCollisionEnter(Collision collision)
    {
        ref var pitch = ref RunState<Shared>().Pitch;
        pitch = pitch + PitchStep / 2 > MaxPitch ? 1 : pitch + PitchStep;
        GameBreakManager.Instance.Source.PlayOneShot(sound, pitch: pitch);
    }

    sealed class Shared
    {
        public float Pitch = 1;
    }
}

/// <summary>Gives its renderer any colour at all.</summary>
public sealed class RandomColor : Behaviour
{
    protected override void OnStart() => Node.Require<Renderer>().Tint = new(Dice.Value, Dice.Value, Dice.Value);
}

/// <summary>Clears a spent effect away.</summary>
public sealed class partical_destory : RemoveAfterTime;

/// <summary>Blinks the camera's background twice.</summary>
public sealed class ScreenFlash(Camera camera) : Behaviour
{
    const int Blinks = 2;

    Color originalColor;

    public float FlashDuration { get; init; } = .05f;
    public Color FlashColor { get; init; } = Color.White;

    public void Flash()
    {
        StopSequences();
        Run(Blink());
    }

    protected override void OnStart() => originalColor = camera.Background;

    IEnumerable<Wait> Blink()
    {
        for (var i = 0; i < 2 * Blinks; i++)
        {
            camera.Background = i % 2 == 0 ? FlashColor : originalColor;
            yield return Wait.Seconds(FlashDuration);
        }
    }
}

/// <summary>Holds its node over the origin on a damped spring, in the plane of the field.</summary>
public sealed class ScreenShaker : Behaviour
{
    Vector3 velocity;

    public float Drag { get; init; } = 6;
    public float Elasticity { get; init; } = 200;

    public void Shake(Vector3 power) => velocity += power.Flat();

    protected override void OnFrame()
    {
        velocity -= (Node.LocalPosition.Flat() * Elasticity + velocity * Drag) * Time.Delta;
        Node.LocalPosition += velocity * Time.Delta;
    }
}
