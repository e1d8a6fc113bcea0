/*
 * Builds the rink, its four cars and the ride that lets the child drive the first of them. All the
 * cars come from Wandering and can steer themselves; AddTo then gives car 0 a seat, a horn, a
 * steering wheel and a CarMove. That CarMove shares its ThemeEnterControl with the gate, so
 * entering the ride is what switches the car from wandering to driving.
 */
using Chatty.Walking;
using static Chatty.Art.Shapes;

namespace Chatty.Outings.ThemePark;

/// <summary>A chequered rink with four cars, of which the red one is the child's.</summary>
static class BumperCars
{
    public static readonly Vector3 Place = V(-27, 0, -22), Gate = V(-24, 0, -10.5f);
    public const float Half = 8;
    const float Girth = 1.15f;

    /// <summary>
    /// Static fields are set in the order they are written, so Paints must stay above Cars, and
    /// Cars above Sign.
    /// </summary>
    static readonly Color[] Paints = [Palette.Cherry, Palette.Grass, Palette.Gold, Palette.Grape];
    static readonly Model[] Cars =
        [.. Paints.Select((paint, i) => i == 0 ? Car(paint) : Car(paint) + Toys.People[i + 1].Scaled(1.2f).At(0, .3f, -.2f))];
    static readonly Model Wheel = Ring(.24f, .045f, Palette.Navy, 9).Turned(90, 0, 0) + Box(V(.48f, .07f, .05f), Palette.Gold, 0);
    static readonly Picture Sign = Cars[0].Picture(100, yaw: 140, pitch: -22);

    /// <summary>
    /// Adding the row number i / 8 shifts the colours by one in each row: tile 0 is light, and tile
    /// 8, just behind it, is dark. Tiles 2 wide with centres from -7 to 7 fill the square out to
    /// Half.
    /// </summary>
    public static Model Rink =>
        Model.Of(64, i => Pane(2, 2, (i + i / 8) % 2 == 0 ? 0xBFE3FF : 0x8FBFF7).Turned(90, 0, 0).At(i % 8 * 2 - 7, .025f, i / 8 * 2 - 7))
        + Model.Of(8, i => Box(V(2, .7f, .6f), i % 2 == 0 ? Palette.Cherry : Palette.White, 0).At(i * 2 - 7, .35f, Half + .3f)).Around(4)
        + (Cylinder(.35f, 6, Palette.Gold, 6).At(Half + .3f, 3, Half + .3f) + Ball(.6f, Palette.Pink, 7).At(Half + .3f, 6.3f, Half + .3f)
            + Stalls.Bunting(V(-Half, 5.9f, Half + .3f), V(Half, 5.9f, Half + .3f))).Around(4);

    public static void AddTo(Fairground fair)
    {
        // One starting offset is turned by quarter circles, so the cars begin about 4.6 from the
        // centre and well apart.
        var cars = Cars.Select((model, i) => Wandering(model, Place + Rotations.Euler(0, i * 90, 0).Rotate(V(1, 0, -4.5f)))).ToArray();
        var (own, horn) = (cars[0].Named("BumperCar"), new AudioSource { Clip = Sounds.Honk });
        var seat = own.Attach(new Node("Seat").At(0, .42f, -.25f));
        var ride = new ThemeEnterControl
        {
            Sign = Sign,
            IsHideControl = false,
            PlayCamera = Fairground.View(own, V(0, 4.2f, -5.2f), V(0, 1.2f, 2)),
            Sounds = fair.Noises(ParkSounds.Galop, (.4f, Utterance.Yay)),
        };
        // The tilt belongs to the column, because WheelRotation overwrites the wheel's own local
        // angles in each frame.
        own.Add(horn, new Node("Column", Wheel.Node("Wheel").Add(new WheelRotation(own))).At(0, 1.1f, .5f).Turned(30, 0, 0),
            new CarMove
            {
                EnterControl = ride, ButtonJump = fair.Hud.Jump, ButtonTrump = fair.Hud.Toot, AudioBeep = horn, velocity = 6.5f,
            });
        fair.Open("BumperGate", Gate, seat, ride);
        // The inner faces lie exactly at Half: the centre is 8.3 out and the wall is .6 thick.
        fair.Scene.Add(cars).Add(Enumerable.Range(0, 4).Select(side =>
            new Node("Barrier", new BoxCollider(2 * Half + 1.2f, .8f, .6f) { Center = V(0, .4f, Half + .3f) }).At(Place)
                .Turned(0, side * 90, 0)));
    }

    static Node Wandering(Model model, Vector3 start)
    {
        var (crash, stars) = (new AudioSource { Clip = ParkSounds.Bump }, new ParticleSystem(Sprays.Stars) { PlayOnEnable = false });
        // Two rings of twelve points: the whole-number division i / 12 gives height 0 for the
        // first twelve and .9 for the rest.
        var hull = new ConvexCollider([.. Enumerable.Range(0, 24)
            .Select(i => V(Maths.Sin(i * 30) * Girth, i / 12 * .9f, Maths.Cos(i * 30) * Girth))]);
        hull.Surface = Surface.Slippery;
        // Rotation is frozen so that bumps cannot spin or tip a car; only code turns it. The ninth
        // target repeats the first, since 360 degrees is 0 again, and NavigateToTarget does not
        // draw the last one, which leaves eight different points.
        return model.Node("Dodgem").At(start).Add(
            new Body { Mass = 40, Drag = 2, FrozenRotation = Axes.All, FrozenPosition = Axes.Y }, hull, new BlobShadow(1.7f), crash, stars,
            new NavAgent { Speed = 3.2f, AngularSpeed = 200 }, new Collisions { crash = crash, Stars = stars },
            new NavigateToTarget
            {
                targets = [.. Enumerable.Range(0, 9).Select(i => Place + Rotations.Euler(0, i * 45, 0).Rotate(V(0, 0, 5.5f)))],
            });
    }

    static Model Car(Color paint) => Lathe(0x5B5878, 12, (Girth - .1f, .08f), (Girth + .05f, .26f), (Girth - .15f, .44f))
        + Lathe(paint, 12, (Girth - .15f, .4f), (.9f, .8f), (.68f, .88f), (0, .45f)).Glossy()
        + Ball(V(.62f, .36f, .42f), paint, 8).At(0, .72f, .66f).Glossy()
        + Ball(.15f, 0xFFF3B0, 5).At(.36f, .8f, 1).Mirrored() + Box(V(1.05f, .55f, .2f), Palette.Cream, .08f).At(0, 1, -.78f);
}
