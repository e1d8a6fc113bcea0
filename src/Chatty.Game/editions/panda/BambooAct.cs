/*
 * Builds the act in which a cane is eaten and a shoot sprouts from the panda's head. For joins two
 * parts: Motion, which moves the body and plays sounds, and a Stage that animates the props. Both
 * read their moments from the constants, so bites, munches and chips stay together when a constant
 * changes.
 */
using Chatty.Character;
using static Chatty.Art.Poses;
using static Chatty.Art.Shapes;

namespace Chatty.Editions;

/// <summary>A bamboo shoots up, and the panda eats it joint by joint. Then it hiccups, and a shoot grows out of its head.</summary>
static class BambooAct
{
    /// <summary>
    /// The five bites start at 1.6, 2.1, 2.6, 3.1 and 3.6 seconds, so eating is over at 4.1, before
    /// the hiccup at 4.9. More joints or slower bites must still fit in that gap.
    /// </summary>
    const int Joints = 5;
    const float Length = .62f, FirstBite = 1.6f, Bite = .5f, Hiccup = 4.9f, Plucked = 6.5f;

    /// <summary>
    /// The cylinder is raised by half its length so that the joint's origin is its foot, the point
    /// it shrinks towards when bitten.
    /// </summary>
    static Model Joint =>
        Cylinder(.13f, Length, 0x6BCB4F, 8).At(0, Length / 2, 0).Glossy(.3f) + Ring(.13f, .035f, 0xD5EE8A, 8).At(0, Length, 0);

    static Model Sprig => Model.Of(3, i => Ball(V(.08f, .3f, .03f), Palette.Grass, 6).At(0, .28f, 0).Turned(0, 0, (i - 1) * 48));

    static Model Shoot => Joint + Sprig.At(0, Length, 0);

    public static Act For(int number, Color color, Species who) =>
        new(number, (Joint + Shoot.At(0, Length, 0)).Scaled(1.5f, 1, 1.5f).Turned(0, 0, -25).Picture(yaw: 0), color, Motion(who.Voice))
        {
            Stage = stage =>
            {
                var mouth = who.PlaceOf(Spot.Mouth);
                // Taking away the mouth's height puts the cane's foot at the floor, one unit to
                // the side, where it grows; the next key brings it to the mouth and tips it over.
                var eating = new Clip(stage.Seconds).Key(0, Pose.Move("Cane", 1, -mouth.Y) + Pose.Scale("Cane", 1, 0, 1))
                    .Key(.6f, Pose.Move("Cane", 1, -mouth.Y), Ease.OutBack).Hold(1).Key(FirstBite - .15f, Pose.Turn("Cane", 0, 0, -68));
                // Select is lazy, so these ramps are added to the clip while the node list below
                // is filled, before Prop is called. Going through joints twice would add them
                // twice.
                var joints = Enumerable.Range(0, Joints).Select(i =>
                {
                    var bitten = FirstBite + i * Bite;
                    // The joint moves up by its length while Feed moves down as much, so its foot
                    // stays at the mouth as it shrinks and the next joint slides in behind it. The
                    // second ramp then removes the flat disc that is left.
                    eating.Ramp(bitten, bitten + .25f, Pose.Scale("Joint" + i, 1, 0, 1) + Pose.Move("Joint" + i, 0, Length)
                        + Pose.Move("Feed", 0, -Length))
                        .Ramp(bitten + .2f, bitten + .25f, Pose.Scale("Joint" + i, 0, 1, 0));
                    return (i == Joints - 1 ? Shoot : Joint).Node("Joint" + i).At(0, i * Length);
                });
                stage.Show(stage.Set, ActStage.Prop(eating, new Node("Cane", new Node("Feed", [.. joints])).At(mouth + V(0, -.05f, .12f))));

                // This clip counts from the hiccup, so the pluck at 6.5 seconds falls at 1.6 here.
                var sprouting = new Clip(2).Key(0, Pose.Scale("Shoot", 0)).Key(.5f, Pose.Rest, Ease.OutElastic).Hold(Plucked - Hiccup)
                    .Key(Plucked - Hiccup + .1f, Pose.Scale("Shoot", 0))
                    .Sway(Pose.Turn("Shoot", 0, 0, 12), 2);
                stage.ShowAfter(Hiccup, stage.Figure.PointAt(Spot.Crown), ActStage.Prop(sprouting, Shoot.Node("Shoot").At(0, -.15f)));
            },
        };

    /// <summary>
    /// The full tummy grows during the meal, and the ramp of -1 after the pluck takes it away
    /// again, .2 seconds before the act ends.
    /// </summary>
    static Clip Motion(Voice voice)
    {
        const float eaten = FirstBite + Joints * Bite;
        var chips = new Burst(Sprays.Confetti with
        { Burst = 7, Speed = (1.5f, 3), Life = .7f, Cone = 120, Colors = [Palette.Lime, Palette.Grass] }, Spot.Mouth);
        return new Clip(7.4f).Key(.3f, LookAt(1, -.7f) + Faces.Pucker)
            .Key(.7f, LookAt(.9f, .8f) + Hands(Spot.Cheek) + Faces.Happy + Faces.EyesWide)
            .Key(1.05f, Arm(Right, raise: 45) + LookAt(.8f, 0) + Faces.Happy)
            .Key(FirstBite - .1f, Arm(Right, raise: 75, sweep: 50, flex: 25) + Hand(Left, Spot.Belly) + Faces.Content
                + Faces.PuffedCheeks * .5f).Hold(eaten - .3f)
            .Key(eaten + .2f, Hands(Spot.Belly) + Faces.Content).Hold(Hiccup - .05f)
            .Key(Hiccup + .08f, Squash(-.1f) + Arms(raise: 55) + Faces.Surprised, Ease.OutQuad)
            .Key(5.5f, Arms(raise: 25) + Faces.Look(0, 1) + Faces.Pucker + Faces.EyesWide).Hold(6)
            .Key(Plucked, Hands(Spot.Ear) + Faces.EyesShut + Faces.PuffedCheeks)
            .Key(6.8f, Hands(Spot.Belly) + Faces.Laugh).Key(7.4f, Pose.Rest)
            .Bounce(Faces.Open * .7f, 4, FirstBite - .1f, eaten).Ramp(FirstBite, eaten, Faces.FullTummy)
            .Ramp(Plucked, 7.2f, Faces.FullTummy * -1).Arc(Hiccup, Hiccup + .35f, Shift(up: .3f))
            .Cue(0, Sounds.SlideUp).Cue(.7f, voice.Say(Utterance.Yum)).Cues(FirstBite, Bite, Joints, Sounds.Munch)
            .Cues(FirstBite, Bite, Joints, chips).Cue(eaten + .15f, Sounds.Gulp)
            .Cue(Hiccup, Sounds.Boing).Cue(5.5f, voice.Say(Utterance.Huh)).Cue(Plucked, Sounds.Pop)
            .Cue(Plucked, chips with { Spot = Spot.Crown }).Cue(6.7f, voice.Say(Utterance.Giggle));
    }
}
