/*
 * Puts together the nodes that the controller lays: lanes, pickups, the finish, the side walls and
 * the death line. All and Drops hand it templates, so each lane is built, with fresh draws, when
 * it is laid. Touch is handled by Zone, a trigger box with an LHPBlock whose function calls the
 * hopper or its controller. Those that set FeetTag answer to a landed hopper, the others also to
 * one in mid-hop. LHPLane moves the traffic, logs and trains.
 */
using static Chatty.Arcade.Lanehop.LaneArt;

namespace Chatty.Arcade.Lanehop;

/// <summary>The lanes and pickups of road crossing, with what each does to the hopper.</summary>
public static class LaneKinds
{
    /// <summary>
    /// Indices into the controller's Powerups, which must be listed in this order.
    /// </summary>
    public const int DoubleScore = 0, SlowMotion = 1;

    const float Reach = 18, RailReach = 26;

    // No tree ever stands in column -1, so no run of woods can close the way.
    static readonly int[] TreeColumns = [-5, -4, -3, -2, 0, 1, 2, 3, 4, 5];
    /// <summary>
    /// Clips find their targets by node name: "Model" is set in Vehicle, "RedTrack", "LampA" and
    /// "LampB" in Rails. Rename both sides together.
    /// </summary>
    static readonly Clip Chugging = new Clip(.4f) { Loops = true }.Sway(Pose.Scale("Model", 1, 1.04f, 1), 2.5f);
    static readonly Clip Blinking = new Clip(.5f) { Loops = true }.Arc(0, .5f, Pose.Fade("RedTrack", .3f))
        .Arc(0, .25f, Pose.Scale("LampA", 2.4f)).Arc(.25f, .5f, Pose.Scale("LampB", 2.4f));
    static readonly Material Glowing = new() { Color = new(1, .2f, .2f, .6f), Unlit = true, Blend = Blend.Alpha };

    /// <summary>Every danger has grass beyond it, so a child never has more than two lanes to think about.</summary>
    public static Lane[] All =>
    [
        new(Meadow, 2),
        new(Wood, 4, ItemChance: 0),
        Band(4, Street),
        Band(2, Street, Street),
        Band(2, () => River(Dice.Chance(.5f))),
        Band(2, () => River(reversed: false), () => River(reversed: true)),
        Band(2, Rails),
    ];

    /// <summary>
    /// The order matters while the controller has DropInSequence on, as it then walks through the
    /// list.
    /// </summary>
    public static ObjectDrop[] Drops =>
    [
        new(CoinDrop, 2),
        new(() => Pickup("StarDrop", Star, (hopper, _) => hopper.GameController.ActivatePowerup(DoubleScore), Sounds.Magic)),
        new(CoinDrop, 3),
        new(() => Pickup("ClockDrop", Clock, (hopper, _) => hopper.GameController.ActivatePowerup(SlowMotion), Sounds.SlideDown)),
    ];

    /// <summary>
    /// No sound is passed, because AddCoin plays one of the hopper's own. The 2 counts towards the
    /// next level up as it is, but is multiplied for the score.
    /// </summary>
    public static Node CoinDrop() => Pickup("Coin", Coin, (hopper, _) => hopper.AddCoin(2), null);

    public static Node Meadow() => Ground("Meadow", Dice.Pick(Lawns)).Add(Verge(-1), Verge(1));

    /// <summary>
    /// No feet tag here: the feet are off during a hop, which is just when a tree has to turn the
    /// hopper back.
    /// </summary>
    public static Node Obstacle() => Zone("Obstacle", V(.6f, 1, .6f),
        new((hopper, _) => hopper.CancelMove(.1f)) { HitAnimation = Toys.Wobble, SoundHit = Sounds.Bounce }).Add(Tree(), LeftBehind());

    public static Node PartyBalloon() =>
        Balloon.Node("Balloon").Add(new LHPRandomizeColor { ColorList = Palette.Rainbow }, Liveliness.Rock(6, 2, Dice.Value), LeftBehind());

    public static Node Finish()
    {
        var party = Sprays.Confetti.Node("Confetti").Hidden();
        // Feeling for the feet makes the win wait for a landing. The confetti is moved to the
        // hopper's z before it is shown, and the end panel follows after 2 seconds.
        var line = new LHPBlock((hopper, _) => hopper.GameController.Victory(2),
            (hopper, _) => party.At(0, .5f, hopper.Node.Position.Z).Active = true)
        { TouchTargetTag = LHPPlayer.FeetTag, RemoveAfterTouches = 1, SoundHit = Sounds.Applause };
        // The controller lays nothing after this lane, so the ground beyond it, 13 meadows from x
        // 0 to 12, has to come along.
        return new Node("VictoryLane", Chequers.Node("Chequers"), Zone("Line", V(.6f, 1, Length), line), party)
            .Add(Enumerable.Range(0, 13).Select(x => Meadow().At(x, 0, 0)))
            .Add(Enumerable.Range(0, 4).Select(kind => Hoppers.Fan(kind).At(1.7f, 0, kind * 2.4f - 3.6f)))
            .Add(Enumerable.Range(0, 11).Select(i => PartyBalloon().At(2.7f + i % 2 * .6f, 0, i - 5)))
            .Add(Enumerable.Range(0, 6).Select(i => Tree().At(5 + i % 3 * 2, 0, i * 1.8f - 4.5f)));
    }

