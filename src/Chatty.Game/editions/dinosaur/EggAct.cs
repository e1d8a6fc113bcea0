/*
 * Stages an egg beside the dinosaur as two clips that run side by side: Motion moves the dinosaur
 * and cues the sounds, while the clip made in Stage moves the egg, its lid and the baby. Nothing
 * links the two but the time constants, which both count from the start of the act. The egg's clip
 * finds its parts by node name, so "Egg", "Lid" and "Baby" must be spelt alike in the poses and in
 * the node tree.
 */
using Chatty.Character;
using static Chatty.Art.Poses;
using static Chatty.Art.Shapes;

namespace Chatty.Editions;

/// <summary>An egg wobbles and hatches. The baby looks sweet, until it roars so loudly that the big dinosaur falls over.</summary>
static class EggAct
{
    /// <summary>
    /// Seconds from the start of the act. They must keep this order and leave room for what is
    /// timed from them: the egg needs .8 after Gone, up to 7.1 of the 7.3 seconds.
    /// </summary>
    const float Hatched = 2.4f, Roared = 4, Gone = 6.3f;

    static readonly Color Shell = 0xFFF6E3, Hide = 0xFF9CC2;

    /// <summary>
    /// The node is there from the start of the act, so Delay holds the rings back until the roar.
    /// Seven a second for .9 seconds makes about six, where the shared burst gives one.
    /// </summary>
    static Spray Bawling =>
        RoarAct.Rings.Spray with
        {
            Burst = 0,
            Rate = 7,
            Delay = Roared,
            Seconds = .9f,
            Size = .4f,
            Speed = 2.5f,
            Direction = V(-1, .6f, .3f),
        };

    /// <summary>
    /// The rim is .55 high and .5 wide, which is also where the lid is put and how wide it starts.
    /// Change one and the other must follow, in the button's picture too.
    /// </summary>
    static Model Cup => Lathe(Shell, 14, (0, 0), (.3f, .07f), (.47f, .3f), (.5f, .55f), (0, .5f))
        + Cone(.13f, .16f, Shell, 4).Scaled(1, 1, .3f).At(0, .53f, .47f).Around(10) + Spots(.3f, .46f);

    static Model Lid =>
        Lathe(Shell, 14, (0, 0), (.5f, 0), (.5f, 0), (.44f, .3f), (.27f, .58f), (0, .7f)) + Spots(.28f, .44f).Turned(0, 35, 0);

    /// <summary>
    /// One eye and one arm are modelled on the positive x side, and Mirrored supplies the others.
    /// </summary>
    static Model Baby => Model.Of(
        Ball(V(.26f, .4f, .26f), Hide, 8), Ball(.31f, Hide, 12).At(0, .5f, 0), Ball(V(.27f, .17f, .24f), Hide, 10).At(0, .39f, .17f),
        Dome(V(.15f, .11f, .06f), 0x8A2A44, 10).Turned(0, 0, 180).At(0, .42f, .37f),
        Model.Of(3, i => Cone(.08f, .2f, Palette.Gold, 5).At(0, .27f, 0).Turned(15 - i * 35, 0, 0).At(0, .5f, 0)),
        (Ball(.115f, Palette.White, 10).At(.13f, .6f, .2f) + Ball(.082f, Palette.Ink, 10).At(.125f, .61f, .25f).Glossy()
            + Ball(.026f, Palette.White, 6).At(.14f, .65f, .315f) + Rod(V(.2f, .12f, .1f), V(.36f, .24f, .2f), .06f, Hide, 5)).Mirrored());

