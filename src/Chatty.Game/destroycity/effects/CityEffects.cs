/*
 * Builds the stock of effects that the city draws on during play. Pool registers shared materials,
 * turns named recipes into templates, hands these to an ObjectPool and stocks it with the copies
 * listed in InFlight. The static sprays are the ingredients: Of makes a node with one particle
 * system per spray, while Ripple and DustRing build the rings. Static fields are set in textual
 * order, so colours and pictures must stand above the sprays that use them.
 */
namespace Chatty.DestroyCity;

/// <summary>The templates of the effect pool: bangs out of a comic, in sweet-shop colours.</summary>
static class CityEffects
{
    static readonly Color[] Flames = [0xFFE873, Palette.Gold, Palette.Orange, 0xFF6B4A], Plaster = [Palette.Cream, 0xF1DFC8, 0xE6DDF0];

    /// <summary>
    /// The origin moves to the centre of the picture first, then the stars go from largest to
    /// smallest, since each covers the middle of the one before.
    /// </summary>
    static readonly Picture Flash = new(96, 96, c =>
    {
        using var _ = c.At(48, 48);
        c.Shape(Painting.StarPath(44, 10, .62f), Brush.Outline(Palette.White, 3), Palette.Orange);
        c.Shape(Painting.StarPath(33, 10, .6f), Palette.Gold);
        c.Shape(Painting.StarPath(19, 10, .6f), Palette.White);
    });

    static readonly Picture Brick =
        new(28, 44, c => c.Box(3, 3, 22, 38, 5, Brush.Outline(0xB9B0C4, 2), Brush.Across(Palette.White, 0xE0DAE8)));

    /// <summary>
    /// A single particle with no speed, so the flash stays where it is put while it swells and
    /// fades.
    /// </summary>
    static readonly Spray Pow = new(Flash) { Burst = 1, Life = .22f, Speed = 0, Size = 1.3f, Spin = (-90, 90), Growth = 1.5f, Fade = .3f };

    static readonly Spray Bricks = new(Brick)
    {
        Burst = 8, Life = (.7f, 1.1f), Speed = (3, 7), Size = (.3f, .5f), Spin = (-400, 400), Cone = 80, Gravity = 14, Fade = .2f,
        Colors = [0xFF8F70, .. Buildings.Walls],
    };

    /// <summary>
    /// The negative gravity carries the flames up, where the 14 of Bricks pulls those down.
    /// </summary>
    static readonly Spray Fireball = Sprays.Dust with
    {
        Burst = 10,
        Cone = 110,
        Speed = (5, 11),
        Size = (1.5f, 2.4f),
        Gravity = -6,
        Fade = .4f,
        Colors = Flames,
    };

    /// <summary>
    /// It has a Rate and no Burst, so it goes on emitting instead of ending by itself. Billows
    /// starts from these values, and a change here reaches it too wherever it sets none of its own.
    /// </summary>
    static readonly Spray Smoke = new(Motes.Puff)
    {
        Rate = 6, Life = (1, 1.5f), Speed = (1.6f, 2.4f), Size = (.5f, .8f), Spin = (-50, 50), Cone = 15, Growth = 2.6f, Fade = .6f,
    };

    static readonly Spray Fire = new(Motes.Puff)
    {
        Rate = 16, Life = (.4f, .6f), Speed = (2.4f, 3.6f), Size = (1.1f, 1.6f), Spin = (-50, 50), Cone = 15, Growth = .25f, Fade = .2f,
        Area = V(.8f, 0, .6f), Colors = Flames,
    };

    /// <summary>
    /// Burst = 0 takes away any burst of the splash it copies, leaving the steady stream that Rate
    /// gives.
    /// </summary>
    static readonly Spray Spout = Sprays.Splash with
    {
        Burst = 0,
        Rate = 40,
        Life = (.9f, 1.3f),
        Speed = (7, 9.5f),
        Size = (.2f, .38f),
        Cone = 12,
        Gravity = 14,
    };

    /// <summary>
    /// DustRing sets out eight of these, so a Rate of 3 comes to 24 over the whole ring.
    /// </summary>
    static readonly Spray Billows = Smoke with
    {
        Rate = 3,
        Size = (3, 4.4f),
        Speed = (1.5f, 3.5f),
        Cone = 60,
        Growth = 1.7f,
        Life = (.8f, 1.15f),
        Colors = Plaster,
    };

