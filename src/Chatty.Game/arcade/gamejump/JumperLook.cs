/*
 * Builds the jumper's node tree and turns calls into clips, stars and sounds. The constructor
 * hangs this behaviour on Root, OnStart adds the chosen character to the hidden figure, and Appear
 * shows it. Jump and Land play once, after which OnLateFrame goes back to Idle.
 */
using Chatty.Arcade.Quillkit;

namespace Chatty.Arcade.GameJump;

/// <summary>How the chosen jumper is seen and heard: it somersaults, squashes as it lands, and opens a parachute when it misses.</summary>
public sealed class JumperLook : Behaviour
{
    public const float JumpSeconds = .42f;

    const float Size = 2.4f;

    /// <summary>A warm light behind the jumper, which finds it at a glance among the planes.</summary>
    static readonly Vector3 HaloPlace = V(0, .2f, 1.4f);

    /// <summary>
    /// Poses find their node by the name "Spring", which the constructor must give it.
    /// </summary>
    static readonly Pose Squash = Pose.Scale("Spring", 1.3f, .65f, 1.3f), Stretch = Pose.Scale("Spring", .85f, 1.25f, .85f);
    static readonly Clip Idle = new Clip(1.2f) { Loops = true }.Sway(Squash * .13f, 1 / 1.2f)
        .Sway(Pose.Turn("Spring", 0, 0, 4), 1 / 1.2f, phase: .25f);
    /// <summary>
    /// The hop and the full turn both end at JumpSeconds, back at height 0 and facing as before, so
    /// Landing can follow without a jerk.
    /// </summary>
    static readonly Clip Jumping = new Clip(JumpSeconds).Key(.04f, Squash * .6f).Key(.14f, Stretch).Key(JumpSeconds, Stretch * .4f)
        .Arc(0, JumpSeconds, Pose.Move("Spring", 0, 1.7f)).Ramp(0, JumpSeconds, Pose.Turn("Spring", 0, 360, 0));
    static readonly Clip Landing = new Clip(.45f).Key(.06f, Squash).Key(.22f, Stretch * .4f).Key(.45f, Pose.Rest);
    static readonly Clip Drifting = new Clip(1) { Loops = true }.Sway(Pose.Turn("Spring", 0, 0, 14), 1);

    readonly ClipPlayer clips = new(Idle);
    readonly ParticleSystem stars = new(Sprays.Stars.Enlarged(2.2f)) { PlayOnEnable = false };
    readonly Node figure = new Node("Figure").Turned(-14, 180, 0).Scaled(Size).Hidden();
    readonly Node parachute = Jumpers.Parachute.Node("Parachute").Add(new PopIn()).Hidden();
    readonly SoundManager.Sound[] landings = [.. HopSounds.Landings.Select(sound => new SoundManager.Sound(sound))];

    /// <summary>
    /// The halo stays outside the spring node, so it neither squashes nor turns with the figure.
    /// </summary>
    public JumperLook() =>
        Root = new("Look", Street.Halo(((Color)0xFFE08A).Alpha(.85f), 5.4f).At(HaloPlace), new Node("Spring", figure.Add(parachute)),
            new Node("Stars", stars).At(0, .4f, 0), clips, this);

    public Node Root { get; }

    public void Appear() => figure.Active = true;

    public void Jump() => clips.Play(Jumping);

    /// <summary>
    /// Points must be 0 to 3, as they index the landing sounds; 0 sends out no stars, 3 sends 9.
    /// </summary>
    public void Land(int points)
    {
        clips.Play(Landing);
        stars.Emit(points * 3);
        SoundManager.Instance.PlaySound(landings[points]);
    }

    public void Sparkle(Vector3 place) => stars.Emit(12, place);

    /// <summary>
    /// Drifting loops, so OnLateFrame does not replace it with Idle.
    /// </summary>
    public void Fall()
    {
        parachute.Active = true;
        clips.Play(Drifting);
    }

    protected override void OnStart() =>
        figure.Add(CharacterManager.Instance.Characters[CharacterManager.Instance.CurrentCharacterIndex]());

    protected override void OnLateFrame()
    {
        if (!clips.IsPlaying) clips.Play(Idle);
    }
}
