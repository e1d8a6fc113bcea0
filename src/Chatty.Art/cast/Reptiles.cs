/*
 * Sculpts two reptiles, each in a delegate that works on a Sculptor from the rough to the fine.
 * Clay comes first, since some details are set at points measured on it; these then hang on bones
 * by name, and the markings are callbacks that paint the coat afterwards. Both species use the
 * tooth at the end, a property that builds a new model at each use and so depends on no order of
 * static fields.
 */
namespace Chatty.Art;

public static partial class Cast
{
    /// <summary>All jaw and tail, with arms too short to be of use.</summary>
    public static readonly Species Dinosaur = new("Dinosaur", new(125, 1.45f, .62f, .15f, AnimalCall.Roar),
        new Build
        {
            Hip = .66f, Shoulder = 1.5f, Belly = .72f, Chest = .5f, ArmLength = .46f, ArmRadius = .115f,
            LegRadius = .3f, Stance = .44f
        }, s =>
    {
        Color hide = 0x45C9A0, belly = 0xFFF1A8, plate = 0xFF8A3D;
        s.Trunk(hide);
        // Fills the neck: it reaches up to 2.27, well into the head, whose clay begins at 1.76.
        // Head and torso are separate clays that don't melt together, so the overlap has to hide
        // the joint.
        s.Torso.Ball(V(0, 1.85f, -.02f), .42f, hide);
        s.Legs(hide, hide, V(1.05f, .6f, 1.45f));
        s.Arms(hide, hide, hand: 1.25f);
        s.Chain(Bones.Tail, Bones.Hips, .16f, (V(0, .8f, -.3f), .45f, hide), (V(.55f, .5f, -.85f), .33f, hide),
            (V(1.15f, .45f, -.95f), .2f, hide), (V(1.6f, .78f, -.85f), .06f, hide));
        s.Head.Ball(V(0, 2.68f, -.04f), V(.62f, .58f, .58f), hide).Ball(V(0, 2.22f, .3f), V(.74f, .46f, .68f), hide, melt: .18f);
        // The tail's four points give three bones, and "Tail" to "Tail3" here must match their
        // names.
        s.Plates(plate, (Bones.Head, V(0, 3.16f, .14f), .38f, -12), (Bones.Head, V(0, 3.16f, -.2f), .56f, 18),
            (Bones.Head, V(0, 2.88f, -.5f), .5f, 60),
            (Bones.Chest, V(0, 1.74f, -.36f), .5f, 72), (Bones.Chest, V(0, 1.3f, -.52f), .46f, 65),
            ("Tail", V(.45f, .9f, -.8f), .4f, 15), ("Tail2", V(.9f, .7f, -.92f), .34f, 5), ("Tail3", V(1.25f, .68f, -.92f), .24f, 0));
        s.Eyes(.29f, 2.85f, .175f, iris: 0xE8A020);
        s.Brows(.29f, 3.1f, .1f, hide.Darker(.35f));
        s.Nostrils(.17f, 2.52f, .045f, hide.Darker(.55f));
        s.Mouth(2.2f, .46f, .28f);
        // Front marches in from before the face and stops .02 above the skin, so the tooth follows
        // the snout when its clay changes.
        s.Detail(Bones.Head, Tooth.At(s.Head.Front(.24f, 2.225f, lift: .02f)).Mirrored());
        // Three claws fan outwards and back: x goes .36, .53, .70 while z falls .54, .51, .42.
        foreach (var side in Bones.Sides)
            s.Detail(side.Foot, Model.Of(
                3, i => Shapes.Cone(.065f, .15f, belly, 8).Turned(90, 0, 0).At(side.Of(.36f + i * .17f, .1f, .54f - i * i * .03f))));
        s.Markings = new()
        {
            Body = c =>
                c.Mirrored(() => c.Scatter(4, new(.52f, .5f, .14f, .6f), (x, y, i) => c.Disc(x, y, .04f + i % 2 * .02f, hide.Darker(.2f)))),
            Front = c => c.Scutes(1.1f, .44f, .6f, belly),
            Face = c => c.Cheeks(.6f, 2.42f, .1f),
        };
    });

