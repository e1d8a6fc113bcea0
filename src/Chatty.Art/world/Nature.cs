/*
 * Builds plant, rock and cloud models in code by adding up simple shapes from Shapes, each call
 * returning a new model. The public methods choose sizes and colours and share the private helpers
 * for trunks, mounds and pine tiers; only the grass tuft fills its vertex and index arrays by
 * hand. Parts are shaped around the origin first and then turned and moved, so the order of the
 * chained calls decides where they end up. Nothing is random: the same arguments give the same
 * shape.
 */
using static Chatty.Art.Shapes;

namespace Chatty.Art;

/// <summary>What grows and lies about. Each stands on y = 0, a tree about 4.5 high, and is light enough to place by the hundred.</summary>
public static class Nature
{
    public static readonly Color Leaf = 0x52C45E, Needle = 0x2FA66E, Blossom = 0xFFA9C9, Autumn = 0xFFA53A;

    static readonly Color Snow = 0xF7FAFF;

    /// <param name="fruit">The colour of its fruit, if it bears any.</param>
    public static Model RoundTree(Color? leaves = null, Color? fruit = null)
    {
        var color = leaves ?? Leaf;
        var crown = Ball(1.3f, color, 10).At(0, 3.15f, 0) + Ball(.95f, color, 7).At(0, 2.4f, .8f).Around(3);
        // Odd fruits sit .65 higher and .12 further in, following the curve of the crown. Without
        // a fruit colour the count is 0, so the forced value is not read.
        var crop = Model.Of(
            fruit is null ? 0 : 5, i => Ball(.19f, fruit!.Value, 5).At(0, 3 + i % 2 * .65f, 1.3f - i % 2 * .12f).Turned(0, 50 + i * 72, 0));
        return Trunk(.26f, 2) + crown.Shaded(.22f, .22f) + crop;
    }

    public static Model Pine(Color? needles = null) => Trunk(.24f, 1.2f) + Tiers(needles ?? Needle, snowy: false);

    public static Model SnowyPine(Color? needles = null) => Trunk(.24f, 1.2f) + Tiers(needles ?? Needle, snowy: true);

    public static Model Palm(Color? fronds = null)
    {
        var top = V(.7f, 4, 0);
        // The sideways offset grows with t squared, so the stem leaves the ground upright and
        // bends towards its top at x = .7.
        var stem = Tube(Curve(4, t => V(top.X * t * t, top.Y * t, 0)), t => .28f - .1f * t, Palette.Wood, 5).Shaded();
        var frond = Sheet(2, 4, fronds ?? Leaf, (u, v) =>
        {
            var side = (.5f - u) * 2;
            // The angle runs from 15 to 180 degrees, so a frond starts narrow, is widest a little
            // before its middle and ends in a point.
            var width = Maths.Sin(15 + v * 165) * .48f;
            return (V(side * width, v * (2 - 2.7f * v) - Math.Abs(side) * width * .6f, v * 2.1f), V(side * .5f, 1, v - .3f).Normalized());
        });
        // Reversing the whole index list flips the winding of each triangle, so the frond also
        // shows from below. The vertices keep their normals, so both sides are lit alike.
        var underside = new Model(frond.Vertices, [.. Enumerable.Reverse(frond.Indices)]);
        return stem + ((frond + underside).Shaded().Around(6) + Ball(.2f, Palette.Bark, 5).At(0, -.2f, .24f).Around(3))
            .At(top + V(0, .15f, 0));
    }

    public static Model Bush(Color? leaves = null) =>
        (Mound(.7f, leaves ?? Leaf, 8) + Mound(.48f, leaves ?? Leaf, 6).At(.62f, 0, -.1f).Mirrored()).Shaded(.25f, .2f);

    public static Model Flower(Color petals)
    {
        var head = Disc(.1f, petals, 5).At(0, .13f, 0).Turned(90, 0, 0).Around(5) + Dome(V(.08f, .06f, .08f), Palette.Gold, 5);
        return Lathe(Needle, 3, (.03f, 0), (.02f, .4f)) + head.Turned(-30, 0, 0).At(0, .42f, 0);
    }

