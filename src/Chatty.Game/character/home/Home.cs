using Chatty.DressUp;

namespace Chatty.Character;

/// <summary>Builds a home: the HUD that all of them share, and whatever an edition asks for.</summary>
public sealed class Home : Studio
{
    /// <summary>How long the dizzy motion shows a dizzy face, before the character shuts its eyes and shakes it off.</summary>
    const float DizzySeconds = 2.9f;

    public Home(Scene scene) : base(scene) => Hud = new(scene);

    public HomeHud Hud { get; }

    /// <summary>The warm-up of a home with one character in one place.</summary>
    public static void Warm(Role role, Backdrop place) => Parallel.Invoke(() => role.Warm(), place.Warm);

    /// <summary>From the wings, round to the idle spot, ending towards the camera.</summary>
    public static WaypointPath WayIn => WayTo(IdleSpot);

    public static WaypointPath WayTo(Vector3 spot) =>
        new(spot + V(-3.6f, 0, 1.6f), spot + V(-1.6f, 0, 1.5f), spot + V(-.25f, 0, .9f), spot + V(0, 0, .25f), spot);

    /// <summary>
    /// Puts a character on the idle spot. It shares a parent with the props of its acts and its walk-in, so hiding that takes all of them
    /// off the stage.
    /// </summary>
    /// <param name="walkIn">In place of the plain one.</param>
    public PlayerAniController Cast(Role role, WalkIn? walkIn = null)
    {
        var figure = OnIdleSpot(
            new Figure(role.Species, new Animator(role.Machine())).WithTouchZones(PlayerAniController.TouchLayer).InSavedLook(), role.Stature);
        AudioSource voice = new(), replay = new();
        var crown = figure.PointAt(Spot.Crown);
        var player = new PlayerAniController
        {
            CurrentPlayerType = role.Kind,
            BigActions = role.ActSounds,
            TouchActions = role.TouchSounds,
            AudioSet = voice,
            PlayerPos = Set,
            HeadPos = crown,
            ClickHeadEffect = crown.Attach(DizzyStars()),
        };
        var bonks = new PlayerSoundControl
        {
            ClickHeadAudio = Sounds.Bonk, HeadAudio1 = role.Species.Voice.Say(Utterance.Aww), HeadStarAudio = role.DizzySound,
        };
        (figure.Face.Speaks, figure.Shadow.GroundY) = (replay, Set.Position.Y);
        figure.Add(voice, replay, new RepeatStateMachine { AudioSoucePlay = replay }, bonks, player);
        walkIn ??= new MovePrologue { Path = WayTo(Set.Position), MoveTime = role.WalkInSeconds };
        walkIn.playerControl = player;

        var props = OnIdleSpot(new Node("Props"), role.Stature);
        Scene.Add(new Node(role.Species.Name + "Troupe", figure, props, walkIn));
        foreach (var act in role.Acts) act.Stage?.Invoke(new(act, player, props));
        return player;
    }

    /// <summary>The backdrops, with a drawer in the HUD when there is a choice.</summary>
    public UISelectBG Offer(params Backdrop[] backdrops)
    {
        var picker = Scene.Attach(
            new UISelectBG { Backgrounds_3D = [.. backdrops.Select((backdrop, i) => Background.Attach(backdrop.Node("Backdrop" + i)))] });
        if (backdrops.Length > 1) Hud.AddDrawer(picker, [.. backdrops.Select(backdrop => backdrop.Thumbnail)]);
        return picker;
    }

    /// <summary>A shower that a button switches on and off.</summary>
    public void OfferRain()
    {
        var drops = new Spray(Motes.Streak)
        {
            Rate = 90, Life = .62f, Speed = 11, Size = (.35f, .6f), Direction = V(.12f, -1, 0), Cone = 1, Area = V(7, 0, 4), Fade = .1f,
            Colors = [0xEAF6FF], FollowsMotion = true,
        };
        var splashes = new Spray(Motes.Ring)
        {
            Rate = 22, Life = .3f, Speed = 0, Size = .07f, Growth = 3, Fade = .9f, Area = V(5, 0, 3.4f), Colors = [0xEAF6FF],
        };
        var gloom = new SpriteRenderer(Picture.Blank, 40) { Tint = Palette.Navy.Alpha(.34f), Order = -50 };
        var rain = Set.Attach(new Node("Rain", new AudioSource { Clip = Sounds.Patter, PlayOnEnable = true },
            new Node("Gloom", gloom).At(0, 0, -6), drops.Node("Drops").At(0, 6.4f, -.4f), splashes.Node("Splashes").At(0, .04f, -.6f))
            .Hidden());
        var button = Hud.Left.Attach(HomeHud.SideButton("RainButton", Icons.Rain, Palette.Blue, null));
        button.Clicked += Scene.Attach(
            new RainControl { RainObj = rain, RainButton = button, ButtonColor = (0xA8BCE8, Palette.White) }).SetRainState;
    }

    /// <summary>An unseen floor and walls, which keep whatever falls in the picture.</summary>
    public void AddPlaypen() => Set.Add(new Node("Playpen",
        new BoxCollider(30, 2, 30) { Center = V(0, -1, 0) },
        new BoxCollider(2, 20, 30) { Center = V(-3.1f, 9, 0) },
        new BoxCollider(2, 20, 30) { Center = V(3.1f, 9, 0) },
        new BoxCollider(30, 20, 2) { Center = V(0, 9, 2.9f) }));

    T OnIdleSpot<T>(T node, float stature) where T : Node => node.At(Set.Position).Turned(0, 180, 0).Scaled(Set.LocalScale.X * stature);

    /// <remarks>
    /// The stars go by themselves as the character shakes off its dizziness: left until the next act hides them, they would go on circling
    /// over it while it talks and plays, long after it has got up smiling.
    /// </remarks>
    static Node DizzyStars() => new Node("DizzyStars", new DelayHide { DelayTime = DizzySeconds }, new PopIn(),
        new Node("Tilt", Props.Star.Scaled(1.25f).At(0, .2f, .8f).Around(5).Node("Stars").Add(Liveliness.Spin(1.3f, Vector3.UnitY)))
            .Turned(22, 0, 8)).Hidden();
}
