namespace Chatty.Character;

/// <summary>The child takes the character by a hand or a foot and pulls it about. Once it is let go it falls, and gets up.</summary>
public sealed class DragPlayer : CharacterListener
{
    /// <summary>The animator's states for hanging limp, and for picking itself up.</summary>
    public const string Dangling = "dangle", GettingUp = "getUp";

    /// <summary>A limb's place in this list is its number.</summary>
    public static readonly string[] DragJoints = ["Bip001 L Hand", "Bip001 R Hand", "Bip001 L Foot", "Bip001 R Foot"];

    const float MaxTouchTime = .05f, LeastMoveShare = 1 / 96f, Reach = 100, GetUpDelay = 1, HomewardSeconds = .8f;
    const float DepthPerHeight = 4, PullRate = 2, NearGround = .8f, LowestHold = .5f;
    const int HeldIterations = 20, LooseIterations = 2;

    static readonly LayerMask Limbs = LayerMask.Of(Ragdoll.Layer);

    PandaControl? guideControl;
    Vector2 touchBegin;
    Vector3 offset;
    Vector3? risenAt;
    float touchTime, pointerDepth;
    bool grabbed, isFalling;

    public required Ragdoll Puppet { get; init; }

    /// <summary>The handle, with its joint. Its box and its heights count in its parent's space.</summary>
    public required Node MoveTarget { get; init; }

    public required float MinX { get; init; }
    public required float MaxX { get; init; }
    public required float MinZ { get; init; }
    public required float MaxZ { get; init; }

    /// <summary>Above this height, pulling up or down moves the limb away or nearer.</summary>
    public required float MaxY { get; init; }

    BallJoint Joint => MoveTarget.Require<BallJoint>();
    PandaControl? Guide => guideControl is { IsGuide: true } ? guideControl : null;

    /// <summary>Where a handle at <paramref name="at"/> heads for a pointer at <paramref name="pointer"/>, and how fast.</summary>
    public (Vector3 Goal, float Rate) Pull(Vector3 at, Vector3 pointer)
    {
        float x = Math.Clamp(pointer.X, MinX, MaxX), z = Math.Clamp(at.Z, MinZ, MaxZ);
        if (at.Y > MaxY)
        {
            var start = risenAt ??= at;
            return (V(x, at.Y, Math.Clamp(start.Z + DepthPerHeight * (pointer.Y - start.Y), MinZ, MaxZ)), 1);
        }
        if (at.Y >= NearGround || pointer.Y >= at.Y) return (V(x, pointer.Y, z), PullRate);
        return (at.Y >= LowestHold ? at : V(Math.Clamp(at.X, MinX, MaxX), LowestHold, z), PullRate);
    }

    protected override void OnStart()
    {
        guideControl = Scenes.Find<PandaControl>();
        playerControl.MoveComplete += (_, _) => CutFallShort();
    }

    protected override void OnFrame()
    {
        if (guideControl is { MoveToStand: true }) return;
        if (!grabbed) AwaitGrab();
        else if (Input.PointerHeld) FollowPointer();
        else Release();
    }

    void AwaitGrab()
    {
        if (Input.PointerDown) (touchBegin, touchTime) = (Input.Pointer, 0);
        if (!Input.PointerHeld || (touchTime += Time.Delta) < MaxTouchTime || PlayerPrefsKey.IsMouseOverCanvasUI
            || PlayerPrefsKey.IsMouseOverUI) return;
        if (Vector2.Distance(Input.Pointer,
            touchBegin) <= Screen.Width * LeastMoveShare || playerControl.playerAni.IsTagged(StateTags.EnterGame)) return;
        if (Physics.UnderPointer(Reach, Limbs) is not { Collider.Body: { } limb } hit) return;

        var number = Array.IndexOf(DragJoints, hit.Node.Name);
        if (number >= 0 && (Guide is null || Guide.GuideStep == number)) Grab(limb);
    }

    void Grab(Body limb)
    {
        Cancel(GetUp);
        Guide?.StartDrag();
        playerControl.Node.KillTweens();
        MoveTarget.Position = limb.Node.Position;
        Puppet.Unpin();
        (Puppet.CanGetUp, Puppet.MappingWeight, Puppet.SolverIterations, Joint.Connected) = (false, 1, HeldIterations, limb);

        pointerDepth = Camera.Main!.ToScreen(MoveTarget.Position).Z;
        offset = MoveTarget.Position - Camera.Main.ToWorld(Input.Pointer, pointerDepth);
        (grabbed, isFalling, risenAt) = (true, false, null);
        playerControl.StartDrag();
        playerControl.playerAni.Play(Dangling, State.UsualBlend);
        Say(Utterance.Whee);
    }

    void FollowPointer()
    {
        var at = MoveTarget.LocalPosition;
        var (goal, rate) = Pull(at, MoveTarget.Parent!.ToLocal(Camera.Main!.ToWorld(Input.Pointer, pointerDepth) + offset));
        MoveTarget.LocalPosition = Maths.Lerp(at, goal, rate * Time.Delta);
    }

    void Release()
    {
        (Puppet.SolverIterations, Joint.Connected, Puppet.CanGetUp) = (LooseIterations, null, true);
        (grabbed, isFalling) = (false, true);
        After(GetUpDelay, GetUp);
        Say(Utterance.Oh);
    }

    void GetUp()
    {
        isFalling = false;
        Puppet.GetUp();
        if (Guide is { } guide)
        {
            guide.EndDrag();
            return;
        }
        playerControl.EndDrag();
        playerControl.playerAni.Play(GettingUp, State.UsualBlend);
        playerControl.Node.MoveTo(playerControl.PlayerPos.Position, HomewardSeconds).Eased(Ease.InOutSine);
        Say(Utterance.Giggle);
    }

    /// <summary>
    /// An act that begins while the character is still falling needs it on its feet, and must not be stopped by the drag's late end.
    /// </summary>
    void CutFallShort()
    {
        if (!isFalling) return;
        Cancel(GetUp);
        Puppet.Pin();
        isFalling = playerControl.isMove = false;
    }

    void Say(Utterance utterance) => playerControl.PlayAudio(playerControl.Figure.Species.Voice.Say(utterance));
}
