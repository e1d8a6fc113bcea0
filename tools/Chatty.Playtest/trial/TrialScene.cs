/*
 * Defines a scene that loads rendering and physics at once, together with the scripted walk that
 * plays it. AddedTo puts the scene into an edition, so that it can be found by name like the
 * edition's own. Build lays out the world once; from then on Stroll moves the walker and the
 * camera each frame, and every block's Tumble tosses it on physics steps.
 */
using Chatty.Art;
using Chatty.Editions;
using static Chatty.Engine.Vectors;

namespace Chatty.Playtest;

/// <summary>A heavy world for the bench: a village, 150 blocks that never stop tumbling, and a figure that the stick walks about.</summary>
public static class TrialScene
{
    const int Blocks = 150;

    /// <summary>
    /// Must stay above Walk: static initializers run in textual order, and Walk's reads Entry.Name.
    /// </summary>
    public static SceneEntry Entry { get; } = new("Trial", Build) { Orientation = Orientation.Landscape, Warm = Warm };

    /// <summary>A walk round the green, with the blocks in view.</summary>
    public static BusyPlay Walk { get; } = new(Entry.Name, player =>
    {
        // Type holds each key for 1.2 s and lets it go before the next, so the walk takes about
        // 4.8 s and turns through four directions.
        foreach (var key in (Key[])[Key.Right, Key.Down, Key.Left, Key.Up]) player.Type(key, 1.2f);
    });

    public static Edition AddedTo(Edition edition) => edition with { OwnScenes = [.. edition.OwnScenes, Entry] };

    static void Warm()
    {
        Cast.Dog.Warm();
        TrialVillage.Scenery.Node();
    }

    static void Build(Scene scene)
    {
        var camera = new Node("Camera", new Camera { FieldOfView = 50, Far = 200 });
        var gait = new ClipPlayer(Motions.Idle);
        var walker = new Node("Walker", new Figure(Cast.Dog, gait).Scaled(.7f), new BlobShadow(1) { Terrain = TrialVillage.Ground });
        scene.Add(
            camera,
            new Node("Sky", new SkyDome { FogStart = 30, FogEnd = 120 }),
            new Node("Ground", new TerrainCollider(TrialVillage.Ground), TrialVillage.Scenery.Node()),
            Water.Sheet(2 * TrialVillage.PondRadius, 2 * TrialVillage.PondRadius).At(TrialVillage.Pond),
            walker.Add(new Stroll(camera, gait)).At(-3, 0, -6).Turned(0, 170, 0),
            new Canvas("Hud", UiLayer.Widget, new OnScreenControls((Icons.Up, Palette.Grass), (Icons.Bolt, Palette.Sun), (Icons.Star, Palette.Pink))));

        // One model per colour is built here and shared by all blocks of that colour.
        var blocks = Array.ConvertAll(Palette.Rainbow, color => Shapes.Box(new(.5f), color));
        for (var i = 0; i < Blocks; i++)
        {
            // Fills a grid of 15 columns and 10 rows, with heights cycling through 1 to 4. Block
            // 149 is in column 14 and row 9, at x 11.6, y 2, z 5.1.
            var block = blocks[i % blocks.Length].Node("Block").At(i % 15 * .9f - 1, 1 + i % 4, i / 15 * .9f - 3);
            scene.Add(block.Add(new BoxCollider(new Vector3(.5f)), new Body(), new BlobShadow(.5f), new Tumble()));
        }
    }

    sealed class Stroll(Node camera, ClipPlayer gait) : Behaviour
    {
        const float Speed = 5;

        protected override void OnFrame()
        {
            // The cap keeps a diagonal push, such as (1, 1) with length 1.41, from walking faster
            // than a straight one.
            var way = V(Input.Stick.X, 0, Input.Stick.Y).NoLongerThan(1);
            var place = Node.Position + way * Speed * Time.Delta;
            Node.Position = place with { Y = TrialVillage.Ground.HeightAt(place.X, place.Z) };
            if (way != Vector3.Zero) Node.Rotation = Rotations.TurnTowards(Node.Rotation, Rotations.Look(way), 12);
            var motion = way == Vector3.Zero ? Motions.Idle : Motions.Run;
            // Play is called only when the motion changes, not on every frame of a run.
            if (gait.Clip != motion) gait.Play(motion);
            // Comes after the move, so the camera follows this frame's position and not the last
            // one.
            camera.Position = Node.Position + V(0, 4.2f, -9);
            camera.LookAt(Node.Position + V(0, 2.6f, 0));
        }
    }

    /// <summary>Tosses its block every few seconds, back towards where it began.</summary>
    sealed class Tumble : Behaviour
    {
        Vector3 home;
        float nextToss;

        /// <summary>
        /// The random first delay spreads the tosses out, so the blocks do not all jump together.
        /// </summary>
        protected override void OnStart() => (home, nextToss) = (Node.Position, Dice.Range(0f, 3));

        protected override void OnPhysicsStep()
        {
            if (Time.Now < nextToss) return;
            nextToss = Time.Now + Dice.Range(2f, 4);
            // The sideways speed equals the distance from home, so a block 2 units away heads back
            // at 2 units per second.
            var body = Node.Require<Body>();
            (body.Velocity, body.AngularVelocity) = ((home - Node.Position).Flat() + V(0, Dice.Range(3f, 7), 0), Dice.InBall * 6);
        }
    }
}
