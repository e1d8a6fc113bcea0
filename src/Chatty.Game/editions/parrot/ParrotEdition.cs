/*
 * Builds the parrots' home, with two birds on one branch, a camera that follows both and three
 * views to choose from. BuildHome casts the first bird as the character and gives the second an
 * animator from the same Role, so that ParrotPlayer can drive it with the same states and
 * parameters. Views is kept after first use, and its order is shared by the panorama, the
 * thumbnails and the character list.
 */
using Chatty.Character;
using Chatty.DressUp;
using Chatty.Outings.Flight;
using SkiaSharp;

namespace Chatty.Editions;

/// <summary>Two parrots on a branch: the child plays with the red one, and the blue one copies it.</summary>
public static class ParrotEdition
{
    /// <summary>
    /// Size scales each bird; Apart is the distance between them in scene units; ViewsApart is the
    /// step between neighbouring views on the panorama.
    /// </summary>
    const float Size = .7f, Apart = 1.56f, BranchHeight = .55f, ViewsApart = 2000;

    /// <summary>
    /// Must stay first, as the static fields below are initialised in order and use it at once.
    /// </summary>
    static readonly Species Parrot = Cast.Parrot;

    // The two sit small on their branch, where a little coarser clay does not show and leaves the frame time to spare.
    static readonly Species Perched = Parrot.Coarser(1.3f), PerchedFriend = Cast.BlueParrot.Coarser(1.3f);

    public static readonly Edition Edition = new("parrot", Palette.Grass, Parrot.Portrait(),
        new SceneEntry(SceneNames.Home, BuildHome) { Warm = Warm },
        ListRooms.Parrots)
    {
        Outings = [FlightScenes.IslandFlight, FlightScenes.ValleyFlight],
        Characters = () => [(Parrot, Views[0]), (Cast.BlueParrot, Views[2])],
    };

    /// <summary>
    /// The acts are numbered 1 to 5 to suit ParrotPlayer, which copies just that range and moves
    /// the branch for 1 and 5.
    /// </summary>
    static Role Role => field ??= new(PlayerAniController.PlayerType.Parrot, Perched, Tempers.Jolly with { Walk = ParrotActs.Flying })
    {
        Acts =
        [
            ParrotActs.Loop(1, Parrot), SharedActs.Treat(2, Palette.Sky, Parrot, Props.Biscuit), ParrotActs.Duet(3, Parrot),
            ParrotActs.Egg(4, Parrot), ParrotActs.Springboard(5, Parrot),
        ],
    };

    static Backdrop[] Views => field ??=
    [
        new(c => PaintTreetops(c, [0x5CCBF0, 0xC8F5E0], 0x3FB86A), () =>
        [
            Backdrop.Mover(Landscape.Birds, 300, 180, Liveliness.Drift(60, 14)), .. Landscape.Clouds().Take(1),
        ]),
        Backdrops.Beach,
        new(c => PaintTreetops(c, [0x8A5CD6, 0xFF8FA0, 0xFFD98A], 0x3F8F7A),
            () => [Backdrop.Mover(Landscape.Fireflies, 240, 420), Backdrop.Mover(Landscape.Twinkles, 240, 60)]),
    ];

    /// <summary>
    /// The two birds are separate species, so warming the Role does not cover the friend.
    /// </summary>
    static void Warm()
    {
        Role.Warm();
        PerchedFriend.Warm();
    }

