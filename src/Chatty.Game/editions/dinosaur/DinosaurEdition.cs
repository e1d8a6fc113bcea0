/*
 * Puts together the dinosaur's edition: its home scene, list rooms, character, outing, and the
 * Role that holds its clips and acts. Edition is handed BuildHome and Warm as delegates, so the
 * home scene is built only once BuildHome gets a Scene, and Warm can make the costly parts
 * beforehand. Role is created on first use and then shared by both. The entrance is split between
 * the Arriving clip, which moves the body, and MovePrologueTyran, which is given the sounds, so
 * both take their times from the same constants.
 */
using Chatty.Character;
using Chatty.DressUp;
using Chatty.Outings.ThemePark;
using static Chatty.Art.Poses;

namespace Chatty.Editions;

/// <summary>The dinosaur is loud and heavy, and its arms are too short for anything.</summary>
public static class DinosaurEdition
{
    const float WalkInSeconds = 2.7f, Tread = .9f, RoarAt = .6f;

    /// <summary>
    /// Must stay above Edition: static fields are set in the order written, and Edition reads this
    /// one while it is being built.
    /// </summary>
    static readonly Species Dinosaur = Cast.Dinosaur;

    public static readonly Edition Edition = new("dinosaur", Palette.Grass, Dinosaur.Portrait(),
        new SceneEntry(SceneNames.Home, BuildHome) { Warm = Warm },
        ListRooms.For(Palette.Orange, Dinosaur))
    {
        Characters = () => [(Dinosaur, VolcanoPainting.Backdrop)],
        Outings = [SnowScene.Entry],
    };

    /// <summary>
    /// A foot falls every half tread: .1, .55, 1, 1.45, 1.9 and 2.35 seconds. A seventh would come
    /// at 2.8, after the 2.7 second walk has ended, so the count has to follow WalkInSeconds and
    /// Tread.
    /// </summary>
    static readonly Sound Treads = new Clip(WalkInSeconds).Cues(.1f, Tread / 2, 6, Sounds.Thud).Track("Treads");

    /// <summary>
    /// RoarAct and StoneAct also pass their number on as CurrentAniType, so do not renumber the
    /// acts just to close the gap at 5.
    /// </summary>
    static Role Role => field ??= new(PlayerAniController.PlayerType.Dinosaur, Dinosaur)
    {
        Acts =
        [
            RoarAct.For(1, Palette.Cherry, Dinosaur),
            SharedActs.Treat(2, Palette.Gold, Dinosaur, Drumstick),
            EggAct.For(3, Palette.Sky, Dinosaur),
            SharedActs.Butterfly(4, Palette.Pink.Lighter(.3f), Dinosaur),
            StoneAct.For(6, Palette.Grape, Dinosaur),
        ],
        Fidgets = [Clapping, Motions.Fidgets[0], Motions.Fidgets[3]],
        Walk = Motions.Stride(Tread, 40, 6).Sway(Whole(lean: 6), 1 / Tread, phase: .25f)
            .Cues(.1f, Tread / 2, 2, new Burst(Sprays.Dust with { Burst = 4 }, Spot.Hip)),
        WalkInSeconds = WalkInSeconds,
        Entrance = Arriving,
        Reactions = { [Touches.Belly] = Burping },
    };

    static Model Drumstick => Shapes.Lathe(0xC9702E, 12, (0, -.42f), (.2f, -.35f), (.28f, -.16f), (.22f, .05f), (.09f, .22f)).Glossy(.3f)
        .Turned(0, 0, -90)
        + Props.Bone.Scaled(.6f).At(.24f, 0, 0);

    /// <summary>Its hands do not meet.</summary>
    static Clip Clapping => new Clip(3.2f)
        .Key(.4f, Arms(raise: 50, sweep: 60) + LookAt(0, -.8f) + Faces.Happy).Hold(1.7f)
        .Key(2, Arms(raise: 45, flex: 35) + Head(tilt: 10) + Faces.Sad).Hold(2.7f).Key(3.2f, Pose.Rest)
        .Sway(Arms(sweep: 26), 3.5f, .4f, 1.7f).Sway(Wag(18), .94f);

    /// <summary>
    /// The roar itself is not cued here: BuildHome passes it on with RoarDelayTime set to RoarAt,
    /// the moment between the deep breath and the open mouth.
    /// </summary>
    static Clip Arriving => new Clip(3)
        .Key(RoarAt - .1f, RoarAct.DeepBreath).Key(RoarAt + .1f, RoarAct.Bellowing, Ease.OutBack).Hold(2.1f)
        .Key(2.45f, Greeting, Ease.OutBack)
        .Hold(2.7f).Key(3, Pose.Rest)
        .Sway(Head(turn: 14), 1.4f, RoarAt, 2.1f).Cues(RoarAt, .3f, 5, RoarAct.Rings);

    /// <summary>
    /// The burp tone starts at 1.05 and lasts .45, so it stops at 1.5, just when the mouth begins
    /// to close.
    /// </summary>
    static Clip Burping => new Clip(2.5f)
        .Key(.1f, Crouch(.7f) + Faces.Surprised, Ease.OutQuad)
        .Key(.5f, Hands(Spot.Belly) + Faces.FullTummy * 1.2f + Faces.Worry + Faces.Look(0, -1) + Faces.Pucker)
        .Key(.95f, Squash(-.07f) + Faces.Blowing + Faces.EyesWide)
        .Key(1.1f, RoarAct.Bellowing * .8f + Faces.EyesShut, Ease.OutQuad).Hold(1.5f)
        .Key(1.8f, Hands(Spot.Cheek) + Head(tilt: 10) + Faces.Content).Hold(2.1f).Key(2.5f, Pose.Rest).Sway(Hips(right: .04f), 9, .3f, .9f)
        .Cues(.1f, .2f, 4, Sounds.Bubble).Cue(1.05f,
            new Synth().Tone(.45f, 120, 75, timbre: Instrument.Reed, hold: .5f, vibrato: 4, vibratoRate: 28).Room().ToSound("Burp"))
        .Cue(1.05f, RoarAct.Rings).Cue(1.75f, Dinosaur.Voice.Say(Utterance.Giggle));

    static void Warm()
    {
        Role.Warm();
        foreach (var land in LostWorld.All) land.Warm();
    }

    static void BuildHome(Scene scene)
    {
        var home = new Home(scene);
        home.AddPlaypen();
        home.Cast(Role, new MovePrologueTyran
        {
            Path = Home.WayIn,
            MoveTime = WalkInSeconds,
            CameraShake = scene.Attach(new ShakeCamera { shakeLevel = 7.5f }),
            EnterSound = Treads,
            RoarSound = RoarAct.Roar(1.6f),
            RoarDelayTime = RoarAt,
        });
        // The lands here and the thumbnails below both follow the order of LostWorld.All, so that
        // picture and land agree by position.
        var picker =
            scene.Attach(new UISelectBG { Backgrounds_3D = [.. LostWorld.All.Select(land => scene.Attach(land.Node().Hidden()))] });
        home.Hud.AddDrawer(picker, [.. LostWorld.All.Select(land => land.Thumbnail)]);
        home.Hud.AddActs(Role.Acts);
        SnowScene.AddButton(home.Hud);
    }
}
