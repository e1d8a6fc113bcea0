/*
 * Builds the fox, bear, panda and frog, with one recipe apiece. A recipe shapes trunk, limbs and
 * head on the sculptor, adds the eyes and mouth, and then sets Markings, whose callbacks paint the
 * regions of the finished form. Large colour areas such as the panda's black legs are paint over
 * white clay, while others, such as its arms, are coloured in the clay itself. Paint and clay use
 * the same heights, so the two have to be changed together.
 */
namespace Chatty.Art;

public static partial class Cast
{
    /// <summary>The material slot of the fox's irises, and their own colour.</summary>
    public const int IrisSlot = 1, FoxIris = 0x3FA58F;

    /// <summary>All points, with a brush as big as the rest of it.</summary>
    public static readonly Species Fox = new("Fox", new(400, .92f, .1f, .2f, AnimalCall.Bark),
        new Build { Hip = .74f, Belly = .5f, Chest = .41f, ArmRadius = .135f, LegRadius = .175f, Stance = .27f }, s =>
    {
        Color fur = 0xFF8638, white = 0xFFF7EA, dark = 0x5A3B3A;
        s.Body(fur);
        // The brush swells from radius .13 to .39 and closes to .05. The last two joints are
        // white, which gives the pale tip without paint.
        s.Chain(Bones.Tail, Bones.Hips, .12f, (V(0, .72f, -.36f), .13f, fur), (V(.62f, .58f, -.68f), .3f, fur),
            (V(1.1f, 1, -.68f), .39f, fur), (V(1.24f, 1.4f, -.64f), .3f, white), (V(1.16f, 1.88f, -.6f), .05f, white));
        s.Skull(fur, .7f, .6f, cheeks: 1.05f);
        s.Head.Limb(V(0, 2.18f, .3f), V(0, 2.25f, .74f), .32f, .13f, fur, melt: .14f);
        // Cheek ruffs taper from .3 to .04 and end at x = 1 on either side; the white face paint
        // below reaches 1.1 so that it covers them.
        foreach (var side in Bones.Sides) s.Head.Limb(side.Of(.5f, 2.25f, .1f), side.Of(1, 2.2f, 0), .3f, .04f, fur, melt: .1f, depth: .8f);
        s.Ears(V(.44f, 2.86f, -.02f), V(.72f, 3.62f, -.02f), .31f, .045f, fur);
        // The irises get a slot of their own, so their material can be changed without touching
        // the rest of the fox.
        s.Eyes(.31f, 2.55f, .18f, FoxIris, irisSlot: IrisSlot);
        s.Brows(.31f, 2.85f, .085f, white);
        s.Nose(2.3f, V(.095f, .07f, .08f), Palette.Ink);
        s.Mouth(2.12f, .2f, .16f, cleft: .03f);
        s.Markings = new()
        {
            Body = c => c.Socks(.42f, dark),
            Arms = c => c.Gloves(s, dark, from: .58f),
            Front = c => c.Shape("M-.34 1.8Q-.38 1.1 0 .7Q.38 1.1 .34 1.8z", Brush.Soft(white, .008f)),
            Head = c => c.Hoop(3.42f, 3.8f, dark),
            Face = c =>
            {
                c.Shape("M0 2.27Q.2 2.3 .36 2.36Q.7 2.42 1.1 2.22V1.7H-1.1V2.22Q-.7 2.42-.36 2.36Q-.2 2.3 0 2.27z",
                    Brush.Soft(white, .008f));
                // The triangle lies inside the ear set up by Ears above, and Mirrored repeats it
                // on the other one.
                c.Mirrored(() => c.Shape("M.42 3.04L.645 3.38L.66 2.92z", Brush.Outline(white, .025f)));
                c.Cheeks(.56f, 2.24f, .1f);
            },
        };
    });

