/*
 * Sculpts four animals, each in a delegate that works on a Sculptor. A clay hangs its lumps on the
 * bone last named with On, so the order of those calls decides what bends with what. Parts that
 * move or come off by themselves are kept out of the torso's skin, as the elephant's ears are by
 * being pieces and the lion's mane by being an accessory. The markings are callbacks that draw at
 * the model's own x and y, so a patch has to be moved along with the lump that it colours.
 */
namespace Chatty.Art;

public static partial class Cast
{
    /// <summary>A sun of a mane, which is the accessory "Mane", over a proud chest.</summary>
    public static readonly Species Lion = new("Lion", new(190, 1.25f, .35f, .15f, AnimalCall.Roar),
        new Build { Belly = .58f, Chest = .52f, ArmRadius = .18f, LegRadius = .23f }, s =>
    {
        Color fur = 0xFFC455, mane = 0xD9622B, cream = 0xFFF2CE;
        s.Body(fur);
        // The tuft is added to the clay that the chain returns, and starts close enough to the
        // last point, (1.1, .55, -.6), to grow out of it as one skin.
        s.Chain(Bones.Tail, Bones.Hips, .12f, (V(0, .72f, -.42f), .07f, fur), (V(.6f, .45f, -.62f), .06f, fur),
            (V(1.1f, .55f, -.6f), .06f, fur))
            .Limb(V(1.17f, .62f, -.6f), V(1.33f, .9f, -.58f), .16f, .04f, mane);
        s.Skull(fur, .67f, .62f);
        s.Head.Ball(V(0, 2.17f, .42f), V(.36f, .3f, .3f), fur);
        s.RoundEars(V(.53f, 3.02f, .2f), .18f, fur, mane.Lighter(.4f));
        // A clay of its own, not one of the sculptor's pieces, so the mane stays out of the body's
        // mesh. It names no bone, since only its skin is kept and the accessory hangs on the head
        // as a whole. The dark ball backs the gaps between the locks.
        var locks = new Clay(.085f).Ball(V(0, 2.5f, -.3f), V(.86f, .84f, .52f), mane.Darker(.12f));
        // The angle starts at the top and grows by 27.7 degrees: lock 0 is at (0, 3.32), lock 1 at
        // (.39, 3.23). As 13 is odd, locks 6 and 7 straddle the chin and none hangs right under
        // it.
        for (var i = 0; i < 13; i++)
            locks.Ball(
                V(Maths.Sin(i * 360f / 13) * .83f, 2.52f + Maths.Cos(i * 360f / 13) * .8f, -.06f), V(.28f, .28f, .3f), mane, melt: .04f);
        s.Accessory("Mane", Bones.Head, locks.ToModel());
        s.Eyes(.29f, 2.58f, .17f, iris: 0xB5701C);
        s.Brows(.29f, 2.87f, .1f, mane.Darker(.2f));
        s.Nose(2.34f, V(.125f, .08f, .07f), 0x8A4A3A);
        s.Mouth(2.16f, .23f, .2f, cleft: .05f);
        s.Markings = new()
        {
            Front = c =>
            {
                c.Patch(0, 1.02f, .36f, .46f, cream);
                c.Toes(s, fur.Darker(.3f));
            },
            Face = c =>
            {
                c.Patch(0, 2.13f, .38f, .28f, cream);
                c.Mirrored(() => c.Scatter(3, new(.2f, 2.24f, .12f, .09f), (x, y, _) => c.Disc(x, y, .012f, mane)));
                c.Philtrum(2.32f, 2.21f);
                c.Cheeks(.53f, 2.3f, .1f);
            },
        };
    });

