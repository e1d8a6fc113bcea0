/*
 * Builds the two girls and the clown. Girl and Dancer start from Child, which models the body and
 * face and sets the cheek paint, then add clothes to the markings and lay their hair over a cap
 * from Scalp. The clown has a recipe of its own that moves s.Slot on as it goes, sorting his parts
 * into materials. Tutu makes the dancer's skirt. Clothes are partly paint and partly named
 * accessories, and in the paint callbacks later strokes cover earlier ones.
 */
namespace Chatty.Art;

public static partial class Cast
{
    /// <summary>The material slot of the girls' hair.</summary>
    public const int HairSlot = 1;

    /// <summary>A little girl with pigtails. Her top and shoes are paint, and her skirt is the accessory "Skirt".</summary>
    public static readonly Species Girl = new("Girl", new(420, .88f, 0, .25f),
        new Build
        {
            Hip = .86f, Shoulder = 1.62f, HeadBase = 1.84f, Belly = .39f, Chest = .35f, ArmLength = .76f,
            ArmRadius = .11f, LegRadius = .14f, Stance = .22f, EarSwing = .7f
        }, s =>
    {
        Color skin = 0xFFD6B8, hair = 0xA8552E, frock = 0xFF7FAE;
        // Runs first, because it assigns Markings outright and would wipe out any clothes painted
        // before it.
        Child(s, skin, iris: 0x3F9A6A, brows: hair);
        s.Accessory("Skirt", Bones.Hips, Props.Skirt(frock, hem: Palette.White).At(0, 1.2f, .02f));
        // Adds to the coat that Child has set; a plain assignment would lose the cheeks.
        s.Markings += new Coat
        {
            Body = c =>
            {
                c.Hoop(.7f, 1.84f, frock);
                c.Socks(.42f, Palette.White);
                // Covers the lower part of the white socks with shoes, so white still shows from
                // .2 to .42.
                c.Socks(.2f, Palette.Cherry);
            },
            Arms = c => c.Sleeves(s, Palette.White, -.3f, .32f),
            Front = c =>
            {
                c.Mirrored(() => c.Oval(.12f, 1.76f, .14f, .1f, Palette.White));
                Icons.Star.Paint(c, 0, 1.42f, -.24f, Palette.Gold);
            },
        };

        // Set once body and face are done, so their parts stay out of the hair's material.
        s.Slot = HairSlot;
        var cap = Scalp(s, hair);
        // Five locks make the fringe. They start .1 apart and end .25 apart, and the outer ones
        // finish lower and further back: the middle lock ends at height 2.9 and depth .53, the
        // outermost at 2.78 and .37.
        for (var i = -2; i <= 2; i++)
            cap.Limb(V(i * .1f, 3.12f, .3f), V(i * .25f, 2.9f - Math.Abs(i) * .06f, .53f - i * i * .04f), .17f, .11f, hair, melt: .03f);
        foreach (var side in Bones.Sides)
        {
            s.Chain(side.Ear, Bones.Head, .12f, (side.Of(.7f, 2.92f, -.12f), .12f, hair), (side.Of(1.02f, 2.72f, -.14f), .25f, hair),
                (side.Of(1.08f, 2.3f, -.12f), .18f, hair), (side.Of(1.2f, 2, -.08f), .04f, hair));
            // The name is built from the side, so the two ribbons are separate accessories.
            s.Accessory(side.Ear + "Ribbon", Bones.Head,
                Props.Bow(Palette.Gold).Scaled(.7f).Turned(0, 0, -side.Sign * 52).At(side.Of(.76f, 3, .12f)));
        }
    });

