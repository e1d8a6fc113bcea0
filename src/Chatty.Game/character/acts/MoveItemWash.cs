namespace Chatty.Character;

/// <summary>The child rubs the character with a sponge. The act has no timer: it ends when the child lets go.</summary>
public sealed class MoveItemWash : ActComponent
{
    /// <summary>The name of the colliders that start the rubbing, and of the animator's bool that is set meanwhile.</summary>
    public const string Wash = "Wash";

    /// <summary>The corners of the area that the sponge stays in, in its parent's space.</summary>
    public static readonly Vector2 Lowest = V(-.6f, 1.8f), Highest = V(.6f, 2.5f);

    const float FoamDelay = 1.5f, Reach = 100;

    Vector3 ballPos;
    bool isItemMove;

    /// <summary>The sponge.</summary>
    public required Node ChildItem { get; init; }

    /// <summary>The foam on the sponge.</summary>
    public required Node Effect { get; init; }

    public required Node[] BodyEffect { get; init; }
    public required Node GuideHand { get; init; }
    public required AudioSource WashAudio { get; init; }

    protected override void OnCreate() => ballPos = ChildItem.LocalPosition;

    protected override void Begin()
    {
        (isItemMove, playerControl.isMove) = (false, true);
        (ChildItem.LocalPosition, ChildItem.Active, GuideHand.Active, Effect.Active) = (ballPos, true, true, false);
        WashAudio.Clip?.Prepare();
    }

    protected override void OnFrame()
    {
        if (!IsMove) return;
        if (!isItemMove && Input.PointerHeld && !PlayerPrefsKey.IsMouseOverUI && Physics.UnderPointer(Reach)?.Node.Name == Wash)
            TakeSponge();
        if (!isItemMove) return;
        if (Input.PointerHeld) FollowPointer();
        else HideChildItem();
    }

    protected override void HideChildItem()
    {
        base.HideChildItem();
        playerControl.playerAni.SetBool(Wash, false);
        After(FoamDelay, () => ShowFoam(false));
        ChildItem.Active = Effect.Active = GuideHand.Active = false;
        WashAudio.Stop();
        playerControl.isMove = false;
        playerControl.ResetPlayerIdlePos();
    }

    void TakeSponge()
    {
        (isItemMove, Effect.Active, GuideHand.Active) = (true, true, false);
        After(FoamDelay, () => ShowFoam(true));
        playerControl.playerAni.SetBool(Wash, true);
        WashAudio.Play();
    }

    void FollowPointer()
    {
        var camera = Camera.Main!;
        var point = ChildItem.Parent!.ToLocal(camera.ToWorld(Input.Pointer, camera.ToScreen(ChildItem.Position).Z));
        ChildItem.LocalPosition = Vector2.Clamp(point.XY(), Lowest, Highest).WithZ(ballPos.Z);
    }

    void ShowFoam(bool shown)
    {
        foreach (var foam in BodyEffect) foam.Active = shown;
    }
}