    /// <summary>
    /// A clump of four short blades of grass, about .3 high, dark at the foot and light at the tip: three triangles a blade, as a meadow
    /// holds thousands.
    /// </summary>
    public static Model Tuft(Color? blades = null)
    {
        const int Blades = 4;
        var color = blades ?? Leaf;
        var (vertices, indices) = (new Vertex[Blades * 4], new int[Blades * 9]);

        // Seen from outside, each face runs clockwise: the front, then the two sides behind it.
        ReadOnlySpan<int> faces = [0, 1, 2, 0, 2, 3, 0, 3, 1];
        for (var blade = 0; blade < Blades; blade++)
        {
            // The extra 0, 17 or 34 degrees make the spacing uneven: the blades face 0, 107, 214
            // and 270 degrees.
            var yaw = (blade * 90 + blade % 3 * 17) * Maths.ToRadians;
            var (lean, side) = (V(MathF.Sin(yaw), 0, MathF.Cos(yaw)), V(MathF.Cos(yaw), 0, -MathF.Sin(yaw)));
            var foot = lean * .04f;
            var tip = foot + lean * .13f + V(0, .2f + blade % 3 * .06f, 0);
            Vector3[] corners = [tip, foot + side * .06f, foot - side * .06f, foot - lean * .06f];
            // A point inside the blade, from which the normals spread. Feet lie .05 below it, so
            // the .08 added to each normal still leaves theirs pointing slightly up.
            var middle = (corners[1] + corners[2] + corners[3]) / 3 + V(0, .05f, 0);
            for (var corner = 0; corner < 4; corner++)
            {
                var shade = corner == 0 ? color.Lighter(.14f) : color.Darker(.12f);
                var normal = (corners[corner] - middle + V(0, .08f, 0)).Normalized();
                vertices[blade * 4 + corner] = new(corners[corner], normal, default, shade.Packed);
            }
            // Each blade owns four vertices in a row, so corner 3 of blade 2 is vertex 11.
            for (var i = 0; i < faces.Length; i++) indices[blade * 9 + i] = blade * 4 + faces[i];
        }
        return new(vertices, indices);
    }

    public static Model Rock(Color? color = null) =>
        (Mound(.7f, color ?? Palette.Stone, 6).Scaled(1.2f, .8f, 1).Turned(0, 0, 8) + Mound(.36f, color ?? Palette.Stone, 5)
            .At(.85f, 0, -.35f)).Shaded();

    /// <summary>Around the origin, about 6 long. It looks best with <see cref="CloudMaterial"/>.</summary>
    public static Model Cloud() => (Ball(1.5f, Snow, 10).At(0, .3f, 0) + Ball(V(1.3f, 1, 1.1f), Snow, 9).At(1.6f, -.15f, 0).Mirrored())
        .Painted(p => Color.Lerp(0xDCE8FA, Palette.White, p.Y + .9f));

    public static Material CloudMaterial { get; } = new() { Color = new(.6f, .6f, .6f), Emission = new(.42f, .44f, .45f) };

    /// <summary>
    /// The foot starts .2 below ground and flares to one and a half times the radius. The height
    /// must stay above .5, where the flare ends, and reach into the crown or lowest tier to hide
    /// the top.
    /// </summary>
    static Model Trunk(float radius, float height) =>
        Lathe(Palette.Bark.Lighter(.1f), 6, (radius * 1.5f, -.2f), (radius, .5f), (radius * .85f, height));

    static Model Mound(float radius, Color color, int sides) =>
        Lathe(color, sides, (radius * .85f, -.1f), (radius, radius * .5f), (radius * .68f, radius * 1.1f), (0, radius * 1.35f));

    static Model Tiers(Color needles, bool snowy) => Model.Of(3, tier =>
    {
        // Tiers start 1.1 apart but are at least 1.5 high, so each reaches into the next; the last
        // ends at 3.1 + 1.5 = 4.6.
        var (radius, height) = (1.45f - tier * .35f, 1.8f - tier * .15f);
        var bough = Lathe(needles.Lighter(tier * .06f), 8, (radius * .3f, 0), (radius, .18f), (radius * .78f, height * .33f));
        // Starts on the ring where the bough ends, so the two profiles must change together or a
        // gap opens. Only this upper cone turns white with snow.
        var top = Lathe(snowy ? Snow : needles.Lighter(.08f + tier * .06f), 8, (radius * .78f, height * .33f), (0, height));
        return (bough.Shaded(.2f, .04f) + top).Turned(0, tier * 22, 0).At(0, .9f + tier * 1.1f, 0);
    });
}