    /// <summary>Ears like sails, a trunk (the bones "Trunk" to "Trunk4") that swings, and a tuft that is the accessory "Hair".</summary>
    public static readonly Species Elephant = new("Elephant", new(215, 1.3f, .1f, .3f, AnimalCall.Trumpet),
        new Build { Hip = .62f, Belly = .76f, Chest = .56f, ArmRadius = .2f, LegRadius = .29f, Stance = .4f, EarSwing = .2f }, s =>
    {
        Color hide = 0x9DBBE8, light = 0xCFE0F7, ivory = 0xFFF8E8;
        s.Trunk(hide);
        s.Legs(hide, hide, V(1.1f, .62f, 1.15f));
        s.Arms(hide, hide, hand: 1.05f);
        s.Chain(Bones.Tail, Bones.Hips, .14f, (V(0, .8f, -.6f), .06f, hide), (V(.15f, .55f, -.85f), .05f, hide),
            (V(.22f, .35f, -.88f), .09f, hide.Darker(.3f)));
        s.Skull(hide, .72f, .68f, cheeks: 1.04f);
        foreach (var side in Bones.Sides)
        {
            // A separate piece on its own bone, so that the ear can swing without dragging the
            // skull's skin along. It is painted as the head is, which lets the pink drawn in Face
            // land on it.
            s.Piece(Painted.AsHead, .075f).On(s.Bone(side.Ear, Bones.Head, side.Of(.6f, 2.65f, -.1f), side.Of(1.4f, 2.6f, -.2f), .13f))
                .Ball(side.Of(1, 2.8f, -.16f), V(.5f, .5f, .17f), hide)
                .Ball(side.Of(.9f, 2.47f, -.16f), V(.34f, .36f, .16f), hide, melt: .1f);
        }
        // It sweeps down past the mouth and curls up again beside the chest, under the ear, where its shadow shows it.
        s.Chain("Trunk", Bones.Head, .2f, (V(0, 2.48f, .5f), .23f, hide), (V(.2f, 2.3f, .82f), .18f, hide),
            (V(.52f, 2f, .94f), .145f, hide.Darker(.06f)), (V(.9f, 1.82f, .92f), .13f, hide.Darker(.12f)),
            (V(1.2f, 2.02f, .86f), .155f, hide.Darker(.18f)));
        s.Eyes(.34f, 2.68f, .175f, iris: 0x6A4FB8);
        s.Brows(.33f, 2.98f, .09f, hide.Darker(.35f));
        s.Mouth(2.01f, .22f, .15f);
        // The factor i - 1 is -1, 0 and 1, so the hairs start .05 apart and spread to x -.22, 0
        // and .22 at t = 1, while they thin from .035 to .02.
        s.Accessory("Hair", Bones.Head,
            Model.Of(3, i => Shapes.Tube(Shapes.Curve(4, t => V((i - 1) * (.05f + t * t * .17f), 3.2f + t * .26f, .1f)), t =>
                .035f - t * .015f, hide.Darker(.4f), 5)));
        s.Markings = new()
        {
            Front = c =>
            {
                c.Patch(0, .98f, .48f, .46f, light);
                foreach (var x in new[] { .27f, .44f, .61f }) c.Mirrored(() => c.Oval(x, .08f, .06f, .075f, ivory));
            },
            Face = c =>
            {
                c.Mirrored(() => c.Shape(
                    "M.84 3Q1.36 3.26 1.38 2.76Q1.36 2.54 1.18 2.46Q1.16 2.06 .86 2.1Q.78 2.5 .84 3z", Brush.Soft(0xFFC4CE, .012f)));
                c.Cheeks(.56f, 2.36f, .11f);
            },
        };
    });

