/*
 * Plays through editions, saves pictures of them, and lists the game's behaviours that no visit
 * met. Run walks a single edition in this process, or starts one process per edition. Walk goes
 * from launch through the visits, each inside Attempt, so that one failure does not end the tour.
 * The behaviours met gather in a set, which a share prints line by line for the parent process to
 * collect.
 */
using System.Collections.Concurrent;
using Chatty.Shell;

namespace Chatty.Playtest;

/// <summary>The verb "tour": walks through the editions from launch and photographs what a child would see.</summary>
sealed class Tour(Selection selection, string folder) : IDisposable
{
    readonly Player player = new(selection.Options with { Scene = SceneNames.Start });
    readonly Photographer photographer = new();
    readonly ContactSheet sheet = new();
    readonly HashSet<string> behaviours = [], photographed = [];

    string EditionName => selection.Options.Edition.Name;

    public static bool Run(Selection selection, string folder)
    {
        // Shares report from several threads, hence the concurrent bag. The flag is only ever set
        // to false, so the order in which they end does not matter.
        var (held, succeeded) = (new ConcurrentBag<string>(), true);
        if (selection.Editions.Length == 1)
        {
            using var tour = new Tour(selection, folder);
            succeeded = tour.Walk(selection.IsShare ? Console.WriteLine : held.Add);
        }
        else Parallel.ForEach(Partitioner.Create(selection.Editions, loadBalance: true), Selection.SideBySide, edition =>
        {
            if (!Selection.RunShare(edition, held.Add)) succeeded = false;
        });
        // Left to the whole run, since a share knows only the behaviours of its own edition.
        if (!selection.IsShare) File.WriteAllLines(Path.Combine(folder, "unplaced.txt"), GameBehaviours().Except(held).Order());
        return succeeded;
    }

    public void Dispose()
    {
        player.Dispose();
        photographer.Dispose();
        sheet.Dispose();
    }

    static IEnumerable<string> GameBehaviours() =>
        typeof(Catalogue).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Behaviour)) && !type.IsAbstract).Select(NameOf);

    /// <summary>
    /// A closed generic type goes by its definition's name, as GetTypes lists it; otherwise the two
    /// lists would not match.
    /// </summary>
    static string NameOf(Type type) => (type.IsGenericType ? type.GetGenericTypeDefinition() : type).FullName!;

    bool Walk(Action<string> held)
    {
        Directory.CreateDirectory(folder);
        var succeeded = Attempt("launch", () => ShellVisit.Arrive(player, Shoot));
        foreach (var visit in selection.Visits.Where(visit => selection.Scene is null || visit.Covers(selection.Scene)))
        {
            // &= evaluates its right side even after a failure, so the remaining visits still run.
            succeeded &= Attempt(visit.GetType().Name, () =>
            {
                if (visit is MiniGameVisit game && !selection.PlaysCommonScenes) Glance(game);
                else visit.Tour(player, Shoot);
                // The next visit sets out from home, so getting back there is part of this
                // attempt.
                player.WaitForScene(SceneNames.Home);
            });
        }
        sheet.Save(Path.Combine(folder, EditionName + ".png"));
        foreach (var name in behaviours) held(name);
        MentionMissedScenes();
        return succeeded;
    }

    void Glance(MiniGameVisit game)
    {
        game.Enter(player);
        Shoot();
        Restart();
    }

    /// <summary>A visit that fails leaves a picture of where it stood, and the tour goes on from home.</summary>
    bool Attempt(string what, Action steps)
    {
        var failed = Trouble.Reported($"{EditionName}, {what}", steps);
        // The picture and the restart can fail as well, so they are guarded too; the attempt
        // counts as failed either way.
        if (failed) Trouble.Reported($"{EditionName}, after {what}", () =>
        {
            Shoot("failed");
            Restart();
        });
        NoteBehaviours();
        return !failed;
    }

    void Restart()
    {
        // Noted first, so that nothing seen so far depends on what the restart keeps.
        NoteBehaviours();
        player.Restart(SceneNames.Home);
    }

    void NoteBehaviours()
    {
        // Base classes count as met along with the type itself, so one that is used only through a
        // subclass is not listed as unplaced.
        foreach (var seen in player.App.Scenes.BehavioursSeen)
            for (var type = seen; type != typeof(Behaviour); type = type.BaseType!) behaviours.Add(NameOf(type));
    }

    void Shoot(string moment = "")
    {
        // In scene "Breakout", the moment "rally" gives "Breakout-rally", and no moment gives
        // "Breakout".
        var name = moment == "" ? player.Scene : $"{player.Scene}-{moment}";
        using var picture = photographer.Renderer.Photograph(player.App);
        Photographer.Save(picture, Path.Combine(folder, EditionName, name + ".png"));
        sheet.Add(name, picture);
        photographed.Add(player.Scene);
    }

    void MentionMissedScenes()
    {
        var edition = selection.Options.Edition;
        // Where the mini-games are only glanced at, just the edition's own scenes and outings are
        // expected.
        var expected = selection.PlaysCommonScenes
            ? edition.Scenes.Entries.Except(ShellScenes.All)
            : edition.OwnScenes.Concat(edition.Outings);
        // Goes to standard error, because the parent takes each line of a share's standard output
        // for a behaviour's name. It does not make the tour fail.
        if (selection.Scene is null && expected.Select(entry => entry.Name).Except(photographed).ToArray() is [_, ..] missed)
            Console.Error.WriteLine($"{EditionName}: no picture was taken of {string.Join(", ", missed)}.");
    }
}
