/*
 * Drives a firework's sounds and star bursts by looking at the ages of the rocket particles in
 * each late frame. OnLateFrame spots a rocket's start and its end; the end leads to Explode, which
 * recolours the shared star widget, emits a burst where the rocket is and schedules the crackles.
 * The sounds go through Play, which picks a clip and a volume at random.
 */
namespace Chatty.Puzzles.Swap;

/// <summary>Watches the rockets of a firework: each whistles as it starts, and bangs, bursts and crackles as it ends.</summary>
public sealed class ParticleSystemSound : Behaviour
{
    const float QuietestVolume = .25f, LoudestVolume = .75f, CrackleDelay = .25f, CrackleGap = .1f;
    const int CrackleMultiplier = 3, StarsInBurst = 46;

    static readonly Spray Rocket = new(Motes.Streak)
    {
        Burst = 2, Rate = 1.7f, Seconds = 14, Life = (.7f, 1), Speed = (680, 860), Size = 90, Cone = 12, Area = V(260, 0, 0),
        Gravity = 420, Fade = .1f,
        FollowsMotion = true, Colors = Palette.Rainbow,
    };

    static readonly Spray Burst = new(Motes.Spark)
    {
        Life = (.8f, 1.3f), Speed = (260, 470), Size = (26, 46), Drag = 2.4f, Gravity = 110, Growth = .4f,
    };

    readonly ParticleWidget rockets = new ParticleWidget("Rockets", Rocket).Pin(Anchors.Center, 0, -340);
    readonly ParticleWidget stars = new("Stars", Burst);

    public required AudioSource AudioSet { get; init; }

    protected override void OnCreate() => Node.Add(rockets, stars);

    protected override void OnLateFrame()
    {
        foreach (var rocket in rockets.Cloud.Particles)
        {
            if (rocket.Age <= GameClock.FrameSeconds) Play(SwapSounds.Shoots);
            // Looks one frame ahead: with frames of .02 seconds and a life of .8, it acts at an
            // age of .78, while the rocket can still be found in the cloud.
            if (rocket.Age + GameClock.FrameSeconds >= rocket.Life) Explode(rocket);
        }
    }

    void Explode(in Particle rocket)
    {
        stars.Cloud.Spray = Burst with { Colors = [rocket.Color, rocket.Color.Lighter(.4f), Palette.White] };
        stars.Emit(StarsInBurst, rockets.ToWorld(rocket.Position).XY());
        Play(SwapSounds.Explosions);
        for (var k = 0; k < CrackleMultiplier; k++) After(CrackleDelay + k * CrackleGap, () => Play(SwapSounds.Crackles));
    }

    void Play(Sound[] clips) => AudioSet.PlayOneShot(Dice.Pick(clips), Dice.Range(QuietestVolume, LoudestVolume));
}
