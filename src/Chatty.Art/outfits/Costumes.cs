/*
 * Lists the ready-made costumes, each a name, a colour and a cutting function that tells a Tailor
 * what to paint and which solid pieces to add. The function does not run here but when a Costume
 * is first fitted to a species, and Costume then keeps the result by species name. Measures such
 * as Waist, Breast, Neck and Build come from the tailor, so what is built on them follows the
 * wearer, while plain numbers are the same for all. Within a costume the calls run as written, the
 * base garment before its trimmings. Fur and Bareheaded make new costumes to combine with these.
 */
namespace Chatty.Art;

/// <summary>The dressing-up box. Every costume fits every animal.</summary>
public static class Costumes
{
    static readonly Color Night = 0x3A3550, Velvet = 0xD9304F, Violet = 0x6A4FD0, Denim = 0x4A7FD6;

    /// <summary>
    /// Cuts nothing, so it has no gear. Putting it on therefore takes off the last costume's pieces
    /// and lets a species' own scarf or tutu show again.
    /// </summary>
    public static readonly Costume Plain = new("Plain", Palette.Lime, _ => { });

    public static readonly Costume Sailor = new("Sailor", Palette.Sky, t =>
    {
        t.Shirt(Palette.White);
        t.Stripes(0x3565C8, .085f);
        t.Trousers(Palette.Navy);
        t.Belt(Palette.Cherry, Palette.Gold);
        t.Scarf(Palette.Cherry);
        t.Hat(Hats.Sailor);
    });

    public static readonly Costume Astronaut = new("Astronaut", Palette.Blue, t =>
    {
        t.Suit(0xF4F6FF);
        t.Belt(Palette.Orange, Palette.Stone);
        t.Sleeves(Palette.Sky, .25f, .36f);
        t.Gloves(Palette.Orange);
        t.Boots(Palette.Stone, Palette.Orange);
        t.Front(c =>
        {
            // The panel is centred, from -.24 to .24 across and .14 to either side of Breast. The
            // three lamps sit at -.14, 0 and .14 and take rainbow colours 0, 2 and 3, as only the
            // first uses its own index.
            c.Box(-.24f, t.Breast - .14f, .48f, .28f, .06f, Brush.Outline(Palette.Stone, .025f), Palette.Navy);
            for (var i = 0; i < 3; i++) c.Disc((i - 1) * .14f, t.Breast, .05f, Palette.Rainbow[i == 0 ? 0 : i + 1]);
        });
        // The cones overlap the ends of the tank slightly, the nose at .28 and the flame at -.3 on
        // a length of .6, so that no gap shows.
        var rocket = Shapes.Cylinder(.19f, .6f, Palette.Stone) + Shapes.Cone(.2f, .3f, Palette.Cherry).At(0, .28f, 0)
            + Shapes.Cone(.14f, .36f, Palette.Sun).Turned(180, 0, 0).At(0, -.3f, 0);
        // Only one rocket is modelled. It is set to the side by a share of the chest and then
        // mirrored, so the pair spreads with a broader wearer.
        t.OnBack(rocket.Glossy().At(t.Build.Chest * .8f, 0, -.1f).Mirrored());
        t.Helmet(Palette.White, Palette.Orange);
    });

    public static readonly Costume Wizard = new("Wizard", Palette.Grape, t =>
    {
        t.Suit(Violet);
        t.Print(Icons.Star, Palette.Gold, toAnkles: true);
        t.Sleeves(Palette.Gold, .62f, .74f);
        t.Boots(Night, Palette.Gold);
        t.Cape(Violet.Darker(.2f), Palette.Teal);
        t.Hat(Hats.Wizard(Violet));
    });

    public static readonly Costume Footballer = new("Footballer", Palette.Grass, t =>
    {
        t.Shirt(Palette.Cherry, sleeves: .4f);
        // The white cuff runs from .34 to .44 and so straddles the end of the shirt's sleeve at
        // .4; change them together.
        t.Sleeves(Palette.White, .34f, .44f);
        t.AllRound(c => c.Mirrored(() => c.Box(t.Build.Belly * .5f, t.Waist, .13f, t.Neck - t.Waist, 0, Palette.White)));
        // The path draws a 7: a bar from (-8, -11) to (9, -11), then a stroke down to (-2, 13).
        t.Emblem(new("", "M-8-11h17l-11 24"), Palette.Navy, Palette.White);
        t.Shorts(Palette.Blue);
        t.Boots(Palette.Gold, Palette.White, .24f);
        t.Hat(Hats.Cap(Palette.Blue, Palette.Gold));
    });

