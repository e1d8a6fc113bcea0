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

    public PipeGrid(Level level, Color color) : base($"{level.Rows}x{level.Columns}-Grid")
    {
        Log.Info($"Setting up the Grid {level.Rows}x{level.Columns}");
        (this.level, cellSize) = (level, Side / Math.Max(level.Rows, level.Columns));
        pipes = Array.ConvertAll(level.cells, openings => openings == Sides.None ? null : new Pipe(openings));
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
        var openings = Array.ConvertAll(pipes, pipe => pipe?.Openings ?? Sides.None);
        var floods = Array.ConvertAll(level.paths, path => GridUtil.FindPath(openings, level.Columns, path.sourceIndex));
        var fresh = Fill(floods.Aggregate((one, other) => [.. one.Zip(other, Math.Min)]));
        var watered = level.paths.Select((path, i) => floods[i][path.destinationIndex] != GridUtil.Dry).ToArray();
        foreach (var (flower, isWatered) in flowers.Zip(watered)) flower.Water(isWatered, (fresh + 1) * SecondsPerTile);
        return watered.All(isWatered => isWatered);
    }

    /// <summary>Drains what is cut off, and fills what is newly joined tile by tile. Gives the number of steps that this takes.</summary>
    int Fill(int[] steps)
    {
        var fresh = new SortedSet<int>();
        for (var cell = 0; cell < pipes.Length; cell++)
        {
            if (steps[cell] == GridUtil.Dry) pipes[cell]?.SetNormalSprite();
            else if (!pipes[cell]!.IsConnected) fresh.Add(steps[cell]);
        }
        foreach (var (turn, step) in fresh.Index())
        {
            var delay = (turn + 1) * SecondsPerTile;
            for (var cell = 0; cell < pipes.Length; cell++)
                if (steps[cell] == step) pipes[cell]!.SetConnectSprite(delay);
            this.Animate(delay, _ => { }).Then(() => Audio.Play(AudioClips.Gurgle, pitch: .8f + step * .06f));
        }
        return fresh.Count;
    }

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
