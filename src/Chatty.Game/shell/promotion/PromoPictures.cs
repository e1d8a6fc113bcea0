using SkiaSharp;

namespace Chatty.Shell;

/// <summary>
/// The cached pictures of promoted apps. Their names come from outside, so they are kept in a folder that holds nothing else, under the
/// last part of the name alone.
/// </summary>
public sealed class PromoPictures(string ending)
{
    public const string FolderName = "promo";

    const int LongestSide = 4096;

    readonly DataFolder folder = new(Files.PathOf(FolderName), Log);

    public bool Has(string icon) => FileOf(icon) is { } file && folder.Exists(file);

    public void Delete(string icon)
    {
        if (FileOf(icon) is { } file) folder.Delete(file);
    }

    /// <summary>Gives the cached picture, or null. The work is done away from the frame.</summary>
    public Task<Picture?> Load(string icon) =>
        Task.Run(() => FileOf(icon) is { } file ? folder.Read(file, bytes => Picture.Of(Decode(bytes))) : null);

    /// <summary>
    /// Fetches a picture and caches it as JPG, and tells <paramref name="done"/> the error's text, or null when it worked.
    /// </summary>
    /// <remarks>
    /// The fetching is done away from the frame, but the run that asked writes the file in a frame of its own, so a run that has been
    /// closed meanwhile leaves the file to the next.
    /// </remarks>
    public IEnumerable<Wait> Download(string icon, Action<string?> done)
    {
        if (FileOf(icon) is not { } file || AddressOf(icon) is not { } address || Platform.PromoServer is not { } server)
        {
            done($"\"{icon}\" cannot be fetched.");
            yield break;
        }
        var fetching = Task.Run(async () =>
        {
            try
            {
                using var image = Decode(await server.Get(address));
                using var jpg = image.Encode(SKEncodedImageFormat.Jpeg, 90);
                return (Jpg: jpg.ToArray(), Error: (string?)null);
            }
            catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException or InvalidDataException)
            {
                return ([], exception.Message);
            }
        });
        yield return Wait.For(fetching);
        var (jpg, error) = fetching.Result;
        done(error ?? (folder.Write(file, jpg, keepLastGood: false) ? null : "It cannot be saved."));
    }

    /// <summary>
    /// Where the picture is on the server: in its folder of pictures, in the folders that its name gives, each part escaped. No address
    /// keeps a part "." or ".." as a name, so such a name is not asked for at all, rather than for another picture or outside that folder.
    /// </summary>
    static string? AddressOf(string icon) => icon.Split('/') is var parts && !parts.Any(part => part is "." or "..")
        ? "image/" + string.Join('/', parts.Select(Uri.EscapeDataString))
        : null;

    string? FileOf(string icon) => icon[(icon.LastIndexOfAny(['/', '\\']) + 1)..] is var name
        && name.Trim('.', ' ') != "" && !name.Any(letter => letter == ':' || char.IsControl(letter)) ? name + ending : null;

    static SKImage Decode(byte[] bytes)
    {
        using var codec = SKCodec.Create(new MemoryStream(bytes));
        using var pixels = codec is { Info: { Width: <= LongestSide, Height: <= LongestSide } } ? SKBitmap.Decode(codec) : null;
        return SKImage.FromBitmap(pixels ?? throw new InvalidDataException("It is not a picture."));
    }
}
