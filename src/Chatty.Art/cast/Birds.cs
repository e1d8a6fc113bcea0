/*
 * Builds the penguin and the two parrots. A bird is a Species made from a voice, a Build of body
 * measures and a recipe that works on the sculptor s: it lays clay on bones, hangs details such as
 * feathers on them, and sets Markings, the callbacks that paint the surface. ParrotOf holds one
 * recipe for both parrots, and Feather makes the plume it repeats on crest, wings and tail. Order
 * matters, since a bone is made before its parts hang on it, and s.Slot stays in force for the
 * parts that follow.
 */
namespace Chatty.Art;

public static partial class Cast
{
    /// <summary>The material slots of a parrot beside its body's.</summary>
    public const int WingSlot = 1, TailSlot = 2;

    /// <summary>A scarlet macaw with a crest and rainbow wings.</summary>
    public static readonly Species Parrot =
        ParrotOf("Parrot", new(560, .8f, .3f, .3f, AnimalCall.Squawk), 0xF5493F, Palette.Gold, Palette.Blue);

    /// <summary>Its friend, in blue and gold.</summary>
    public static readonly Species BlueParrot =
        ParrotOf("BlueParrot", new(620, .78f, .25f, .3f, AnimalCall.Squawk), 0x35A8F0, Palette.Lime, Palette.Grape);

    /// <summary>A skittle in a dinner jacket. Its body is material slot 1.</summary>
    public static readonly Species Penguin = new("Penguin", new(380, .95f, .2f, .2f, AnimalCall.Quack),
        new Build
        {
            Hip = .4f, Shoulder = 1.6f, HeadBase = 1.72f, Belly = .94f, Chest = .64f, ArmLength = .86f, ArmSpread = 58,
            LegRadius = .13f, Stance = .38f
        }, s =>
    {
        Color coat = 0x3F4C7C, white = 0xFDFBF6, orange = 0xFFA02E;
        // The torso exists before the recipe lays any clay, so it is moved to its slot by hand.
        // s.Slot itself is left as it was for the other parts.
        s.PutInSlot(s.Torso, 1);
        s.Trunk(coat);
        s.ToedLegs(orange, .46f, .1f);
        foreach (var side in Bones.Sides) s.Wing(side, .25f, coat).Ball(s[side.Hand] + side.Of(.1f, -.08f, 0), V(.13f, .16f, .07f), coat);
        s.Piece().On(s.Bone(Bones.Tail, Bones.Hips, V(0, .45f, -.55f), V(0, .3f, -1), .25f))
            .Limb(V(0, .45f, -.55f), V(0, .28f, -.98f), .22f, .06f, coat);
        s.Skull(coat, .72f, .66f, cheeks: 1.05f);
        // Three curls leave the crown together and spread as t squared, so they part late. At t =
        // 1 the outer two stand at x = -.29 and .29, height 3.44, and the radius has thinned from
        // .07 to .02.
        s.Detail(Bones.Head, Model.Of(3, i =>
            Shapes.Tube(Shapes.Curve(5, t => V((i - 1) * (.05f + t * t * .24f), 3.06f + t * .38f, .05f - t * t * .12f)), t =>
                .07f - t * .05f, coat, 6)));
        s.Eyes(.29f, 2.52f, .17f, iris: 0x3F8FD6);
        s.Piece(cell: .04f).On(Bones.Head).Ball(V(0, 2.27f, .68f), V(.22f, .1f, .27f), orange).Gloss = .35f;
        // The lower bill has a jaw bone of its own, so it can move apart from the upper bill,
        // which is fixed to the head.
        s.Piece(cell: .04f).On(s.Bone(Bones.Jaw, Bones.Head, V(0, 2.22f, .4f))).Ball(V(0, 2.17f, .64f), V(.18f, .07f, .24f),
            orange.Darker(.12f)).Dent(V(0, 2.26f, .66f), V(.13f, .06f, .17f), 0xD9485F, melt: .02f);
        s.Markings = new()
        {
            Front = c => c.Patch(0, 1.02f, .64f, .88f, white),
            Face = c =>
            {
                c.Mirrored(() => c.Patch(.28f, 2.42f, .35f, .43f, white));
                c.Patch(0, 2.06f, .58f, .34f, white);
                // Painted after the white patch above, which reaches from 1.72 to 2.40 and would
                // otherwise cover this dark one behind the bill.
                c.Patch(0, 2.18f, .16f, .075f, 0x7A2438);
                c.Cheeks(.48f, 2.22f, .1f);
            },
        };
    }, coarseness: 1.08f);

