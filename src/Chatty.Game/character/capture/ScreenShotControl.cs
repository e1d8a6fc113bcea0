using SkiaSharp;

namespace Chatty.Character;

/// <summary>Takes a photo of the character, shows it while the scene stands still, and saves or shares it.</summary>
public sealed class ScreenShotControl : Behaviour
{
    public enum FileType { PNG, JPG }

    (SKImage Image, string Name)? photo;

    public required Node ScreenShotPanel { get; init; }
    public required Image TextureShot { get; init; }
    public string customName { get; init; } = "Chatty";
    public FileType fileType { get; set; }

    public void CaptureRenderTexture()
    {
        if (PlayerPrefsKey.IsMouseOverCanvasUI || Platform.TakePhoto is not { } takePhoto) return;
        Ads.HideBanner();
        Time.Scale = 0;
        using var pixels = takePhoto();
        var (camera, ending) = (Camera.Main?.Node.Name ?? "CameraName", fileType.ToString().ToLowerInvariant());
        var name = $"{customName}_{camera}_{Calendar.Now:yyyy-MM-dd-HH-mm-ss}_{pixels.Width}x{pixels.Height}.{ending}";
        photo = (SKImage.FromBitmap(pixels), name);
        TextureShot.Picture = Picture.Of(photo.Value.Image);
        ScreenShotPanel.Active = true;
        MoreAppsHandler.Instance?.HideButton();
    }

    /// <summary>A photo that cannot be written stays on show, so that it is not taken for saved.</summary>
    public void SaveScreenShot()
    {
        if (photo is not var (image, name)) return;
        try
        {
            var path = Path.Combine(ScreenShotPath.persistentDataPath ?? throw new IOException("There is no folder for photos."), name);
            DataFolder.WriteWhole(path, Encoded(image));
            Log.Notice($"The photo is saved as {path}.");
            Audio.Play(Sounds.Correct);
            CloseScreenShot();
        }
        catch (Exception exception) when (DataFolder.IsFileTrouble(exception))
        {
            Log.Error("Exception : " + exception.Message);
            Audio.Play(Sounds.Wrong);
        }
    }

    public void ShareTexture()
    {
        Time.Scale = 1;
        if (photo is var (image, name))
            UIOutDoor.ShareWith(Files.Write(name, Encoded(image), keepLastGood: false) ? Files.PathOf(name) : null);
    }

    public void CloseScreenShot()
    {
        Time.Scale = 1;
        ScreenShotPanel.Active = false;
        Forget();
        MoreAppsHandler.Instance?.ShowButton();
        Ads.ShowBanner();
    }

    protected override void OnDestroy() => Forget();

    /// <summary>Also removes the copy that was written for sharing.</summary>
    void Forget()
    {
        if (photo is var (_, name)) Files.Delete(name);
        (photo, TextureShot.Picture) = (null, null);
    }

    byte[] Encoded(SKImage image)
    {
        using var data = image.Encode(fileType == FileType.JPG ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, 92);
        return data.ToArray();
    }
}

public static class ScreenShotPath
{
    /// <summary>The first photo folder that can be written to, or null. One that has been found is kept for the run.</summary>
    public static string? persistentDataPath => RunState<Found>().Folder ??= DataFolder.FirstWritable(Platform.PhotoFolders, Log);

    sealed class Found
    {
        public string? Folder { get; set; }
    }
}
