/*
 * Builds the pig and the two donkeys. The pig has a recipe to itself, while Donkey and Jenny share
 * DonkeyOf and differ in voice, colours and an optional bow. Both recipes go from trunk and limbs
 * to head, ears and face, and end with the paint callbacks. Parts placed on the head's surface,
 * such as the snout, need the head's clay to be there first.
 */
namespace Chatty.Art;

public static partial class Cast
{
    /// <summary>Round as a barrel, on trotters.</summary>
    public static readonly Species Pig = new("Pig", new(310, 1.05f, .25f, .2f, AnimalCall.Oink),
        new Build
        {
            Hip = .46f, Shoulder = 1.52f, HeadBase = 1.7f, Belly = .9f, Chest = .64f, ArmLength = .6f,
            ArmRadius = .17f, LegRadius = .21f, Stance = .4f, EarSwing = .3f
        }, s =>
    {
        Color hide = 0xFFB3B9, snout = 0xFF8FA0, hoof = 0x9A5560;
        s.Trunk(hide);
        s.Legs(hide, hide, V(1.05f, .8f, 1.2f));
        s.Arms(hide, hide, hand: 1.02f);
        // The corkscrew is a circle of radius .11 drawn out backwards. The angle is in degrees, so
        // 620 gives about 1.7 turns. At t = 0 the curve is at height .91 - .11 = .8 and depth
        // -.66, just where the tail bone starts.
        s.Detail(s.Bone(Bones.Tail, Bones.Hips, V(0, .8f, -.66f), V(.1f, .95f, -1.05f), .2f),
            Shapes.Tube(Shapes.Curve(16, t => V(Maths.Sin(t * 620) * .11f, .91f - Maths.Cos(t * 620) * .11f + t * .08f, -.66f - t * .42f)),
                _ => .045f, snout, 6));
        s.Skull(hide, .78f, .64f, cheeks: 1.12f);
        foreach (var side in Bones.Sides)
        {
            // Pointed flaps that stand out from the head and flop forward at the tips, where a bear has round ears.
            Vector3 root = side.Of(.5f, 2.84f, 0), fold = side.Of(.9f, 3.24f, .06f);
            // The two limbs meet at the fold, so the flap bends there, and the depth values below
            // 1 flatten it.
            s.Piece(cell: .06f).On(s.Bone(side.Ear, Bones.Head, root, fold, .2f)).Limb(root, fold, .3f, .16f, hide, depth: .5f)
                .Limb(fold, side.Of(1.16f, 3.02f, .34f), .17f, .05f, snout, depth: .65f);
        }
        s.Eyes(.35f, 2.53f, .165f, iris: 0x3F9AD6);
        s.Brows(.35f, 2.82f, .09f, snout.Darker(.2f));
        s.Mouth(1.99f, .25f, .16f);
        // Read from the modelled head, so the snout follows if the skull changes; the extra .04
        // brings it forward of the surface.
        var tip = s.Head.Front(0, 2.25f) + V(0, 0, .04f);
        // The lathe spins its profile about the upright axis, so the disc is turned 90 degrees to
        // face forward and then squashed to an oval. The nostrils sit at depth .2, level with its
        // front face, and are mirrored while the snout is still centred on the origin; the last At
        // moves the whole group.
        s.Detail(Bones.Head,
            (Shapes.Lathe(snout, 20, (.27f, -.16f), (.29f, .1f), (.26f, .17f), (.19f, .2f), (0, .2f)).Glossy(.25f)
                .Turned(90, 0, 0).Scaled(1, .76f, 1)
            + Shapes.Ball(V(.05f, .08f, .02f), hoof, 10).At(.1f, 0, .2f).Mirrored()).At(tip));
        s.Markings = new()
        {
            Body = c => c.Socks(.15f, hoof),
            Arms = c => c.Gloves(s, hoof, from: 1.04f),
            Front = c =>
            {
                c.Patch(0, .92f, .52f, .44f, 0xFFD3D3);
                // A belly button that curls, where a cross read as a stitch or a mark.
                c.Shape("M.035 .78a.035 .035 0 1 1 -.035 -.035", Brush.Line(snout.Darker(.05f), .02f));
            },
            Face = c => c.Cheeks(.6f, 2.2f, .14f),
        };
    });

