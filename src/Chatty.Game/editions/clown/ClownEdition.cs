/*
 * Sets up the clown's edition: its home scene, its room and the character with his backdrop.
 * BuildHome casts the role, offers the circus backdrop and puts the role's acts on the HUD, while
 * WarmHome prepares the same things beforehand. Role and Circus are built on first use and then
 * kept, so warming and building share them.
 */
using Chatty.Character;
using Chatty.DressUp;
using SkiaSharp;

namespace Chatty.Editions;

public static class ClownEdition
{
    /// <summary>
    /// Static fields are set in written order, and Edition calls Clown.Portrait(), so this must
    /// stay above it.
    /// </summary>
    static readonly Species Clown = Cast.Clown;

    public static readonly Edition Edition = new("clown", Palette.Cherry, Clown.Portrait(),
        new SceneEntry(SceneNames.Home, BuildHome) { Warm = WarmHome },
        ClownRoom.Entry)
    {
        Characters = () => [(Clown, Circus)],
    };

    /// <summary>
    /// The numbers identify the acts and also go into state names such as "action1_1", so no two
    /// may be alike.
    /// </summary>
    static Role Role => field ??= new(PlayerAniController.PlayerType.Clown, Clown, Tempers.Jolly)
    {
        Acts =
        [
            ClownActs.Juggling(1, Clown), Jumping(2), ClownActs.CreamPie(3, Clown), ClownActs.JackInTheBox(4, Clown),
            SharedActs.Balloon(5, Palette.Teal, Clown, Palette.Gold),
        ],
    };

    static Backdrop Circus => field ??= new(PaintCircus, () =>
    [
        Backdrop.Mover(Backdrops.Beam, 10, 560, Liveliness.Rock(20, 4), 4),
        Backdrop.Mover(Backdrops.Beam, 470, 560, Liveliness.Rock(20, 5, .5f), 4),
    ]);

    // The parts that the clown wears are made with the rest, not in the frame that opens the home.
    static void WarmHome() => Parallel.Invoke(() => Home.Warm(Role, Circus), () => ClownParts.MakeAhead(Clown));

    static void BuildHome(Scene scene)
    {
        var home = new Home(scene);
        home.Cast(Role);
        home.Offer(Circus);
        home.Hud.AddActs(Role.Acts);
    }

    static Act Jumping(int number) => Trampoline.Act(number, Palette.Sky, tag: "Jump", trampoline => new MoveItemClownJump
    {
        CurrentAniType = number, ChildItem = trampoline, Bounce = Sounds.Boing, JumpSounds = Clown.Voice.Say(Utterance.Whee),
        PathStart = Trampoline.On, PathUp = Trampoline.Up, PathDown = Trampoline.Down, PathOut = Trampoline.Off, PathIn = Trampoline.Back,
    });

    static void PaintCircus(SKCanvas c)
    {
        c.Sky(0x5A3FA8, 0x7A55C8);
        for (var row = 0; row < 3; row++)
        {
            for (var seat = 0; seat < 16; seat++)
            {
                float x = seat * 38 - 40 + row % 2 * 19, y = 372 + row * 40;
                // Stepping by 3 through seven colours gives neighbours different ones. The blend
                // towards the sky colour falls from .55 to .31, so the back row looks furthest
                // away.
                var color = Color.Lerp(Palette.Rainbow[(seat * 3 + row * 2) % 7], 0x7A55C8, .55f - row * .12f);
                c.Puffs([(x, y, 13), (x - 10, y - 11, 6), (x + 10, y - 11, 6), (x, y + 24, 16)], color);
            }
            // Drawn after its row, so the bench hides the spectators' lower halves, and the next
            // row then covers the bench in turn.
            c.Box(-50, 392 + row * 40, 580, 20, 0, 0x4F3896);
        }
        for (var stripe = 0; stripe < 11; stripe++)
        {
            var (x, color) = (-90 + stripe * 60, stripe % 2 == 0 ? Palette.Cherry : Palette.Cream);
            c.Shape($"M240-260L{x} 250a30 26 0 0 0 60 0z", Brush.Down(color.Darker(.3f), color));
        }
        c.Bunting(60, 60);
        c.Oval(240, 720, 560, 240, Brush.Outline(Palette.Gold, 6), Palette.Cherry);
        // The added parabola bends the line of stars along the ring's edge: 0 at the middle and
        // about 22 at x 0.
        c.Scatter(9, new(-30, 496, 560, 0), (x, y, _) => c.Star(x, y + (x - 240) * (x - 240) / 2600, 9, Palette.Cream));
        c.Oval(240, 742, 560, 228, Brush.Outline(Palette.Gold, 4), Brush.Down(0xFFE2A0, 0xF0B86A));
        c.Oval(240, 640, 190, 56, Palette.Blue.Lighter(.25f), Brush.Line(Palette.White, 5));
        // The shifted origin lasts to the end of the method, and the squash after it flattens the
        // star into the floor's perspective. Anything drawn below would be moved and squashed too.
        using var _ = c.At(240, 640);
        c.Scale(1, .3f);
        c.Star(0, 0, 170, Palette.Gold);
    }
}
