/*
 * Draws a direction, a speed and a number of objects once in OnStart, then sends the objects along
 * the lane in OnFrame. They share that one speed, so the gaps drawn at the start last. They also
 * share moveDelayCount, which hides them between passes and times the warning.
 */
namespace Chatty.Arcade.Lanehop;

/// <summary>Moves traffic or logs from one end of a lane to the other, again and again.</summary>
public sealed class LHPLane : Behaviour
{
    readonly List<Node> movingObjectsList = [];
    Vector3 from, to;
    float speed, moveDelayCount;

    public Vector3 LaneStart { get; init; } = V(0, 0, -7);
    public Vector3 LaneEnd { get; init; } = V(0, 0, 7);
    public required Template[] MovingObjects { get; init; }
    public Spread MovingObjectsNumber { get; init; } = (1, 3);
    public float MinimumObjectGap { get; init; } = 1;
    public Spread MoveSpeed { get; init; } = (.5f, 1);
    public bool RandomDirection { get; init; } = true;
    public bool ForceReverse { get; init; }

    /// <summary>Seconds that the objects wait, hidden, between two passes.</summary>
    public float MoveDelay { get; init; }
    public Node? WarningEffect { get; init; }
    public float WarningTime { get; init; } = 2;

    protected override void OnStart()
    {
        (from, to) = ForceReverse || RandomDirection && Dice.Chance(.5f) ? (LaneEnd, LaneStart) : (LaneStart, LaneEnd);
        (speed, moveDelayCount) = (MoveSpeed.Draw(Dice), MoveDelay);
        // The cast cuts off the fraction: a draw of 5.4 gives 5 objects.
        var count = (int)MovingObjectsNumber.Draw(Dice);
        var segment = Vector3.Distance(from, to) / count;
        for (var i = 0; i < count; i++)
        {
            // Each object stays the gap away from both ends of its own segment. Over a length of
            // 36 with 4 objects and a gap of 2.6, offsets run from 2.6 to 6.4 in segments of 9, so
            // centres are at least 5.2 apart.
            var along = i * segment + Dice.Range(MinimumObjectGap, segment - MinimumObjectGap);
            var mover = Dice.Pick(MovingObjects)().At(MoveDelay > 0 ? from : Maths.MoveTowards(LaneStart, LaneEnd, along));
            mover.LocalRotation = Rotations.Look(to - from);
            mover.Get<ClipPlayer>()?.Speed = speed;
            movingObjectsList.Add(Node.Attach(mover));
        }
    }

    protected override void OnFrame()
    {
        foreach (var mover in movingObjectsList)
        {
            // With a delay of 5 and a WarningTime of 2, the object is hidden for 5 seconds and the
            // warning shows for the last 2.
            mover.Active = moveDelayCount <= 0;
            WarningEffect?.Active = !mover.Active && moveDelayCount < WarningTime;
            if (!mover.Active) moveDelayCount -= Time.Delta;
            else if ((mover.LocalPosition = Maths.MoveTowards(mover.LocalPosition, to, speed * Time.Delta)) == to)
                (mover.LocalPosition, moveDelayCount) = (from, MoveDelay);
        }
    }
}
