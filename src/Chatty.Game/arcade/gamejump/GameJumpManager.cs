/*
 * Runs one round from loading to game over. OnStart resets the score and lays the first rows, then
 * raises GameEvent.Start; after that each OnJump lays one row and, from the third jump, sends the
 * oldest back. The queue keeps rows in the order they were laid, and with ReuseObjects set,
 * retired rows and planes wait in two capped pools. Planes leave through TakePlane and return
 * through Retire.
 */
using Chatty.Arcade.Quillkit;

namespace Chatty.Arcade.GameJump;

public enum GameEvent { Start, Paused, GameOver }

/// <summary>A run of plane hop. It lays a row of planes ahead at each jump, takes one away behind, and ends the run at a fall.</summary>
public sealed class GameJumpManager : Behaviour
{
    const int MaxFreeSpawners = 10, MaxFreePlanes = 20, RowsKeptBehind = 2;
    const float RetreatSpeed = 20, LoadingSeconds = 1, FreezeSeconds = 2;

    readonly Queue<SpawnerController> rows = [];
    readonly Stack<SpawnerController> freeSpawners = [];
    readonly List<PlaneController> freePlanes = [];
    /// <summary>
    /// Only grows during a run, since both the place and the direction of the next row come from
    /// it.
    /// </summary>
    int rowsLaid;

    public event Action<GameEvent>? NewGameEvent;

    public required PlayerController PlayerController { get; init; }
    public required UIManager UiManager { get; init; }
    public required Template Gold { get; init; }
    public required Template[] Planes { get; init; }
    public float JumpDistance { get; init; } = 3;
    public float MinSpeedOfPlane { get; init; } = 4;
    public float MaxSpeedOfPlane { get; init; } = 6;
    /// <summary>
    /// With the defaults, IntervalAt gives 1.3 at speed 4, 1.125 at speed 5 and .95 at speed 6.
    /// </summary>
    public float MinPlaneSpawningInterval { get; init; } = .95f;
    public float MaxPlaneSpawningInterval { get; init; } = 1.3f;
    public float GoldFrequency { get; init; }

    /// <summary>In each of the two directions.</summary>
    public int InitialRows { get; init; } = 3;

    /// <summary>Where the planes that fly left start.</summary>
    public float LeftSpawnerX { get; init; } = 20;
    public float RightSpawnerX { get; init; } = -30;

    /// <summary>Counted from the jumper, so that rows are cleared as soon in a long run as in a short one.</summary>
    public float DisappearZ { get; init; } = -20;
    public bool ReuseObjects { get; init; }

    public bool GameOver { get; private set; }
    public bool FreezeAllMovement { get; private set; }

    /// <summary>Faster rows send their planes more often.</summary>
    public float IntervalAt(float speed) =>
        Maths.Lerp(MaxPlaneSpawningInterval, MinPlaneSpawningInterval, Maths.Progress(MinSpeedOfPlane, MaxSpeedOfPlane, speed));

    public void SetGameOver(bool playerHasFallen = false)
    {
        // A second call does nothing, so the sound, the event and the freeze come once a run.
        // GameOver is set ahead of the event, so its handlers already read it as true.
        if (GameOver) return;
        (GameOver, FreezeAllMovement) = (true, playerHasFallen);
        SoundManager.Instance.PlaySound(SoundManager.Instance.GameOver);
        NewGameEvent?.Invoke(GameEvent.GameOver);
        After(FreezeSeconds, () => FreezeAllMovement = false);
    }

    public void OnJump(int count)
    {
        CreateSpawner();
        // With InitialRows at 3 there are 6 rows at first and 8 after the second jump; from the
        // third on, one goes for each that comes.
        if (count > RowsKeptBehind) Run(MoveRowBack(rows.Dequeue()));
    }

    /// <summary>
    /// The plane comes back inactive whether new or reused, so the caller has to activate it.
    /// </summary>
    public PlaneController TakePlane()
    {
        if (freePlanes.Count == 0) return Dice.Pick(Planes)().Hidden().Require<PlaneController>();
        var plane = Dice.Pick(freePlanes);
        freePlanes.Remove(plane);
        return plane;
    }

    public void Retire(PlaneController plane)
    {
        plane.Node.Active = false;
        // Takes the plane out of its row, whose node may be destroyed next.
        plane.Node.SetParent(Node);
        if (ReuseObjects && freePlanes.Count < MaxFreePlanes) freePlanes.Add(plane);
        else plane.Node.Destroy();
    }

    protected override void OnStart()
    {
        ScoreManager.Instance.Reset();
        Run(CRStartGame(InitialRows));
    }

    IEnumerable<Wait> CRStartGame(int rowsEachWay)
    {
        UiManager.ShowLoading();
        while (rowsLaid < 2 * rowsEachWay)
        {
            // One row a frame spreads the work of making them; InitialRows of 3 makes 6.
            CreateSpawner();
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(LoadingSeconds);
        UiManager.FinishLoading();
        NewGameEvent?.Invoke(GameEvent.Start);
    }

    /// <summary>Rows lie one jump apart, and fly left and right by turns.</summary>
    void CreateSpawner()
    {
        // The first row flies left from x 20 at z 3, the second right from x -30 at z 6.
        var fliesLeft = ++rowsLaid % 2 == 1;
        if (!freeSpawners.TryPop(out var row)) row = Node.Attach(new Node("Row")).Attach(new SpawnerController(this));
        row.Node.Position = V(fliesLeft ? LeftSpawnerX : RightSpawnerX, 0, rowsLaid * JumpDistance);
        row.GetStarted(fliesLeft ? -Vector3.UnitX : Vector3.UnitX);
        rows.Enqueue(row);
    }

    IEnumerable<Wait> MoveRowBack(SpawnerController row)
    {
        row.Stop();
        // The jumper's place is read anew each frame: with the jumper at z 30, the row slides on
        // to z 10.
        while (row.Node.Position.Z > PlayerController.Node.Position.Z + DisappearZ)
        {
            row.Node.Position -= V(0, 0, RetreatSpeed * Time.Delta);
            yield return Wait.Frame;
        }
        foreach (var plane in row.Planes) Retire(plane);
        if (ReuseObjects && freeSpawners.Count < MaxFreeSpawners) freeSpawners.Push(row);
        else row.Node.Destroy();
    }
}
