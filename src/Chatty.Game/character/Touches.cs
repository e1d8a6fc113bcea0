namespace Chatty.Character;

/// <summary>The kinds of touch, by the numbers that the animator and <see cref="PlayerAniController.TouchCall"/> know them by.</summary>
public static class Touches
{
    public const int Head = 1, Belly = 2, LeftFoot = 3, RightFoot = 4, SwipeLeft = 5, SwipeRight = 6, SwipeVertical = 7, LegOrTail = 8;

    /// <summary>The reactions' states, in the order of their touches.</summary>
    public static readonly string[] States =
    [
        "touchHead", "touchBelly", "touchFeet1", "touchFeet2", "turnLeft", "turnRight", "jump", "touchLeg",
    ];

    public static int? OfZone(string? collider) => collider switch
    {
        "Head" => Head,
        "Belly" => Belly,
        "LeftFeet" => LeftFoot,
        "RightFeet" => RightFoot,
        "Leg" or "Tail" => LegOrTail,
        _ => null,
    };

    /// <summary>No state answers to the vertical swipe, so that one always makes its sound.</summary>
    public static int OfState(string state) =>
        Array.IndexOf(States, state.Split('_')[0]) + 1 is var touch and not SwipeVertical ? touch : 0;
}

/// <summary>The tags of a character's states.</summary>
public static class StateTags
{
    /// <summary>In these two it is free to listen.</summary>
    public const string Idle = "Idle", Talk = "Talk";

    public const string EnterGame = "EnterGame", PartsAni = "PartsAni", GuessGame = "GuessGame";

    /// <summary>An act, which no touch interrupts.</summary>
    public const string BigAction = "BigAction";
}
