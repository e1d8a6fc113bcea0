/*
 * Takes photos and videos in the home scene and inspects the files that are left on disk. xUnit
 * builds a new instance for each test case, so every case has its own game, made idle by the
 * constructor and closed by Dispose. Tap presses buttons in turn with half a second after each,
 * which also counts towards the length of a recording. Kept is the common measure of success: one
 * file after saving, none after discarding or failing.
 */
using System.Diagnostics;
using Chatty.Character;
using Chatty.Desktop;
using Chatty.Playtest;
using SkiaSharp;
using static Chatty.Character.RepeatStateMachine;

namespace Chatty.Tests.Character;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, so their windows do not
/// compete for OpenGL.
/// </summary>
[Collection("OpenGL")]
public sealed class CaptureTests : IDisposable
{
    readonly TestGame game = TestGame.Open("dog", "GameScene");

    public CaptureTests() => game.WaitUntilIdle();

    /// <summary>
    /// Reads the disk afresh at each use and leaves out paths containing "settings", as the game
    /// writes those by itself.
    /// </summary>
    string[] Kept => [.. Directory.GetFiles(Files.Root, "*", SearchOption.AllDirectories).Where(file => !file.Contains("settings"))];

    [Theory]
    [InlineData(ScreenShotControl.FileType.PNG, SKEncodedImageFormat.Png)]
    [InlineData(ScreenShotControl.FileType.JPG, SKEncodedImageFormat.Jpeg)]
    public void A_saved_photo_shows_the_dog_without_the_buttons_at_the_windows_real_pixels(
        ScreenShotControl.FileType type, SKEncodedImageFormat format)
    {
        (game.Window.PixelSize, game.Look<ScreenShotControl>().fileType) = ((720, 1200), type);
        // The file name carries the time, so the clock is fixed to make it predictable.
        game.Calendar.Now = new(2026, 12, 18, 3, 10, 0);

        Tap("TakePhoto", "SharePhoto");
        // Sharing needs a file as well. After saving there must still be only one, so the shared
        // copy does not pile up.
        Assert.Single(Kept);
        Tap(Sheet.CloseButton, "SavePhoto");

        var file = Assert.Single(Kept);
        Assert.EndsWith($"Pictures/Chatty_Main Camera_2026-12-18-03-10-00_720x1200.{type.ToString().ToLowerInvariant()}", file);
        using var codec = SKCodec.Create(file);
        using var photo = SKBitmap.Decode(file);
        Assert.Equal((format, 1f), (codec.EncodedFormat, Time.Scale));
        Assert.InRange(HueAt(photo, game.WaitUntilIdle().Figure.Where(Spot.Hip) + V(.12f, .1f, 0)), 20, 45);
        // A spot near the top right corner, where a button would cover the blue backdrop.
        Assert.InRange(photo.GetPixel(660, 40).Hue, 190, 215);
    }

    [Fact]
    public void A_photo_that_cannot_be_written_stays_on_show()
    {
        Directory.CreateDirectory(Files.Root);
        // A plain file with the folder's name makes the folder impossible to create, so saving
        // fails.
        File.WriteAllText(Files.PathOf("Pictures"), "in the way");

        Tap("TakePhoto", "SavePhoto");

        Assert.True(game.Shows("ScreenShotPanel"));
        Assert.Contains(game.Log.Troubles, line => line.StartsWith("Exception : "));
    }

    [Fact]
    public void A_saved_video_has_picture_and_sound_of_its_length_and_the_dog_listens_again()
    {
        Tap("Record");
        var (width, height) = game.Window.PixelSize;
        Assert.Equal(new Vector2(width, height), game.Look<UIRecording>().Still.Picture?.Size);
        game.Microphone.Say(Voice.Dog.Say(Utterance.Laugh));
        game.Wait(1.5f);
        // The dog must not repeat what is said while a recording runs.
        Assert.Equal(AnimalsStates.Stop, game.Look<RepeatStateMachine>().currentState);
        Tap("Record", "PlayVideo");
        Assert.True(game.Speaker.Record(() => game.Wait(1)).Samples.Max() > .2f, "The preview does not have the microphone's sound.");
        game.WaitUntil(() => !game.Shows(VideoPreview.Name), 2);
        Tap("SaveVideo");

        var probe =
            Process.Start(
                new ProcessStartInfo("ffprobe", ["-v", "error", "-of", "csv=p=0", "-show_entries", "stream=codec_type,duration",
                    Assert.Single(Kept)])
                { RedirectStandardOutput = true })!;
        // ffprobe prints one line per stream, its type and then its duration, such as
        // "video,2.07".
        var streams = probe.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(',')).ToArray();
        Assert.Equal(["audio", "video"], streams.Select(stream => stream[0]).Order());
        // Half a second after the Record tap plus the 1.5 seconds of waiting make about two
        // seconds.
        Assert.All(streams, stream => Assert.Equal(2.07, double.Parse(stream[1]), tolerance: .1));
        Assert.Equal((AnimalsStates.Idle, true), (game.Look<RepeatStateMachine>().currentState, game.Microphone.IsOpen));
    }

    [Theory]
    [InlineData("Record", "DiscardVideo")]
    [InlineData("Games")]
    public void A_discarded_or_abandoned_recording_leaves_no_file(params string[] taps)
    {
        Tap(["Record", .. taps]);

        Assert.Empty(Kept);
    }

    [Fact]
    public void A_recording_that_fails_lets_the_dog_listen_again_and_without_ffmpeg_there_is_no_button()
    {
        // This program exits at once with a failure, so the recording has nothing to write to.
        game.Ffmpeg = new("/bin/false");
        game.Restart("GameScene");
        var dog = game.WaitUntilIdle();
        Tap("Record");
        // The failure may or may not have been noticed by now. Tapping when it has would start
        // another recording.
        if (Platform.Recorder!.IsRecording) Tap("Record");
        Assert.Equal((AnimalsStates.Idle, false), (dog.repeatSet.currentState, game.Shows("Panel_Record")));
        Assert.Empty(Kept);

        game.Ffmpeg = null;
        game.Restart("GameScene");
        Assert.False(game.Shows("Record"));
        Assert.Contains(game.Log.Troubles, line => line.Contains("install ffmpeg"));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Projects a world point to the screen and scales it to real pixels. Screen Y counts upwards
    /// but bitmap rows count down, so in a photo 1200 high Y 500 is row 700. The pattern matches
    /// any value and serves to name the pixel; the 0 is never returned.
    /// </summary>
    static float HueAt(SKBitmap photo, Vector3 point) =>
        Camera.Main!.ToScreen(point).XY() * Screen.Density is var pixel ? photo.GetPixel((int)pixel.X, photo.Height - (int)pixel.Y).Hue : 0;

    void Tap(params string[] names)
    {
        foreach (var name in names)
        {
            game.Tap(name);
            game.Wait(.5f);
        }
    }
}
