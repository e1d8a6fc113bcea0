/*
 * Converts between WAV files on disk and the Sound type through NWaves, keeping the sampling rate
 * both ways.
 */
using NWaves.Audio;
using NWaves.Signals;

namespace Chatty.Playtest;

/// <summary>Sounds as WAV files.</summary>
public static class WavFile
{
    /// <summary>Several channels are mixed into one.</summary>
    public static Sound Read(string path)
    {
        using var stream = File.OpenRead(path);
        // Only parsing is guarded: a missing file fails in OpenRead with its own exception, while
        // malformed content becomes an IOException that names the path.
        try
        {
            var signal = new WaveFile(stream)[Channels.Average];
            return new(Path.GetFileName(path), signal.Samples, signal.SamplingRate);
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException or EndOfStreamException)
        {
            throw new IOException($"{path} is not a WAV file that can be read.", exception);
        }
    }

    public static void Write(string path, Sound sound)
    {
        // Create empties a file that already exists.
        using var stream = File.Create(path);
        new WaveFile(new DiscreteSignal(sound.Rate, sound.Samples)).SaveTo(stream);
    }
}
