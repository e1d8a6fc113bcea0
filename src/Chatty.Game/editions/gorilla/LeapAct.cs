/*
 * Builds the leap: the gorilla soars in a looping clip, then falls, then lands, each change
 * waiting for a flag of the jump. The stage gets a mover with a hidden crater, dust for the
 * take-off, and a cloud that rides on the crown. The cloud is made twice, still for the fall and
 * moving for the landing, and shown by part name, so those names must match the ones in Parts.
 */
using Chatty.Character;
using static Chatty.Art.Poses;

namespace Chatty.Editions;

/// <summary>The gorilla leaps out of sight, comes down with a piece of cloud on its head, and cracks the ground.</summary>
static class LeapAct
{
    /// <summary>
    /// Seconds into the landing when the cloud is blown away. The cheeks are full at 1.8, the puff
    /// is out at 2, and the whoosh and the cloud's flight start here, so body and cloud stay
    /// together.
    /// </summary>
    const float Puffed = 1.9f;

    public static Act For(int number, Color color, Species who) =>
        new(number, who.Portrait(64, 64, ArmsUp + Both(side => Leg(side, outward: 40)) + Faces.Laugh), color, Soaring(who.Voice))
        {
            Parts =
            [
                new("falling", When.True(MoveFoxJump.Fall), Falling(who.Voice)),
                new("landed", When.True(MoveFoxJump.Land), Landed(who.Voice)),
            ],
            Stage = stage =>
            {
                stage.Set.Add(
                    new MoveKingKong { playerControl = stage.Player, CurrentAniType = number, Item = stage.Set.Attach(Aping.Crater()) });
                stage.ShowDuring(
                    stage.Set, (Sprays.Dust with { Area = V(2, 0, .5f), Colors = [Palette.Sand] }).Node("Takeoff").At(0, .2f, .4f), "");

                var cloud = Nature.Cloud().Scaled(.3f);
                var drifting = new Clip(3).Ramp(.9f, 1.2f, Pose.Move("Cloud", 0, .35f))
                    .Ramp(Puffed, Puffed + .8f, Pose.Move("Cloud", -2.6f, 1.6f), Ease.OutSine);
                // Starts at 1, when the cloud is already rising off the head, and rains for .9
                // seconds, so it stops at 1.9 just as the cloud is blown off. At 40 a second that
                // makes some 36 drops.
                var rain = new Spray(Motes.Drop)
                {
                    Delay = 1, Rate = 40, Seconds = .9f, Life = .4f, Speed = 3, Size = .13f,
                    Direction = -Vector3.UnitY, Cone = 4, Area = V(1.3f, 0, .3f), Colors = [Palette.Sky]
                };
                // Both hats place the cloud at the same spot, so the change from falling to landed
                // doesn't make it jump. The shower hangs from the cloud and moves with it; the
                // falling hat has none.
                Node Hat(Clip clip, Node? shower = null) =>
                    new("Hat", new ClipPlayer(clip), cloud.Node("Cloud", Nature.CloudMaterial).At(0, .15f, .1f).Add(shower));
                stage.ShowDuring(stage.Figure.PointAt(Spot.Crown), Hat(Clip.Still), "falling");
                stage.ShowDuring(stage.Figure.PointAt(Spot.Crown), Hat(drifting, rain.Node("Shower").At(0, -.2f, .7f)), "landed");
            },
        };

    static Clip Soaring(Voice voice) => new Clip(1) { Loops = true }
        .Key(0, Arm(Right, raise: 125) + Hand(Left, Spot.Hip) + Leg(Left, forward: 40, knee: 60) + Squash(-.08f)
            + LookAt(0, .7f) + Faces.Happy)
        .Cue(0, Sounds.Jump).Cue(.1f, Sounds.SlideUp).Cue(.15f, voice.Say(Utterance.Whee));

    /// <summary>
    /// The loop lets the fall last as long as the jump needs, and five whole sways to its one
    /// second bring the arms round to where they began.
    /// </summary>
    static Clip Falling(Voice voice) => new Clip(1) { Loops = true }
        .Key(0, Arms(raise: 70) + Both(side => Leg(side, outward: 35)) + Faces.Surprised).Sway(Arms(raise: 28), 5)
        .Cue(.2f, voice.Say(Utterance.Oh)).Cue(.7f, Sounds.SlideDown);

    static Clip Landed(Voice voice) => new Clip(3.1f)
        .Key(0, Crouch() + Squash(.28f) + Arms(raise: 35) + Faces.EyesShut).Key(.55f, Aping.Muscles + Faces.Laugh, Ease.OutBack).Hold(1.05f)
        .Key(1.3f, Squash(.05f) + Faces.Look(0, 1) + Faces.Sad).Key(Puffed - .1f, Head(nod: -16) + Faces.Blowing + Faces.FullTummy * .6f)
        .Key(Puffed + .1f, Head(nod: -24, turn: -18) + Arms(swing: -30) + Faces.Blowing + Faces.EyesShut, Ease.OutQuad)
        .Key(2.6f, HandsOnHips + Faces.Content).Key(3.1f, Pose.Rest)
        .Cue(0, Sounds.Crash).Cue(.45f, voice.Say(Utterance.Yay)).Cue(.95f, Sounds.Patter).Cue(Puffed, Sounds.Whoosh)
        .Cue(2.4f, voice.Say(Utterance.Giggle));
}
