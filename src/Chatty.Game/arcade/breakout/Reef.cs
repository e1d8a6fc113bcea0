/*
 * Builds the breakout field out of nodes. Game passes Build to the scene entry; Build wires
 * manager, sounds, camera and screen effects together, then adds scenery, rim, blocks, paddle and
 * three balls. Play runs in the plane y = 0, with x across and z up the screen, and colliders get
 * their thickness along y. Pictures stand upright in x and y, so Flat has to lay them down for a
 * camera that looks along y.
 */
namespace Chatty.Arcade.Breakout;

/// <summary>The scene "Breakout": a turtle bounces balls at a picture made of jelly blocks. It is seen from above, with z up.</summary>
public static class Reef
{
    /// <summary>
    /// The first three are inner faces of the rim. SeaPictures.Sea paints its pebbles from
    /// HalfWidth and Ceiling and so follows them, but the 24 by 40 given to Framing in Build is
    /// fixed and must stay larger.
    /// </summary>
    public const float HalfWidth = 22.4f, Ceiling = 30.5f, Floor = -39, PaddleZ = -31;

    const float BallRadius = 1.35f, WallDepth = 20, Height = 10, PaddleHalfWidth = 7, PaddleRise = 3.2f;

    public static readonly MiniGame Game = new(new(128, 128, SeaPictures.PaintTile),
        new SceneEntry("Breakout", Build) { Warm = BreakoutSounds.Warm });

    static readonly Surface Springy = new(Bounce: 1, Friction: 0);
    static readonly Spray Sparks = Sprays.Sparkles.Enlarged(8) with { Colors = [Palette.White, Palette.Gold] };
    /// <summary>
    /// The longest life, .7 seconds, ends before Bubbles destroys the node at 1 second.
    /// </summary>
    static readonly Spray Fizz = new(Motes.Bubble) { Burst = 7, Life = (.4f, .7f), Speed = (8, 20), Size = (1, 2.2f), Drag = 4 };
    static readonly Spray Rising = new(Motes.Bubble)
    {
        Burst = 6,
        Rate = 1.6f,
        Life = (5, 8),
        Speed = (3, 6),
        Size = (.8f, 2.2f),
        Direction = Vector3.UnitZ,
        Cone = 8,
        Area = V(42, 0, 50),
    };

    /// <summary>What is drawn over what.</summary>
    internal enum Tier { Sea, Life, Blocks, Falling, Paddle, Balls, Effects }

    internal static Node Sprite(Picture picture, float height, Tier tier, params ReadOnlySpan<Element?> motions) =>
        new Node("Sprite", new SpriteRenderer(picture, height) { Order = (int)tier }).Add(motions);

    /// <summary>Lays a sprite down on the field.</summary>
    internal static Node Flat(Node sprite) => new Node("Flat", sprite).Turned(90, 0, 0);

    internal static BoxCollider Solid(float width, float length) => new(width, Height, length) { Surface = Springy };

    internal static Node Bubbles() =>
        new("Bubbles", new ParticleSystem(Fizz) { Order = (int)Tier.Effects }, new partical_destory { RemoveAfter = 1 });

    internal static Node NewBall()
    {
        var body = new Body { UsesGravity = false, FrozenPosition = Axes.Y, FrozenRotation = Axes.All, IsSwept = true };
        var ball = new Ball(body) { MinimumSpeed = 23, MaximumSpeed = 27, MinimumVerticalMovement = .35f, Farewell = Splash };
        // The ball's disc fills 27 of its picture's 32 pixels, so a height of 2.3 radii shows it
        // 1.94 radii wide, close to the collider's 2. The body cannot rotate, so the spin is only
        // an animation of the sprite.
        return new("Ball", ball, body, new SphereCollider(BallRadius) { Surface = Springy },
            new Trail { Width = BallRadius * 1.8f, Seconds = .28f, Tint = Palette.White.Alpha(.6f), Order = (int)Tier.Paddle },
            Flat(Sprite(SeaPictures.Ball, BallRadius * 2.3f, Tier.Balls, Liveliness.Spin(1.6f))));
    }

    static Node Splash() => Bubbles().Add(new AudioSource { Clip = Sounds.Gulp, PlayOnEnable = true });

    static void Build(Scene scene)
    {
        // Hud and manager need each other: the manager takes the hud here, and hud.Build takes the
        // manager below. Music has its own source because PlayMusic sets pitch and mute on it in
        // each frame, which would spoil the effects.
        var (hud, effects, music) = (new BreakoutHud(), new AudioSource { Volume = .75f }, new AudioSource { Volume = .8f });
        var game = new GameBreakManager { Hud = hud, Source = effects, StartSound = Sounds.Correct, FailedSound = Sounds.Lose };
        var camera = new Camera { IsOrthographic = true, Background = 0x2A8FD8 };
        // ScreenShaker pulls its node towards local zero, so it sits on the rig, and the camera
        // keeps its offset of 50 as a child.
        scene.Add(new Node("GameManager", game, effects), new Node("Music", music, new PlayMusic(music, BreakoutSounds.Tune)),
            new Node("CameraRig", new ScreenShaker(), new ScreenFlash(camera),
                new Node("Camera", camera, new Framing(V(24, 40))).At(0, 50, 0).Turned(90, 0, 0)),
            Sea(), Rim(), Mosaics.Wall(), Turtle(), hud.Build(game));

        // Three balls, so that one miss does not end the run.
        for (var i = -1; i <= 1; i++) scene.Add(NewBall().At(i * 4.2f, 0, PaddleZ + PaddleRise + 3.2f - Math.Abs(i)));
    }

