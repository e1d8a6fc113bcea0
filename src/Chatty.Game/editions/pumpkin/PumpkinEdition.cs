/*
 * Sets up the pumpkin's edition and directs the two acts that are his own, beside three shared
 * ones. One Role serves both the warming-up and BuildHome, which casts him, gives his acts to the
 * HUD and places his friends. An act is a clip of poses and cues timed in seconds; Boo adds a
 * stage timeline for the ghost that runs on the same seconds, so a time changed in one needs
 * checking against the other.
 */
using Chatty.Character;
using Chatty.DressUp;
using static Chatty.Art.Poses;

namespace Chatty.Editions;

public static class PumpkinEdition
{
    /// <summary>
    /// Has to stay above Edition: static fields are initialised in the order they are written, and
    /// Edition asks Pumpkin for a portrait at once.
    /// </summary>
    static readonly Species Pumpkin = Cast.Pumpkin;

    public static readonly Edition Edition = new("pumpkin", Palette.Grape, Pumpkin.Portrait(),
        new SceneEntry(SceneNames.Home, BuildHome) { Warm = () => Home.Warm(Role, Backdrops.MoonlitPatch) },
        ListRooms.For(Palette.Grape, Pumpkin))
    {
        Characters = () => [(Pumpkin, Backdrops.MoonlitPatch)],
    };

    /// <summary>
    /// Built on first use and then kept. The number given to each act is its place in the list,
    /// counted from 1.
    /// </summary>
    static Role Role => field ??= new(PlayerAniController.PlayerType.Pumpkin, Pumpkin, Tempers.Bouncy)
    {
        Acts =
        [
            LooseHead(1), Boo(2), SharedActs.Treat(3, Palette.Teal, Pumpkin, Props.Sweet),
            SharedActs.Balloon(4, Palette.Gold, Pumpkin, Palette.Grape), SharedActs.Disco(5, Palette.Pink, Pumpkin),
        ],
    };

    static Model Ghost => field ??= Model.Of(
        Shapes.Lathe(Palette.White, 14, (0, -.4f), (.42f, -.45f), (.38f, 0), (.34f, .25f), (.2f, .43f), (0, .48f)),
        Shapes.Ball(.12f, Palette.White, 8).At(0, -.44f, .31f).Around(8),
        Shapes.Rod(V(.3f, 0, .05f), V(.55f, .18f, .1f), .09f, Palette.White).Mirrored(), Props.Eyes(.24f, .085f).At(0, .18f, .3f),
        Shapes.Ball(V(.07f, .09f, .04f), Palette.Ink, 8).At(0, -.04f, .37f));

    static void BuildHome(Scene scene)
    {
        var home = new Home(scene);
        var pumpkin = home.Cast(Role);
        home.Offer(Backdrops.MoonlitPatch);
        home.Hud.AddActs(Role.Acts);
        UIPalette.AddTo(home.Hud, pumpkin.Figure);
        var small = home.Set.Attach(PumpkinFriends.Small().At(-1.1f, 0, .3f).Turned(0, 14, 0));
        home.Set.Add(PumpkinFriends.Crow().At(1.42f, 0, -.9f).Turned(0, -25, 0));
        // LooseHead cues an EventCallTrigger for "Stand", the trigger on which the small pumpkin's
        // machine leaves idle, so the event on his figure is given that friend's animator.
        pumpkin.Figure.Add(new AnimationEvent { Animator = small.Require<Animator>() });
    }

