/*
 * Keeps the second parrot in step with the first, and holds the camera and background behaviour of
 * their scene. ParrotPlayer subscribes to the character's events and passes each on as animator
 * parameters, to the friend and for some acts to the branch. ParrotCamera and UIParrotBG work
 * independently of it: one moves the camera's dolly each frame, the other slides the panorama.
 */
using Chatty.Character;

namespace Chatty.Editions;

/// <summary>A companion that copies the character's acts and reactions, and listens and speaks when it does.</summary>
public sealed class ParrotPlayer : CharacterListener
{
    /// <summary>
    /// The number of the springboard act, which is also part of the branch's trigger "action_5".
    /// </summary>
    const int LastAct = 5;

    public required Animator PlayerAni { get; init; }

    /// <summary>The perch's animator.</summary>
    public required Animator StickAni { get; init; }

    protected override void OnEnable() => (Node.Position, Node.LocalRotation) = (playerControl.PlayerPos.Position, Quaternion.Identity);

    protected override void OnStart()
    {
        playerControl.MoveComplete += HandleMoveComplete;
        playerControl.TouchCall += HandleTouchComplete;
        // The code holds two things: below 2 means listening, otherwise speaking, and even means
        // on. So 0 starts listening, 1 ends it, 2 starts speaking and 3 ends it.
        playerControl.ListenCall += (_, code) => PlayerAni.SetBool(code < 2 ? "Listen" : "Speak", code % 2 == 0);
    }

    void HandleMoveComplete(object sender, int number)
    {
        if (number is < 1 or > LastAct) return;
        // During an act, or on the way into one, only the number changes; entering again is not
        // asked for.
        if (!PlayerAni.IsOrEnters(StateTags.BigAction)) PlayerAni.SetTrigger("EnterAction");
        PlayerAni.SetInt("ActionType", number);
        // Only the first and last acts move the branch. The others send it to rest, unless it is
        // there already.
        if (number is 1 or LastAct) StickAni.SetTrigger("action_" + number);
        else if (!StickAni.IsTagged(StateTags.Idle)) StickAni.SetTrigger("idle");
    }

    void HandleTouchComplete(object sender, int touch)
    {
        if (touch == Touches.LegOrTail) return;
        // The kind of touch is set first, so that it is in place when the trigger is acted on.
        PlayerAni.SetInt("TouchType", touch);
        PlayerAni.SetTrigger("EnterTouch");
    }
}

/// <summary>Keeps what the camera follows midway between two things, within limits.</summary>
public sealed class ParrotCamera : Behaviour
{
    public required Node TragetTrans1 { get; init; }
    public required Node TragetTrans2 { get; init; }
    public required Node FollowTarget { get; init; }
    public required (float Min, float Max) LimitPosX { get; init; }
    public required (float Min, float Max) LimitPosY { get; init; }

    protected override void OnFrame()
    {
        var middle = (TragetTrans1.Position + TragetTrans2.Position) / 2;
        // Only x and y are limited; z follows the midpoint freely. Math.Clamp throws if a minimum
        // exceeds its maximum.
        FollowTarget.Position =
            V(Math.Clamp(middle.X, LimitPosX.Min, LimitPosX.Max), Math.Clamp(middle.Y, LimitPosY.Min, LimitPosY.Max), middle.Z);
    }
}

/// <summary>Chooses a view by sliding one wide background along.</summary>
public sealed class UIParrotBG : BackgroundPicker
{
    public required Node BgTrans { get; init; }
    public required Vector3[] BgPos { get; init; }

    protected override int Count => BgPos.Length;

    /// <summary>
    /// The position is set outright, so the views can be chosen in any order; the index must be
    /// below Count.
    /// </summary>
    protected override void Show(int index) => BgTrans.LocalPosition = BgPos[index];
}
