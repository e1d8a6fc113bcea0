/*
 * Holds the clown's wardrobe as one static table, All, which the category browser, the whole
 * outfits and the dressing of a saved clown read. A part pairs a settings key with a sign and an
 * array of variants, built by Things for swapped accessory meshes and by Paints for replaced
 * materials. Models wait in a Lazy until MakeAhead or PutOn first needs them. A variant's position
 * sets its price, the number in its saved path and its outfit, so the arrays must keep their
 * order.
 */
using SkiaSharp;

namespace Chatty.DressUp;

/// <summary>
/// The clown's five parts. The variants of each are, in order, those of the classic, rainbow, jester and ringmaster outfits.
/// </summary>
public static class ClownParts
{
    const int FaceSlot = 0, SuitSlot = 1, ShoeSlot = 3;

    /// <summary>
    /// Indexed by a variant's position, so a fifth variant in a part would throw while All is
    /// built. This and Night must stay above All, whose initialiser reads them, since static fields
    /// are set in textual order.
    /// </summary>
    static readonly int[] Prices = [0, 15, 30, 45];
    static readonly Color Greasepaint = 0xFFEFE2, Night = 0x3A3550;

    public static readonly ClownPart[] All =
    [
        new("Hair", "PlayerHair", Sign(2.95f, 2.3f), Things("Hair/Hair", "Hair",
            ("Party", () => Props.ClownHair(Palette.Orange) + Props.PartyHat(Palette.Grape).Turned(0, 0, -12).At(.1f, 3.18f, 0)),
            ("Rainbow", RainbowWig),
            ("Jester", JesterCap),
            ("Top hat", () => Props.ClownHair(Palette.Sky) + Hats.Topper(Night, Palette.Cherry).Turned(-6, 0, -8).At(0, 3.12f, 0)))),
        new("Face", "PlayerFace", Sign(2.55f, 1.3f), Paints("Face/Face", FaceSlot,
            ("Smiley", _ => { }),
            ("Stars", Face(Palette.Pink, c => Icons.Star.Paint(c, .28f, 2.72f, -.72f, Palette.Gold))),
            ("Diamonds", Face(Palette.Grape, c => c.Shape("M.26 3.14l.23-.44l-.23-.4l-.23 .4z", Palette.Teal))),
            ("Moustache", Face(Palette.Blush, c => c.Shape("M0 2.44q.2 .04 .3-.04q.12-.04 .18 .1q.04-.24-.2-.22q-.2 0-.28 .08z", Night))))),
        new("Tie", "PlayerTie", Props.Bow(Palette.Grass).Picture(yaw: 170), Things("Neck/Tie", "Tie",
            ("Bow", () => Props.Bow(Palette.Grass).Scaled(1.2f).At(0, 1.78f, .36f)),
            ("Flower", () => Props.Flower(Palette.Pink, .01f).Scaled(.85f).At(0, 1.68f, .42f)),
            ("Ruff", () => Model.Of(14, i => Shapes.Ball(V(.13f, .1f, .24f), i % 2 == 0 ? Palette.White : Palette.Gold, 8).Turned(14, 0, 0)
                .At(0, 1.86f, .42f).Turned(0, i * 360f / 14, 0))),
            ("Gold bow", () => Props.Bow(Palette.Gold).Glossy(.9f).Scaled(1.6f).At(0, 1.76f, .38f)))),
        new("Skin", "PlayerSkin", Sign(1.15f, 2.1f),
            Paints("Skin/Body", SuitSlot, ("Spots", _ => { }), ("Rainbow", RainbowSuit), ("Jester", Motley), ("Tailcoat", Tailcoat))),
        new("Feet", "PlayerFeet", Sign(.3f, 1.6f), Paints("Feet/Feet", ShoeSlot,
            ("Red", _ => { }), ("Sunny", Shoes(Palette.Gold, Palette.Sky)), ("Jester", Shoes(Palette.Grape, Palette.Gold)),
            ("Smart", Shoes(Night, Palette.White)))),
    ];

    /// <summary>Makes every variant ahead, since which are worn is saved and a warm-up may not read the settings.</summary>
    public static void MakeAhead(Species clown) =>
        Parallel.ForEach(All.SelectMany(part => part.Variants), variant => variant.MakeAhead(clown));

    public static readonly Picture Whole =
        Cast.Clown.Portrait(64, 64, dress: clown => Array.ForEach(All, part => part.Variants[1].PutOn(clown)));

    static Picture Sign(float y, float size) => Cast.Clown.Portrait(64, 64, Faces.Happy, Rect.Around(V(0, y), new(size)));