    /// <summary>
    /// Each box is centred half its depth behind its face: the left wall at -22.4 - 10 = -32.4 ends
    /// at -22.4. The bottom is a trigger, so things pass into it instead of bouncing, and
    /// PowerUpBase recognises it by its name.
    /// </summary>
    static Node Rim() => new("Rim",
        Wall(V(-HalfWidth - WallDepth / 2, 0, 0), WallDepth, 140), Wall(V(HalfWidth + WallDepth / 2, 0, 0), WallDepth, 140),
        Wall(V(0, 0, Ceiling + WallDepth / 2), 100, WallDepth),
        new Node(Ball.Bottom, new BoxCollider(100, Height, WallDepth) { IsTrigger = true }).At(0, 0, Floor - WallDepth / 2));

    static Node Wall(Vector3 place, float width, float length) =>
        new Node("Wall", Solid(width, length), new PlaySoundOnHit_Simple(BreakoutSounds.Wall)).At(place);

    /// <summary>Its shell is an arch, so where a ball meets it decides where the ball goes.</summary>
    static Node Turtle()
    {
        // As t goes from 0 to 1, x runs from -7 to 7, and the height rises from .96 at the ends to
        // 3.2 in the middle.
        var arch = Shapes.Curve(8, t => V((2 * t - 1) * PaddleHalfWidth, 0, 4 * t * (1 - t) * PaddleRise * .7f + PaddleRise * .3f));
        Vector3[] outline = [.. arch, V(-PaddleHalfWidth, 0, 0), V(PaddleHalfWidth, 0, 0)];
        // The same outline at y = -10 and y = 10 makes a prism, whose sides stand upright where
        // the balls meet it at y = 0.
        Vector3[] corners = [.. outline.Select(point => point with { Y = -Height }), .. outline.Select(point => point with { Y = Height })];
        var shell = new ConvexCollider(corners) { Surface = Springy };
        var sparks = new ParticleSystem(Sparks) { PlayOnEnable = false, Order = (int)Tier.Effects };
        // The tiers put the flippers under the shell and the head over it. Outer nodes hold place
        // and mirroring, while the rocking runs on the sprites inside.
        var look = new Node("Turtle",
            new Node("Left", Flipper()).At(-4.6f, -.4f).Turned(0, 180, 0), new Node("Right", Flipper()).At(4.6f, -.4f),
            Sprite(SeaPictures.Shell, 5.6f, Tier.Paddle).At(0, 1),
            new Node("Neck", Sprite(SeaPictures.Head, 6.4f, Tier.Balls, Liveliness.Rock(6, 2.2f))).At(0, -2));
        // Freedom is 22.4 - 7 + 1.5 = 16.9, which is 1.5 more than the offset at which the shell's
        // end meets a wall.
        return new Node(Paddle.Name, new Paddle { Freedom = HalfWidth - PaddleHalfWidth + 1.5f }, shell, Flat(look), sparks,
            new EmitParticlesOnHit(sparks, look) { NumberOfParticles = 14 }, new PlaySoundOnHit_Simple(Sounds.Bounce)).At(0, 0, PaddleZ);

        static Node Flipper() => Sprite(SeaPictures.Flipper, 9, Tier.Falling, Liveliness.Rock(16, 1.1f));
    }

    /// <summary>
    /// Only the upper half of the weed's picture is painted, so heights of 30 and 21 show 15 and
    /// 10.5 above the root.
    /// </summary>
    static Node Sea() => new Node("Sea", Flat(new Node("Scenery", Sprite(SeaPictures.Sea, SeaPictures.Sea.Size.Y / 10, Tier.Sea))
            .Add(Enumerable.Range(0, 4).Select(Fish))
            .Add(((float[])[-19, -15.5f, 13, 18.5f]).Select((x, i) =>
                new Node("Weed", Sprite(SeaPictures.Weed, 30 - i % 2 * 9, Tier.Life, Liveliness.Rock(5, 3.2f, i * .3f))).At(x, -39)))),
        new Node("Rising", new ParticleSystem(Rising) { Order = (int)Tier.Life, Tint = Palette.White.Alpha(.6f) }).At(0, 0, -22));

    static Node Fish(int number)
    {
        var crossing = new Clip(22 + number * 3) { Loops = true }.Sway(Pose.Move("", 0, .6f), .5f);
        // Runs x from -35 to 35 and jumps back beyond the sea's edge at 32. Fish 0 starts at .28 *
        // 70 - 35 = -15.4, and odd ones are turned round to swim the other way. It is a separate
        // statement because the path reads the clip's own length.
        crossing.Layer(Pose.Move("", 1, 0), time => Maths.Wrap(time / crossing.Seconds + .28f + number * .13f, 1) * 70 - 35);
        return new Node("Fish", Sprite(SeaPictures.Fish, 2.6f, Tier.Life, new ClipPlayer(crossing), new RandomColor()))
            .At(0, -7 - number * 4.4f).Turned(0, number % 2 * 180, 0);
    }
}
