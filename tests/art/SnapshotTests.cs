/*
 * Asks for six slow snapshots from many threads and counts, inside the painting itself, how many
 * run together and how many run in total.
 */
namespace Chatty.Tests.Art;

public sealed class SnapshotTests
{
    [Fact]
    public void Snapshots_asked_for_at_once_are_painted_two_at_a_time_and_each_once()
    {
        var (painting, most, paintings) = (0, 0, 0);
        var snapshots = Enumerable.Range(0, 6).Select(_ => new Snapshot(new Picture(8, 8, _ =>
        {
            var now = Interlocked.Increment(ref painting);
            InterlockedMax(ref most, now);
            Interlocked.Increment(ref paintings);
            // The pause keeps a painting open long enough for others to overlap it.
            Thread.Sleep(30);
            Interlocked.Decrement(ref painting);
        }))).ToArray();

        // Every snapshot is asked for from three threads, as a scene's frame, its painters and a warm-up may.
        Parallel.ForEach(snapshots.SelectMany(snapshot => Enumerable.Repeat(snapshot, 3)), new() { MaxDegreeOfParallelism = 12 },
            snapshot => snapshot.Warm());

        Assert.Equal(6, paintings);
        Assert.InRange(most, 1, 2);
    }

    static void InterlockedMax(ref int most, int value)
    {
        // If another thread changes the maximum first, the exchange fails and the loop compares
        // again with the fresh value.
        for (var seen = most; value > seen; seen = most)
            if (Interlocked.CompareExchange(ref most, value, seen) == seen) return;
    }
}