    /// <summary>
    /// Her big sister, a dancer: all legs, in a leotard, leg warmers and a tutu that stands out flat, which is the accessory "Tutu", with
    /// two clouds of hair.
    /// </summary>
    public static readonly Species Dancer = new("Dancer", new(360, .94f, 0, .3f),
        new Build
        {
            Hip = 1.12f, Shoulder = 1.92f, HeadBase = 2.14f, Belly = .36f, Chest = .34f, ArmLength = .92f,
            ArmRadius = .1f, LegRadius = .14f, Stance = .22f, EarSwing = .15f
        }, s =>
    {
        Color skin = 0xC98A5E, hair = 0x47304A, leotard = 0x2CC7C0, tights = 0xFFC9DC, warmers = 0x8A5CF0;
        // The head size has to match the one passed to Scalp below, or the hair will not fit the
        // skull.
        Child(s, skin, iris: 0x7A4420, brows: hair, headSize: .88f);
        // Mirrored comes after At, so it copies the earring to the other ear; before it, both
        // rings would lie in one place.
        s.Detail(Bones.Head, Shapes.Ring(.09f, .02f, Palette.Gold, 12).Glossy().Turned(90, 0, 0).At(.66f, 2.48f, .04f).Mirrored());
        s.Accessory("Tutu", Bones.Hips, Tutu(Palette.Pink, Palette.White).At(0, 1.36f, .02f));
        s.Markings += new Coat
        {
            Body = c =>
            {
                c.Hoop(.3f, 1.4f, tights);
                // Starts at 1.32, below the top of the tights at 1.4, so no skin shows at the
                // join.
                c.Hoop(1.32f, 2.1f, leotard);
                // The warmers go over the tights, the darker ribs over the warmers, and the shoes
                // last over their lower end, so the order of these strokes matters.
                c.Hoop(.2f, .66f, warmers);
                foreach (var rib in new[] { .3f, .42f, .54f }) c.Hoop(rib, rib + .025f, warmers.Darker(.18f));
                c.Socks(.2f, Palette.Pink);
            },
            Front = c =>
            {
                // A skin-coloured oval over the top of the leotard cuts the neckline.
                c.Oval(0, 2.12f, .17f, .14f, skin);
                Icons.Star.Paint(c, 0, 1.66f, -.3f, Palette.Gold);
            },
        };

        s.Slot = HairSlot;
        Scalp(s, hair, .88f);
        foreach (var side in Bones.Sides)
        {
            var middle = side.Of(.62f, 3.46f, -.08f);
            var puff = s.Piece(cell: .075f).On(s.Bone(side.Ear, Bones.Head, side.Of(.42f, 3.2f, -.08f), middle, .2f))
                .Ball(middle, .27f, hair);
            // Spreads 14 tufts evenly over a sphere. The sine of the height angle runs from -1 at
            // i = 0 to 1 at i = 13, and 137.5 degrees a step keeps the tufts from lining up. The
            // divisor 6.5 is half of 13: change it with the count, since Asin gives NaN outside -1
            // to 1.
            for (var i = 0; i < 14; i++)
                puff.Ball(middle + Rotations.Euler(MathF.Asin(i / 6.5f - 1) * Maths.ToDegrees, i * 137.5f, 0).Rotate(V(0, 0, .21f)),
                    .14f, hair, melt: .03f);
            s.Detail(Bones.Head, Shapes.Ring(.19f, .045f, Palette.Pink, 14).Turned(0, 0, -side.Sign * 38).At(side.Of(.46f, 3.25f, -.06f)));
        }
    });

    /// <summary>
    /// Baggy, big-footed and red-nosed. His material slots are face, suit, details and shoes; "Hair" and "Tie" are accessories.
    /// </summary>
    public static readonly Species Clown = new("Clown", new(300, 1.02f, .05f, .7f, AnimalCall.Trumpet),
        new Build
        {
            Hip = .78f, Shoulder = 1.66f, HeadBase = 1.9f, Belly = .66f, Chest = .4f, ArmLength = .8f, ArmRadius = .14f,
            LegRadius = .22f, Stance = .32f
        }, s =>
    {
        Color face = 0xFFEFE2, suit = Palette.Gold;
        s.Skull(face, .62f, .64f);
        // The skull above keeps the starting slot for the face. The torso already exists, so it is
        // moved by hand, and the same value becomes the slot for the legs and arms that follow.
        s.PutInSlot(s.Torso, s.Slot = 1);
        s.Trunk(suit);
        s.Legs(suit, suit, V(.7f, .5f, .7f));
        s.Arms(suit, suit, hand: 1.45f);

        s.Slot = 2;
        s.Eyes(.26f, 2.7f, .16f, iris: Palette.Blue);
        s.Brows(.27f, 3.02f, .12f, Palette.Cherry.Darker(.2f));
        s.Mouth(2.24f, .28f, .18f, teeth: true);
        // Takes its depth from the modelled skull and stands .08 proud of it.
        s.Detail(Bones.Head, Shapes.Ball(.155f, 0xF5303A, 18).Glossy(.8f).At(s.Head.Front(0, 2.47f) + V(0, 0, .08f)));
        // Two buttons, at heights 1.02 and 1.32, placed on the torso's front and so in need of the
        // trunk first.
        s.Detail(Bones.Hips, Model.Of(2, i => Shapes.Ball(.085f, Palette.Cherry, 10).At(s.Torso.Front(0, 1.02f + i * .3f))));
        s.Accessory(
            "Hair", Bones.Head, Props.ClownHair(Palette.Orange) + Props.PartyHat(Palette.Grape).Turned(0, 0, -12).At(.1f, 3.18f, 0));
        s.Accessory("Tie", Bones.Chest, Props.Bow(Palette.Grass).Scaled(1.2f).At(0, 1.78f, .36f));

        s.Slot = 3;
        foreach (var side in Bones.Sides)
            s.Piece(Painted.AsBody).On(side.Foot).Ball(side.Of(.34f, .16f, .04f), V(.2f, .17f, .24f), Palette.Cherry)
                .Ball(side.Of(.52f, .19f, .46f), V(.27f, .2f, .34f), Palette.Cherry, melt: .2f).Gloss = .5f;
        s.Markings = new()
        {
            Body = c =>
            {
                // The box begins at the middle line, so one half of the suit turns blue and the
                // other keeps the clay's gold. The dots below choose their colour by the same
                // line: cherry where x is negative, white elsewhere.
                c.Box(0, .42f, 1.2f, 1.6f, 0, Palette.Sky);
                c.Scatter(16, new(-.62f, .5f, 1.24f, 1.2f), (x, y, _) => c.Disc(x, y, .06f, x < 0 ? Palette.Cherry : Palette.White));
                c.Hoop(.39f, .47f, Palette.White);
            },
            Arms = c =>
            {
                c.Box(0, 0, 2, 2, 0, Palette.Sky);
                c.Gloves(s, Palette.White, from: .68f);
            },
            Face = c =>
            {
                c.Shape("M-.32 2.33Q0 2.2 .32 2.33Q.36 2.02 0 1.99Q-.36 2.02-.32 2.33z", Brush.Outline(0xFF6B6B, .045f));
                c.Mirrored(() => c.Patch(.26f, 2.75f, .2f, .24f, Palette.Sky.Lighter(.55f)));
                c.Cheeks(.5f, 2.44f, .1f);
            },
        };
    });

