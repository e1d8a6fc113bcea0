namespace Chatty.Outings.ThemePark;

/// <summary>Swings its node to and fro. It takes up a push quickly and loses it slowly, so a swing never stops dead.</summary>
public sealed class Pendulum(AudioSource sound) : Behaviour
{
    const float Period = 2.1f, Widest = 50, DegreesPerExtent = 260, Rise = 70, LadenFade = 5, EmptyFade = 40, HeardFrom = 12;

    float turns;

    /// <summary>How hard it is being pushed; a brisk swipe is about 0.2.</summary>
    public float MoveExtent { get; set; }
    public bool IsLaden { get; set; }

    /// <summary>Degrees to either side.</summary>
    public float Amplitude { get; private set; }

    protected override void OnFrame()
    {
        var wanted = Math.Min(MoveExtent * DegreesPerExtent, Widest);
        Amplitude = Maths.MoveTowards(Amplitude, wanted, (wanted > Amplitude ? Rise : IsLaden ? LadenFade : EmptyFade) * Time.Delta);
        var before = turns;
        turns = Amplitude > 0 ? turns + Time.Delta / Period : 0;
        Node.LocalEuler = V(-Amplitude * Maths.Wave(turns), 0, 0);
        if (Amplitude > HeardFrom && (int)(before * 2 + .2f) < (int)(turns * 2 + .2f)) sound.PlayOneShot(Sounds.Whoosh, Amplitude / Widest);
    }
}
