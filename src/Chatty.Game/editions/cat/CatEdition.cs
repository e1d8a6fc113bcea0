/*
 * Assembles the cat's edition. The Edition field carries BuildHome and Warm as callbacks, and both
 * use the one cached Role. That Role gathers the acts from their own classes together with the
 * fidgets, entrance and belly reaction defined here, and lets Nap add a dozing state to the
 * machine.
 */
using Chatty.Character;
using Chatty.DressUp;
using static Chatty.Art.Poses;

namespace Chatty.Editions;

/// <summary>The cat is a little vain and very sleepy.</summary>
public static class CatEdition
{
    /// <summary>
    /// Must stay above Edition, whose initialiser reads it; static fields are set in textual order.
    /// </summary>
    static readonly Species Cat = Cast.Cat;

    public static readonly Edition Edition = new("cat", Palette.Grape, Cat.Portrait(),
        new SceneEntry(SceneNames.Home, BuildHome) { Warm = () => Home.Warm(Role, Parlour.Backdrop) },
        ListRooms.For(Palette.Pink, Cat))
    {
        Characters = () => [(Cat, Parlour.Backdrop)],
    };

    /// <summary>
    /// Built once, then shared by warming and casting. AddDozing looks up "idle_3" by name, so that
    /// state must exist when MoreStates runs. Nap.Yawn, at index 3 of Fidgets, ends with drooping
    /// eyes and not at rest, ready to lead into a doze.
    /// </summary>
    static Role Role => field ??= new(PlayerAniController.PlayerType.Cat, Cat)
    {
        Acts =
        [
            SharedActs.Treat(1, Palette.Sky, Cat, Props.Fish),
            MouseChaseAct.For(2, Palette.Gold, Cat),
            YarnAct.For(3, Palette.Grass, Cat),
            MirrorAct.For(4, Palette.Pink, Cat),
            Nap.Act(5, Palette.Grape, Cat),
        ],
        Fidgets = [Washing, Motions.Fidgets[0], Motions.Fidgets[1], Nap.Yawn],
        Entrance = Stretching,
        Reactions = { [Touches.Belly] = Purring },
        MoreStates = machine => Nap.AddDozing(machine, afterFidget: "idle_3"),
    };

    /// <summary>
    /// Has no cues, as fidgets are silent. The bounce spans .4 to 1.5, just while the paw is held
    /// at the mouth, and so becomes the licking.
    /// </summary>
    static Clip Washing => new Clip(3.2f)
        .Key(.4f, Hand(Right, Spot.Mouth) + Head(nod: 8, tilt: 8) + Faces.EyesShut).Hold(1.5f)
        .Key(1.85f, Hand(Right, Spot.Ear) + Head(tilt: 14) + Faces.Content).Hold(2.7f).Key(3.2f, Pose.Rest)
        .Bounce(Head(nod: -8) + Faces.Open * .45f, 3.5f, .4f, 1.5f).Sway(Head(tilt: 7), 2.5f, 1.8f, 2.8f).Sway(Wag(22), .625f);

    static Clip Stretching => new Clip(2.6f)
        .Key(.3f, Crouch() + Arms(swing: 60) + Faces.EyesShut)
        .Key(.9f, ArmsUp + Squash(-.1f) + Hips(right: .08f, tilt: -8) + Chest(tilt: -8) + Faces.Content).Hold(1.2f)
        .Key(1.55f, Hand(Left, Spot.Cheek) + Hand(Right, Spot.Hip) + Head(tilt: -10) + Faces.Happy + Faces.Wink, Ease.OutBack).Hold(2.2f)
        .Key(2.6f, Pose.Rest)
        .Sway(Wag(26), 1.2f).Cue(.35f, Sounds.SlideUp).Cue(1.45f, Cat.Voice.Say(Utterance.Call))
        .Cue(1.55f, new Burst(Sprays.Hearts, Spot.Collar));

    /// <summary>
    /// The tiny squash, 14 times a second, is the tremble of the purr, and it stops with the held
    /// pose at 1.7, when the call sounds.
    /// </summary>
    static Clip Purring => new Clip(2.4f)
        .Key(.3f, Hands(Spot.Cheek) + Squash(.05f) + Head(nod: -8) + Faces.Content + Ears(40)).Hold(1.7f)
        .Key(1.95f, Arms(raise: 25) + Faces.Happy).Key(2.4f, Pose.Rest)
        .Sway(Hips(right: .12f, tilt: -8) + Head(tilt: 16) + Wag(34), 1.1f, .1f, 1.95f).Sway(Squash(.008f), 14, .2f, 1.7f)
        .Cue(0, Nap.Purr).Cue(1.7f, Cat.Voice.Say(Utterance.Call)).Cues(.3f, .7f, 2, new Burst(Sprays.Hearts, Spot.Collar));

    static void BuildHome(Scene scene)
    {
        var home = new Home(scene);
        home.Cast(Role);
        home.Offer(Parlour.Backdrop);
        home.Hud.AddActs(Role.Acts);
        Promotion.AddPrompt(scene, "mouse");
    }
}
