namespace Chatty.Art;

public static partial class Cast
{
    /// <summary>A beagle puppy: long soft ears, a white blaze, and a tail that never rests.</summary>
    public static readonly Species Dog = new("Dog", Voice.Dog, new Build(), s =>
    {
        Color fur = 0xF4A64F, ear = 0xA05C30, cream = 0xFFF4DE;
        s.Body(fur);
        s.Chain(Bones.Tail, Bones.Hips, .2f, (V(0, .72f, -.45f), .11f, fur), (V(.22f, .82f, -.8f), .125f, fur), (V(.5f, 1.1f, -.95f), .11f, fur), (V(.62f, 1.4f, -.92f), .06f, cream));

        s.Head.Ball(V(0, 2.6f, 0), V(.74f, .68f, .64f), fur)
            .Ball(V(0, 2.28f, .04f), V(.83f, .48f, .62f), fur, melt: .2f)
            .Ball(V(0, 2.2f, .48f), V(.41f, .33f, .34f), fur, melt: .12f);
        foreach (var side in Bones.Sides)
        {
            Vector3 root = side.Of(.56f, 3.04f, 0), middle = side.Of(.9f, 2.74f, .02f), tip = side.Of(1.02f, 2.05f, .04f);
            s.Piece(cell: .085f)
                .On(s.Bone(side.Ear, Bones.Head, root, middle, .16f)).Ball(side.Of(.74f, 2.96f, 0), V(.32f, .15f, .22f), ear, turn: V(0, 0, -side.Sign * 35))
                .On(s.Bone(side.Ear + 2, side.Ear, middle, tip, .09f)).Ball(side.Of(.99f, 2.45f, .02f), V(.2f, .47f, .31f), ear, melt: .16f, turn: V(0, side.Sign * 28, side.Sign * 9));
        }

        s.Eyes(.32f, 2.66f, .2f, iris: 0x9A5A22);
        s.Brows(.34f, 2.99f, .11f, ear);
        s.Nose(2.38f, V(.14f, .1f, .1f), Palette.Ink);
        s.Mouth(2.15f, .25f, .21f, cleft: .05f);

        s.Detail(Bones.Chest, Shapes.Ring(.37f, .07f, 0xE8454F, 20).Glossy(.3f).Turned(12, 0, 0).At(0, 1.72f, .02f));
        s.Detail(s.Bone("Tag", Bones.Chest, V(0, 1.62f, .44f), V(0, 1.4f, .5f), .2f), Shapes.Ball(V(.1f, .1f, .04f), Palette.Gold, 12).Glossy(.8f).At(0, 1.51f, .47f));

        s.Markings = new()
        {
            Body = c => c.Mirrored(() =>
            {
                c.Disc(.9f, .86f, .27f, cream);
                c.Oval(.36f, .03f, .36f, .27f, cream);
            }),
            Front = c =>
            {
                c.Oval(0, 1, .39f, .45f, Brush.Soft(cream, .012f));
                c.Mirrored(() => c.Shape("M.32 .04v.13M.47 .04v.13", Brush.Line(0xD9B78A, .022f)));
            },
            Face = c =>
            {
                c.Shape("M0 3.4Q.13 3.3 .085 2.8Q.07 2.5 .3 2.42Q.56 2.3 .5 2.05Q.42 1.7 0 1.7Q-.42 1.7-.5 2.05Q-.56 2.3-.3 2.42Q-.07 2.5-.085 2.8Q-.13 3.3 0 3.4z", Brush.Soft(cream, .008f));
                c.Line(0, 2.32f, 0, 2.2f, .028f, 0x4A1A26);
                c.Mirrored(() => c.Oval(.6f, 2.33f, .12f, .08f, Brush.Soft(((Color)0xFF7F86).Alpha(.75f), .035f)));
            },
        };
    });
}