    public static Node Pool()
    {
        Resources.Add("Materials/Effects/Debris_Material", () => new Material { Color = new(.55f, .52f, .62f) });
        Resources.Add("Materials/Effects/AreaDamageDebug_Material", () =>
            new Material { Color = Palette.White.Alpha(.5f), Blend = Blend.Additive, Unlit = true });
        Resources.Add("PhysicMaterials/ObjectPhysics_Material", () => new Surface(Bounce: .35f));

        // These only ever go back once their particles are done, so each copy is made with what sends it back.
        var bursts = new Dictionary<string, Template>
        {
            ["Ricochet"] = () => Of(Pow, Sprays.Stars.Enlarged(1.5f) with { Burst = 7 }),
            ["Ricochet2"] = () => Of(Pow, Bricks),
            ["Puff"] = () => Of(Sprays.Dust.Enlarged(2.2f) with { Cone = 180, Burst = 6 }, Sprays.Stars.Enlarged(1.8f) with { Burst = 5 }),
            ["Stomp"] = () => Of(Sprays.Dust.Enlarged(.45f) with { Burst = 3, Colors = Plaster }),
            ["Swipe"] = () => Of(Sprays.Sparkles with { Burst = 6, Life = (.2f, .35f), Speed = (2, 4), Size = (.3f, .45f) }),
            ["Pound"] = () => Of(Sprays.Dust.Enlarged(1.4f) with { Speed = (5, 8), Colors = Plaster },
                Sprays.Stars.Enlarged(1.5f) with { Cone = 80 })
                .Add(Ripple(.45f, 6).Turned(90, 0, 0)),
            ["ExplosionSmall"] = () =>
                Of(Pow.Enlarged(2), Fireball.Enlarged(.7f) with { Burst = 2, Colors = Plaster }, Bricks.Enlarged(1.8f) with { Burst = 3 }),
            ["ExplosionDeluxe"] = () =>
                Of(Fireball, Pow.Enlarged(4.5f), Sprays.Stars.Enlarged(4.5f) with { Burst = 8, Colors = Palette.Rainbow }),
        };
        // Nothing added here sends these back: a spout or smoke with a Rate has no last particle
        // to wait for. Where "with" follows Enlarged, the values it sets are taken as written and
        // are not enlarged.
        var effects = new Dictionary<string, Template>
        {
            ["Water"] = () => Of(Spout, Sprays.Dust with { Burst = 0, Rate = 6, Colors = [0xD5F2FF] }),
            ["VehicleSmoke"] = () => Of(Smoke.Enlarged(1.4f) with { Colors = [0x77738F, 0x9B97B0] }),
            ["VehicleFire"] = () => new("Fire", new ParticleSystem(Fire) { Order = 1 }),
            ["BuildingDestructionEmitter"] = DustRing,
            ["Splash"] = () => Of(Sprays.Splash.Enlarged(.4f) with { Burst = 30, Direction = Vector3.UnitZ }).Add(Ripple(2, 2.4f)),
            ["Ripples"] = () => new("Ripples", Ripple(2, 2.4f)),
        };
        // Each pass has its own make, so every lambda keeps its own recipe. A name in both tables
        // would end up with the one from bursts.
        foreach (var (name, make) in bursts) effects[name] = () => make().Add(new DestroyOnParticlesDone());
        // The suffix goes on before AddCoin and Celebration are put in, so those two keep their
        // bare names.
        var templates = effects.ToDictionary(effect => effect.Key + Loader.Suffix, effect => effect.Value);
        templates["AddCoin"] = CityHud.CoinPopUp;
        templates[CelebrationName] = Celebration;
        var pool = new ObjectPool(templates);
        var node = new Node(Loader.PoolName, pool);
        // InFlight lists plain names: "AddCoin" is a key as it stands, while "Puff" is found under
        // its suffixed key.
        foreach (var (name, copies) in InFlight) pool.Stock(templates.ContainsKey(name) ? name : name + Loader.Suffix, copies);
        return node;
    }

    /// <summary>About as many of each as are out at once in a busy rampage, made with the scene rather than at the first blasts.</summary>
    static readonly (string Name, int Copies)[] InFlight =
    [
        ("ExplosionSmall", 24), ("ExplosionDeluxe", 6), ("AddCoin", 20), ("Puff", 12), ("Ricochet", 3), ("Ricochet2", 3), ("Stomp", 3),
        ("Swipe", 3), ("Pound", 2), ("BuildingDestructionEmitter", 3), ("VehicleSmoke", 4), ("VehicleFire", 2), ("Water", 2),
        (CelebrationName, 2),
    ];

    /// <summary>Stars and confetti for a new level, from the pool by this name.</summary>
    public const string CelebrationName = "Celebration";

    /// <summary>
    /// It joins the templates after the loop over bursts, so it has to add its own
    /// DestroyOnParticlesDone.
    /// </summary>
    static Node Celebration() =>
        Of(Sprays.Stars with { Burst = 18, Life = (.8f, 1.3f), Speed = (4, 8) }, Sprays.Confetti with { Burst = 50 })
            .Add(new DestroyOnParticlesDone());

    static Node Of(params Spray[] sprays) => new Node("Effect").Add(sprays.Select(spray => new ParticleSystem(spray)));

    /// <summary>Round a square of side 1, which is then stretched over a building's footprint.</summary>
    static Node DustRing() =>
        new Node("Dust").Add(Enumerable.Range(0, 9).Where(i => i != 4).Select(i => Of(Billows).At(V(i % 3 - 1, 1, i / 3 - 1) * .42f)));

    /// <summary>
    /// The ring grows from .2 to the given width and has faded out just as it gets there; for Pound
    /// that is from .2 to 6 in .45 seconds.
    /// </summary>
    static Node Ripple(float seconds, float width) => new("Ring", new SpriteRenderer(Motes.Ring),
        new ClipPlayer(new Clip(seconds).Key(0, Pose.Scale("", .2f)).Key(seconds, Pose.Scale("", width) + Pose.Fade("", 0), Ease.OutQuad)));
}
