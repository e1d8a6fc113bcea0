using static Chatty.Art.Shapes;

namespace Chatty.Arcade;

/// <summary>What the arcade's little creatures and pickups are made of. All face +z.</summary>
static class Toys
{
    /// <summary>Blinks now and then, whatever the time scale.</summary>
    static readonly Clip Blinking = new Clip(3.1f) { Loops = true }.Arc(2.8f, 3, Pose.Scale("", 1, .05f, 1));

    /// <summary>A quick squash that wobbles out.</summary>
    public static readonly Clip Wobble =
        new Clip(.5f).Layer(Pose.Scale("", 1.2f, .78f, 1.2f), time => Maths.Wave(time * 5) * (1 - time * 2));

    /// <summary>A pair of big glossy eyes around the origin.</summary>
    public static Model Eyes(float apart, float radius)
    {
        var eye = Ball(V(1, 1.12f, .8f), Palette.White, 12) + Ball(V(.66f, .76f, .4f), Palette.Ink, 10).Glossy(.6f).At(0, .08f, .52f)
            + Ball(.21f, Palette.White, 6).At(.2f, .42f, .82f);
        return eye.Scaled(radius).At(-apart / 2, 0, 0) + eye.Scaled(radius).At(apart / 2, 0, 0);
    }

    public static Node Blinks(this Model eyes) => eyes.Node("Eyes").Add(new ClipPlayer(Blinking) { InRealTime = true });

    /// <summary>Wedges of two colours round the y axis, as on a parasol.</summary>
    public static Model Striped(this Model model, Color one, Color other, int wedges = 12) =>
        model.Patched(p => (int)((MathF.Atan2(p.X, p.Z) / MathF.Tau + 1) * wedges) % 2 == 0 ? one : other);

    public static Model Smile(float width, float thickness) =>
        Tube(Curve(6, t => V(t - .5f, (t - .5f) * (t - .5f) * .9f, -(t - .5f) * (t - .5f) * .7f) * width), _ => thickness, Palette.Ink, 4);

    /// <summary>A model that turns and bobs over its shadow, for the player to drive or hop into.</summary>
    public static Node Pickup(string name, Model model, Behaviour block, float reach) => new(name,
        new Node("Float", model.Node("Model").Add(new Bobbing { Spin = 150 })).At(0, .45f, 0),
        new BlobShadow(.3f), new SphereCollider(reach) { IsTrigger = true, Center = V(0, .3f, 0) }, block);

    /// <summary>A rig whose camera looks down on a point some way ahead of it.</summary>
    public static Node Overhead(float yaw, float pitch, float distance, float ahead, Color background)
    {
        var camera = new Node("Camera", new Camera { FieldOfView = 26, Near = distance / 3, Far = distance * 2, Background = background });
        camera.Turned(pitch, yaw, 0).At(camera.Forward.Flat().Normalized() * ahead - camera.Forward * distance);
        return new("CameraRig", camera);
    }

    /// <summary>Each entry as often as its weight, so that an even pick from the list is a weighted one.</summary>
    public static T[] Weighted<T>(this IEnumerable<T> entries, Func<T, int> weight) =>
        [.. entries.SelectMany(entry => Enumerable.Repeat(entry, weight(entry)))];
}