    /// <summary>Long in the face and longer in the ears.</summary>
    public static readonly Species Donkey =
        DonkeyOf("Donkey", new(235, 1.15f, .3f, .5f, AnimalCall.Bray), fur: 0x9AA0B8, mane: 0x4F5170, bow: null);

    /// <summary>His sister, fawn, with lashes and a bow.</summary>
    public static readonly Species Jenny =
        DonkeyOf("Jenny", new(350, .98f, .2f, .5f, AnimalCall.Bray), fur: 0xD9A67C, mane: 0x8A4F36, bow: Palette.Pink);

    /// <summary>
    /// A null bow leaves out both the ribbon and the lashes; any colour brings both.
    /// </summary>
    static Species DonkeyOf(string name, Voice voice, Color fur, Color mane, Color? bow) =>
        new(name, voice,
            new Build { Hip = .72f, Belly = .58f, Chest = .43f, ArmRadius = .145f, LegRadius = .18f, Stance = .3f, EarSwing = -.3f }, s =>
        {
            // The hoof colour is derived from the mane, so a new donkey needs no extra colour for
            // it.
            Color muzzle = 0xF7E9DA, hoof = mane.Darker(.1f);
            s.Trunk(fur);
            s.Legs(fur, fur, V(1.25f, .95f, 1.35f));
            s.Arms(fur, fur, hand: 1.15f);
            s.Chain(Bones.Tail, Bones.Hips, .12f, (V(0, .8f, -.42f), .06f, fur), (V(.5f, .62f, -.68f), .055f, fur),
                (V(.85f, .48f, -.68f), .055f, fur))
                .Limb(V(.9f, .46f, -.68f), V(1.14f, .3f, -.66f), .14f, .04f, mane);
            s.Head.Ball(V(0, 2.62f, 0), V(.58f, .6f, .55f), fur).Ball(V(0, 2.1f, .34f), V(.53f, .41f, .5f), muzzle, melt: .22f);
            s.LongEars(V(.32f, 3, -.08f), V(.98f, 3.74f, -.08f), .19f, fur);
            var crest = s.Piece(cell: .055f).On(Bones.Head);
            // Six tufts run over the head from front to back, at 32, 5, -22, -49, -76 and -103
            // degrees from upright, leaning 5 degrees left and right by turns. They start .52 from
            // the head's centre, inside a ball whose smallest radius is .55, so no gap shows at
            // the roots.
            for (var i = 0; i < 6; i++)
            {
                var way = Rotations.Euler(32 - i * 27, 0, (i % 2 * 2 - 1) * 5).Rotate(Vector3.UnitY);
                crest.Limb(V(0, 2.62f, 0) + way * .52f, V(0, 2.62f, 0) + way * .84f, .16f, .06f, mane);
            }
            s.Eyes(.25f, 2.71f, .17f, iris: 0x8A5A2B, lashes: bow is not null);
            s.Brows(.26f, 3, .085f, mane);
            s.Nostrils(.18f, 2.27f, .055f, 0x8A6A66);
            s.Mouth(2.03f, .3f, .2f, teeth: true);
            if (bow is { } ribbon) s.Detail(Bones.Head, Props.Bow(ribbon).Scaled(.8f).Turned(0, 0, 35).At(-.4f, 3.12f, .2f));
            s.Markings = new()
            {
                Body = c => c.Socks(.2f, hoof),
                Arms = c => c.Gloves(s, hoof, from: .95f),
                Front = c => c.Patch(0, 1.04f, .36f, .44f, muzzle),
                Face = c =>
                {
                    c.Patch(0, 2.06f, .47f, .39f, muzzle);
                    // The pink lies along the line given to LongEars above, from (.32, 3) to (.98,
                    // 3.74), and has to move with it.
                    c.Mirrored(() => c.Shape("M.5 3.2Q.6 3.52 .94 3.7Q.82 3.34 .5 3.2z", Brush.Soft(Anatomy.EarPink, .008f)));
                    c.Cheeks(.43f, 2.2f, .08f);
                },
            };
        });
}