    /// <summary>Tulle that stands out flat from a waist at the origin, in two layers with a scalloped edge.</summary>
    static Model Tutu(Color color, Color under)
    {
        // The rim's radius, shared by the layers and the scallops so that they stay together. The
        // under layer reaches .86 * 1.06, about .91, and drops .2 against .15, so it peeps out
        // below. The 18 scallops stand 20 degrees apart.
        const float reach = .86f;
        Model Layer(Color tint, float radius, float drop) =>
            Shapes.Lathe(tint, 26, (radius * .5f, -drop - .03f), (radius, -drop), (radius, -drop), (radius * .8f, -drop * .3f),
                (.36f, .06f));
        var scallops = Shapes.Ball(V(.11f, .045f, .09f), color.Lighter(.3f), 6).At(0, -.16f, reach - .04f).Around(18);
        return Model.Of(Layer(under, reach * 1.06f, .2f), Layer(color, reach, .15f), scallops).Glossy(.15f).Scaled(1, 1, .9f);
    }

    /// <summary>The body and the face that the two girls share.</summary>
    static void Child(Sculptor s, Color skin, Color iris, Color brows, float headSize = 1)
    {
        s.Trunk(skin);
        s.Torso.Ball(V(0, s.Build.HeadBase + .05f, 0), .14f, skin, melt: .05f);
        s.Legs(skin, skin, V(1.2f, .95f, 1.9f));
        s.Arms(skin, skin, hand: 1.25f);
        // Skull returns the height from which the face is measured, so the features follow a
        // change of Build or head size.
        var y = s.Skull(skin, .7f * headSize, .66f * headSize, cheeks: 1.01f);
        s.Head.Ball(s.Head.Front(0, y - .26f * headSize), .045f, skin, melt: .06f);
        s.Detail(Bones.Head, Shapes.Ball(V(.08f, .12f, .07f), skin, 10).At(.71f * headSize, y - .16f, .04f).Mirrored());
        s.Eyes(.3f * headSize, y - .07f, .18f * headSize, iris, bulge: .34f, lashes: true);
        s.Brows(.3f * headSize, y + .21f * headSize, .09f, brows);
        s.Mouth(y - .43f * headSize, .16f, .15f, teeth: true);
        s.Markings = new() { Face = c => c.Cheeks(.47f * headSize, y - .33f * headSize, .11f) };
    }

    /// <summary>
    /// Two overlapping balls form the hair, set back by .13 to leave the face free. The centre
    /// follows the build: 1.84 + .74 + .1 = 2.68 for Girl. The clay is returned so that a caller
    /// can add to it, as Girl does with her fringe.
    /// </summary>
    static Clay Scalp(Sculptor s, Color hair, float headSize = 1)
    {
        var middle = V(0, s.Build.HeadBase + .74f * headSize + .1f, -.13f);
        return s.Piece(cell: .065f).On(Bones.Head).Ball(middle, V(.77f, .68f, .63f) * headSize, hair)
            .Ball(middle + V(0, .3f, .14f) * headSize, V(.6f, .4f, .52f) * headSize, hair);
    }
}
