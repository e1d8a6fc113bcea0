/*
 * Models clothing and hair from simple solids, anew on each call because the colours are
 * arguments. Bow, skirt and party hat are built round their own origin for the caller to place,
 * but the clown's hair already has the figure's coordinates and must not be moved up to the head
 * again.
 */
namespace Chatty.Art;

// Things to wear.
public static partial class Props
{
    /// <summary>Facing +z, about 0.6 wide.</summary>
    public static Model Bow(Color color) => Model.Of(
        Shapes.Lathe(color, 12, (0, 0), (.06f, .04f), (.14f, .19f), (.15f, .26f), (.09f, .31f), (0, .31f)).Scaled(1, 1, .5f)
            .Turned(0, 0, 90).Mirrored(),
        Shapes.Ball(.075f, color.Darker(.12f), 10).At(0, 0, .02f)).Glossy(.2f);

    /// <summary>Hanging from a waist at the origin.</summary>
    public static Model Skirt(Color color, Color hem, float length = .52f, float flare = .66f) => Model.Of(
        Shapes.Lathe(color, 24, (0, -length * .8f), (flare, -length), (flare, -length), (flare * .92f, -length * .62f),
            (.44f, -length * .18f), (.34f, 0)),
        Shapes.Ball(V(.1f, .06f, .07f), hem, 7).At(0, -length, flare - .02f).Around(22)).Scaled(1, 1, .9f);

    /// <summary>Standing on its brim.</summary>
    public static Model PartyHat(Color color) =>
        Shapes.Cone(.25f, .55f, color, 14) + Shapes.Ring(.24f, .045f, Palette.Gold, 14).At(0, .03f, 0)
            + Shapes.Ball(.085f, Palette.White, 10).At(0, .57f, 0);

    /// <summary>Two bushes of curls, placed on the clown's head.</summary>
    public static Model ClownHair(Color color)
    {
        var curls = new Clay(.065f);
        // Only the side with positive x is listed. The last ball reaches from x = .44 to -.04,
        // across the middle, so it meets its mirror image behind the head.
        foreach (var (x, y, z) in new[]
        {
            (.66f, 2.98f, -.05f), (.88f, 2.78f, -.05f), (.74f, 2.55f, -.08f), (.55f, 2.75f, -.38f), (.2f, 2.7f, -.55f),
        }) curls.Ball(V(x, y, z), .24f, color, melt: .03f);
        return curls.ToModel().Mirrored();
    }
}
