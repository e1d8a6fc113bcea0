/*
 * Turns experience into levels, and each level into size, speed and a wider camera view. AddXp
 * raises the level and hands the new row of the table to the walker through SetPlayerState, which
 * also sets isGrowing. From then on OnFrame does the work: Grow enlarges the node, and only when
 * it is nearly full size does it set framed, which starts MoveCamera. The experience bar runs
 * apart from this, with beforeXp chasing CurrentXp.
 */
namespace Chatty.DestroyCity;

/// <summary>The gorilla's level and experience. At each new level it grows, and then the camera draws back.</summary>
public sealed class PlayerGrowing : Behaviour
{
    const float BarXpPerSecond = 2, Grown = .01f, CameraArrived = .1f;

    /// <summary>
    /// Row n - 1 holds level n, so the order matters. The null in the last row ends levelling:
    /// AddXp and the bar both stop there.
    /// </summary>
    static readonly Level[] Levels =
    [
        new(10, 10, 10, -8, -.5f, 10, new(.3f, .2f, .03f), V(0, 2.5f, -8), 1.5f),
        new(20, 10, 15, -10, -1.5f, 20, new(.6f, .4f, .08f), V(0, 5, -14), 3),
        new(30, 15, 20, -10, -1.5f, 40, new(1, .4f, .15f), V(0, 7.5f, -24), 4.5f),
        new(40, 20, 25, -12, -2, 80, new(1.4f, .5f, .2f), V(0, 8, -26), 5),
        new(50, 20, 30, -12, -2.5f, 160, new(1.8f, .5f, .25f), V(0, 10, -30), 6),
        new(60, 25, 35, -14, -3, 320, new(2.3f, .5f, .3f), V(0, 12, -35), 7),
        new(70, 25, 40, -14, -3.5f, 480, new(2.8f, .8f, .3f), V(0, 15, -40), 8),
        new(80, 25, 40, -16, -4, 500, new(3.5f, 1.6f, .4f), V(0, 18, -45), 10),
        new(90, 30, 40, -18, -4.5f, 800, new(3.5f, 1.6f, .4f), V(0, 20, -45), 12),
        new(100, 35, 50, -20, -5, null, new(4, 1.6f, .5f), V(0, 25, -50), 12),
    ];

    /// <summary>
    /// The level whose view the camera is moving towards, or null while it rests.
    /// </summary>
    Level? framed;
    /// <summary>
    /// The experience that the bar shows at present; it trails CurrentXp and restarts at 0 with
    /// each level.
    /// </summary>
    float beforeXp;
    bool isGrowing;

    public static PlayerGrowing? Instance => Sole<PlayerGrowing>.Instance;

    public required VirtualCamera VirtualCamera { get; init; }
    public required UIDestroyScene UISet { get; init; }

    public int CurrentLevel { get; private set; } = 1;
    public int CurrentXp { get; private set; }
    public int Damage => Current.DamageValue;

    public event Action? LevelledUp;

    Level Current => Levels[CurrentLevel - 1];

    /// <summary>One award raises one level at most: the surplus is dropped.</summary>
    public void AddXp(int xp)
    {
        // At the last level the null pattern returns before anything is added, so CurrentXp stays
        // 0. At level 1, which needs 10, an award of 5 on top of 8 makes 13: level 2 begins at 0
        // and the 3 are lost.
        if (Current.LevelXP is not { } needed || (CurrentXp += xp) < needed) return;
        (CurrentLevel, CurrentXp, beforeXp) = (CurrentLevel + 1, 0, 0);
        UISet.SetExpProgress(0);
        SetPlayerState();
        UISet.SetLevel(CurrentLevel);
        LevelledUp?.Invoke();
    }

    protected override void OnCreate() => Sole<PlayerGrowing>.Instance = this;

    protected override void OnFrame()
    {
        if (isGrowing) Grow();
        if (framed is not null) MoveCamera(framed);
        // The bar fills by 2 points a second, so an award of 5 at level 1 takes 2.5 seconds to
        // reach half.
        if (beforeXp >= CurrentXp || Current.LevelXP is not { } needed) return;
        beforeXp = Math.Min(beforeXp + BarXpPerSecond * Time.Delta, CurrentXp);
        UISet.SetExpProgress(beforeXp / needed);
    }

    void SetPlayerState()
    {
        AudioManager.Instance?.PlaySound(CitySounds.Growing);
        isGrowing = true;
        // Current must be read after CurrentLevel has been raised, or the walker would get the old
        // level's speeds.
        var (walker, level) = (Node.Require<PlayerMoveDestroy>(), Current);
        (walker.velocity, walker.jumpVelocity) = (level.MoveSpeed, level.JumpSpeed);
        (walker.velocityLimitMin, walker.velocityLimitMax) = (level.FallSpeedMin, level.FallSpeedMax);
        (walker.GroundedData.maxGroundedRadius, walker.GroundedData.maxGroundedHeight, walker.GroundedData.maxGroundedDistance) =
            level.LevelData;
    }

    void Grow()
    {
        // Each step covers only a share of the distance left, so the scale nears the level without
        // quite meeting it. Growth to level 2 therefore counts as done from 1.99.
        Node.LocalScale = Maths.Lerp(Node.LocalScale, new(CurrentLevel), Time.Delta);
        if (CurrentLevel <= Node.LocalScale.X + Grown) (isGrowing, framed) = (false, Current);
    }

    void MoveCamera(Level level)
    {
        var aim = V(0, level.CameraAim, 0);
        var follow = VirtualCamera.FollowOffset = Maths.Lerp(VirtualCamera.FollowOffset, level.CameraHight, Time.Delta);
        VirtualCamera.AimOffset = Maths.Lerp(VirtualCamera.AimOffset, aim, Time.Delta);
        // Both offsets must be within .1 of their goals; the slower one decides when the camera
        // rests.
        if (Math.Max(Vector3.Distance(follow, level.CameraHight), Vector3.Distance(VirtualCamera.AimOffset, aim)) < CameraArrived)
            framed = null;
    }

    sealed record GroundData(float Radius, float Height, float Distance);

    /// <param name="LevelXP">The experience needed to leave the level.</param>
    sealed record Level(
        int DamageValue, float MoveSpeed, float JumpSpeed, float FallSpeedMax, float FallSpeedMin, int? LevelXP,
        GroundData LevelData, Vector3 CameraHight, float CameraAim);
}