    public static Act For(int number, Color color, Species who) =>
        new(number, (Cup + Lid.At(0, .55f, 0)).Turned(0, 0, -15).Picture(), color, Motion(who.Voice))
        {
            Stage = stage =>
            {
                // The closed egg is 1.25 high but the baby's head reaches 1.43, so the Layer keeps
                // the baby at scale 0 until Hatched. Its weight then falls from 1 to 0 in .3
                // seconds; OutBack overshoots, so the weight dips below 0 and the baby pops out a
                // little too large before it settles.
                var hatching = new Clip(stage.Seconds).Key(0, Pose.Move("Egg", 1.8f, 0) + Pose.Turn("Egg", 0, 0, -80))
                    .Key(.6f, Pose.Rest, Ease.OutBack).Hold(Gone)
                    .Key(Gone + .8f, Pose.Move("Egg", 2, 0), Ease.Linear).Bounce(Pose.Move("Egg", 0, .35f), 3.75f, Gone, Gone + .8f)
                    .Sway(Pose.Turn("Egg", 0, 0, 13), 5, 1, 1.5f).Sway(Pose.Turn("Egg", 0, 0, 18), 8, 1.8f, Hatched)
                    .Ramp(Hatched, Hatched + .7f, Pose.Move("Lid", 1.4f, 4.5f) + Pose.Turn("Lid", 0, 0, -400), Ease.OutSine)
                    .Layer(Pose.Scale("Baby", 0), time => 1 - Ease.OutBack.Apply(Maths.Progress(Hatched, Hatched + .3f, time)))
                    .Sway(Pose.Turn("Baby", 0, 0, 12), 1.8f, Hatched + .3f, Roared - .2f)
                    .During(Roared, Roared + 1, Pose.Scale("Baby", 1.35f) + Pose.Turn("Baby", -10, -35, 0))
                    .Bounce(Pose.Move("Baby", 0, .1f), 5, Roared + 1.2f, Gone);
                var rings = Bawling.Node("Rings").At(0, 1.1f, .3f);
                var egg = Cup.Node("Egg").Add(Lid.Node("Lid").At(0, .55f), Baby.Node("Baby").At(0, .62f).Turned(0, -15, 0), rings);
                stage.Show(stage.Set, ActStage.Prop(hatching, egg.At(.88f, 0, .45f).Scaled(1.1f)));
            },
        };

    static Model Spots(float height, float radius) => Ball(V(.1f, .11f, .035f), Palette.Teal, 7).At(0, height, radius).Around(5);

    /// <summary>
    /// The last three bounce sounds are .27 apart because the egg leaves at 3.75 bounces a second,
    /// and 1 / 3.75 is about .27.
    /// </summary>
    static Clip Motion(Voice voice)
    {
        // Each key is a whole pose, so aside has to be repeated in every one while the egg is
        // there. The key at 6.7 drops it, and the dinosaur returns to the middle as the egg
        // bounces off.
        Pose aside = Shift(right: -.6f), watching = aside + Whole(turn: 22) + LookAt(.7f, -.8f);
        return new Clip(7.3f).Key(.5f, watching + Faces.Pucker)
            .Key(1.3f, watching + Crouch() + Chest(tilt: 8) + Faces.Pucker + Faces.EyesWide)
            .Hold(Hatched).Key(Hatched + .15f, aside + LookAt(.7f, .6f) + Arms(raise: 60) + Faces.Surprised, Ease.OutQuad)
            .Key(3, watching + Hands(Spot.Cheek) + Head(tilt: 10) + Faces.Content).Hold(Roared)
            .Key(Roared + .2f, aside + Whole(lean: -14) + Leg(Right, outward: 40) + Arms(raise: 75) + Faces.Surprised * 1.3f, Ease.OutQuad)
            .Hold(Roared + .6f).Key(Roared + .85f, aside + Sitting + Squash(.1f) + Faces.Dizzy, Ease.InQuad)
            .Key(5.5f, aside + Sitting + Hands(Spot.Belly) + Faces.Laugh).Hold(Gone)
            .Key(6.7f, Crouch(.5f) + Waving(Right) + LookAt(1, -.3f) + Faces.Happy).Key(7.3f, Pose.Rest)
            .Sway(Arms(sweep: 35), 6, Roared + .1f, Roared + .8f).Sway(Wag(24), 2)
            .Cue(0, Sounds.Bounce).Cues(1, .2f, 3, Sounds.Tick).Cue(1.3f, voice.Say(Utterance.Huh)).Cues(1.8f, .12f, 5, Sounds.Tick)
            .Cue(Hatched, Sounds.Pop).Cue(Hatched + .3f, Sounds.Squeak)
            .Cue(3.1f, voice.Say(Utterance.Aww)).Cue(3, new Burst(Sprays.Hearts, Spot.Collar)).Cue(Roared, RoarAct.Roar(1))
            .Cue(Roared + .85f, Sounds.Thud)
            .Cue(Roared + .85f, new Burst(Sprays.Dust, Spot.Hip)).Cue(5.4f, voice.Say(Utterance.Laugh)).Cues(Gone, .27f, 3, Sounds.Bounce);
    }
}