    /// <summary>
    /// The two parrots differ in name, voice and three colours; a change to the shape here alters
    /// both. The body colour also covers the outer crest feathers, and the tips colour returns in
    /// the tail.
    /// </summary>
    static Species ParrotOf(string name, Voice voice, Color body, Color middle, Color tips) =>
        new(name, voice, new Build
        {
            Hip = .62f, Shoulder = 1.58f, HeadBase = 1.74f, Belly = .6f, Chest = .52f,
            ArmLength = .72f, LegRadius = .075f, Stance = .26f
        }, s =>
        {
            Color beak = 0xFFD98A, claw = 0xF2A04A;
            s.Trunk(body);
            s.ToedLegs(claw, .28f, .065f);
            s.Skull(body, .62f, .62f, cheeks: 1.02f);
            var crest = s.Bone("Crest", Bones.Head, V(0, 2.95f, 0), V(0, 3.5f, -.2f), .16f);
            // The middle feather is .62 long and the outer two .5, leaning 30 degrees to either
            // side. They are turned while the quill is still at the origin and moved afterwards,
            // so they fan from one root.
            s.Detail(crest, Model.Of(3, i =>
                Feather(.62f - Math.Abs(i - 1) * .12f, .12f, i == 1 ? middle : body).Turned(-14, 0, (i - 1) * 30).At(0, 2.95f, .05f)));
            s.Eyes(.3f, 2.55f, .17f, iris: 0x3FA55F);
            s.Piece(cell: .04f).On(Bones.Head).Ball(V(0, 2.36f, .58f), V(.2f, .2f, .25f), beak)
                .Limb(V(0, 2.33f, .72f), V(0, 2.08f, .82f), .14f, .03f, beak).Gloss = .4f;
            s.Piece(cell: .04f).On(s.Bone(Bones.Jaw, Bones.Head, V(0, 2.24f, .25f))).Ball(V(0, 2.17f, .52f), V(.19f, .14f, .22f),
                beak.Darker(.15f)).Dent(V(0, 2.31f, .56f), V(.14f, .09f, .15f), 0xB5384F, melt: .02f);
            s.Markings = new()
            {
                Front = c =>
                {
                    c.Patch(0, 1.05f, .4f, .5f, middle.Lighter(.2f));
                    // Five sagging arcs suggest breast feathers. The first three are centred on x
                    // = -.2, 0 and .2 at height 1.2, the last two on -.1 and .1 at height 1,
                    // filling the gaps; the -.07 is half an arc's width.
                    for (var i = 0; i < 5; i++)
                        c.Shape($"M{(i < 3 ? i - 1 : i - 3.5f) * .2f - .07f} {(i < 3 ? 1.2f : 1)}q.07-.12 .14 0",
                            Brush.Line(middle.Darker(.18f), .022f));
                },
                Face = c =>
                {
                    c.Mirrored(() => c.Patch(.31f, 2.47f, .27f, .34f, 0xFFF8EE));
                    c.Patch(0, 2.18f, .16f, .13f, 0x7A2438);
                    c.Cheeks(.42f, 2.27f, .08f);
                },
            };

            // From here on new parts go to the wing slot, so this has to stay below the body, head
            // and beak.
            s.Slot = WingSlot;
            foreach (var side in Bones.Sides)
            {
                s.Wing(side, .21f, body);
                // A feather is built pointing up, so about 180 degrees makes it hang. side.Sign
                // mirrors the remaining tilt for the other wing.
                s.Detail(side.Arm, Feather(.5f, .13f, middle).Turned(0, 0, 180 - side.Sign * 14)
                    .At(Vector3.Lerp(s[side.Arm], s[side.Forearm], .8f) - V(0, 0, .04f)));
                s.Detail(side.Forearm,
                    Model.Of(2, i => Feather(.6f, .13f, middle).Turned(0, 0, 180 + side.Sign * (i * 14 - 4))
                        .At(Vector3.Lerp(s[side.Forearm], s[side.Hand], .2f + i * .4f) - V(0, 0, .03f))));
                // The flight feathers fan outwards from the hand: lengths .6, .64 and .68, at 14,
                // 32 and 50 degrees past straight down.
                s.Detail(side.Hand,
                    Model.Of(3, i => Feather(.6f + i * .04f, .125f, tips).Turned(0, 0, 180 + side.Sign * (14 + i * 18))
                        .At(s[side.Hand] + side.Of(-.04f, .08f, -.05f))));
            }
            s.Slot = TailSlot;
            var tail = s.Bone(Bones.Tail, Bones.Hips, V(0, .7f, -.35f), V(0, .25f, -1.3f), .16f);
            // The fan is spread first, from -42 to 42 degrees, and then tipped back by 116 as a
            // whole; swapping the turns would change its shape. Odd feathers sit .02 higher, which
            // keeps neighbours out of one plane.
            s.Detail(tail,
                Model.Of(5, i => Feather(1.25f - Math.Abs(i - 2) * .1f, .16f, i % 2 == 0 ? tips : middle).Turned(0, 0, (i - 2) * 21)
                    .Turned(-116, 0, 0).At(0, .72f + i % 2 * .02f, -.3f)));
        });

    /// <summary>Standing on its quill, flat from front to back.</summary>
    static Model Feather(float length, float width, Color color) =>
        Shapes.Lathe(color, 8, (0, 0), (width * .5f, length * .15f), (width, length * .55f), (width * .85f, length * .8f),
            (width * .45f, length * .95f), (0, length)).Scaled(1, 1, .4f);
}
