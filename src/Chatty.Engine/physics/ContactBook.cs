namespace Chatty.Engine;

/// <summary>A contact with another collider.</summary>
/// <param name="Point">The middle of the points at which the two touch.</param>
/// <param name="Normal">Points away from the other collider.</param>
/// <param name="RelativeVelocity">The other's velocity less our own, just before the contact took effect.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public Node Node => Collider.Node;
}

enum ContactStage { Enter, Stay, Exit }

/// <summary>Compares who touches whom with the step before, and tells the behaviours once the step is over.</summary>
sealed class ContactBook
{
    // Room for a heap of wreckage, so that the first big crash does not make the books grow.
    const int Room = 512;

    Dictionary<Pair, Collision> now = new(Room), before = new(Room);

    /// <summary>
    /// Notes, compares and forgets a contact between nothing and nothing, so that a scene's first contact does not wait for the code of
    /// the books: it is made for this pair, which no code compiled ahead of time can know.
    /// </summary>
    public static void Rehearse()
    {
        var book = new ContactBook();
        book.Note(default, default);
        foreach (var (pair, collision) in book.now) book.before[pair] = collision;
        book.now.Remove(default);
        (book.before, book.now) = (book.now, book.before);
        book.now.Clear();
    }

    public void NoteCollision(Collider collider, Collision collision) =>
        Note(new(collider, collision.Collider, IsTrigger: false), collision);

    public void NoteOverlap(Collider trigger, Collider other) => Note(new(trigger, other, IsTrigger: true), new() { Collider = other });

    public void Announce()
    {
        foreach (var (pair, collision) in before)
            if (!now.ContainsKey(pair)) Tell(pair, collision, ContactStage.Exit);

        foreach (var (pair, collision) in now)
        {
            // An earlier call may have switched one of the two off, as a coin does when it is taken.
            var known = before.ContainsKey(pair);
            if (pair.First.IsRunning && pair.Second.IsRunning) Tell(pair, collision, known ? ContactStage.Stay : ContactStage.Enter);
            else if (!known) now.Remove(pair);
        }
        (before, now) = (now, before);
        now.Clear();
    }

    void Note(Pair pair, Collision collision)
    {
        var swapped = new Pair(pair.Second, pair.First, pair.IsTrigger);
        if (now.ContainsKey(swapped) || before.ContainsKey(swapped)) now[swapped] = Mirrored(pair, collision);
        else now[pair] = collision;
    }

    static Collision Mirrored(Pair pair, Collision collision) =>
        new(pair.First, collision.Point, -collision.Normal, -collision.RelativeVelocity);

    static void Tell(Pair pair, Collision collision, ContactStage stage)
    {
        Tell(pair.First, collision, stage, pair.IsTrigger);
        Tell(pair.Second, Mirrored(pair, collision), stage, pair.IsTrigger);
    }

    static void Tell(Collider collider, Collision collision, ContactStage stage, bool isTrigger)
    {
        TellAll(collider.Node);
        if (collider.Owner is { } body && body.Node != collider.Node) TellAll(body.Node);

        void TellAll(Node node)
        {
            for (int i = 0, count = node.Behaviours.Count; i < count; i++)
                if (node.Behaviours[i] is { IsRunning: true, IsStarted: true } behaviour) behaviour.Hear(collision, stage, isTrigger);
        }
    }

    readonly record struct Pair(Collider First, Collider Second, bool IsTrigger);
}
