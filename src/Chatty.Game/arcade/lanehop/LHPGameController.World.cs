/*
 * Lays lanes ahead of the camera and drives the camera and the death line. PrepareWorld has to run
 * before MoveWorld, since it fills the weighted lists that LayLane draws from and lays the first
 * stretch. MoveWorld then runs once a frame: it tops up the lanes, moves the camera after Mover,
 * and eases the death line towards a target that the camera pushes on.
 */
namespace Chatty.Arcade.Lanehop;

// The lanes that are laid ahead, the camera, and the death line that creeps after it.
public sealed partial class LHPGameController
{
    const float CameraRate = 3, DeathLineRate = .5f;

    Lane[] lanesList = [];
    ObjectDrop[] objectDropList = [];
    int lanesCreated, currentDrop = -1;
    float deathLineTargetPosX;

    public required Node CameraObject { get; init; }
    public required Lane[] Lanes { get; init; }
    public required ObjectDrop[] ObjectDrops { get; init; }
    public Template? VictoryLane { get; init; }
    public int LanesToVictory { get; init; }
    public bool DropInSequence { get; init; } = true;
    public int ObjectDropOffset { get; init; } = 4;

    /// <summary>The lanes laid at the start, and how far ahead of the camera they are kept.</summary>
    public int PrecreateLanes { get; init; } = 20;
    public float NextLanePosition { get; set; } = 1;
    public required Node DeathLineObject { get; init; }
    public float DeathLineSpeed { get; set; } = 1;
    public float DeathLineSpeedIncrease { get; init; } = 1;
    /// <summary>
    /// LevelUp adds a step if the sum stays below this, and otherwise drops the step whole: from 1
    /// by steps of .2 the speed goes to 1.2 and 1.4, then stays.
    /// </summary>
    public float DeathLineSpeedMax { get; init; } = 1.5f;

    public void ResetDeathLine() => deathLineTargetPosX = CameraObject.Position.X;

    void PrepareWorld()
    {
        (lanesList, objectDropList) = (Lanes.Weighted(lane => lane.LaneChance), ObjectDrops.Weighted(drop => drop.DropChance));
        for (var i = 0; i < PrecreateLanes; i++) LayLane();
        deathLineTargetPosX = DeathLineObject.Position.X;
        if (VictoryLane is not null && LanesToVictory < 1)
            Log.Warning("If you want the victory lane to appear you must set the number of lanes to victory higher than 0");
        if (VictoryLane is null && LanesToVictory > 0)
            Log.Warning("You must assign a victory lane which will appear after you passed the number of lanes to victory");
    }

    void MoveWorld()
    {
        // One lane a frame at most. With the next lane at 21 and the camera at 1.5, 19.5 is under
        // 20, so one is laid.
        if (NextLanePosition - CameraObject.Position.X < PrecreateLanes) LayLane();
        if (Mover is { } mover)
            CameraObject.Position = Maths.Lerp(CameraObject.Position, mover.Node.Position, CameraRate * Time.Delta).Flat();

        // Max keeps the target from falling behind the camera, and the added speed moves it on
        // while the hopper dawdles.
        deathLineTargetPosX = Math.Max(deathLineTargetPosX, CameraObject.Position.X) + (isGameOver ? 0 : DeathLineSpeed * Time.Delta);
        var line = DeathLineObject.Position;
        DeathLineObject.Position = line with { X = Maths.Lerp(line.X, deathLineTargetPosX, DeathLineRate * Time.Delta) };
    }

    void LayLane()
    {
        // With a victory lane and LanesToVictory at 30, picks 0 to 29 are ordinary. The next lays
        // the victory lane and lifts the count to 31, which ends the laying.
        if (lanesList.Length == 0 || VictoryLane is not null && (LanesToVictory < 1 || lanesCreated > LanesToVictory)) return;
        var place = V(NextLanePosition, 0, 0);
        if (lanesCreated++ == LanesToVictory && VictoryLane is not null)
        {
            Scenes.Current.Spawn(VictoryLane, place);
            return;
        }
        var lane = Dice.Pick(lanesList);
        Scenes.Current.Spawn(lane.LaneObject, place);
        NextLanePosition += lane.LaneWidth;
        if (!Dice.Chance(lane.ItemChance)) return;
        // From -1, a sequence opens with entry 0 and wraps at the end.
        currentDrop = DropInSequence ? (currentDrop + 1) % objectDropList.Length : Dice.Range(0, objectDropList.Length);
        Scenes.Current.Spawn(objectDropList[currentDrop].DroppedObject, place + V(0, 0, Dice.Range(-ObjectDropOffset, ObjectDropOffset)));
    }
}