    /// <summary>The walls at either side, which the hopper carries along.</summary>
    public static Node Limits() =>
        new Node("MoveLimits").Add(Edges(() => new((hopper, _) => hopper.CancelMove(0)) { SoundHit = Sounds.Bounce }));

    /// <summary>The line itself is drawn towards the camera, so the foam trails it by a few lanes.</summary>
    public static Node DeathLine()
    {
        // The deadly box reaches from 4.4 to 24.4 behind the line, starting .2 behind the middle
        // of the front suds. Its depth keeps a hopper that is overrun from coming out at the back.
        const float lag = 4.2f, depth = 20;
        Color[] tints = [0xFFFFFF, 0xFFE6F6, 0xE6F2FF];
        var fizz = new Spray(Motes.Bubble)
        {
            Rate = 9, Life = (1, 2), Speed = (.4f, .9f), Size = (.2f, .5f), Cone = 30, Area = V(1, 0, 14),
        };
        return new Node("DeathLine", fizz.Node("Fizz").At(-lag - .6f, .7f, 0),
                Zone("Foam", V(depth, 2, Length), new((hopper, _) => hopper.Die(Mishap.Bubbled))).At(-lag - depth / 2 - .2f, 0, 0))
            .Add(Enumerable.Range(-4, 9).Select(i => Foam.Node("Suds").At(-lag, 0, i * 3)
                .Add(new LHPAnimateColors { ColorList = tints, ChangeTime = 1.5f }, Liveliness.Drift(.1f, 1.6f, i * .35f))));
    }

    /// <summary>
    /// The meadow goes last and counts in the width: two rivers make a band of 3, by which the
    /// controller moves its next position on. The band's own limit is 16 against a lane's 14, since
    /// its last lane may lie 2 further on and must not go early with its parent.
    /// </summary>
    static Lane Band(int chance, params Template[] dangers) => new(
        () => new Node("Band", LeftBehind(16))
            .Add(dangers.Append(Meadow).Select((lane, x) => lane().At(x, 0, 0))), chance, dangers.Length + 1, ItemChance: .7f);

    static Node Wood()
    {
        var first = Dice.Range(0, TreeColumns.Length);
        // Adding 1 to 9 modulo 10 cannot give the first index again. From index 8 (column 4), a
        // draw of 5 gives 13 % 10 = 3, column -2.
        var second = (first + Dice.Range(1, TreeColumns.Length)) % TreeColumns.Length;
        return Meadow().Add(Obstacle().At(0, 0, TreeColumns[first]), Obstacle().At(0, 0, TreeColumns[second]));
    }

    /// <summary>
    /// The draw is cut to 3, 4 or 5 vehicles. At 5 a segment is 7.2 long, which still leaves room
    /// for the gap of 2.6 at both ends.
    /// </summary>
    static Node Street() => Ground("Road", Road).Add(new LHPLane
    {
        LaneStart = V(0, 0, -Reach),
        LaneEnd = V(0, 0, Reach),
        MovingObjects = [() => Vehicle(Dice.Pick(Cars)), () => Vehicle(Dice.Pick(Cars)), () => Vehicle(Dice.Pick(Lorries))],
        MovingObjectsNumber = (3.5f, 5.5f),
        MinimumObjectGap = 2.6f,
        MoveSpeed = (.9f, 1.7f),
    });

    /// <summary>
    /// A landing on a log touches both the deep water and a seat, and being attached outweighs
    /// being wet. With 8 logs over 36, centres are 3.6 to 5.4 apart, so logs 2.95 long leave
    /// openings of .65 to 2.45. RandomDirection is off so that neighbouring rivers can be made to
    /// flow opposite ways.
    /// </summary>
    static Node River(bool reversed) => Ground("River", Rapids)
        .Add(Water.Sheet(1, Length, waveSize: 3).At(0, WaterLevel, 0))
        .Add(Zone("Deep", V(.6f, 1, Length), new((hopper, _) => hopper.GetWet()) { TouchTargetTag = LHPPlayer.FeetTag }))
        .Add(Edges(() => new((hopper, _) => Capsize(hopper))))
        .Add(new LHPLane
        {
            LaneStart = V(0, 0, -Reach),
            LaneEnd = V(0, 0, Reach),
            MovingObjects = [() => LaneArt.Log.Node("Log").Add(Seat(-1), Seat(0), Seat(1))],
            MovingObjectsNumber = (8, 9),
            MinimumObjectGap = 1.8f,
            MoveSpeed = (.5f, .9f),
            RandomDirection = false,
            ForceReverse = reversed,
        });

    static void Capsize(LHPPlayer hopper)
    {
        // A hopper in mid-hop is left to the side walls. A rider must be both detached and wet,
        // since OnFrame does not sink one that is still attached.
        if (hopper.IsMoving) return;
        hopper.Detach();
        hopper.GetWet();
    }