    /// <summary>Mostly neck.</summary>
    public static readonly Species Giraffe = new("Giraffe", new(340, 1, 0, .35f),
        new Build
        {
            Hip = .78f, Shoulder = 1.5f, HeadBase = 2.72f, Belly = .5f, Chest = .38f, ArmLength = .85f,
            ArmRadius = .12f, LegRadius = .155f, Stance = .28f, EarSwing = .35f
        }, s =>
    {
        Color hide = 0xFFD45E, spot = 0xD97F36, muzzle = 0xFFEBC8, hoof = 0x7A4A30;
        s.Trunk(hide);
        // The neck belongs to the torso's skin but changes bones on the way up, and bends softly
        // where the two lumps overlap, from 2.66 to 2.74. The top ball ends inside the head and
        // hides the joint. The torso stays on the head's bone afterwards, so a lump added later
        // needs its own On.
        s.Torso.On(Bones.Neck).Limb(V(0, 1.7f, 0), V(0, 2.55f, -.04f), .24f, .19f, hide, melt: .16f).On(Bones.Head)
            .Ball(V(0, 2.85f, -.04f), .19f, hide, melt: .1f);
        s.Legs(hide, hide, V(1.25f, 1, 1.45f));
        s.Arms(hide, hide);
        s.Chain(Bones.Tail, Bones.Hips, .12f, (V(0, .85f, -.38f), .05f, hide), (V(.45f, .7f, -.58f), .045f, hide),
            (V(.72f, .52f, -.58f), .045f, hide)).Ball(V(.78f, .44f, -.58f), .11f, spot);
        s.Head.Ball(V(0, 3.2f, .02f), V(.52f, .46f, .46f), hide).Ball(V(0, 2.9f, .36f), V(.43f, .3f, .4f), hide, melt: .16f);
        s.Ears(V(.46f, 3.36f, -.05f), V(.84f, 3.5f, -.05f), .14f, .07f, hide);
        // The horns start at 3.55, a little under the skull's skin, which is near 3.63 there, so
        // that no gap shows at the foot.
        s.Detail(Bones.Head,
            (Shapes.Rod(V(.17f, 3.55f, 0), V(.23f, 3.84f, 0), .05f, hide) + Shapes.Ball(.095f, spot, 10).At(.235f, 3.88f, 0)).Mirrored());
        s.Eyes(.23f, 3.3f, .15f, iris: 0x8A5226, lashes: true);
        s.Nostrils(.14f, 3.02f, .04f, hoof);
        s.Mouth(2.86f, .23f, .15f);
        s.Markings = new()
        {
            Body = c =>
            {
                // Each entry is a middle and a size. The first four go down the neck, which takes
                // the body's paint as part of the torso. The path has five corners in relative
                // steps: size .1 around (0, 0) gives (-.1, -.05), (-.07, .09), (.07, .1), (.1,
                // -.02) and (0, -.1).
                foreach (var (x, y, size) in new[]
                {
                    (.12f, 2.5f, .11f), (-.13f, 2.26f, .12f), (.12f, 2.03f, .13f), (-.14f, 1.78f, .12f), (.24f, 1.58f, .1f),
                    (.42f, 1.05f, .11f), (-.42f, 1.12f, .1f), (-.36f, .74f, .1f), (.3f, .55f, .08f), (-.25f, .44f, .07f), (.6f, 1.2f, .07f),
                    (-.56f, 1.28f, .07f), (0, 1.1f, .14f),
                })
                    c.Shape($"M{x - size} {y - size * .5f}l{size * .3f} {size * 1.4f}l{size * 1.4f} {size * .1f}l{size * .3f} {-size * 1.2f}l{-size} {-size * .8f}z", ((Brush)spot).Rounded(.05f));
                c.Socks(.2f, hoof);
            },
            Arms = c => c.Gloves(s, hoof, from: .95f),
            Front = c => c.Patch(0, 1.04f, .28f, .36f, muzzle),
            Face = c =>
            {
                c.Patch(0, 2.83f, .5f, .29f, muzzle);
                c.Patch(.04f, 3.57f, .08f, .055f, spot);
                // Follows the ear's axis from (.46, 3.36) to (.84, 3.5): at x .6 that is 3.36 +
                // .14 * .37 = 3.41. Move the two together.
                c.Mirrored(() => c.Line(.6f, 3.41f, .8f, 3.485f, .08f, Anatomy.EarPink));
                c.Cheeks(.4f, 3.1f, .07f);
            },
        };
    });

