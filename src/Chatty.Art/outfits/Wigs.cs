/*
 * Builds hair from simple solids, anew on each call, in the colours it is given. The bun, the
 * bunches and the quiff lay their own pieces over one shared cap with a fringe, while curls and
 * spikes do without it.
 */
namespace Chatty.Art;

/// <summary>Hair to sit on top of a round head, with the crown just above the origin.</summary>
public static class Wigs
{
    public static Model Curls(Color color) => Shapes.Ball(.2f, color, 8).At(0, .02f, .42f).Around(9)
        + Shapes.Ball(.22f, color.Lighter(.1f), 8).At(0, .25f, .26f).Around(6) + Shapes.Ball(.22f, color.Lighter(.2f), 8).At(0, .4f, 0);

    /// <summary>A fan of seven spikes, each of the colour given for its number.</summary>
    public static Model Spikes(Func<int, Color> colorOf) =>
        Model.Of(7, i => Shapes.Cone(.17f, .6f - Math.Abs(i - 3) * .05f, colorOf(i), 8).At(0, .55f, .12f).Turned(0, 0, (i - 3) * 17)
            .At(0, -.55f, 0));

    public static Model Bun(Color color) =>
        Fringe(color) + Shapes.Ball(.27f, color, 12).At(0, .45f, 0) + Props.Bow(Palette.Cherry).At(0, .27f, .26f);

    /// <summary>
    /// Only the bunches are mirrored, as the call binds tighter than the plus. Each swells from a
    /// radius of .07 to about .18 halfway, then thins again.
    /// </summary>
    public static Model Bunches(Color color) => Fringe(color) + Model.Of(
        Shapes.Tube(Shapes.Curve(5, t => V(.35f + t * .45f, .12f + MathF.Sin(t * 2.4f) * .36f, 0)), t =>
            .07f + MathF.Sin(t * 3) * .11f, color),
        Shapes.Ball(.1f, Palette.Pink, 8).At(.38f, .18f, .08f)).Mirrored();

    /// <summary>
    /// The outer brackets make the cap glossy along with the three locks.
    /// </summary>
    public static Model Quiff(Color color) => (Fringe(color) + Model.Of(3, i =>
        Shapes.Tube(Shapes.Curve(5, t => V((i - 1) * .2f + t * t * .26f, .08f + MathF.Sin(t * 2) * .36f, .4f - t * .3f)), t =>
            .2f - t * .14f, color))).Glossy(.7f);

    /// <summary>
    /// Each ball is pushed forward before it is turned, so the five swing round the brow from -54
    /// to 54 degrees.
    /// </summary>
    static Model Fringe(Color color) => Shapes.Dome(V(.6f, .36f, .54f), color).At(0, -.12f, -.04f)
        + Model.Of(5, i => Shapes.Ball(V(.15f, .15f, .1f), color, 8).At(0, -.02f, .43f).Turned(0, (i - 2) * 27, 0));
}
