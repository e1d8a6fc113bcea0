/*
 * Sets up the panda's edition: its home scene, the acts on its buttons and the clips it moves by.
 * Edition holds only delegates to BuildHome and to the warming, so Role is built on first use and
 * then kept. BuildHome casts that Role into the scene, hands the same acts to the HUD, and lets
 * PandaShows and PuppetPlay add props and controls for the states that MoreStates put in the
 * machine.
 */
using Chatty.Character;
using static Chatty.Art.Poses;

namespace Chatty.Editions;

/// <summary>The panda is calm, hungry and floppy: it lets itself be pulled about by a hand or a foot.</summary>
public static class PandaEdition
{
    /// <summary>
    /// Must stay above Edition: static fields are initialised in textual order, and Edition calls
    /// Panda.Portrait() at once.
    /// </summary>
    static readonly Species Panda = Cast.Panda;

    public static readonly Edition Edition = new("panda", Palette.Lime, Panda.Portrait(),
        new SceneEntry(SceneNames.Home, BuildHome) { Warm = () => Home.Warm(Role, BambooGrove.Backdrop) })
    {
        Characters = () => [(Panda, BambooGrove.Backdrop)],
    };

    static Role Role => field ??= new(PlayerAniController.PlayerType.Panda, Panda)
    {
        Acts =
        [
            BambooAct.For(1, Palette.Gold, Panda),
            GongAct.For(2, Palette.Cherry, Panda),
            SharedActs.Balloon(3, Palette.Sky, Panda, rubber: Palette.Gold),
            SharedActs.Treat(4, Palette.Grape, Panda, Dumpling),
        ],
        Fidgets = [Balancing, Motions.Fidgets[2], Motions.Fidgets[3]],
        Walk = Motions.Stride(.66f, 26, 2).Sway(Whole(lean: 7), 1 / .66f, phase: .25f),
        Entrance = Bowing,
        Reactions = { [Touches.Belly] = Wobbling },
        MoreStates = machine =>
        {
            // The states added here and by PuppetPlay return to "idle" by name, so the machine
            // needs a state of that name.
            PandaShows.AddStates(machine);
            PuppetPlay.AddStates(machine);
        },
    };

    static Model Dumpling =>
        Shapes.Lathe(Palette.Cream, 14, (0, -.25f), (.28f, -.22f), (.38f, -.05f), (.28f, .16f), (.07f, .28f), (0, .34f))
        + Shapes.Tube([V(0, .31f, .04f), V(.04f, .2f, .22f), V(.1f, .05f, .32f)], t => .04f - t * .02f, Palette.Sand, 4).Around(8);

    /// <summary>
    /// The pose held until 2.6 slips at 2.8; the arm sway starts at 2.7 so that the flailing
    /// overlaps the slip.
    /// </summary>
    static Clip Balancing => new Clip(4)
        .Key(.8f, Hands(Spot.Clap) + Leg(Left, outward: 40, knee: 60) + Hips(right: .12f) + Faces.EyesShut).Hold(2.6f)
        .Key(2.8f, Arms(raise: 60) + Leg(Left, outward: 45) + Whole(lean: 10) + Faces.Surprised, Ease.OutQuad)
        .Key(3.3f, Crouch(.5f) + Faces.Content).Key(4, Pose.Rest)
        .Sway(Whole(lean: 2.5f), 1.5f, .8f, 2.8f).Sway(Arms(raise: 22), 5, 2.7f, 3.3f);

    static Clip Bowing => new Clip(2.6f)
        .Key(.35f, Hands(Spot.Clap) + Faces.EyesShut)
        .Key(.9f, Hands(Spot.Clap) + Chest(bow: 24) + Hips(bow: 10) + Faces.EyesShut).Hold(1.1f)
        .Key(1.5f, Greeting, Ease.OutBack).Hold(2.2f).Key(2.6f, Pose.Rest).Sway(Arm(Left, flex: 28), 3, 1.5f, 2.3f)
        .Cue(.2f, GongAct.Chime).Cue(1.4f, Panda.Voice.Say(Utterance.Hello)).Cue(1.4f, new Burst(BambooGrove.Petals, Spot.Crown));

    /// <summary>
    /// Progress gets its ends in reverse, so the jelly wave is strongest at 0 and has died out by
    /// 1.4, before the clip returns to rest.
    /// </summary>
    static Clip Wobbling => new Clip(2)
        .Key(.08f, Crouch(.6f) + Arms(raise: 45) + Faces.Surprised, Ease.OutQuad)
        .Key(.4f, Arms(raise: 50) + LookAt(0, -.9f) + Faces.Happy).Hold(1.1f)
        .Key(1.3f, Hands(Spot.Belly) + Faces.Laugh).Hold(1.6f).Key(2, Pose.Rest)
        .Layer(Faces.FullTummy * 1.3f + Squash(.09f), time => Maths.Wave(time * 4.5f) * Maths.Progress(1.4f, 0, time))
        .Cues(0, .4f, 2, Sounds.Boing).Cue(1, Panda.Voice.Say(Utterance.Laugh));

    /// <summary>
    /// The cast comes first because both AddProps and AddTo need the controller it returns.
    /// </summary>
    static void BuildHome(Scene scene)
    {
        var home = new Home(scene);
        var panda = home.Cast(Role);
        home.Offer(BambooGrove.Backdrop);
        home.Hud.AddActs(Role.Acts);
        PandaShows.AddProps(home, panda);
        PuppetPlay.AddTo(home, panda);
    }
}