    public static readonly Costume Cook = new("Cook", Palette.Orange, t =>
    {
        t.Suit(Palette.White);
        t.AllRound(c =>
        {
            // Bands .1 wide every .2 make the check, half transparent so that both show where they
            // cross. With the waist at 1, hoops start at .3, .5, .7 and .9. The last may end up to
            // .05 above the waist. The upright bars run from x = -.95 to .85, ten in all, and stop
            // at the waist.
            for (var y = .3f; y < t.Waist - .05f; y += .2f) c.Hoop(y, y + .1f, Palette.Cherry.Alpha(.55f));
            for (var x = -.95f; x < 1; x += .2f) c.Box(x, .3f, .1f, t.Waist - .3f, 0, Palette.Cherry.Alpha(.55f));
        });
        t.Buttons(Palette.Navy, .15f);
        t.Scarf(Palette.Grass);
        t.Hat(Hats.Cook);
    });

    public static readonly Costume Hero = new("Hero", Palette.Sun, t =>
    {
        t.Suit(0x3478F0);
        t.Shorts(Palette.Cherry);
        t.Belt(Palette.Gold, Palette.White);
        t.Emblem(Icons.Bolt, Palette.Cherry, Palette.Gold);
        t.Gloves(Palette.Cherry);
        t.Boots(Palette.Cherry, Palette.Gold);
        t.Cape(Palette.Cherry, 0xF0443E);
        t.Mask(0x2A5FD8);
    });

    public static readonly Costume Pirate = new("Pirate", Palette.Teal, t =>
    {
        t.Shirt(Palette.White);
        t.Stripes(Palette.Cherry, .1f);
        // Each half of the waistcoat starts at .55 of the chest and reaches outwards, which leaves
        // the striped shirt open to view in the middle. It must follow the shirt and stripes that
        // it covers.
        t.AllRound(c => c.Mirrored(() =>
            c.Box(t.Build.Chest * .55f, t.Waist, 1, t.Neck - t.Waist, 0, Brush.Outline(Palette.Gold, .03f), Night)));
        t.Trousers(Denim);
        t.Belt(Palette.Bark, Palette.Gold);
        t.Boots(Night, Palette.Wood);
        t.Hat(Hats.Pirate);
    });

    public static readonly Costume Royal = new("Royal", Palette.Grape, t =>
    {
        t.Suit(Velvet);
        // The height is Neck less the .3 it starts from, so the panel's top meets the neck on any
        // build.
        t.Front(c => c.Box(-.12f, .3f, .24f, t.Neck - .3f, 0, Brush.Outline(Palette.Gold, .035f), Palette.White));
        t.Buttons(Palette.Gold);
        t.Belt(Palette.Gold, Palette.Teal);
        t.Gloves(Palette.White);
        t.Boots(Palette.Gold, Palette.White);
        t.Cape(Violet, Violet.Lighter(.15f));
        t.Hat(Hats.Crown);
    });

    public static readonly Costume Bee = new("Bee", Palette.Sky, t =>
    {
        t.Suit(Palette.Gold);
        t.Stripes(Night, .15f);
        t.AllRound(c => c.Hoop(t.Waist - .15f, t.Waist, Night));
        t.Boots(Night, Palette.White);
        t.Wings(0x8FDDFF, Palette.White);
        t.Hat(Hats.Feelers, tilt: 0);
    });

    public static readonly Costume Fairy = new("Fairy", Palette.Pink, t =>
    {
        t.Shirt(0xFF8FC0, sleeves: .3f);
        t.Emblem(Icons.Heart, Palette.Pink.Darker(.1f), Palette.White);
        t.Skirt(0xFFB3D6, Palette.White, .36f, .36f);
        t.Boots(Palette.Pink, Palette.White, .22f);
        t.Wings(0xC9B2FF, Palette.Gold);
        t.Hat(Hats.Garland);
    });