    /// <summary>A big slow pear of a bear with a long muzzle, great paws and a scarf.</summary>
    public static readonly Species Bear = new("Bear", new(150, 1.35f, .3f, .45f, AnimalCall.Grunt),
        new Build
        {
            Hip = .6f, Shoulder = 1.88f, HeadBase = 2.12f, Belly = .92f, Chest = .7f, ArmLength = .95f,
            ArmRadius = .24f, LegRadius = .3f, Stance = .46f
        }, s =>
    {
        Color fur = 0xB4723F, light = 0xF3CF9B;
        s.Trunk(fur);
        s.Legs(fur, fur, V(1.1f, .66f, 1.45f));
        s.Arms(fur, fur, hand: 1.35f);
        s.Piece().On(s.Bone(Bones.Tail, Bones.Hips, V(0, .75f, -.66f), V(0, .75f, -.95f), .3f)).Ball(V(0, .75f, -.8f), .17f, fur);
        s.Skull(fur, .62f, .58f, cheeks: 1.13f);
        // The muzzle ball is matched by the light patch in the face paint: height 2.5 against
        // 2.49, and half-width .36 against .34. Move them as a pair.
        s.Head.Ball(V(0, 2.5f, .5f), V(.36f, .3f, .38f), fur, melt: .08f);
        s.RoundEars(V(.5f, 3.28f, -.02f), .25f, fur, light);
        s.Eyes(.26f, 2.88f, .14f, iris: 0x6B4020);
        s.Brows(.26f, 3.12f, .09f, fur.Darker(.45f));
        s.Nose(2.65f, V(.15f, .095f, .1f), Palette.Ink);
        s.Mouth(2.48f, .2f, .17f, cleft: .04f);
        // Ring and hanging end are joined into one model, so the accessory "Scarf" is a single
        // thing. The end widens from .09 to .12 on its way down.
        s.Accessory("Scarf", Bones.Chest, Shapes.Ring(.47f, .115f, Palette.Grass, 22).Turned(12, 0, 0).At(0, 2.13f, .02f)
            + Shapes.Tube([V(-.25f, 2.02f, .48f), V(-.32f, 1.8f, .6f), V(-.35f, 1.58f, .67f)], t =>
                .09f + t * .03f, Palette.Grass.Darker(.08f)));
        s.Markings = new()
        {
            Front = c =>
            {
                c.Patch(0, 1.05f, .58f, .6f, light);
                c.Toes(s, fur.Darker(.4f));
            },
            Face = c =>
            {
                c.Patch(0, 2.49f, .34f, .3f, light);
                // Drawn after the light patch, which covers the same spot and would hide the line.
                c.Philtrum(2.62f, 2.52f);
                c.Cheeks(.5f, 2.6f, .1f);
            },
        };
    }, coarseness: 1.06f);

    /// <summary>As wide as it is tall.</summary>
    public static readonly Species Panda = new("Panda", new(250, 1.15f, .08f, .2f, AnimalCall.Squeak),
        new Build
        {
            Hip = .62f, Shoulder = 1.55f, HeadBase = 1.76f, Belly = .78f, Chest = .58f, ArmLength = .78f,
            ArmRadius = .2f, LegRadius = .26f, Stance = .42f
        }, s =>
    {
        Color white = 0xFDFAF4, black = 0x413E52;
        s.Trunk(white);
        s.Legs(white, white, V(1.1f, .7f, 1.45f));
        // The arms are black clay, and the shoulder band painted on the body carries the colour on
        // across the chest.
        s.Arms(black, black, hand: 1.1f);
        s.Piece().On(s.Bone(Bones.Tail, Bones.Hips, V(0, .72f, -.58f), V(0, .72f, -.85f), .3f)).Ball(V(0, .72f, -.72f), .16f, white);
        s.Skull(white, .84f, .68f, cheeks: 1.1f);
        s.Head.Ball(V(0, 2.16f, .5f), V(.34f, .27f, .28f), white);
        s.RoundEars(V(.66f, 3.08f, -.02f), .27f, black, black.Lighter(.18f));
        s.Eyes(.36f, 2.53f, .155f, iris: 0x57A85F, lids: white);
        s.Nose(2.32f, V(.115f, .07f, .07f), Palette.Ink);
        s.Mouth(2.16f, .21f, .19f, cleft: .04f);
        s.Markings = new()
        {
            Body = c =>
            {
                // The lower edge of the band arches: it is at 1.3 by the arms and at 1.46 in the
                // middle, the curve passing halfway to its control point at 1.62.
                c.Shape("M-.8 2V1.3Q0 1.62 .8 1.3V2z", black);
                // The leg paint climbs to .78 at the outside and drops to .3 between the legs,
                // leaving the belly white.
                c.Shape("M-.85-.1V.78Q-.4 .62-.14 .3H.14Q.4 .62 .85 .78V-.1z", black);
            },
            Front = c => c.Toes(s, black.Lighter(.3f)),
            Face = c =>
            {
                c.Mirrored(() =>
                {
                    // Moves and tilts the canvas, so the patch drawn at 0, 0 lands around the eye.
                    // The using ends the shift when this callback returns, before the philtrum and
                    // cheeks are drawn.
                    using var _ = c.At(.4f, 2.5f, degrees: 30);
                    c.Patch(0, 0, .235f, .3f, black);
                });
                c.Philtrum(2.3f, 2.2f);
                c.Cheeks(.66f, 2.17f);
            },
        };
    });

