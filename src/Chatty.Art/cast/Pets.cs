/*
 * Builds the cat, mouse and rabbit, with one recipe apiece. A recipe shapes body, tail and head,
 * sets ears, eyes, nose, mouth and whiskers on the head, and then gives Markings the callbacks
 * that paint the coat. The muzzle is laid down before the nose and mouth that sit on it. The pink
 * inside the cat's and rabbit's ears is paint placed by coordinates, so it does not follow when
 * the ears are moved.
 */
namespace Chatty.Art;

public static partial class Cast
{
    /// <summary>A slim grey tabby with a wide face and a question mark of a tail.</summary>
    public static readonly Species Cat = new("Cat", new(430, .88f, .04f, .4f, AnimalCall.Meow),
        new Build { Belly = .53f, Chest = .41f, ArmRadius = .145f, LegRadius = .19f, Stance = .29f, Hip = .7f }, s =>
    {
        Color fur = 0xAEB4D6, stripe = 0x7F86B4, white = 0xFFFBF5;
        s.Body(fur);
        // The tail runs out to the side, rises, and hooks back at the end, from x = 1.27 to 1.14.
        // The last two joints are coloured in the clay, as a dark ring and a white tip.
        s.Chain(Bones.Tail, Bones.Hips, .13f, (V(0, .72f, -.38f), .1f, fur), (V(.6f, .5f, -.55f), .11f, fur),
            (V(1.1f, .66f, -.55f), .12f, fur), (V(1.27f, 1.15f, -.5f), .12f, stripe), (V(1.14f, 1.52f, -.45f), .12f, white));
        s.Skull(fur, .8f, .62f, cheeks: 1.14f);
        s.Head.Ball(V(0, 2.17f, .46f), V(.3f, .24f, .26f), fur);
        s.Ears(V(.5f, 2.88f, 0), V(.76f, 3.44f, 0), .32f, .055f, fur);
        s.Eyes(.36f, 2.5f, .2f, iris: 0x5CC064, lashes: true);
        s.Nose(2.3f, V(.075f, .05f, .05f), 0xFF8FA3);
        s.Mouth(2.17f, .19f, .19f, cleft: .05f);
        s.Whiskers(.52f, 2.2f, .55f, white);
        s.Markings = new()
        {
            Body = c =>
            {
                // Three wedges on one flank, at heights 1, .8 and .56, pointing inwards. Mirrored
                // draws them on the other flank, so one side is all there is to edit.
                c.Mirrored(() =>
                    c.Shape("M.6 1l-.3-.05l.3-.07zM.58 .8l-.26-.05l.26-.07zM.56 .56l-.24-.04l.24-.06z", Brush.Outline(stripe, .012f)));
                c.Socks(.27f, white);
            },
            Arms = c =>
            {
                // Sleeves takes a start and an end along the arm, so this short span from .42 to
                // .53 gives a single stripe.
                c.Sleeves(s, stripe, .42f, .53f);
                c.Gloves(s, white);
            },
            Front = c =>
            {
                c.Patch(0, 1.15f, .27f, .56f, white);
                c.Toes(s, 0xC9CCE0);
            },
            Face = c =>
            {
                // The white blaze goes down before the philtrum and cheeks, which lie on top of
                // it.
                c.Shape("M0 2.52Q.14 2.3 .42 2.25Q.6 2 0 1.7Q-.6 2-.42 2.25Q-.14 2.3 0 2.52z", Brush.Soft(white, .008f));
                c.Shape("M-.06 3.15l.06-.36l.06 .36zM.17 3.12l.02-.26l.1 .24zM-.17 3.12l-.02-.26l-.1 .24z", Brush.Outline(stripe, .012f));
                // Has to stay inside the ears, which run from (.5, 2.88) to (.76, 3.44) in the
                // Ears call.
                c.Mirrored(() => c.Shape("M.47 3.06L.73 3.36L.72 2.9z", Brush.Outline(Anatomy.EarPink, .025f)));
                c.Mirrored(() => c.Shape("M.95 2.52l-.26-.06l.27-.05z", Brush.Outline(stripe, .012f)));
                c.Philtrum(2.3f, 2.22f);
                c.Cheeks(.6f, 2.26f);
            },
        };
    });