    public static readonly Costume Firefighter = new("Firefighter", Palette.Sun, t =>
    {
        t.Suit(0x34488F);
        t.AllRound(c =>
        {
            // The white hoop must come second, as it lies within the gold one: .06 tall on .18,
            // which leaves .06 of gold above and below.
            c.Hoop(t.Breast - .09f, t.Breast + .09f, Palette.Gold);
            c.Hoop(t.Breast - .03f, t.Breast + .03f, Palette.White);
        });
        t.Belt(Palette.Cherry, Palette.White);
        t.Sleeves(Palette.Gold, .45f, .6f);
        t.Gloves(Palette.Cherry);
        t.Boots(Palette.Gold, Night);
        t.Hat(Hats.Firefighter);
    });

    public static readonly Costume Cowboy = new("Cowboy", Palette.Sun, t =>
    {
        t.Shirt(Palette.Cream);
        // The waistcoat's edges stand .14 from the middle whatever the build, unlike the star
        // below, which moves with the chest.
        t.AllRound(c => c.Mirrored(() => c.Box(.14f, t.Waist, 1, t.Neck - t.Waist, .12f, 0xA5622F)));
        t.Front(c => Icons.Star.Paint(c, -t.Build.Chest * .68f, t.Breast, -.24f, Palette.Gold));
        t.Trousers(Denim);
        t.Belt(Palette.Bark, Palette.Gold);
        t.Boots(0xA5622F, Palette.Gold);
        t.Scarf(Palette.Cherry);
        t.Hat(Hats.Cowboy);
    });

    public static readonly Costume Pyjamas = new("Pyjamas", Palette.Blue, t =>
    {
        t.Suit(0x8FD8F8);
        t.Print(Icons.Star, Palette.White, toAnkles: true);
        t.Sleeves(Palette.White, .62f, .74f);
        t.Boots(Palette.Pink, Palette.White, .26f);
        t.Hat(Hats.Nightcap(0x6CBFF2));
    });

    public static readonly Costume Explorer = new("Explorer", Palette.Grass, t =>
    {
        t.Shirt(0x8FBF5A, sleeves: .42f);
        t.Front(c => c.Mirrored(() => c.Box(.13f, t.Breast - .14f, .22f, .2f, .04f, Brush.Outline(0x5F8F3A, .018f), 0xA9D474)));
        t.Shorts(Palette.Wood);
        t.Belt(Palette.Bark, Palette.Gold);
        t.Boots(Palette.Bark, Palette.Cherry, .26f);
        t.Scarf(Palette.Orange);
        t.Hat(Hats.Explorer);
    });

    public static readonly Costume Showman = new("Showman", Palette.Cherry, t =>
    {
        t.Suit(Night);
        // A triangle with its point at the middle of the waist and its wide edge along the neck,
        // .8 of the chest to each side: the shirt front in the jacket's opening.
        t.Front(c => c.Shape($"M0 {t.Waist}L{t.Build.Chest * .8f} {t.Neck}H{-t.Build.Chest * .8f}z", Palette.White));
        t.Buttons(Palette.Gold);
        t.AllRound(c => c.Hoop(t.Waist - .07f, t.Waist + .07f, Palette.Cherry));
        t.Gloves(Palette.White);
        t.Boots(Palette.White, Palette.Cherry, .24f);
        t.Cape(Night, Palette.Cherry);
        t.Hat(Hats.Topper(Night, Palette.Cherry));
    });

    /// <summary>Fur of another colour, to wear under a costume.</summary>
    public static Costume Fur(Color color) => new("Fur", Palette.Lime, t => t.Paint(new() { Fur = color }));

    /// <summary>
    /// Works because adding costumes runs their cuts in order on one tailor: the hat is already
    /// among the gear when the second cut removes it. The other way round, nothing would be there
    /// to remove. A costume without a hat comes through unchanged. Each call returns a new Costume
    /// with an empty store of fittings, so keep the result if it is worn often.
    /// </summary>
    public static Costume Bareheaded(this Costume costume) =>
        costume + new Costume(costume.Name, costume.Color, t => t.Gear.RemoveAll(piece => piece.Name == Costume.Hat));
}
