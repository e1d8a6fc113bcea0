/*
 * Open puts up the overlay at once and leaves Load to a worker thread. OnFrame asks TryBegin
 * whether that work has ended; once it has, the sound starts, and its position alone picks the
 * JPEG that Paint decodes, so picture and sound cannot drift apart. The overlay closes when the
 * sound stops, the pictures run out or the loading fails.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Chatty.Desktop;

/// <summary>Plays a recording once, in the window. ffmpeg first takes the file apart into small pictures and samples.</summary>
public sealed class VideoPreview(Task<(byte[][] Pictures, Sound Sound)> loading) : Behaviour
{
    public const string Name = "VideoPreview";

    const int PicturesPerSecond = 15;

    // The film plays inside a frame, with the dark all round, so that it is not taken for the game itself.
    const float ShownPart = .78f, Border = 12;

    readonly AudioSource speaker = new();
    byte[][]? pictures;
    int shown;

    /// <summary>Gives the work of reading the file, which must end before the file is removed.</summary>
    internal static Task Open(Ffmpeg ffmpeg, string folder, Task after)
    {
        // The continuation runs Load however the earlier task ended, failure included.
        var loading = after.ContinueWith(_ => Load(ffmpeg, folder), TaskScheduler.Default);
        Overlay.Open(Name, overlay =>
        {
            overlay.OnBack = overlay.Close;
            var (width, height) = (Screen.Width * ShownPart, Screen.Height * ShownPart);
            var screen = new Image("Screen", null, new VideoPreview(loading)).Sized(width, height);
            return [new Image("Dark", Picture.Blank) { Tint = Palette.Navy }.Fill(),
                new Image("Frame", Plates.Rounded(20)) { Tint = Palette.Blue }.Sized(width + 2 * Border, height + 2 * Border).Add(screen,
                    Skin.Button(Sheet.CloseButton, Icons.Close, Palette.Cherry, overlay.Close).Pin(Anchors.TopRight, -20, -18))];
        });
        return loading;
    }

    protected override void OnCreate() => Node.Add(speaker);

    protected override void OnFrame()
    {
        if (pictures is null && !TryBegin()) return;
        // At 2.5 s of sound the index is (int)(2.5 * 15) = 37, so a slow frame skips pictures
        // instead of delaying them.
        var index = (int)(speaker.Position * PicturesPerSecond);
        if (!speaker.IsPlaying || index >= pictures!.Length) Close();
        else if (index != shown) (((Image)Node).Picture as Picture)?.Repaint();
        shown = index;
    }

    bool TryBegin()
    {
        // WaitAny returns when the task fails, where Wait would throw, so the failure reaches the
        // check below.
        if (Platform.WaitsForWork) Task.WaitAny(loading);
        if (loading.Exception?.InnerException is { } failure)
        {
            Log.Warning($"The video cannot be played. {failure.Message}");
            Close();
        }
        if (!loading.IsCompletedSuccessfully) return false;
        pictures = loading.Result.Pictures;
        ((Image)Node).Picture = new Picture(Screen.Width, Screen.Height, Paint) { IsOpaque = true };
        speaker.Play(loading.Result.Sound);
        return true;
    }

    void Paint(SKCanvas canvas)
    {
        // OnFrame stores the index even when it has run past the end: with 30 pictures, 2 s gives
        // 30, and the clamp paints picture 29.
        using var picture = SKImage.FromEncodedData(pictures![Math.Min(shown, pictures.Length - 1)]);
        canvas.DrawImage(picture, canvas.LocalClipBounds, new SKSamplingOptions(SKFilterMode.Linear));
    }

    void Close() => Node.GetInParents<Overlay>()!.Close();

    static (byte[][], Sound) Load(Ffmpeg ffmpeg, string folder)
    {
        var pictures = $"-vf fps={PicturesPerSecond},scale=400:-2 -q:v 8 picture%05d.jpg";
        ffmpeg.Run(folder, $"-i {Take.FileName} {pictures} -f f32le -ar {Mixer.Rate} -ac 1 sound.raw");
        // The five-digit names sort in order of time, and the sound goes last, which is how the
        // return below tells it from the pictures.
        var parts = Directory.GetFiles(folder, "picture*.jpg").Order().Append(Path.Combine(folder, "sound.raw")).ToArray();
        var contents = Array.ConvertAll(parts, File.ReadAllBytes);
        Array.ForEach(parts, File.Delete);
        return (contents[..^1], new("Preview", MemoryMarshal.Cast<byte, float>(contents[^1]).ToArray(), Mixer.Rate));
    }
}