    /// <summary>A wide grin under two lamps of eyes, on spindly legs.</summary>
    public static readonly Species Frog = new("Frog", new(200, 1.1f, .45f, .3f, AnimalCall.Croak),
        new Build
        {
            Hip = .72f, Shoulder = 1.46f, HeadBase = 1.66f, Belly = .62f, Chest = .47f, ArmLength = .85f,
            ArmRadius = .095f, LegRadius = .115f, Stance = .42f
        }, s =>
    {
        Color skin = 0x7FD649, belly = 0xF4F8B4, spot = 0x55B23E;
        // Torso and head are separate pieces, so the damp shine is set on both.
        s.Torso.Gloss = s.Head.Gloss = .22f;
        s.Trunk(skin);
        s.ToedLegs(skin, .42f, .085f);
        s.Arms(skin, skin, hand: 1.3f);
        foreach (var side in Bones.Sides)
        {
            // Three fingers start at the origin, flare from .04 to .062 at the tip, and are turned
            // before they move to the hand, so they spread from one point. The angles are -4, 38
            // and 80 degrees, mirrored by side.Sign.
            s.Detail(side.Hand,
                Model.Of(3, i => Shapes.Tube([default, V(0, -.11f, 0), V(0, -.2f, 0)], t => .04f + t * t * .022f, skin, 6)
                    .Turned(0, 0, side.Sign * (i * 42 - 4))).At(s[side.Hand]));
            // Mounds for the eyes, at the same .47 from the middle as the Eyes call below; shift
            // one and the other must follow.
            s.Head.Ball(side.Of(.47f, 2.78f, .1f), .35f, skin);
        }
        s.Head.Ball(V(0, 2.22f, .04f), V(1, .56f, .7f), skin, melt: .16f);
        s.Eyes(.47f, 2.81f, .215f, iris: 0xF2A91F, bulge: .6f);
        s.Nostrils(.09f, 2.42f, .028f, spot.Darker(.4f));
        s.Mouth(2.15f, .56f, .3f);
        s.Markings = new()
        {
            Front = c => c.Patch(0, 1.05f, .42f, .5f, belly),
            Back = c => c.Scatter(7, new(-.4f, .7f, .8f, .8f), (x, y, i) => c.Disc(x, y, .06f + i % 3 * .02f, spot)),
            Face = c =>
            {
                // The top edge of the pale chin dips to 2.13 in the middle, close to the mouth at
                // 2.15, so the colours part along the grin.
                c.Shape("M-1 2.3Q0 1.96 1 2.3V1.5H-1z", Brush.Soft(belly, .01f));
                c.Scatter(3, new(-.12f, 2.55f, .3f, .2f), (x, y, i) => c.Disc(x, y, .03f + i * .008f, spot));
                c.Cheeks(.74f, 2.38f);
            },
        };
    });
}
