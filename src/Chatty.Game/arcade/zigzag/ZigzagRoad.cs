/*
 * Builds a playable scene, paints its tile and preloads its assets, and packs all three into one
 * MiniGame. Build makes a vehicle for each shop item, hands them to a single game controller with
 * the road pieces, drops and sea details, and then hangs controller, HUD and scenery in the scene.
 * The HUD and the sea are shared: the controller holds the same objects that the scene shows.
 */
namespace Chatty.Arcade.Zigzag;

/// <summary>The scene "Zigzag": a toy car on a causeway that zigzags over the sea.</summary>
public static class ZigzagRoad
{
    public static readonly MiniGame Game = new(new(128, 128, PaintTile), new SceneEntry("Zigzag", Build) { Warm = Warm });

    static readonly Spray Exhaust = Sprays.Dust with { Burst = 0, Rate = 9, Speed = (.2f, .5f), Size = (.14f, .22f) };

    static void Build(Scene scene)
    {
        var (hud, sea) = (new ZigzagHud(), Seascape.Sea());
        var game = new KVTGameController
        {
            PlayerObjects = [.. Fleet.ShopItems.Select((_, kind) => Vehicle(scene, kind))],
            Hud = hud,
            CameraObject = scene.Attach(Toys.Overhead(45, 42, 31, 2.6f, Seascape.Blue)),
            GroundObject = sea,
            GroundDetails = Seascape.Details,
            DetailsOffset = 2,
            NextRoadSection = Causeway.LayNurserySlope(scene),
            RoadStraight = Causeway.RoadStraight,
            RoadTurn = Causeway.RoadTurn,
            RoadSectionLength = (.6f, 3.4f),
            PrecreateRoads = 4,
            ItemDrops = Causeway.Drops,
            ItemDropOffset = .3f,
            LevelUpMessages = ["Vroom!", "Zoom zoom!", "Beep beep!", "Wheee!", "Go go go!"],
            SoundLevelUp = Sounds.Honk,
            SoundGameOver = Sounds.Correct,
        };
        scene.Atmosphere = new() { Sun = V(-.55f, .75f, -.1f).Normalized() };
        // The HUD is built from the finished controller, so this has to follow the initializer
        // above.
        scene.Add(new Node("GameController", Speaker.Playing(ZigzagSounds.Tune)).Add(new KVTLoadLevel(), game), hud.Build(game));
        scene.Add(new Node("Sea", sea).At(0, Causeway.SeaLevel, 0));
        (float X, float Z)[] harbour = [(3, 1), (-3, 4), (4, 6.5f), (3.2f, -3), (-3.2f, 9), (6.5f, 3.5f), (3, 15), (9, 9), (-3, -.5f),
            (9.5f, 15.5f), (-1, 15.5f), (2.5f, 19)];
        // The offset starts with the fourth detail and the modulo begins the list again when it
        // runs out: with five details, i = 2 would give 5 % 5 = 0. The list must not be empty, or
        // the modulo throws.
        foreach (var (i, (x, z)) in harbour.Index())
            scene.Spawn(game.GroundDetails[(i + 3) % game.GroundDetails.Length], V(x, Causeway.SeaLevel, z));
    }

    /// <summary>
    /// The index in Fleet.ShopItems picks both the body and the crash, so the order of that list
    /// ties a player object to its shop item.
    /// </summary>
    static KVTPlayer Vehicle(Scene scene, int kind)
    {
        var player = new KVTPlayer
        {
            Speed = 1.8f,
            TurnSpeed = 14,
            Springs = new(Toys.Wobble) { InRealTime = true },
            DeathEffect = () => Fleet.Crash(kind),
            SoundTurn = ZigzagSounds.Turns,
        };
        // The springs are one object seen from two sides: a property of the player and a component
        // of the node "Springs". Collider, shadow and exhaust hang beside that node, not under it.
        // The vehicle starts hidden.
        scene.Add(new Node("Vehicle", player, new Body { IsKinematic = true }, new SphereCollider(.1f) { Center = V(0, .2f, 0) },
            new Node(
                "Springs", Fleet.Body(kind).Scaled(1.12f).Add(Fleet.Flag(), Liveliness.Bob(.012f, .22f), new LooksRound()), player.Springs),
            new BlobShadow(.85f), Exhaust.Node("Exhaust").At(0, .25f, -.65f)).Tagged(ArcadeTags.Player).Hidden());
        return player;
    }

    /// <summary>Turns the vehicle's face to the child for as long as the game waits.</summary>
    sealed class LooksRound : Behaviour
    {
        const float Facing = 205;

        float yaw;

        protected override void OnLateFrame()
        {
            // Taking off the parent's yaw makes the facing hold in world space: with the parent at
            // 90 the target is 205 - 90 = 115. Each frame covers a quarter of what is left, 28.75
            // and then about 50.3, without using the time step, so it also turns while time stands
            // still.
            yaw = Maths.LerpAngle(yaw, Time.Scale == 0 ? Facing - Node.Parent!.Euler.Y : 0, .25f);
            Node.LocalEuler = V(0, yaw, 0);
        }
    }

    static void Warm()
    {
        // The bodies are dropped again; only the work done in making them counts.
        for (var kind = 0; kind < Fleet.ShopItems.Length; kind++) Fleet.Body(kind);
        Seascape.Warm();
        ZigzagSounds.Tune.Prepare();
    }

    static void PaintTile(SkiaSharp.SKCanvas c)
    {
        // The path runs from y = 140 to y = -8, past both edges of the 128-pixel tile, so no end
        // of the road shows.
        const string road = "M20 140l66-44l-50-36l58-38l-40-30";
        c.Box(0, 0, 128, 128, 0, Brush.Down(0x6FDCF2, Seascape.Blue));
        c.Shape("M6 24q5 5 10 0q5 5 10 0M98 62q5 5 10 0q5 5 10 0", Brush.Line(Palette.White.Alpha(.7f), 2.5f));
        // Painted first and 6 lower, so that it shows below the road as its side.
        using (c.At(0, 6)) c.Shape(road, Brush.Line(Palette.Orange, 28));
        // A 22-wide stroke on a 28-wide one leaves a border of 3 on either side.
        c.Shape(road, Brush.Line(Palette.Cherry, 28), Brush.Line(0xFFE9B8, 22));
        c.Stamp(Stickers.Coin, 84, 24, 26);
        c.Stamp(Fleet.ShopItems[0].Picture, 66, 84, 76);
    }
}