    // The end seats reach a little beyond the log, which forgives a hop that is slightly off.
    static Node Seat(int place) => Zone("Seat", V(.6f, 1, 1.1f),
        new((hopper, seat) => hopper.AttachToThis(seat), (hopper, seat) => hopper.AttachAnimation(seat))
        { TouchTargetTag = LHPPlayer.FeetTag }).At(0, 0, place);

    /// <summary>The track flashes red before a train, and stays red ahead of it until it has come.</summary>
    static Node Rails()
    {
        var warning = new Node("Warning", RedTrack.Node("RedTrack", Glowing), Lamp("LampA", 1.65f), Lamp("LampB", 1.35f),
            new ClipPlayer(Blinking), new Bell());
        // LHPLane turns the warning off as the train appears, and the strip on the train takes
        // over: 44 long and centred 22 ahead, it starts at the train's middle. A pass of 52 at 13
        // to 15 takes about 3.5 to 4 seconds.
        return Ground("Railway", Railway).Add(Signal.Node("Signal").At(.5f, 0, 1.5f), warning.Hidden(), new LHPLane
        {
            LaneStart = V(0, 0, -RailReach),
            LaneEnd = V(0, 0, RailReach),
            MovingObjects = [() => Vehicle(Train).Add(RedTrack.Node("TrackAhead", Glowing).At(0, 0, Length / 2))],
            MovingObjectsNumber = 1,
            MoveSpeed = (13, 15),
            MoveDelay = Dice.Range(4f, 7),
            WarningEffect = warning,
        });

        // The z values passed in are those of the balls on the signal, 1.5 plus and minus .15.
        static Node Lamp(string name, float z) =>
            new Node(name, new SpriteRenderer(Motes.Blob, .22f) { FacesCamera = true, Tint = 0xFF3B3B }).At(.28f, 1.22f, z - .08f);
    }

    static Node Vehicle(Model model)
    {
        var bounds = model.Mesh.Bounds;
        // Half a lane wide and .3 shorter than the model, so a near miss does not count.
        var bumper = new BoxCollider(.5f, 1, bounds.Size.Z - .3f) { Center = bounds.Center, IsTrigger = true };
        var shadow = new Node("Shadow", new SpriteRenderer(Motes.Blob) { Tint = Palette.Navy.Alpha(.35f) }).Turned(90, 0, 0)
            .Scaled(1.15f, bounds.Size.Z * 1.3f, 1);
        return new("Vehicle", model.Node("Model"), shadow.At(0, .01f, bounds.Center.Z), bumper, new ClipPlayer(Chugging),
            new LHPBlock((hopper, _) => hopper.Die(Mishap.Bumped)));
    }

    /// <summary>
    /// Bush and tree stand outside the playable 5.6 and have no trigger, so they are mere scenery.
    /// </summary>
    static Node Verge(int side) => new("Verge", Bush.Node("Bush").At(0, 0, side * 6.1f), Tree().At(0, 0, side * Dice.Range(7f, 11)));

    /// <summary>
    /// With no turn about x or z the trees stay upright.
    /// </summary>
    static Node Tree() => Dice.Pick(Trees).Node("Tree")
        .Add(new BlobShadow(.6f), new LHPRandomizeTransform { RotationRangeX = 0, RotationRangeZ = 0, ScaleRangeX = (.95f, 1.15f) });

    static Node Pickup(string name, Model model, TouchFunction<LHPPlayer> effect, Sound? sound) =>
        Toys.Pickup(name, model, new LHPBlock(effect) { RemoveAfterTouches = 1, SoundHit = sound, DeathEffect = Glitter }, .3f)
            .Add(LeftBehind());

    static Node Glitter() => new("Glitter", Sprays.Stars.Node("Stars").At(0, .6f, 0), new LHPRemoveAfter());

    static Node Ground(string name, Model model) => model.Node(name).Add(LeftBehind());

    static LHPRemoveAfterDistance LeftBehind(float distance = 14) => new() { Distance = distance };

    /// <summary>
    /// Takes a function rather than a block, because each side needs a block of its own. The boxes
    /// are centred at 6.6 and 2 long, so they begin right at the playable edge, 5.6.
    /// </summary>
    static IEnumerable<Node> Edges(Func<LHPBlock> block) =>
        ((int[])[-1, 1]).Select(side => Zone("Edge", V(.6f, 1, 2), block()).At(0, 0, side * (Playable + 1)));

    static Node Zone(string name, Vector3 size, LHPBlock block) => new(name, new BoxCollider(size) { IsTrigger = true }, block);

    /// <summary>Rings as the warning comes on, if the crossing is near enough to matter.</summary>
    sealed class Bell : Behaviour
    {
        protected override void OnEnable()
        {
            // Enabled each time the lane shows the warning. With the rig at 25, a crossing at 30
            // rings and one at 31 does not; without a camera or a rig there is no sound.
            if (Camera.Main?.Node.Parent is { } rig && Node.Position.X - rig.Position.X is > -2 and < 6) Speaker.Play(RoadCrossSounds.Bell);
        }
    }
}
