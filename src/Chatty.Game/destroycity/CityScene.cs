using Chatty.Character;

namespace Chatty.DestroyCity;

/// <summary>The scene "DestroyScene": a toy town by the sea, and a gorilla who grows by wrecking it.</summary>
public static class CityScene
{
    public const string Name = "DestroyScene";
    const float FogEnd = 300, Gravity = 20;

    // Made once, so that the tile's portrait keeps its rendering as the art budget allows: each painting of the tile rendered it anew.
    static readonly Picture Champion = Gorilla.Species.Portrait(100, 120, Poses.Arms(raise: 62, flex: 75) + Faces.Laugh);
    static readonly Picture Tile = new(128, 128, PaintTile);

    public static MiniGame Game { get; } = new(Tile, new SceneEntry(Name, Build) { Orientation = Orientation.Landscape, Warm = Warm });

    /// <summary>Gives a home the button that leads here, by way of a tip.</summary>
    public static void AddButton(HomeHud hud)
    {
        var way = new UIChangeScene { NextSceneName = Name };
        hud.Right.Add(HomeHud.SideButton("City", TownSigns.Skyline, Palette.Cherry, way.ChangeScene).Add(way));
    }

    static void Warm() => Parallel.Invoke(Gorilla.Warm, Town.Warm, AreaDamage.Warm,
        () => Array.ForEach(CitySounds.All, sound => sound.Prepare()));

    static void Build(Scene scene)
    {
        var chase = new VirtualCamera { FollowOffset = V(0, 2.9f, -8), AimOffset = V(0, 1.8f, 0), Damping = .5f, TurnDamping = .9f };
        var gorilla = chase.Follow = chase.LookAt = Gorilla.Build(chase, CityHud.AddTo(scene)).At(Town.Start);
        var town = new Town();
        var view = new ChaseView(chase, town.Obstacles);
        var camera = new Node("Camera", new Camera { Near = .5f, Far = FogEnd + 20 }, new CameraRig(view), view);
        var sky = new SkyDome { Hour = 9, HoursPerSecond = 1 / 45f, FogStart = 110, FogEnd = FogEnd };
        scene.Add(
            new Node("Sky", sky), town.Root, Waterfront.Build(sky, camera), gorilla, new Node("Chase", chase), camera, CityEffects.Pool(), Vanishing.Sweeper(),
            new Node("Sound", new AudioSource { Volume = .7f }, new AudioManager()), AudioSource.Music(CitySounds.Tune), new Laws());
    }

    static void PaintTile(SkiaSharp.SKCanvas c)
    {
        c.Box(0, 0, 128, 128, 0, Brush.Down(0x5CC0F8, 0xD2F0FF));
        c.Stamp(Champion, 64, 76, 164);
        foreach (var (x, height, lean, color) in (ReadOnlySpan<(int, int, int, int)>)[(12, 66, -9, 1), (116, 74, 12, 3), (42, 30, -4, 0),
            (88, 36, 5, 4)])
        {
            using var _ = c.At(x, 134, degrees: lean);
            TownSigns.PaintTower(c, height, Buildings.Walls[color]);
        }
        c.Star(108, 18, 11, Brush.Outline(Palette.White, 1.5f), Palette.Gold);
        c.Puffs([(56, 128, 11), (68, 124, 12), (24, 130, 10), (104, 130, 10)], Palette.Cream);
    }

    /// <summary>Things fall briskly, and wreckage meets only the ground and walls: it never trips the gorilla, and costs little.</summary>
    sealed class Laws : Behaviour
    {
        protected override void OnCreate()
        {
            Physics.Gravity = V(0, -Gravity, 0);
            foreach (var layer in (string[])[Layers.Debris, Layers.Player, Layers.Props, Layers.Vehicles, Layers.Human, Layers.Water])
                Physics.Ignore(Layers.Debris, layer);
        }
    }
}
