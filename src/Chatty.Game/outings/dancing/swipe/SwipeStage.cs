/*
 * Builds what both dance scenes have in common and exposes the parts that their HUDs need. The
 * constructor fits the painted theatre to the camera, gives the girl an animator and a voice, and
 * connects both to the DanceAction. A trigger named after a dance type then starts that move in
 * the state machine, which falls back to the groove until "End" is set.
 */
using Chatty.DressUp;

namespace Chatty.Outings.Dancing.Swipe;

/// <summary>Puts the theatre, the camera, the girl and her music into a scene.</summary>
sealed class SwipeStage
{
    const float FieldOfView = 52, BackdropDistance = 24;

    public SwipeStage(Scene scene, Species species)
    {
        // World units per backdrop pixel, chosen so that 800 pixels fill the height of the view at
        // that distance: 2 * 24 * tan 26° is about 23.4, and 23.4 / 800 is about .029.
        var pixel = 2 * BackdropDistance * MathF.Tan(FieldOfView / 2 * Maths.ToRadians) / 800;
        var backdrop = Theatre.Backdrop.Node("Theatre").At(0, 0, BackdropDistance).Scaled(pixel);
        var fit = new CameraAdjust { StartFOV = FieldOfView, MiniFOV = FieldOfView, BgTrans = backdrop };
        Wall = backdrop.Require<SpriteRenderer>();
        Wall.Tint = Theatre.Lights[0];

        var (animator, voice) = (new Animator(States(species.Voice)), new AudioSource());
        // Music can be used here because property initializers run before the constructor body.
        // The half turn makes the girl face the camera, which stands at negative z.
        var girl = new Figure(species, animator).InSavedLook().Turned(0, 180, 0).Add(voice, new BeatKeeper(animator, Music));
        animator.OnCue<Sound>(sound => voice.PlayOneShot(sound));
        Action = new()
        {
            playerAnim = animator,
            touchParticle = SwipeArt.FingerTrail(),
            touchSource = voice,
            touchChip = SwipeSounds.Swipe,
        };
        // The backdrop is a child of the camera node, so it keeps its distance of 24 and its scale
        // stays right wherever the camera goes.
        scene.Add(
            new Node("Main Camera", new Camera(), fit, backdrop).At(0, 2.7f, -7.2f).Turned(6.6f, 0, 0),
            girl, BurstSpot, Action.touchParticle, Action, Music);
    }

    public DanceAction Action { get; }
    public SpriteRenderer Wall { get; }
    public AudioSource Music { get; } = AudioSource.Music(SwipeSounds.WarmUp);
    public Node BurstSpot { get; } = new Node("Bursts").At(0, 1.8f, .4f);

    /// <summary>
    /// The groove and the moves carry the BeatKeeper tag, while the closing cheer and thanks do
    /// not.
    /// </summary>
    static StateMachine States(Voice voice)
    {
        var machine = new StateMachine();
        machine.Add("Groove", Step.Chain([Steps.Groove], loops: true), BeatKeeper.Tag).To("End", When.True("End"));
        // The enum value serves as the index into SwipeArt.Moves, and its name as both trigger and
        // state name. A new dance type therefore needs a move at the matching position.
        foreach (var type in Enum.GetValues<DanceAction.DanceType>())
        {
            machine.Any($"{type}", .1f, When.Trigger($"{type}"))
                .Add($"{type}", Step.Chain([SwipeArt.Moves[(int)type].Step]), BeatKeeper.Tag).To("End", When.True("End")).Then("Groove");
        }

        machine.Add("End", Steps.Cheer(voice)).Then("Thanks");
        machine.Add("Thanks", Steps.Thanks());
        return machine;
    }
}
