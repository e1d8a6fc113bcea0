/*
 * Plays the sounds of a head bonk through the character's own audio source. OnCreate ties two of
 * the methods to animation cues, while the star sound is called directly when dizziness begins.
 */
using static Chatty.Character.RepeatStateMachine;

namespace Chatty.Character;

/// <summary>The sounds of a bonk on the head. The reaction's clips call for the first two by cue.</summary>
public sealed class PlayerSoundControl : Behaviour
{
    public Sound? ClickHeadAudio { get; init; }
    public Sound? HeadAudio1 { get; init; }
    public Sound? HeadStarAudio { get; init; }

    PlayerAniController PlayerControl => Node.Require<PlayerAniController>();

    public void ClickHeadSound()
    {
        PlayerControl.repeatSet.currentState = AnimalsStates.PlayAction;
        // As a one-shot it sounds over the current clip instead of replacing it.
        PlayerControl.PlayAudio(ClickHeadAudio, oneShot: true);
    }

    public void HeadSound()
    {
        var player = PlayerControl;
        // The dinosaur always goes on to the sound; for the others a star sound still playing must
        // not be replaced.
        if (player.CurrentPlayerType == PlayerAniController.PlayerType.Dinosaur) player.repeatSet.currentState = AnimalsStates.PlayAction;
        else if (player.AudioSet.IsPlaying && player.AudioSet.Clip == HeadStarAudio) return;
        player.PlayAudio(HeadAudio1, repeat: false);
    }

    public void HeadStarSound() => PlayerControl.PlayAudio(HeadStarAudio, repeat: false);

    protected override void OnCreate()
    {
        // The cue is the method's name, so renaming the method also changes the cue that the clips
        // must call.
        PlayerControl.playerAni.OnCue(nameof(ClickHeadSound), ClickHeadSound);
        PlayerControl.playerAni.OnCue(nameof(HeadSound), HeadSound);
    }
}
