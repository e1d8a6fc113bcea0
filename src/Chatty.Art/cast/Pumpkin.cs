/*
 * Sculpts the pumpkin in a delegate that works on a Sculptor: body and ribbed head as clay first,
 * then stem, leaves and face, then the callbacks that paint the coat. The lanterns come last,
 * because they go into a slot of their own.
 */
namespace Chatty.Art;

public static partial class Cast
{
    /// <summary>The material slot of the pumpkin's lanterns, which are white so that they can glow in any colour.</summary>
    public const int GlowSlot = 1;

    /// <summary>A great ribbed head on a little body of leaves and vines.</summary>
    public static readonly Species Pumpkin = new("Pumpkin", new(270, 1.1f, .15f, .8f),
        new Build
        {
            Hip = .6f, Shoulder = 1.26f, HeadBase = 1.46f, Belly = .46f, Chest = .36f, ArmLength = .74f,
            ArmRadius = .095f, LegRadius = .12f, Stance = .26f
        }, s =>
    {
        const int ribs = 10;
        Color rind = 0xFF9430, vine = 0x58B04A, smock = 0x8A5CD6;
        s.Trunk(smock);
        s.Legs(vine, vine, V(1.55f, 1.15f, 2.3f));
        s.Arms(vine, vine, hand: 1.55f);
        s.Head.Ball(V(0, 2.26f, 0), V(.92f, .7f, .8f), rind.Darker(.12f));
        // Ten ribs stand 36 degrees apart on a ring that the scaling makes wider than deep: .46 *
        // 1.16 = .53 to the side, .46 * .88 = .40 to the front. The tiny melt keeps the grooves
        // between them sharp.
        for (var i = 0; i < ribs; i++)
            s.Head.Ball(Rotations.Euler(0, i * 360f / ribs, 0).Rotate(V(0, 2.27f, .46f)) * V(1.16f, 1, .88f), V(.46f, .76f, .5f), rind,
                melt: .015f, turn: V(0, i * 360f / ribs, 0));
        var stem = s.Bone("Stem", Bones.Head, V(0, 2.9f, 0), V(.3f, 3.5f, 0), .2f);
        s.Detail(stem, Shapes.Tube(Shapes.Curve(6, t => V(t * t * .32f, 2.88f + t * .55f, 0)), t => .16f - t * .08f, vine.Darker(.2f), 10)
            + Leaf(vine).Turned(-20, 0, 62).At(-.08f, 3.06f, .1f));
        s.Detail(Bones.Chest, Leaf(vine).Scaled(.85f).Turned(118, 0, 0).At(0, 1.5f, .16f).Around(7));
        s.Eyes(.38f, 2.42f, .21f, iris: 0x8A4FD6, bulge: .55f);
        s.Brows(.38f, 2.76f, .11f, rind.Darker(.5f));
        s.Mouth(2.02f, .36f, .24f, teeth: true);
        s.Markings = new()
        {
            Body = c =>
            {
                c.Box(-.55f, .2f, 1.1f, .3f, 0, vine);
                c.Socks(.29f, 0x6B4A3A);
            },
            Face = c =>
            {
                c.Shape("M0 2.28l.07-.11h-.14z", Brush.Outline(0x8A3A1A, .015f));
                c.Cheeks(.72f, 2.12f);
            },
        };

        // Details added from here on take this slot, so parts in ordinary colours have to be
        // sculpted above.
        s.Slot = GlowSlot;
        s.Detail(Bones.Hips, Shapes.Cushion(Painting.StarPath(1), .24f, .14f, 0xFFFBE0, 20).At(s.Torso.Front(0, .88f)));
        // Hangs on the stem's bone, beside the tube's tip at (.32, 3.43), so that it moves with
        // the stem.
        s.Detail(stem, Shapes.Ball(.13f, 0xFFFBE0, 12).At(.4f, 3.47f, 0));
    });

    static Model Leaf(Color color) => Feather(.5f, .19f, color);
}