    /// <summary>A wedge of shoulders under a crested head, with a heavy brow, a jutting muzzle and knuckles on the ground.</summary>
    public static readonly Species Gorilla = new("Gorilla", new(115, 1.4f, .45f, .1f, AnimalCall.Grunt),
        new Build
        {
            Hip = .62f, Shoulder = 1.9f, HeadBase = 2.02f, Belly = .58f, Chest = .82f, ArmLength = 1.62f,
            ArmSpread = 17, ArmRadius = .24f, LegRadius = .25f, Stance = .4f, EarSwing = 0
        }, s =>
    {
        Color fur = 0x55506F, skin = 0xD9BBAE;
        s.Trunk(fur);

        // The back of the neck rises in two humps to the head, so that it sits low between the shoulders.
        foreach (var side in Bones.Sides) s.Torso.On(Bones.Chest).Ball(side.Of(.5f, 2.02f, -.1f), V(.42f, .32f, .4f), fur, melt: .2f);
        s.Legs(fur, fur, V(1.3f, .66f, 1.6f));
        foreach (var side in Bones.Sides)
        {
            // Forearms thicker than the upper arms, ending in fists that lean on their knuckles.
            var radius = s.Build.ArmRadius;
            // With a radius of .24 the upper arm tapers from .3 to .25 and the forearm swells from
            // .29 to .31. Naming the bone before each part lets elbow and wrist bend, and reading
            // the ends from the joints keeps the skin on them when the build changes.
            s.Piece(Painted.AsArms, radius * .5f)
                .On(side.Arm).Limb(s[side.Arm], s[side.Forearm], radius * 1.25f, radius * 1.05f, fur)
                .On(side.Forearm).Limb(s[side.Forearm], s[side.Hand], radius * 1.2f, radius * 1.3f, fur, melt: .08f)
                .On(side.Hand).Ball(s[side.Hand] + V(0, -.05f, .04f), V(1.25f, 1.05f, 1.3f) * radius, fur, melt: .08f)
                .Ball(s[side.Hand] + side.Of(-.1f, -.13f, .2f), V(.95f, .7f, .8f) * radius, fur, melt: .06f);
        }
        // Skull, crest, brow and muzzle, each melting into those before it. The brow reaches
        // forward to .33 + .22 = .55, where the skull's ball has already curved back to about .44.
        s.Head.Ball(V(0, 2.62f, .06f), V(.56f, .54f, .5f), fur).Limb(V(0, 2.88f, -.02f), V(0, 3.24f, -.12f), .4f, .2f, fur, melt: .16f)
            .Ball(V(0, 2.97f, .33f), V(.47f, .13f, .22f), fur, melt: .1f)
            .Ball(V(0, 2.34f, .42f), V(.48f, .36f, .42f), fur, melt: .1f);
        s.RoundEars(V(.6f, 2.64f, 0), .13f, skin, skin.Darker(.15f));
        s.Eyes(.21f, 2.77f, .145f, iris: 0x9A5A22);
        s.Brows(.21f, 3.02f, .12f, fur.Darker(.45f));
        s.Nostrils(.09f, 2.52f, .06f, 0x5A4048);
        s.Mouth(2.3f, .3f, .21f, teeth: true);
        s.Markings = new()
        {
            Body = c => c.Socks(.2f, skin),
            Arms = c => c.Gloves(s, skin, from: .92f),
            Front = c =>
            {
                c.Mirrored(() => c.Patch(.24f, 1.66f, .3f, .27f, skin));
                c.Patch(0, 1.12f, .37f, .46f, skin);
                // The two chest curves are relative and meet at the foot of the middle line: -.42
                // + .42 = 0 and 1.46 + .1 = 1.56. It is drawn after the patches so that it lies on
                // top of them.
                c.Shape("M0 1.8V1.56M-.42 1.46q.24-.14 .42 .1q.18-.24 .42-.1", Brush.Line(skin.Darker(.22f), .024f));
                c.Toes(s, skin.Darker(.3f));
            },
            Face = c =>
            {
                c.Mirrored(() => c.Patch(.2f, 2.76f, .24f, .19f, skin));
                c.Patch(0, 2.33f, .46f, .36f, skin);
                c.Cheeks(.37f, 2.48f, .07f);
            },
        };
    });
}
