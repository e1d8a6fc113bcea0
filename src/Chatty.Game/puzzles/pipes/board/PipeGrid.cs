namespace Chatty.Puzzles.Pipes;

/// <summary>A level laid out as tiles, with the water in them.</summary>
public sealed class PipeGrid : Widget
{
    public const float Side = 420;

    const float SecondsPerTile = .07f;

    // Small enough to show on which side the pipe under it opens.
    const float EndSize = .84f;

    readonly Level level;
    readonly Pipe?[] pipes;
    readonly Wheel[] flowers;
    readonly float cellSize;

    // What the water is worked out in, kept from tap to tap: the openings, each source's flood, the nearest source's steps to each
    // cell, and which numbers of steps the water newly reaches.
    readonly Sides[] openings;
    readonly int[][] floods;
    readonly int[] steps;
    readonly bool[] isFresh;
    readonly Queue<int> queue = new();

    public PipeGrid(Level level, Color color) : base($"{level.Rows}x{level.Columns}-Grid")
    {
        Log.Info($"Setting up the Grid {level.Rows}x{level.Columns}");
        (this.level, cellSize) = (level, Side / Math.Max(level.Rows, level.Columns));
        pipes = Array.ConvertAll(level.cells, openings => openings == Sides.None ? null : new Pipe(openings));
        (openings, steps, isFresh) = (new Sides[pipes.Length], new int[pipes.Length], new bool[pipes.Length]);
        floods = Array.ConvertAll(level.paths, _ => new int[pipes.Length]);
        flowers = [.. level.paths.Select((path, i) => new Wheel(i, cellSize * EndSize).At(PlaceOf(path.destinationIndex)))];
        this.Add(new Image("Lawn", GardenArt.Lawn(level.Rows, level.Columns, color)))
            .Add(pipes.Select(Cell))
            .Add(level.paths.Select((path, i) => Wheel.Valve(i, cellSize * EndSize).At(PlaceOf(path.sourceIndex))))
            .Add(flowers);
    }

    public event Action<Pipe>? PipeClicked;

    public Vector3 PlaceOf(int cell) =>
        V(cell % level.Columns - (level.Columns - 1) / 2f, (level.Rows - 1) / 2f - cell / level.Columns, 0) * cellSize;

    /// <summary>Lets the water run from every source, and says whether each reaches its own flower.</summary>
    public bool Flow()
    {
        for (var cell = 0; cell < pipes.Length; cell++) openings[cell] = pipes[cell]?.Openings ?? Sides.None;
        Array.Fill(steps, GridUtil.Dry);
        for (var i = 0; i < floods.Length; i++)
        {
            GridUtil.FindPath(openings, level.Columns, level.paths[i].sourceIndex, floods[i], queue);
            for (var cell = 0; cell < steps.Length; cell++) steps[cell] = Math.Min(steps[cell], floods[i][cell]);
        }
        var bloomDelay = (Fill() + 1) * SecondsPerTile;
        var isSolved = true;
        for (var i = 0; i < flowers.Length; i++)
        {
            var isWatered = floods[i][level.paths[i].destinationIndex] != GridUtil.Dry;
            flowers[i].Water(isWatered, bloomDelay);
            isSolved &= isWatered;
        }
        return isSolved;
    }

    /// <summary>Drains what is cut off, and fills what is newly joined tile by tile. Gives the number of steps that this takes.</summary>
    int Fill()
    {
        Array.Clear(isFresh);
        for (var cell = 0; cell < pipes.Length; cell++)
        {
            if (steps[cell] == GridUtil.Dry) pipes[cell]?.SetNormalSprite();
            else if (!pipes[cell]!.IsConnected) isFresh[steps[cell]] = true;
        }
        var turns = 0;
        for (var step = 0; step < isFresh.Length; step++)
        {
            if (!isFresh[step]) continue;
            var delay = ++turns * SecondsPerTile;
            for (var cell = 0; cell < pipes.Length; cell++)
                if (steps[cell] == step) pipes[cell]!.SetConnectSprite(delay);
            GurgleAfter(delay, pitch: .8f + step * .06f);
        }
        return turns;
    }

    void GurgleAfter(float delay, float pitch) => this.Animate(delay, _ => { }).Then(() => Audio.Play(AudioClips.Gurgle, pitch: pitch));

    Widget? Cell(Pipe? pipe, int index)
    {
        if (pipe is null) return null;
        var cell = new Widget("GridCell-" + index, new Image("Pipe", PipeArt.Tube(pipe.Openings), pipe).Fill())
            .Sized(cellSize, cellSize).At(PlaceOf(index));
        cell.BlocksPointer = !level.paths.Any(path => path.sourceIndex == index || path.destinationIndex == index);
        cell.Pressed += () => PipeClicked?.Invoke(pipe);
        return cell;
    }
}