    /// <summary>A sneeze pops his head off; it bounces from hand to hand and comes down back to front.</summary>
    static Act LooseHead(int number)
    {
        const float pop = 1.2f, back = 4;
        Pose HeadAt(float right, float up) => Pose.Move(Bones.Head, right, up);
        // The ramps of the head must cancel out, or it would not end on his neck: sideways .55 -
        // 1.1 + .55 = 0, upwards .2 + 0 - .2 = 0. The turn of 540 brings it down facing backwards,
        // and the 180 from 4.7 makes 720, two whole turns. The boings fall at 2.1 and 3, where one
        // throw ends and the next begins.
        return new(number, Pumpkin.Headshot(64, Faces.Surprised), Palette.Sky, new Clip(6)
            .Key(pop - .1f, Head(nod: -16) + Faces.Open + Faces.EyesShut + Faces.Worry)
            .Key(pop + .1f, Crouch() + Arms(raise: 55) + Faces.Surprised, Ease.OutQuad)
            .Key(2.2f, Arms(raise: 60, flex: 30) + Faces.Laugh).Hold(back)
            .Key(back + .1f, Squash(.12f) + Arms(raise: 30)).Key(4.6f, Hands(Spot.Cheek)).Hold(5)
            .Key(5.4f, HandsOnHips + Faces.Happy + Faces.Wink).Key(6, Pose.Rest)
            .Arc(pop, 2.1f, HeadAt(0, .8f)).Ramp(pop, 2.1f, HeadAt(.55f, .2f), Ease.Linear).Arc(2.1f, 3, HeadAt(0, .7f))
            .Ramp(2.1f, 3, HeadAt(-1.1f, 0), Ease.Linear).Arc(3, back, HeadAt(0, .8f)).Ramp(3, back, HeadAt(.55f, -.2f), Ease.Linear)
            .Ramp(3, back, Pose.Turn(Bones.Head, 0, 540, 0), Ease.Linear).Ramp(4.7f, 5.1f, Pose.Turn(Bones.Head, 0, 180, 0), Ease.OutBack)
            .Sway(Hips(right: .12f, tilt: 6), .55f, 1.65f, back)
            .Cue(pop - .85f, Pumpkin.Voice.Say(Utterance.Sneeze)).Cue(pop, Sounds.Pop).Cues(2.1f, .9f, 2, Sounds.Boing)
            .Cue(2.3f, Pumpkin.Voice.Say(Utterance.Whee)).Cue(back, Sounds.Bonk).Cue(4.7f, Sounds.Squeak)
            .Cue(5.2f, Pumpkin.Voice.Say(Utterance.Giggle)).Cue(5.2f, new AnimationEvent.EventCallTrigger("Stand")));
    }

    /// <summary>A little ghost keeps peeping out behind him. When he at last says boo, it is the ghost who bolts.</summary>
    static Act Boo(int number)
    {
        const float boo = 4;
        var moan = new Voice(420, Wobble: 1).Say(Utterance.Howl);
        // He looks too late each time: the first peep lasts from .3 to 1.5 and his turn to that
        // side is complete at 1.5; the second lasts from 1.7 to 2.9 and his turn is complete at
        // 2.8. The moans at .4 and 1.8 follow the start of each peep.
        return new(number, Ghost.Picture(yaw: 170), Palette.Blue, new Clip(6)
            .Key(.9f, Faces.EyesWide + Faces.Look(1, 0) + Faces.Worry).Key(1.5f, LookAt(1.3f, 0) + Chest(turn: 18) + Faces.Pucker)
            .Key(2.2f, Faces.Look(-1, 0) + Faces.Worry + Hands(Spot.Mouth)).Key(2.8f, LookAt(-1.3f, 0) + Chest(turn: -18) + Faces.Pucker)
            .Key(boo - .2f, Crouch() + Faces.Look(0, 1) + Faces.Grin + Faces.Worry * -1)
            .Key(boo, Squash(-.1f) + ArmsUp + LookAt(0, 1) + Faces.Open + Faces.EyesWide, Ease.OutBack).Hold(4.6f)
            .Key(5, Hands(Spot.Belly) + Faces.Laugh).Hold(5.7f).Key(6, Pose.Rest)
            .Sway(Shift(right: .02f), 12, .7f, 2.8f).Cues(.4f, 1.4f, 2, moan).Cue(boo, Pumpkin.Voice.Say(Utterance.Yay))
            .Cue(boo + .2f, Sounds.SlideUp).Cue(4.9f, Pumpkin.Voice.Say(Utterance.Laugh)))
        {
            // The name "Ghost" ties these poses to the node shown. The peeps are arcs, which bring
            // the ghost back by themselves, while the ramps add up: it rises 1.6 behind him by
            // 3.6, and its flight from 4.2 starts from that height.
            Stage = stage => stage.Show(stage.Set,
                stage.Timeline.Shown("Ghost", 0, 5.9f).Arc(.3f, 1.5f, Pose.Move("Ghost", 1.55f, .3f) + Pose.Turn("Ghost", 0, 0, -20))
                    .Arc(1.7f, 2.9f, Pose.Move("Ghost", -1.55f, .3f) + Pose.Turn("Ghost", 0, 0, 20))
                .Ramp(3, 3.6f, Pose.Move("Ghost", 0, 1.6f)).During(boo, 4.4f, Pose.Scale("Ghost", .8f, 1.5f, .8f))
                    .Ramp(boo + .2f, 5, Pose.Move("Ghost", -3, 1.6f) + Pose.Turn("Ghost", 0, 0, 500), Ease.InQuad),
                    Ghost.Node("Ghost").At(0, 2.2f, -1.1f).Scaled(1.15f)),
        };
    }
}
