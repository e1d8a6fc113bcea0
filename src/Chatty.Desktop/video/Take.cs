using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Chatty.Desktop;

/// <summary>
/// One recording, in a folder of its own. The frame only queues pictures and samples; another thread has ffmpeg write them.
/// </summary>
sealed class Take
{
    public const int PicturesPerSecond = 30;
    public const string FileName = "video.mp4";

    const int MostPicturesWaiting = 8;

    // A missing picture repeats the one before, which keeps the picture in step with the sound when the encoder falls behind.
    readonly BlockingCollection<SKBitmap?> pictures = [];
    readonly List<float> game = [], room = [];
    volatile bool abandoned;

    public Take(Ffmpeg ffmpeg, string folder)
    {
        Folder = folder;
        Written = Task.Factory.StartNew(() => Write(ffmpeg), TaskCreationOptions.LongRunning);
    }

    public string Folder { get; }
    public string Video => Path.Combine(Folder, FileName);
    public Task Written { get; }
    public float Seconds => (float)game.Count / Mixer.Rate;
    public bool IsBehind => pictures.Count >= MostPicturesWaiting;

    public void AddPicture(SKBitmap? picture) => pictures.Add(picture);

    public void AddSound(ReadOnlySpan<float> played, ReadOnlySpan<float> heard)
    {
        game.AddRange(played);
        room.AddRange(heard);
    }

    public void Finish() => pictures.CompleteAdding();

    /// <summary>Ends the work and then removes every file of it.</summary>
    public Task Abandon(Task lastReader)
    {
        abandoned = true;
        Finish();
        return Task.WhenAll(Written, lastReader).ContinueWith(_ => Remove(Folder), TaskScheduler.Default);
    }

    public static void Remove(string folder)
    {
        try
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
        catch (Exception exception) when (DataFolder.IsFileTrouble(exception))
        {
            // The next start of the game tries again.
        }
    }

    void Write(Ffmpeg ffmpeg)
    {
        Directory.CreateDirectory(Folder);
        var first = pictures.GetConsumingEnumerable().FirstOrDefault() ?? throw new IOException("Nothing was recorded.");
        var raw = $"-f rawvideo -pix_fmt rgba -s {first.Width}x{first.Height} -r {PicturesPerSecond} -i -";
        ffmpeg.Run(Folder,
            raw + " -vf crop=trunc(iw/2)*2:trunc(ih/2)*2 -c:v libx264 -preset ultrafast -threads 2 -pix_fmt yuv420p silent.mp4",
            input => Feed(input, first));
        if (abandoned) return;

        room.Add(0);
        File.WriteAllBytes(Path.Combine(Folder, "game.raw"), MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(game)));
        File.WriteAllBytes(Path.Combine(Folder, "room.raw"), MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(room)));
        var sound = $"-f f32le -ar {Mixer.Rate} -ac 1 -i";
        // The room is padded with silence, so the mix lasts as long as the game's sound.
        const string mix = "[2]apad[r];[1][r]amix=duration=first,volume=2,alimiter";
        ffmpeg.Run(Folder, $"-i silent.mp4 {sound} game.raw {sound} room.raw -filter_complex {mix} -c:v copy -c:a aac {FileName}");
        foreach (var part in (string[])["silent.mp4", "game.raw", "room.raw"]) File.Delete(Path.Combine(Folder, part));
    }

    void Feed(Stream input, SKBitmap shown)
    {
        input.Write(shown.GetPixelSpan());
        foreach (var next in pictures.GetConsumingEnumerable())
        {
            // Scaling also covers a window that was resized meanwhile.
            using (next) next?.ScalePixels(shown, new SKSamplingOptions(SKFilterMode.Linear));
            if (!abandoned) input.Write(shown.GetPixelSpan());
        }
        shown.Dispose();
    }
}
