using Chatty.Shell;

namespace Chatty.Playtest;

/// <summary>
/// The verb "monkey": a toddler who taps, drags and types at random, mostly on things that look like buttons, and who pulls at what a
/// guide's hand points to.
/// </summary>
/// <param name="draw">Draws a picture of the game as it is, as the window does each frame.</param>
public sealed class Monkey(Player player, int seed, Action draw)
{
    // The longest that the game may show no button, that a toddler may need to stumble out of a scene, and that the game may stand still.
    const float SecondsWithoutButton = 45, SecondsInOneScene = 600, SecondsStandingStill = 120;

    // After so many scene changes, the memory that the game keeps is measured the next time it is at home, once home has stood that long.
    // The middle mark tells growth that goes on from art and code made on the first visit to a scene.
    static readonly int[] MemoryMarks = [20, 100, 200];
    const int SecondsToSettle = 3;

    static readonly Key[] Keys = Enum.GetValues<Key>();

    readonly RandomSource whim = new(seed);
    float seconds, buttonSeenAt, sceneEnteredAt, movingAt;
    string scene = "";

    /// <summary>
    /// The scenes that it has been in, each as "edition scene": a sibling's page in the store plays that edition, and a toddler finds it.
    /// </summary>
    public SortedSet<string> Visited { get; } = [];

    int EditionsVisited => Visited.Select(visit => visit.Split(' ')[0]).Distinct().Count();

    public int SceneChanges { get; private set; }

    /// <summary>
    /// The resident MiB at home, once the collector and the C library have given back all they can, after each mark of scene changes
    /// reached; and how many scenes, of how many editions, had been seen by then.
    /// </summary>
    public SortedDictionary<int, (long MiB, int Seen, int Editions)> MemoryAtHome { get; } = [];

    Vector2 Anywhere => new Vector2(whim.Value, whim.Value) * Screen.Size;

    /// <summary>Plays each edition of the selection for that long, each in a process of its own.</summary>
    internal static bool Run(Selection selection, float minutes)
    {
        if (minutes is not (> 0 and < float.PositiveInfinity)) throw new UsageException("--minutes must be a number above 0.");
        if (selection.Editions.Length == 1) return Run(selection.Options, minutes);
        var failed = 0;
        Parallel.ForEach(selection.Editions, Selection.SideBySide, edition =>
        {
            if (!Selection.RunShare(edition, Console.WriteLine)) Interlocked.Increment(ref failed);
        });
        return failed == 0;
    }

    static bool Run(GameOptions options, float minutes)
    {
        using var player = new Player(options) { IsBlind = true };
        using var photographer = new Photographer();
        var monkey = new Monkey(player, player.Options.Seed!.Value, () => photographer.Renderer.DrawOffscreen(player.App));
        var frames = 0;
        player.Stepped += () =>
        {
            // Now and then is enough to find what cannot be drawn.
            if (++frames % GameClock.FramesPerSecond == 0) photographer.Renderer.DrawOffscreen(player.App);
        };
        var failed = Trouble.Reported($"{options.Edition.Name}, seed {player.Options.Seed}", () => monkey.Play(minutes * 60));
        var name = options.Edition.Name;
        Console.WriteLine($"{name} played {monkey.seconds:F0} s, with {monkey.SceneChanges} scene changes, in {monkey.Visited.Count} scenes "
            + $"of {Editions(monkey.EditionsVisited)}: {string.Join(", ", monkey.Visited)}.");
        foreach (var (changes, (mib, seen, editions)) in monkey.MemoryAtHome)
            Console.WriteLine(
                $"{name}: memory at home after {changes} scene changes: {mib} MiB, with {seen} scenes of {Editions(editions)} seen.");
        return !failed;
    }

    static string Editions(int count) => count == 1 ? "1 edition" : $"{count} editions";

    public void Play(float forSeconds)
    {
        player.Stepped += Count;
        for (player.Step(); seconds < forSeconds; player.Wait(whim.Chance(.05f) ? whim.Range(1f, 4f) : whim.Range(0, .5f)))
        {
            if (player.App.QuitRequested) player.Restart();
            var (buttons, hands) = (player.Buttons.ToArray(), player.GuideHands.ToArray());
            CheckForDeadEnd(seesButton: buttons.Length > 0 || hands.Length > 0);
            Act(buttons, hands);
        }
        player.Stepped -= Count;

        void Count() => seconds += GameClock.FrameSeconds;
    }

    void Act(Widget[] buttons, Vector2[] hands)
    {
        switch (whim.Value)
        {
            case < .3f when hands.Length > 0: PullWhereShown(whim.Pick(hands)); break;
            case < .35f when buttons.Length > 0: player.Tap(whim.Pick(buttons).ScreenRect.Center); break;
            case < .7f: player.Tap(Anywhere); break;
            case < .87f: player.Drag(Anywhere, Anywhere, whim.Range(.05f, .8f)); break;
            default: player.Type(whim.Pick(Keys), whim.Range(0, .8f)); break;
        }
    }

    /// <summary>Takes hold where the hand points, and pulls up and aside as the hand shows.</summary>
    void PullWhereShown(Vector2 point) => player.Drag(point, point + new Vector2(whim.Range(-60f, 60f), whim.Range(40f, 120f)),
        whim.Range(.4f, .9f));

    void MeasureMemory()
    {
        if (Array.FindLast(MemoryMarks, mark => mark <= SceneChanges) is not (> 0 and var mark) || MemoryAtHome.ContainsKey(mark)) return;
        // A scene paints its pictures on workers as they first show, and the renderer lets go of the last scene's meshes and pictures when
        // it first draws the next. So home is weighed as it stands once that is done, drawn every frame for a while as the window draws it,
        // rather than in the middle of its arrival: that varied by up to 20 MiB from one arrival to the next.
        for (var frame = 0; frame < SecondsToSettle * GameClock.FramesPerSecond; frame++)
        {
            player.Step();
            draw();
        }
        if (player.Scene != SceneNames.Home) return;
        // Pictures free their pixels in their finalizers, which only run after the collection that finds them.
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // As the game does between scenes, when they have made enough garbage to be worth it.
        player.App.Host.TrimNativeMemory?.Invoke();
        MemoryAtHome[mark] = (Environment.WorkingSet >> 20, Visited.Count, EditionsVisited);
    }

    void CheckForDeadEnd(bool seesButton)
    {
        if (scene != player.Scene)
        {
            (scene, sceneEnteredAt, buttonSeenAt) = (player.Scene, seconds, seconds);
            SceneChanges++;
            if (scene == SceneNames.Home) MeasureMemory();
        }
        if (seesButton) buttonSeenAt = seconds;
        if (Time.Scale > 0) movingAt = seconds;
        Visited.Add($"{player.Options.Edition.Name} {scene}");
        if (seconds - buttonSeenAt > SecondsWithoutButton)
            throw new StuckException($"In \"{scene}\", no button has shown for {SecondsWithoutButton} s.");
        if (seconds - sceneEnteredAt > SecondsInOneScene && scene != SceneNames.Home)
            throw new StuckException($"No input has led out of \"{scene}\" for {SecondsInOneScene} s.");
        if (seconds - movingAt > SecondsStandingStill)
            throw new StuckException($"In \"{scene}\", the game has stood still for {SecondsStandingStill} s.");
        if (Settings.GetInt(PlayerPrefsKey.CoinsKey) < 0) throw new StuckException($"In \"{scene}\", the wallet is below 0.");
    }
}
