/*
 * Builds the act in which a toadstool flings the fox up and it lands head first in leaves. The
 * flags Fall and Land of MoveFoxJump decide when the body goes from Flung to Diving and on to
 * Buried. The heap is tied to those parts by name, so fox and scenery change over together however
 * long the flight takes. Times inside Buried count from the landing.
 */
using Chatty.Character;
using static Chatty.Art.Poses;
using static Chatty.Art.Shapes;

namespace Chatty.Editions;

/// <summary>
/// A toadstool shoots up under the fox and flings it out of sight. It comes down head first into a heap of leaves, and bursts out.
/// </summary>
static class ToadstoolAct
{
    const float Out = 1.5f, Upright = 2.1f;

    /// <summary>The height about which it turns over.</summary>
    const float Middle = 1.55f;

    static Model Toadstool => Lathe(Palette.Cream, 12, (0, 0), (.34f, 0), (.3f, .3f), (.24f, .75f)) + Model.Of(
        Dome(V(.95f, .6f, .95f), 0xF0453E, 18).Glossy(), Cylinder(.94f, .08f, Palette.Sand, 18),
        Ball(V(.17f, .13f, .06f), Palette.White, 8).Turned(-35, 0, 0).At(0, .22f, .87f).Around(7),
        Ball(V(.16f, .14f, .05f), Palette.White, 8).Turned(-68, 0, 0).At(0, .5f, .5f).Around(4).Turned(0, 25, 0)).At(0, .72f, 0);

    static Model Heap => Dome(V(1.4f, 1.5f, 1.15f), 0xE8862E, 14).Shaded() + Model.Of(120, i =>
    {
        // The leaves climb from 3 degrees at the rim to 3 + 119 * .7 = 86.3 near the top; more
        // than 125 of them would pass 90 and go over it.
        var (height, round) = (3 + i * .7f, i * 137.5f);
        var leaf = Prism(.02f, Palette.White, (0, .2f), (.09f, .07f), (.09f, -.05f), (0, -.17f), (-.09f, -.05f), (-.09f, .07f));
        // A square modulo 7 is 0, 1, 2 or 4, so Colors[3] never comes up. That is 0xE8862E, the
        // dome's own colour, against which a leaf would hardly show.
        return leaf.Colored(AutumnWood.Colors[i * i % 7 % AutumnWood.Colors.Length]).Turned(0, 195, i * 47).At(0, 0, 1.02f)
            .Turned(-height, round, 0).Scaled(1.42f, 1.52f, 1.18f);
    });

    public static Act For(int number, Color color, Species who) => new(number, Toadstool.Picture(), color, Flung(who.Voice))
    {
        Parts =
        [
            new("diving", When.True(MoveFoxJump.Fall), Diving(who.Voice)), new("buried", When.True(MoveFoxJump.Land), Buried(who.Voice)),
        ],
        Stage = stage =>
        {
            stage.Set.Add(new MoveFoxJump { playerControl = stage.Player, CurrentAniType = number });
            var springing = new Clip(.9f).Key(0, Pose.Scale("", .4f, 0, .4f)).Key(.65f, Pose.Rest, Ease.OutElastic)
                .Key(.88f, Pose.Scale("", 0), Ease.InBack);
            stage.ShowDuring(stage.Set, Toadstool.Node("Toadstool").Add(new ClipPlayer(springing)), "");

            // Heap builds all 120 leaves anew at each read, so it is read once here and the model
            // serves both nodes.
            var heap = Heap;
            var scattering = new Clip(2).Key(.1f, Pose.Scale("", 1.12f, .92f, 1.1f), Ease.OutQuad)
                .Key(.6f, Pose.Rest, Ease.OutElastic).Hold(Out)
                .Key(Out + .2f, Pose.Scale("", 0), Ease.InQuad).Sway(Pose.Turn("", 0, 0, 2), 5, .5f, Out);
            stage.ShowDuring(stage.Set, heap.Node("Heap").Add(new PopIn()), "diving");
            stage.ShowDuring(stage.Set, heap.Node("Heap").Add(new ClipPlayer(scattering)), "buried");
        },
    };

    /// <summary>
    /// A lean of 180 degrees turns the fox about its feet and would leave it hanging below them.
    /// Raising it by 2 * 1.55 = 3.1 makes that a turn about its middle.
    /// </summary>
    static Pose HeadFirst => Whole(lean: -180) + Shift(up: 2 * Middle);

    /// <summary>
    /// The edges are given in reverse, so the angle falls as time goes on: 180 up to 1.5, 90 at
    /// 1.8, and 0 from 2.1.
    /// </summary>
    static float Overturned(float time) => 180 * Maths.SmoothStep(Upright, Out, time);

    /// <summary>
    /// Loops because the length of the flight isn't known here; it goes on until Fall starts
    /// Diving.
    /// </summary>
    static Clip Flung(Voice voice) => new Clip(1) { Loops = true }
        .Key(0, Squash(-.12f) + Arms(raise: -20) + LookAt(0, -.6f) + Faces.Surprised).Cue(0, Sounds.Boing)
        .Cue(.1f, voice.Say(Utterance.Whee));

    static Clip Diving(Voice voice) => new Clip(1) { Loops = true }
        .Key(0, HeadFirst + Arms(raise: 50) + Faces.Laugh).Sway(Arms(raise: 25) + Leg(Left, forward: 30) + Leg(Right, forward: -30), 4)
        .Cue(.3f, voice.Say(Utterance.Oh)).Cue(.7f, Sounds.SlideDown);

    /// <summary>
    /// The three layers turn the fox about its middle. At 180 degrees they give 3.1 up and nothing
    /// sideways, the same as HeadFirst, so there is no jump after Diving; at 90 they give 1.55 each
    /// way, and at 0 it stands on its feet. The arc adds the leap out of the heap.
    /// </summary>
    static Clip Buried(Voice voice) => new Clip(3.2f)
        .Key(0, Both(side => Leg(side, outward: 25)) + Faces.EyesShut).Hold(Out).Key(Upright - .1f, Arms(raise: 60) + Faces.Laugh)
        .Key(Upright + .1f, Crouch() + Arms(raise: 40) + Faces.Laugh)
        .Key(Upright + .4f, ArmsUp + Faces.Happy, Ease.OutBack).Hold(2.8f).Key(3.2f, Pose.Rest)
        .Layer(Whole(lean: -1), Overturned).Layer(Shift(right: Middle), time => Maths.Sin(Overturned(time)))
        .Layer(Shift(up: Middle), time => 1 - Maths.Cos(Overturned(time)))
        .Sway(Leg(Left, forward: 35) + Leg(Right, forward: -35) + Wag(35), 4.5f, .2f, Out).Arc(Out, Upright, Shift(up: .7f))
        .Cue(0, AutumnWood.Rustle).Cue(0, Sounds.Land).Cue(.5f, voice.Say(Utterance.Hmm)).Cue(Out, Sounds.Pop).Cue(Out, AutumnWood.Rustle)
        .Cue(Out + .6f, voice.Say(Utterance.Laugh)).Cue(.02f, new Burst(AutumnWood.Leaves with { Cone = 180 }, Spot.Belly))
        .Cue(Out + .05f, new Burst(AutumnWood.Leaves with { Burst = 50, Cone = 180, Area = V(2, 1, 1) }, Spot.Collar));
}
