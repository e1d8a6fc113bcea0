using Chatty.Shell;

namespace Chatty.Playtest;

/// <summary>Takes a picture of the current scene, named after it and, unless that is empty, after the moment.</summary>
public delegate void Shot(string moment = "");

/// <summary>
/// Busy play for the bench: the game is opened on a scene and brought into play, and then every frame of some seconds of play is timed.
/// </summary>
public sealed record BusyPlay(string Scene, Action<Player> Play)
{
    public Action<Player>? Prepare { get; init; }
}

/// <summary>One feature's steps in the tour and in the bench. Every subclass is found by itself.</summary>
public abstract class Visit
{
    public static IReadOnlyList<Visit> All { get; } =
    [
        .. typeof(Visit).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Visit)) && !type.IsAbstract)
            .Select(type => (Visit)Activator.CreateInstance(type)!)
            .OrderBy(visit => (visit is MiniGameVisit, visit.Scene != SceneNames.Home, visit.GetType().Name)),
    ];

    /// <summary>An edition is visited when it has this scene.</summary>
    public abstract string Scene { get; }

    public abstract IEnumerable<BusyPlay> Bench { get; }

    /// <summary>From home, by taps alone: goes there, plays a little, opens the panels and comes home again.</summary>
    public abstract void Tour(Player player, Shot shot);

    public bool Covers(string scene) => Scene == scene || Bench.Any(play => play.Scene == scene);
}

/// <summary>A visit to a tile of the games menu.</summary>
public abstract class MiniGameVisit : Visit
{
    public sealed override void Tour(Player player, Shot shot)
    {
        Enter(player);
        Play(player, shot);
        if (player.Scene == SceneNames.Games) player.Tap("Back");
        player.WaitForScene(SceneNames.Home);
    }

    /// <summary>From home to the game's first scene.</summary>
    public void Enter(Player player)
    {
        ShellVisit.OpenGamesMenu(player);
        player.Tap(Scene);
        player.WaitForScene(Scene);
    }

    /// <summary>Starts in the game's first scene, and ends once its way out has led to the games menu or home.</summary>
    protected abstract void Play(Player player, Shot shot);
}
