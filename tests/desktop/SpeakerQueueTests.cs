/*
 * Simulates a game that writes sound into a SpeakerQueue frame by frame and a device that takes it
 * out in fixed chunks by its own clock, then listens to the result for gaps and clicks.
 */
using Chatty.Desktop;

namespace Chatty.Tests;

public class SpeakerQueueTests
{
    const int Seconds = 60, DeviceChunk = 1024;

    [Theory]
    [InlineData(1.002f)]
    [InlineData(.998f)]
    public void A_device_whose_clock_drifts_plays_on_without_a_gap(float deviceSpeed)
    {
        var played = Play(deviceSpeed, isLate: frame => frame % 7 < 2);

        // The first second is left out as a start-up, and the last piece because it may be shorter
        // than 200 samples.
        Assert.All(played.Skip(Mixer.Rate).Chunk(200).SkipLast(1), stretch => Assert.True(stretch.Max() > .4f));
        Assert.InRange(Hearing.LargestStep(played), 0, .04f);
    }

    [Fact]
    public void A_long_hitch_and_the_burst_after_it_do_not_click()
    {
        var played = Play(deviceSpeed: 1, isLate: frame => frame % 301 < 40);

        // A silent stretch proves that the queue did run dry. Two seconds are skipped so that the
        // opening hitch does not count.
        Assert.Contains(played.Skip(2 * Mixer.Rate).Chunk(200), stretch => stretch.Max(Math.Abs) < .001f);
        Assert.InRange(Hearing.LargestStep(played), .01f, .04f);
    }

    static List<float> Play(float deviceSpeed, Func<int, bool> isLate)
    {
        var (queue, tone, chunk) = (new SpeakerQueue(), Hearing.Tone(Seconds, hertz: 313).Samples, new float[DeviceChunk]);
        List<float> played = [];
        for (int frame = 0, written = 0; frame < (Seconds - 1) * GameClock.FramesPerSecond; frame++)
        {
            var due = frame * Mixer.SamplesPerFrame;
            // The start of the range is read before written moves on, so the first punctual frame
            // after a delay writes the whole backlog.
            if (!isLate(frame)) queue.Write(tone.AsSpan(written..(written = due)));
            while (played.Count < due * deviceSpeed)
            {
                queue.Read(chunk);
                played.AddRange(chunk);
            }
        }
        return played;
    }
}
