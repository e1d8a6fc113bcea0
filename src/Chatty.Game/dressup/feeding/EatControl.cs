namespace Chatty.DressUp.Feeding;

/// <summary>
/// The mouth, on a trigger in front of the character's own. It carries the food under the finger, opens for it and eats it.
/// </summary>
public sealed class EatControl : Behaviour
{
    public const string FoodTag = "Food";

    static readonly Vector3 DragPlane = V(0, 0, -6.5f);
    static readonly Vector2 Lowest = V(-1, -.5f), Highest = V(1, 2.5f);

    Node? currentFood;
    bool canEatFood;

    public required Animator PlayerAnimator { get; init; }
    public required AimBoxing AimControl { get; init; }

    /// <summary>An eating action starts, with its number.</summary>
    public event Action<int>? ActionCall;

    static Vector3 UnderPointer => Camera.Main!.ToWorld(Input.Pointer, Camera.Main.ToScreen(DragPlane).Z);

    /// <summary>Makes a food under the finger, and lets the head follow it.</summary>
    public void Offer(Template food)
    {
        // One left behind would hang in the air for good.
        currentFood?.Destroy();
        (currentFood, canEatFood) = (Scenes.Current.Spawn(food, UnderPointer), false);
        AimControl.Follow(currentFood);
    }

    public void PlayAction(int number)
    {
        if (PlayerAnimator.IsOrEnters("Action_" + number)) return;
        PlayerAnimator.SetInt("ActionType", number);
        PlayerAnimator.SetTrigger("EnterAction");
        ActionCall?.Invoke(number);
    }

    protected override void OnFrame()
    {
        if (currentFood is null) return;
        if (Input.PointerHeld)
        {
            var point = UnderPointer;
            currentFood.Position = Vector2.Clamp(point.XY(), Lowest, Highest).WithZ(point.Z);
            return;
        }

        if (canEatFood) SetOnly("CloseEat");
        currentFood.Destroy();
        (currentFood, canEatFood) = (null, false);
        AimControl.GoBack();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node != currentFood || !other.Node.HasTag(FoodTag)) return;
        canEatFood = true;
        SetOnly("Open");
        ActionCall?.Invoke(0);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node != currentFood) return;
        canEatFood = false;
        SetOnly("CloseNull");
    }

    /// <summary>A quick finger can set one trigger before the last is used; only the newest counts.</summary>
    void SetOnly(string trigger)
    {
        foreach (var name in (ReadOnlySpan<string>)["Open", "CloseNull", "CloseEat"]) PlayerAnimator.SetBool(name, name == trigger);
    }
}

/// <summary>A prop with its sounds, which performs on one action's number and is cut short by any other.</summary>
public sealed class EatItem : Behaviour
{
    public required EatControl playerControl { get; init; }
    public required Node ChildItem { get; init; }
    public required AudioSource AudioSet { get; init; }
    public required Sound Track { get; init; }
    public int CurrentAniType { get; init; } = 4;
    public float MoveTime { get; init; } = 10;

    protected override void OnStart()
    {
        Track.Prepare();
        playerControl.ActionCall += HandleAction;
    }

    void HandleAction(int number)
    {
        if (number != CurrentAniType)
        {
            CancelCalls();
            AudioSet.Stop();
            HideChildItem();
        }
        else if (!ChildItem.Active)
        {
            ChildItem.Active = true;
            AudioSet.Play(Track);
            After(MoveTime, HideChildItem);
        }
    }

    void HideChildItem() => ChildItem.Active = false;
}
