/*
 * Models the hats out of simple solids, coloured as they are made and joined by Model.Of or +.
 * Each property or method builds its model anew when asked, so a caller that needs one often
 * should keep it. Band, Brim and Floppy are the parts that several hats share, and Above trims a
 * shape to the brim's level. Since all sizes assume the same head, a change to Band or Brim alters
 * every hat that uses it.
 */
namespace Chatty.Art;

/// <summary>Hats for a head of radius 0.5, each with its brim at the origin and its front to +z.</summary>
public static class Hats
{
    public static Model Sailor => Model.Of(
        Band(Palette.Navy), Shapes.Ball(V(.64f, .17f, .62f), Palette.White, 18).At(0, .25f, 0),
        Shapes.Ball(.12f, Palette.Cherry, 10).At(0, .48f, 0));

    /// <summary>
    /// The puffed top is one ball set .33 out and repeated six times round, with a larger one in
    /// the middle to fill the hole between them.
    /// </summary>
    public static Model Cook => Shapes.Cylinder(.47f, .4f, Palette.White, 16).At(0, .18f, 0)
        + Shapes.Ball(.29f, Palette.White, 10).At(0, .52f, .33f).Around(6) + Shapes.Ball(.33f, Palette.White, 10).At(0, .62f, 0);

    /// <summary>
    /// The jewels take rainbow colours 0, 4, 1, 5, 2, 6 and 3. Stepping by 4 through 7 uses each
    /// colour once and keeps neighbours in the rainbow apart.
    /// </summary>
    public static Model Crown => Model.Of(
        Band(Palette.Gold).Glossy(.8f), Shapes.Dome(V(.42f, .42f, .42f), 0xD9304F).At(0, .08f, 0),
        (Shapes.Cone(.19f, .36f, Palette.Gold, 6).Scaled(1, 1, .4f) + Shapes.Ball(.06f, Palette.White, 6).At(0, .38f, 0))
            .Turned(12, 0, 0).At(0, .16f, .44f).Around(7).Glossy(.8f),
        Model.Of(7, i => Shapes.Ball(V(.07f, .07f, .04f), Palette.Rainbow[(i * 4) % 7], 8).At(0, .09f, .51f).Turned(0, i * 360f / 7, 0))
            .Glossy(.9f));

    public static Model Pirate => Model.Of(
        Shapes.Dome(V(.52f, .4f, .5f), 0x3A3550),
        Shapes.Cushion("M-10 1Q-9-4-5-4Q0-11 5-4Q9-4 10 1Q0 3-10 1z", .09f, .26f, 0x3A3550).At(0, .16f, .4f),
        Shapes.Tube(Shapes.Curve(8, t => V(t * 1.76f - .88f, .07f - MathF.Sin(t * MathF.PI) * .08f, .42f + MathF.Sin(t * MathF.PI) * .1f)),
            _ => .04f, Palette.Gold, 5),
        (Props.Bone.Turned(0, 0, 30) + Props.Bone.Turned(0, 0, -30)).Scaled(.42f).At(0, .36f, .53f)).Scaled(.92f).At(0, -.05f, -.03f);

    /// <summary>
    /// The crest is a thin upright ball, .57 high against the dome's .5, so it stands .07 proud at
    /// the top. Above flattens its lower half, which would otherwise go through the head.
    /// </summary>
    public static Model Firefighter => Model.Of(
        Shapes.Dome(V(.54f, .5f, .54f), Palette.Cherry, 16), Brim(.7f, Palette.Cherry),
        Shapes.Ball(V(.07f, .57f, .5f), Palette.Cherry.Darker(.15f), 10).Changed(Above), Props.Star.At(0, .24f, .52f)).Glossy(.7f);

    /// <summary>
    /// The brim is lifted by the fourth power of the distance to the side, so it stays nearly flat
    /// by the head and curls at the edge: about .02 at x = .5, but .29 at .95.
    /// </summary>
    public static Model Cowboy => Model.Of(
        Shapes.Lathe(0xC98445, 14, (.48f, 0), (.43f, .4f), (.3f, .52f), (0, .44f)), Band(Palette.Cherry),
        Props.Star.Scaled(.7f).At(0, .16f, .52f),
        Brim(.95f, 0xC98445).Changed(vertex =>
            vertex with { Position = vertex.Position + V(0, MathF.Pow(vertex.Position.X, 4) * .36f, 0) }));