    static void BuildHome(Scene scene)
    {
        var home = new Home(scene);
        // Moved left by half of Apart, .78, so that the pair stands evenly about the idle spot.
        home.Set.At(Home.IdleSpot + V(-Apart / 2, BranchHeight, 0)).Scaled(Size);
        var parrot = home.Cast(Role);
        // The friend is not under the scaled set, so it needs its own scale. Its offset counts
        // from the Companion node, which ParrotPlayer puts where the first bird stands.
        var friend = new Figure(PerchedFriend, new Animator(Role.Machine())).InSavedLook().At(Apart, 0, 0).Turned(0, 190, 0).Scaled(Size);
        parrot.Figure.Shadow.Enabled = friend.Shadow.Enabled = false;
        friend.Face.Speaks = parrot.repeatSet.AudioSoucePlay;
        // The branch is about .14 in radius at its middle, so lowering its axis by .13 brings its
        // top level with the birds' feet.
        var perch = scene.Attach(ParrotActs.Perch().At(Home.IdleSpot + V(0, BranchHeight - .13f, 0)));
        // The cast holds because the friend was built with an Animator just above.
        scene.Add(
            new Node("Companion", friend, new ParrotPlayer { PlayerAni = (Animator)friend.Poser, StickAni = perch.Require<Animator>() }));
        FollowBoth(scene, parrot.Figure, friend);

        var panorama =
            home.Background.Attach(new Node("Panorama").Add(Views.Select((view, i) => view.Node("View" + i).At(i * ViewsApart, 0))));
        // Each position undoes the view's own offset: view 2 lies at 4000, and moving the panorama
        // to -4000 brings it to 0.
        var picker = scene.Attach(new UIParrotBG { BgTrans = panorama, BgPos = [.. Views.Select((_, i) => V(-i * ViewsApart, 0, 0))] });
        home.Hud.AddDrawer(picker, [.. Views.Select(view => view.Thumbnail)]);
        home.Hud.AddActs(Role.Acts);
        UIParrot.AddButtons(home.Hud);
    }

    /// <summary>The camera rides on a dolly that keeps between the two, within bounds that the backdrop covers.</summary>
    static void FollowBoth(Scene scene, Figure one, Figure other)
    {
        var rest = Home.IdleSpot + V(0, BranchHeight, 0);
        var dolly = scene.Attach(new Node("FollowTarget").At(rest));
        // The scene must already contain the camera under this name, or the call fails on null. As
        // a child of the dolly it moves whenever the dolly does.
        scene.Find("Main Camera")!.SetParent(dolly);
        // The limits for y are measured from the resting height, so even a high leap raises the
        // camera by .5 at most.
        scene.Add(new ParrotCamera
        {
            TragetTrans1 = one[Bones.Root], TragetTrans2 = other[Bones.Root], FollowTarget = dolly, LimitPosX = (-.3f, .3f),
            LimitPosY = (rest.Y - .1f, rest.Y + .5f),
        });
    }

    /// <summary>
    /// Paints from back to front, so the order of the calls decides what covers what. The sky needs
    /// at least one colour, since its last one tints the hill and the far leaves.
    /// </summary>
    static void PaintTreetops(SKCanvas c, Color[] sky, Color leaves)
    {
        c.Sky(sky);
        c.Shape("M250 470l110-170q20-14 40 0l120 170z",
            Brush.Down(Color.Lerp(sky[^1], leaves, .35f), Color.Lerp(sky[^1], leaves, .2f)).Rounded(14));
        for (var layer = 0; layer < 4; layer++)
        {
            // From hazy at layer 0 to the full leaf colour at layer 3; dividing by 3f keeps the
            // fraction, which whole numbers would lose.
            var color = Color.Lerp(Color.Lerp(sky[^1], leaves, .45f), leaves.Darker(.15f), layer / 3f);
            var y = 470 + layer * 80;
            // The remainder gives offsets of 0, 36, 24, 12 and then 0 again, so the treetops look
            // uneven but are the same each time. Each layer is also shifted by 23 to avoid lining
            // up.
            c.Puffs([.. Enumerable.Range(0, 9).Select(i => (i * 76f - 60 + layer * 23, y + i * 7 % 4 * 12f, 50f + layer * 5))],
                Brush.Down(color.Lighter(.2f), color));
            c.Box(-50, y + 40, 580, 400, 0, color);
        }
        c.Palm(-6, 560, 1.5f);
        foreach (var (x, y, degrees) in new[] { (-10, 820, 35), (490, 820, -35), (500, 300, -95), (150, -40, 170) })
            c.Fronds(x, y, 1.3f, degrees, leaves);
        foreach (var (x, y) in new[] { (40, 680), (440, 660), (400, 700) }) c.Flower(x, y, 9, Palette.Pink);
    }
}
