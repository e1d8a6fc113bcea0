namespace Chatty.Art;

/// <summary>The colours of a sky, and of the light that it gives.</summary>
/// <param name="Stars">How bright the stars are, from 0 to 1.</param>
public readonly record struct SkyLook(Color Zenith, Color Horizon, Color Light, Color Shade, Color Cloud, float Stars = 0)
{
    public static readonly SkyLook Dawn = new(0x7FA8F0, 0xFFDCC8, new(1.05f, .96f, .9f), new(.66f, .6f, .8f), 0xFFEDEE);
    public static readonly SkyLook Day = new(0x45AEF5, 0xD2F0FF, new(1.05f, 1.03f, .99f), new(.68f, .66f, .82f), Palette.White);
    public static readonly SkyLook Sunset = new(0xA888F5, 0xFFD49A, new(1.14f, .99f, .84f), new(.76f, .62f, .82f), 0xFFE2DC);

    /// <summary>Never so dark that a child can't see to play.</summary>
    public static readonly SkyLook Night = new(0x1B2468, 0x5563B8, new(.66f, .72f, .98f), new(.4f, .42f, .7f), 0x7F8AD0, Stars: 1);

    static readonly (float Hour, SkyLook Look)[] Round =
        [(0, Night), (4.5f, Night), (6.5f, Dawn), (9, Day), (16, Day), (18, Sunset), (20, Night), (24, Night)];

    public static SkyLook At(float hour)
    {
        var next = 1;
        while (Round[next].Hour < Maths.Wrap(hour, 24)) next++;
        return Lerp(Round[next - 1].Look, Round[next].Look, Maths.Progress(Round[next - 1].Hour, Round[next].Hour, Maths.Wrap(hour, 24)));
    }

    public static SkyLook Lerp(SkyLook from, SkyLook to, float t) => from == to ? to : new(
        Color.Lerp(from.Zenith, to.Zenith, t), Color.Lerp(from.Horizon, to.Horizon, t), Color.Lerp(from.Light, to.Light, t),
        Color.Lerp(from.Shade, to.Shade, t), Color.Lerp(from.Cloud, to.Cloud, t), Maths.Lerp(from.Stars, to.Stars, t));
}