    public static Model Explorer => Model.Of(
        Shapes.Dome(V(.52f, .52f, .52f), Palette.Sand, 16), Brim(.78f, Palette.Sand), Band(Palette.Bark),
        Shapes.Ball(.07f, Palette.Bark, 6).At(0, .52f, 0));

    /// <summary>
    /// The ball at (.43, .68) sits just past the stalk's end at (.41, .62). One feeler is built and
    /// then mirrored.
    /// </summary>
    public static Model Feelers => Model.Of(
        Shapes.Tube(Shapes.Curve(5, t => V(.16f + t * t * .25f, t * .62f, .15f)), _ => .035f, Palette.Ink, 5),
        Shapes.Ball(.12f, Palette.Gold, 10).Glossy().At(.43f, .68f, .15f)).Mirrored();

    /// <summary>
    /// The eight flowers stand 45 degrees apart. Their number must be even for white and pink to
    /// alternate all the way round.
    /// </summary>
    public static Model Garland => Shapes.Ring(.5f, .05f, Palette.Grass) + Model.Of(8, i =>
        (Shapes.Ball(V(.075f, .04f, .09f), i % 2 == 0 ? Palette.White : Palette.Pink, 6).At(0, 0, .11f).Around(5)
            + Shapes.Ball(.065f, Palette.Gold, 6))
        .Turned(65, 0, 0).At(0, .07f, .54f).Turned(0, i * 45, 0));

    public static Model Wizard(Color color) => Model.Of(
        Floppy(color, height: .95f, droop: .3f), Brim(.82f, color), Band(Palette.Gold),
        Props.Star.Scaled(.8f).Turned(-18, 0, 0).At(0, .42f, .33f));

    /// <summary>
    /// Recolours by vertex: whatever is exactly Palette.White keeps its colour, and all the rest
    /// takes the new one.
    /// </summary>
    public static Model Nightcap(Color color) => Props.FestiveHat.Scaled(1.15f)
        .Changed(vertex => vertex.Color == Palette.White.Packed ? vertex : vertex with { Color = color.Packed });

    /// <summary>
    /// The last turn sets the whole cap 24 degrees askew, peak included.
    /// </summary>
    public static Model Cap(Color color, Color peak) => Model.Of(
        Shapes.Dome(V(.53f, .42f, .53f), color), Shapes.Ball(V(.4f, .05f, .42f), peak).Turned(-14, 0, 0).At(0, .07f, .48f),
        Shapes.Ball(.06f, peak, 6).At(0, .42f, 0)).Turned(0, 24, 0);

    /// <summary>
    /// The band is narrowed to a radius of about .47, as the crown is only about .44 wide at that
    /// height.
    /// </summary>
    public static Model Topper(Color color, Color band) => Model.Of(
        Shapes.Lathe(color, 16, (.42f, 0), (.5f, .62f), (.5f, .62f), (0, .62f)), Brim(.72f, color), Band(band).Scaled(.92f, 1, .92f))
            .Glossy(.3f);

    public static Model SunHat(Color band) => Model.Of(
        Shapes.Dome(V(.5f, .42f, .5f), 0xFFE29A), Brim(.95f, 0xFFE29A), Band(band), Props.Bow(band).At(-.25f, .18f, .5f));

    /// <summary>
    /// Reaches from just under the brim's level to .17, and at .51 lies just outside a head of .5.
    /// </summary>
    static Model Band(Color color) => Shapes.Cylinder(.51f, .18f, color, 18).At(0, .08f, 0);

    static Model Brim(float radius, Color color) => Shapes.Ball(V(radius, .05f, radius * .9f), color, 18);

    /// <summary>
    /// The cube of t keeps the cone upright at the head and bends it near the tip. For the wizard,
    /// halfway up it has drifted .04 sideways, at the tip .3. The radius shrinks from .48 to .04,
    /// so the tip stays blunt.
    /// </summary>
    static Model Floppy(Color color, float height, float droop) =>
        Shapes.Tube(Shapes.Curve(7, t => V(t * t * t * droop, t * height, 0)), t => .44f * (1 - t) + .04f, color, 14).Changed(Above);

    /// <summary>Flattens what would reach below the brim.</summary>
    static Vertex Above(Vertex vertex) => vertex with { Position = vertex.Position with { Y = Math.Max(vertex.Position.Y, 0) } };
}
