/*
 * Builds the beagle puppy from a single recipe: trunk and tail first, then the head and its
 * hanging ears, then the face, collar and tag, and last the paint. The head is modelled by hand
 * from three melted balls, and the eyes, nose and mouth are placed on it afterwards. The markings
 * repeat heights used in the modelling, so moving a feature means moving its paint too.
 */
namespace Chatty.Art;

public static partial class Cast
{
    /// <summary>A beagle puppy: long soft ears, a white blaze, and a tail that never rests.</summary>
    public static readonly Species Dog = new("Dog", Voice.Dog, new Build { EarSwing = 1 }, s =>
    {
        Color fur = 0xF4A64F, ear = 0xA05C30, cream = 0xFFF4DE;
        s.Body(fur);
        // A joint carries its own point, radius and colour, so the cream tip comes from the last
        // joint and needs no paint.
        s.Chain(Bones.Tail, Bones.Hips, .2f, (V(0, .72f, -.45f), .11f, fur), (V(.45f, .58f, -.72f), .13f, fur),
            (V(.9f, .6f, -.8f), .125f, fur), (V(1.18f, .84f, -.8f), .07f, cream));

        s.Head.Ball(V(0, 2.58f, 0), V(.75f, .68f, .64f), fur)
            .Ball(V(0, 2.26f, .04f), V(.82f, .48f, .62f), fur, melt: .2f)
            .Ball(V(0, 2.15f, .46f), V(.41f, .36f, .35f), fur, melt: .12f);
        foreach (var side in Bones.Sides)
        {
            Vector3 root = side.Of(.56f, 3.04f, 0), middle = side.Of(.9f, 2.74f, .02f), tip = side.Of(1.02f, 2.05f, .04f);
            // One piece of clay spans two bones, the second hanging from the first, so the ear can
            // bend in the middle while its two balls still melt together. The turns about y and z
            // change sign with the side to mirror the ear.
            s.Piece(cell: .085f)
                .On(s.Bone(side.Ear, Bones.Head, root, middle, .16f))
                .Ball(side.Of(.74f, 2.96f, 0), V(.32f, .15f, .22f), ear, turn: V(0, 0, -side.Sign * 35))
                .On(s.Bone(side.Ear + 2, side.Ear, middle, tip, .09f))
                .Ball(side.Of(.96f, 2.5f, .02f), V(.19f, .44f, .3f), ear, melt: .16f, turn: V(0, side.Sign * 28, side.Sign * 9));
        }

        s.Eyes(.33f, 2.6f, .195f, iris: 0x9A5420);
        s.Brows(.33f, 2.94f, .1f, ear);
        s.Nose(2.36f, V(.13f, .09f, .1f), Palette.Ink);
        s.Mouth(2.17f, .25f, .21f, cleft: .045f);

        s.Detail(Bones.Chest, Shapes.Ring(.37f, .085f, 0xE8454F, 24).Glossy(.3f).Turned(12, 0, 0).At(0, 1.78f, .02f));
        // The tag hangs on its own bone, apart from the collar, with the disc halfway along it:
        // 1.55 lies between 1.66 and 1.44.
        s.Detail(s.Bone("Tag", Bones.Chest, V(0, 1.66f, .47f), V(0, 1.44f, .53f), .2f),
            Shapes.Ball(V(.1f, .1f, .04f), Palette.Gold, 12).Glossy(.8f).At(0, 1.55f, .5f));

        s.Markings = new()
        {
            Body = c => c.Socks(.3f, cream),
            Arms = c => c.Gloves(s, cream),
            Front = c =>
            {
                c.Patch(0, .98f, .41f, .45f, cream);
                c.Toes(s, 0xD9B78A);
            },
            Face = c =>
            {
                c.Shape("M0 3.4Q.13 3.3 .085 2.8Q.07 2.5 .3 2.42Q.56 2.3 .5 2.05Q.42 1.7 0 1.7Q-.42 1.7-.5 2.05Q-.56 2.3-.3 2.42Q-.07 2.5-.085 2.8Q-.13 3.3 0 3.4z", Brush.Soft(cream, .008f));
                c.Philtrum(2.32f, 2.21f);
                c.Cheeks(.6f, 2.33f);
            },
        };
    });
}
