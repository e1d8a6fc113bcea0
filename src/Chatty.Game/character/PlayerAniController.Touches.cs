/*
 * Reads the pointer each frame and turns a press and its release into a touch type. Classify tells
 * swipes from taps, and ClickPartsAni starts the reaction, its sound and its events unless an act
 * or the entrance is running. For some characters ClickHeadJudge also counts quick taps on the
 * head, and ClickHeadDelay makes the character dizzy after enough of them. The flag isCanClick
 * links press to release, and drags clear it too.
 */
using static Chatty.Character.RepeatStateMachine;

namespace Chatty.Character;

// Taps and swipes.
public sealed partial class PlayerAniController
{
    public const string TouchLayer = "PlayerAni";

    const float TapSeconds = .2f, TapReach = 800, HeadSeriesGap = 2, DizzyAfterSeconds = .5f;
    const int HeadTapsEndured = 4;

    static readonly LayerMask TouchZones = LayerMask.Of(TouchLayer);

    (Vector2 Place, long Frame) press;
    bool isCanClick;
    /// <summary>
    /// Counts the taps that followed the first of a series, so the first one counts as 0.
    /// </summary>
    int clickHeadNumber;
    float? lastHeadTap;

    /// <summary>The stars of dizziness, and where they show.</summary>
    public Node? ClickHeadEffect { get; init; }

    public Node? HeadPos { get; init; }
    public Vector3 EffectOffset { get; init; }

    /// <summary>How far a tap may slide: 80 pixels on an upright screen.</summary>
    static float MoveDistance => 38400f / Screen.Width;

    /// <summary>The touch whose reaction is playing, or 0.</summary>
    public int GetCurrentPartsType() => Touches.OfState(playerAni.Current.Name);

    protected override void OnFrame()
    {
        if (isMove) return;
        // A press or release over the UI spoils the touch, and so does any frame with the pointer
        // over the canvas UI, even between press and release.
        if ((Input.PointerDown || Input.PointerUp) && PlayerPrefsKey.IsMouseOverUI || PlayerPrefsKey.IsMouseOverCanvasUI)
            isCanClick = false;
        else if (Input.PointerDown) (press, isCanClick) = ((Input.Pointer, Time.Frame), Camera.Main is not null);
        else if (Input.PointerUp && isCanClick && Classify() is { } type) ClickPartsAni(type);
    }

    int? Classify()
    {
        // The limit shrinks as the screen gets wider: 80 pixels at a width of 480, 20 at 1920.
        // Sideways movement is tested first, so a diagonal slide past both limits counts as a
        // sideways swipe.
        var (moved, limit) = (Input.Pointer - press.Place, MoveDistance);
        if (moved.X < -limit) return Touches.SwipeLeft;
        if (moved.X > limit) return Touches.SwipeRight;
        if (Math.Abs(moved.Y) > limit) return Touches.SwipeVertical;
        // Only taps have a time limit, counted in frames: at 60 frames a second it would be 12.
        // Swipes may take any time.
        if (Time.Frame - press.Frame > TapSeconds * GameClock.FramesPerSecond) return null;
        return Touches.OfZone(Physics.UnderPointer(TapReach, TouchZones)?.Node.Name);
    }

    void ClickPartsAni(int type)
    {
        if (playerAni.IsOrEnters(StateTags.BigAction) || playerAni.IsTagged(StateTags.EnterGame) || IsDancingOrFighting) return;
        playerAni.SetInt("TouchType", type);
        repeatSet.currentState = AnimalsStates.PlayAction;
        ResetPlayerIdlePos();
        // Characters that don't restart a reaction get the trigger only when none is playing, or
        // while one is still being entered.
        if (TouchAlwaysTriggers || !playerAni.IsTagged(StateTags.PartsAni) || playerAni.IsEntering(StateTags.PartsAni))
            playerAni.SetTrigger("EnterTouch");
        // Repeating the touch whose reaction is playing doesn't start its sound again.
        if (type != GetCurrentPartsType())
            PlayAudio(type == Touches.SwipeVertical ? TouchActions.LastOrDefault() : TouchActions.ElementAtOrDefault(type - 1));
        ParticleSet?.Invoke(this, 0);
        TouchCall?.Invoke(this, type);
        if (GetsDizzy) ClickHeadJudge(type);
    }

    void ClickHeadJudge(int type)
    {
        // Any accepted touch calls off the pending dizziness, but only a tap on the head schedules
        // it anew.
        Cancel(ClickHeadDelay);
        if (type != Touches.Head) return;
        // Before the first tap lastHeadTap is null, the comparison is false and the count is 0.
        // Each tap within two seconds adds one, so the count passes 4 at the sixth tap.
        clickHeadNumber = Time.Now - lastHeadTap <= HeadSeriesGap ? clickHeadNumber + 1 : 0;
        lastHeadTap = Time.Now;
        After(DizzyAfterSeconds, ClickHeadDelay);
    }

    void ClickHeadDelay()
    {
        // An act that began meanwhile would lose its character and go on with its props alone.
        if (clickHeadNumber <= HeadTapsEndured || ClickHeadEffect is null || playerAni.IsOrEnters(StateTags.BigAction)) return;
        ClickHeadEffect.Position = (HeadPos ?? Node).Position + EffectOffset;
        ClickHeadEffect.Active = true;
        playerAni.SetTrigger("HeadFall");
        repeatSet.currentState = AnimalsStates.PlayAction;
        Node.Get<PlayerSoundControl>()?.HeadStarSound();
    }
}
