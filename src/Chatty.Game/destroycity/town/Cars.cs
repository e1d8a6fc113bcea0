/*
 * Makes vehicle nodes ready to be placed. Parked and Any draw a look from one of the cached sets
 * and pass it to Of with its health and score, and Of adds the smoke point, the body and the
 * Vehicle. WithSpares builds each look, calling the same shape function once for the full form and
 * once for the plain one.
 */
using static Chatty.Art.Shapes;

namespace Chatty.DestroyCity;

/// <summary>The town's vehicles. Those in car parks are so frail that one blast sets off the next.</summary>
static class Cars
{
    const float SeenWithin = 130;

    static readonly Model Wheel = Cylinder(.5f, .45f, 0x8F89A6, 8).Turned(0, 0, 90);
    // Each kind is kept whole, so that a town built ahead has all its colours made.
    static readonly Cached<Breakable[]> Saloons =
        new(() => [.. Palette.Rainbow.Select(color => WithSpares(plain => Vehicles.Car(color, plain), color))], Weight);

    static readonly Cached<Breakable[]> Heavies = new(() =>
    [
        WithSpares(plain => Vehicles.Van(Palette.Teal, plain), Palette.Teal),
        WithSpares(plain => Vehicles.Van(Palette.Pink, plain), Palette.Pink),
        WithSpares(plain => Vehicles.Bus(Palette.Sun, plain), Palette.Sun),
        WithSpares(plain => Vehicles.Lorry(Palette.Blue, plain: plain), Palette.Blue),
    ], Weight);

    public static Node Parked(RandomSource dice) => Of(dice.Pick(Saloons.Value), health: 8, score: 4);

    public static Node Any(RandomSource dice) => dice.Chance(.6f)
        ? Of(dice.Pick(Saloons.Value), health: 30, score: 10)
        : Of(dice.Pick(Heavies.Value), health: 50, score: 15);

    static long Weight(Breakable[] looks) => looks.Sum(look => look.Bytes);

    /// <summary>
    /// Measured back from the +Z end, which is the front, so that the smoke rises .6 behind the
    /// nose of a saloon or a bus alike.
    /// </summary>
    static Node Of(Breakable look, float health, int score) => look.Node("Car", Layers.Vehicles, SeenWithin).Add(
        new Node("CarSmoke").At(0, 1.3f, look.Whole.Mesh.Bounds.Max.Z - .6f), new Body { Mass = 12 },
        new Vehicle { health = health, score = score, prefab = "Car" });

    static Breakable WithSpares(Func<bool, Model> look, Color paint)
    {
        var whole = look(false);
        var size = whole.Mesh.Bounds.Size;
        // Sized from the whole look: the body spans .15 to .65 of the height and the cabin .645 to
        // .995, so they meet without a gap. The cabin's half height is .175 of it, so the test at
        // .17 paints just the roof.
        var afar = Box(V(1.7f, size.Y / 2, size.Z), paint, 0).At(0, size.Y * .4f, 0)
            + Box(V(1.8f, .5f, .7f), Palette.Navy, 0).At(0, .25f, size.Z * .3f).Around(2)
            + Box(V(1.4f, size.Y * .35f, size.Z * .55f), Palette.Sky, 0)
                .Patched(p => p.Y > size.Y * .17f ? paint : Palette.Sky.Lighter(.4f))
            .At(0, size.Y * .82f, 0);
        var bonnet = Box(V(1.3f, .3f, 1.1f), paint);
        return new(whole, (Wheel, V(.9f, .5f, 1)), (Wheel, V(-.9f, .5f, -1)), (bonnet, V(-.3f, 1.1f, 1.1f)))
        {
            Midway = look(true), Afar = afar
        };
    }
}
