/*
 * Sets up the fox's game: its edition, one role and a home in the autumn wood. The role gathers
 * the acts, fidgets, walk, entrance and the answer to a touch on leg or tail. It is built on first
 * use and kept, so Warm and BuildHome get the same one, and the clips below it, which are made
 * anew at each read, are read just once.
 */
using Chatty.Character;
using Chatty.DressUp;
using static Chatty.Art.Poses;

namespace Chatty.Editions;

/// <summary>The fox is sly, nosy, and never quite as clever as it thinks.</summary>
public static class FoxEdition
{
    /// <summary>
    /// Has to come before Edition, which asks it for a portrait while the static fields are being
    /// set.
    /// </summary>
    static readonly Species Fox = Cast.Fox;

    public static readonly Edition Edition = new("fox", Palette.Cherry, Fox.Portrait(),
        new SceneEntry(SceneNames.Home, BuildHome) { Warm = () => Home.Warm(Role, AutumnWood.Backdrop) },
        ListRooms.For(Palette.Teal, Fox))
    {
        Characters = () => [(Fox, AutumnWood.Backdrop)],
    };

    /// <summary>
    /// Walk borrows the tiptoe of HedgehogAct, so a change there alters the fox's everyday walk as
    /// well as that act.
    /// </summary>
    static Role Role => field ??= new(PlayerAniController.PlayerType.Fox, Fox)
    {
        Acts =
        [
            ToadstoolAct.For(1, Palette.Sky, Fox),
            HedgehogAct.For(2, Palette.Lime, Fox),
            DandelionAct.For(3, Palette.Teal, Fox),
            SharedActs.Treat(4, Palette.Gold, Fox, Grapes),
            SharedActs.Butterfly(5, Palette.Pink.Lighter(.3f), Fox),
        ],
        Fidgets = [Scheming, Sniffing, Motions.Fidgets[1]],
        Walk = HedgehogAct.Tiptoe(),
        Entrance = Bowing,
        Reactions = { [Touches.LegOrTail] = ChasingItsTail },
    };

    /// <summary>
    /// The bunch tapers because each grape sits .055 lower and .02 closer in than the last, from .2
    /// out at the top to .04 at the bottom. Glossy covers the grapes, not the stalk or leaf.
    /// </summary>
    static Model Grapes => Model.Of(9,
        i => Shapes.Ball(.14f, Palette.Grape.Darker(i % 3 * .08f), 8).At(0, .16f - i * .055f, .2f - i * .02f).Turned(0, i * 137, 0))
        .Glossy()
        + Shapes.Rod(V(0, .1f, 0), V(.05f, .42f, 0), .03f, Palette.Bark, 5)
        + Shapes.Ball(V(.16f, .08f, .04f), Palette.Grass, 8).At(.19f, .35f, 0);

    static Clip Scheming => new Clip(3)
        .Key(.4f, Hands(Spot.Clap) + Crouch(.3f) + Faces.Grin + Faces.Worry * -.8f + Faces.EyesShut * .35f).Hold(2.5f).Key(3, Pose.Rest)
        .Sway(Faces.Look(1, 0) + Head(turn: 9), .9f, .3f, 2.6f).Sway(Chest(turn: 4), 4, .4f, 2.5f).Sway(Wag(24), 1);

    static Clip Sniffing => new Clip(2.8f)
        .Key(.5f, LookAt(.8f, .8f) + Arms(swing: -25) + Squash(-.03f) + Faces.EyesShut + Faces.Pucker).Hold(1.1f)
        .Key(1.6f, LookAt(-.8f, .7f) + Arms(swing: -25) + Faces.EyesShut + Faces.Pucker).Hold(2.1f)
        .Key(2.4f, Faces.Content).Key(2.8f, Pose.Rest)
        .Bounce(Head(nod: -4), 7, .5f, 2.1f).Sway(Wag(18), 2.5f);

    /// <summary>
    /// The spin is one whole turn, so the fox faces front again at 1.35, before the bow at 1.55. It
    /// lies over the keys, which move arms and face meanwhile.
    /// </summary>
    static Clip Bowing => new Clip(2.7f)
        .Key(.2f, Crouch(.5f) + LookAt(1, 0) + Faces.Pucker).Key(.55f, Crouch(.5f) + LookAt(-1, 0) + Faces.Pucker)
        .Key(.9f, Arms(raise: 60) + Faces.Laugh).Hold(1.2f)
        .Key(1.55f, Hand(Left, Spot.Belly) + Arm(Right, raise: 65) + Chest(bow: 20) + Crouch(.6f) + Faces.Content)
        .Key(2, Greeting + Faces.Wink, Ease.OutBack).Hold(2.3f).Key(2.7f, Pose.Rest)
        .Ramp(.7f, 1.35f, Whole(turn: 360)).Sway(Wag(28), 3)
        .Cue(.1f, Sounds.Sniff).Cue(.75f, Sounds.Whoosh).Cue(1.7f, Fox.Voice.Say(Utterance.Hello))
        .Cue(1.9f, new Burst(AutumnWood.Leaves, Spot.Crown));

    /// <summary>
    /// The 1080 degrees are three whole rounds, so the fox ends facing front. Swishes at .55, .93
    /// and 1.31 give about one to a round, and the dizzy sway starts at 1.7 as the spin runs out.
    /// </summary>
    static Clip ChasingItsTail => new Clip(2.8f)
        .Key(.2f, LookAt(1.4f, -.5f) + Chest(turn: 20) + Faces.Surprised, Ease.OutQuad)
        .Key(.5f, LookAt(1.4f, -.4f) + Chest(turn: 20) + Arms(swing: 60) + Faces.Happy).Hold(1.6f)
        .Key(1.9f, Arms(raise: 30) + Faces.Dizzy).Hold(2.4f).Key(2.8f, Pose.Rest)
        .Ramp(.4f, 1.8f, Whole(turn: 1080)).Bounce(Shift(up: .12f), 6, .4f, 1.7f).Sway(Whole(lean: 8) + Head(tilt: 10), 1.8f, 1.7f, 2.7f)
        .Cue(0, Fox.Voice.Say(Utterance.Call)).Cues(.55f, .38f, 3, Sounds.Swish).Cue(1.7f, Fox.Voice.Say(Utterance.Dizzy))
        .Cue(1, new Burst(AutumnWood.Leaves, Spot.Hip));

    static void BuildHome(Scene scene)
    {
        var home = new Home(scene);
        home.Cast(Role);
        home.Offer(AutumnWood.Backdrop);
        home.Hud.AddActs(Role.Acts);
    }
}
