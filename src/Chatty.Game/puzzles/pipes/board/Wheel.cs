namespace Chatty.Puzzles.Pipes;

/// <summary>
/// What stands on the ends of a path: a valve that always turns, and a flower that wakes and whirls when its own water comes.
/// </summary>
public sealed class Wheel : Widget
{
    readonly Image petals, face;
    readonly ClipPlayer whirl = Liveliness.Spin(3);
    readonly ParticleWidget spray = new("Spray", Sprays.Splash.Enlarged(90) with { Cone = 80 }) { PlayOnEnable = false };
    readonly int path;
    bool isWatered;

    /// <summary>The flower of a level's first or second path.</summary>
    public Wheel(int path, float size) : base("Flower")
    {
        this.path = path;
        petals = new Image("Petals", PipeArt.Bud[path], whirl).Sized(size, size);
        face = new Image("Face", PipeArt.ThirstyFace).Sized(size, size);
        whirl.Enabled = false;
        this.Add(spray, petals, face);
    }

    public static Image Valve(int path, float size) => new Image("Valve", PipeArt.Valve[path], Liveliness.Spin(6)).Sized(size, size);

    public void Water(bool watered, float delay)
    {
        if (watered == isWatered) return;
        isWatered = watered;
        petals.KillTweens();
        petals.Animate(watered ? delay : 0, _ => { }).Then(Show);
    }

    void Show()
    {
        (petals.Picture, face.Picture) = isWatered ? (PipeArt.Bloom[path], PipeArt.HappyFace) : (PipeArt.Bud[path], PipeArt.ThirstyFace);
        whirl.Enabled = isWatered;
        this.ScaleTo(isWatered ? 1.25f : 1, .4f).Eased(Ease.OutBack);
        if (!isWatered) return;
        spray.Play();
        Audio.Play(AudioClips.Bloom);
    }
}