    /// <summary>A long flat smile with a real jaw, and eyes on top to peep out of the water.</summary>
    public static readonly Species Crocodile = new("Crocodile", new(140, 1.4f, .6f, .08f, AnimalCall.Croak),
        new Build
        {
            Hip = .55f, Shoulder = 1.62f, HeadBase = 1.95f, Belly = .6f, Chest = .48f, ArmLength = .62f,
            ArmRadius = .15f, LegRadius = .22f, Stance = .38f
        }, s =>
    {
        Color hide = 0x5DB848, belly = 0xF1EDA0, ridge = 0x3A8F45;
        s.Trunk(hide);
        s.Torso.Ball(V(0, 1.95f, 0), .42f, hide);
        s.Legs(hide, hide, V(1.3f, .62f, 1.7f));
        s.Arms(hide, hide);
        s.Chain(Bones.Tail, Bones.Hips, .14f, (V(0, .66f, -.25f), .38f, hide), (V(-.55f, .32f, -.72f), .28f, hide),
            (V(-1.15f, .2f, -.62f), .18f, hide), (V(-1.55f, .16f, -.2f), .06f, hide));
        s.Head.Ball(V(0, 2.5f, -.04f), V(.6f, .48f, .52f), hide).Ball(V(0, 2.42f, .6f), V(.6f, .21f, .78f), hide, melt: .16f);
        // The eye mounds are centred level with the top of the skull, 2.5 + .48 = 2.98, which
        // lifts the eyes at 3.02 clear of it. The small knobs near the tip of the snout carry the
        // nostrils.
        foreach (var side in Bones.Sides)
            s.Head.Ball(side.Of(.29f, 2.98f, .05f), .29f, hide, melt: .1f).Ball(side.Of(.17f, 2.58f, 1.1f), .11f, hide, melt: .08f);
        // The jaw rests shut under the snout, a grin of teeth between them, and drops open with the voice.
        s.Piece(Painted.AsFur, .07f).On(s.Bone(Bones.Jaw, Bones.Head, V(0, 2.25f, 0))).Ball(V(0, 2.18f, .5f), V(.5f, .15f, .72f), hide)
            .Dent(V(0, 2.33f, .52f), V(.42f, .08f, .6f), hide.Darker(.2f));
        // The tongue lies at the bottom of the jaw's hollow, 2.33 - .08 = 2.25, and hangs on the
        // jaw's bone to drop with it.
        s.Detail(Bones.Jaw, Shapes.Ball(V(.36f, .035f, .5f), 0xE8607A, 14).At(0, 2.27f, .5f));
        // Lower teeth stand at 22 and 52 degrees from the front, between the upper ones at 16, 44
        // and 72, and on a narrower curve, so that the rows interlock when the jaw is shut.
        s.Detail(Bones.Jaw, Model.Of(2, i => Shapes.Dome(V(.05f, .1f, .04f), Palette.White, 10)
            .At(Maths.Sin(22 + i * 30) * .44f, 2.27f, .5f + Maths.Cos(22 + i * 30) * .64f)).Mirrored());
        // These hang on the head's bone, not the jaw's, and so stay up when the mouth opens.
        s.Detail(
            Bones.Head, Model.Of(3, i => Tooth.At(Maths.Sin(16 + i * 28) * .53f, 2.34f, .6f + Maths.Cos(16 + i * 28) * .71f)).Mirrored());
        s.Plates(ridge, (Bones.Head, V(0, 2.7f, -.46f), .22f, 60), (Bones.Chest, V(0, 1.8f, -.38f), .24f, 80),
            (Bones.Chest, V(0, 1.4f, -.46f), .24f, 80), ("Tail", V(-.5f, .6f, -.7f), .24f, 10),
            ("Tail2", V(-.82f, .46f, -.68f), .22f, 0), ("Tail2", V(-1.1f, .35f, -.62f), .19f, 0),
            ("Tail3", V(-1.33f, .27f, -.44f), .15f, 0));
        s.Eyes(.29f, 3.02f, .18f, iris: 0xE0B020, bulge: .55f);
        s.Nostrils(.17f, 2.61f, .04f, ridge.Darker(.5f));
        s.Markings = new()
        {
            Front = c =>
            {
                c.Scutes(1.22f, .38f, .78f, belly);
                c.Toes(s, ridge);
            },
            Face = c =>
            {
                c.Patch(0, 2.16f, .4f, .13f, 0x8A2B3C);
                c.Cheeks(.5f, 2.66f, .11f);
            },
        };
    });

    /// <summary>Blunt, and hanging from the origin.</summary>
    static Model Tooth => Shapes.Dome(V(.062f, .125f, .045f), Palette.White, 10).Turned(180, 0, 0);
}