    /// <summary>
    /// Saved paths count from 1: the second hairstyle is Hair/Hair_2 and costs Prices[1], 15. Its
    /// settings keys start with the text after the slash, so moving a variant gives its purchase to
    /// another look.
    /// </summary>
    static FurnitureData[] Things(string path, string accessory, params (string Name, Func<Model> Make)[] variants) =>
        [.. variants.Select((variant, i) =>
            new FurnitureGameObjectData(variant.Name, $"{path}_{i + 1}", Prices[i], accessory, new(variant.Make)))];

    static FurnitureData[] Paints(string path, int slot, params (string Name, Action<Tailor> Cut)[] variants) =>
        [.. variants.Select((variant, i) =>
            new FurnitureMetialData(variant.Name, $"{path}_{i + 1}", Prices[i], slot, new(variant.Name, Palette.White, variant.Cut)))];

    /// <summary>
    /// Nine columns fan out 25 degrees apart, from -100 to 100, two balls in each. The turn comes
    /// before the lift to 2.62, so the fan pivots on that point; the last two columns wrap to the
    /// first two colours.
    /// </summary>
    static Model RainbowWig() => Model.Of(9, i => Model.Of(2, row =>
        Shapes.Ball(.29f, Palette.Rainbow[i % 7], 9).At(0, .74f - row * .16f, -.05f - row * .4f).Turned(0, 0, (i - 4) * 25)
            .At(0, 2.62f, 0)));

    static Model JesterCap() =>
        Shapes.Dome(V(.56f, .36f, .52f), Palette.Grape).At(0, 3.04f, 0) + Shapes.Ring(.5f, .075f, Palette.Gold).At(0, 3.07f, 0)
        + Model.Of(3, i =>
        {
            // The factor i - 1 sends the horns to one side, straight up and to the other. At t = 1
            // the middle one has climbed about .65, while the outer ones, past the top of their
            // sine, have drooped to about .09.
            var horn = Shapes.Curve(6, t =>
                V((i - 1) * (.15f + t * .85f), 3.2f + MathF.Sin(t * (i == 1 ? 1.6f : 2.9f)) * (i == 1 ? .65f : .36f), 0));
            return Shapes.Tube(horn, t => .24f - t * .2f, i == 1 ? Palette.Grape : Palette.Teal)
                + Shapes.Ball(.1f, Palette.Gold, 8).Glossy(.9f).At(horn[^1]);
        });

    /// <param name="half">The paint on one side of the face.</param>
    static Action<Tailor> Face(Color lips, Action<SKCanvas> half) => t => t.Paint(new()
    {
        Face = c =>
        {
            c.Hoop(1.5f, 3.6f, Greasepaint);
            c.Oval(0, 2.18f, .33f, .19f, lips);
            c.Cheeks(.5f, 2.4f, .1f);
            c.Mirrored(() => half(c));
        },
    });

    static Action<Tailor> Shoes(Color color, Color trim) => t => t.AllRound(c =>
    {
        c.Socks(.6f, color);
        // Goes over the foot of the taller sock, so it must come second.
        c.Socks(.08f, trim);
        c.Mirrored(() => Icons.Star.Paint(c, .54f, .23f, -.24f, trim));
    });

    static void RainbowSuit(Tailor t)
    {
        t.Shirt(Palette.Pink);
        t.Sleeves(Palette.Gold, .3f, .5f);
        t.AllRound(c =>
        {
            // Each band is .23 high but steps down .22, so neighbours overlap by .01 and leave no
            // gap. Colours start at index 6 and wrap: i = 1 takes 0.
            for (var i = 0; i < 9; i++) c.Hoop(1.85f - i * .22f, 2.08f - i * .22f, Palette.Rainbow[(i + 6) % 7]);
        });
    }

    static void Motley(Tailor t)
    {
        t.Sleeves(Palette.Teal, -.5f, .68f);
        t.AllRound(c =>
        {
            c.Hoop(0, 2.1f, Palette.Grape);
            // Five columns by five rows, with the integer division i / 5 as the row. For i = 7
            // that gives x = 0, y = .64 and gold. The odd row length makes colours alternate from
            // row to row too.
            for (var i = 0; i < 25; i++) c.Shape($"M{(i % 5 - 2) * .34f} {.2f + i / 5 * .44f}l.17 .22l-.17 .22l-.17-.22z",
                i % 2 == 0 ? Palette.Teal : Palette.Gold);
        });
    }

    static void Tailcoat(Tailor t)
    {
        t.AllRound(c => c.Hoop(0, t.Waist, Palette.White));
        t.Shirt(0xE0303F, sleeves: .68f);
        // Covers the last stretch of the red sleeves as cuffs, so it follows Shirt.
        t.Sleeves(Palette.Gold, .56f, .68f);
        t.Front(c => c.Shape($"M-.16 {t.Waist}L-.3 2H.3L.16 {t.Waist}z", Brush.Outline(Palette.Gold, .04f), Night));
        t.Belt(Night, Palette.Gold);
    }
}