    /// <summary>Tiny, under two enormous ears.</summary>
    public static readonly Species Mouse = new("Mouse", new(640, .75f, 0, .3f, AnimalCall.Squeak),
        new Build
        {
            Hip = .52f, Shoulder = 1.28f, HeadBase = 1.5f, Belly = .54f, Chest = .36f, ArmLength = .6f,
            ArmRadius = .115f, LegRadius = .15f, Stance = .28f
        }, s =>
    {
        Color fur = 0xC9AE9C, pink = 0xFFB9B4, cream = 0xFFF1E2;
        s.Trunk(fur);
        s.Legs(fur, fur, V(1.3f, .8f, 2.3f));
        s.Arms(fur, fur, hand: 1.35f);
        // A thin pink tail that tapers from .07 to .045. It dips to height .3 beside the body and
        // curls up to 1.05 at the end.
        s.Chain(Bones.Tail, Bones.Hips, .11f, (V(0, .55f, -.4f), .07f, pink), (V(.6f, .3f, -.6f), .06f, pink),
            (V(1.1f, .36f, -.55f), .055f, pink), (V(1.3f, .75f, -.5f), .05f, pink), (V(1.15f, 1.05f, -.45f), .045f, pink));
        s.Skull(fur, .66f, .6f);
        // A tapering snout, from .34 at the face to .14 at the tip, melted into the skull so that
        // no seam shows. The nose at height 2.02 sits just above its tip at 1.97.
        s.Head.Limb(V(0, 1.9f, .3f), V(0, 1.97f, .7f), .34f, .14f, fur, melt: .14f);
        s.RoundEars(V(.76f, 2.82f, -.08f), .52f, fur, pink);
        s.Eyes(.29f, 2.26f, .175f, iris: 0x6B4A8F);
        s.Brows(.28f, 2.56f, .08f, fur.Darker(.35f));
        s.Nose(2.02f, V(.095f, .075f, .08f), 0xFF7D96);
        s.Mouth(1.83f, .19f, .16f, cleft: .02f);
        // The teeth are placed at nearly the mouth's height, 1.835 against 1.83, so they have to
        // move with it.
        s.FrontTeeth(1.835f, .095f);
        s.Whiskers(.27f, 1.95f, .55f, cream);
        s.Markings = new()
        {
            Body = c => c.Socks(.24f, pink),
            Arms = c => c.Gloves(s, pink),
            Front = c => c.Patch(0, .82f, .34f, .4f, cream),
            Face = c =>
            {
                // Lightens the chin under the snout; the cheeks come after it.
                c.Patch(0, 1.76f, .43f, .3f, cream);
                c.Cheeks(.51f, 1.98f, .1f);
            },
        };
    });

    /// <summary>White and soft, with ears as tall as its head and feet made for thumping.</summary>
    public static readonly Species Rabbit = new("Rabbit", new(520, .82f, 0, .25f, AnimalCall.Squeak),
        new Build
        {
            Hip = .56f, Shoulder = 1.36f, HeadBase = 1.58f, Belly = .58f, Chest = .4f, ArmLength = .62f,
            ArmRadius = .14f, LegRadius = .2f
        }, s =>
    {
        Color fur = 0xFDF6F4, pink = 0xFFB3C4;
        s.Trunk(fur);
        s.Legs(fur, fur, V(1.2f, .78f, 2.3f));
        s.Arms(fur, fur);
        // The tail is a ball in a separate piece on its own bone, so it can move without pulling
        // on the torso. It uses pure palette white, not the warmer fur colour.
        s.Piece().On(s.Bone(Bones.Tail, Bones.Hips, V(0, .62f, -.45f), V(0, .66f, -.75f), .25f))
            .Ball(V(0, .66f, -.64f), .22f, Palette.White);
        s.Skull(fur, .68f, .6f, cheeks: 1.16f);
        s.Head.Ball(V(0, 1.95f, .4f), V(.3f, .24f, .26f), fur);
        s.LongEars(V(.26f, 2.72f, -.05f), V(.48f, 3.82f, -.05f), .22f, fur);
        s.Eyes(.31f, 2.3f, .18f, iris: 0x4C8DE0, lashes: true);
        s.Nose(2.09f, V(.075f, .052f, .05f), 0xFF7D9E);
        s.Mouth(1.95f, .18f, .19f, cleft: .045f);
        // Set .02 above the mouth line, so the roots of the teeth start inside the lip.
        s.FrontTeeth(1.97f, .105f);
        s.Whiskers(.46f, 2, .42f, 0xD9C8CF);
        // The bow is an unnamed detail of the chest, where the girl's ribbons are named
        // accessories.
        s.Detail(Bones.Chest, Props.Bow(Palette.Sky).Scaled(.75f).At(0, 1.47f, .36f));
        s.Markings = new()
        {
            Front = c =>
            {
                c.Patch(0, .85f, .34f, .36f, 0xFFDDE4);
                c.Toes(s, 0xE3C4CC);
            },
            Face = c =>
            {
                // The pink follows the ear's slant. LongEars runs from (.26, 2.72) to (.48, 3.82),
                // which puts the ear's middle at about x = .30 at height 2.92 and .47 at 3.76,
                // close to the two ends of this shape.
                c.Mirrored(() => c.Shape("M.31 2.92Q.2 3.4 .465 3.76Q.6 3.3 .31 2.92z", Brush.Soft(pink, .008f)));
                c.Philtrum(2.08f, 2);
                c.Cheeks(.55f, 2.04f);
            },
        };
    });
}
