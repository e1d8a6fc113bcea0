namespace Chatty.Outings;

/// <summary>
/// The sky of the outings. A child looks every way there, so the light comes from high up and no side of a thing is dark.
/// </summary>
static class Daylight
{
    public static Node Over(Scene scene, float fogStart, float fogEnd)
    {
        scene.Atmosphere = scene.Atmosphere with { Sun = V(-.35f, .8f, -.45f).Normalized() };
        return new("Sky", new SkyDome
        {
            Hour = 10.5f, Look = SkyLook.Day with { Shade = new(.78f, .75f, .86f) }, FogStart = fogStart, FogEnd = fogEnd,
        });
    }
}
