/*
 * Holds the parrots' own acts, their flying clip and the branch they stand on. An act's clip moves
 * the bird, while Perch has a small state machine of its own that moves the branch, started by
 * ParrotPlayer through triggers that bear the act's number. Bird and branch fit together only
 * through the shared times in the constants and because both start on the same act. The egg act
 * also stages props, which follow the act's timeline.
 */
using Chatty.Character;
using static Chatty.Art.Poses;

namespace Chatty.Editions;

static class ParrotActs
{
    /// <summary>
    /// The bird's clip and the branch's clip both read these. During the loop the bird tips by -720
    /// degrees while the branch turns by 720 in the same 2.4 seconds; during the spring both move
    /// at 1.25 a second until the throw at 3.
    /// </summary>
    const float LoopFrom = 1.2f, LoopTo = 3.6f, SpringFrom = .6f, SpringTo = 3;

    /// <summary>
    /// One beat of the wings fills the loop: .4 seconds at 2.5 a second is exactly 1.
    /// </summary>
    public static Clip Flying => field ??= new Clip(.4f) { Loops = true }
        .Key(0, Arms(raise: 50) + Shift(up: .5f) + Whole(tip: 14) + LooseFeet + Faces.Happy)
        .Sway(Arms(raise: 48, flex: 20) + Shift(up: -.1f), 2.5f);

    /// <summary>
    /// Kept because the egg act uses it twice, for the button's picture and for the gem. The colour
    /// gets lighter with the angle round the axis and with height; Wrap starts it again at each
    /// whole step, which gives facets.
    /// </summary>
    static Model Diamond =>
        field ??= Shapes.Lathe(0x8FE8FF, 8, (0, -.42f), (.42f, .08f), (.42f, .08f), (.26f, .3f), (.26f, .3f), (0, .3f)).Glossy(.9f)
        .Patched(p => ((Color)0x5CD0FA).Lighter(Maths.Wrap(MathF.Atan2(p.X, p.Z) * 1.9f + p.Y * 3, 1) * .75f));

    static Model Shell =>
        field ??= Shapes.Lathe(Palette.Cream, 14, (0, 0), (.2f, .05f), (.32f, .28f), (.29f, .54f), (.16f, .76f), (0, .82f)).Glossy(.3f);

    /// <summary>The branch that both stand on. It rolls with act 1 and springs with act 5.</summary>
    public static Node Perch()
    {
        // Three leaves fanned at -40, -90 and -140 degrees, made once and placed three times along
        // the branch.
        var leaves = Model.Of(3, i => Shapes.Ball(V(.26f, .11f, .04f), Palette.Lime, 8).At(.26f, 0, 0).Turned(0, 0, -40 - i * 50));
        // Runs from x = -3 to 3 and thins from .17 to .11, so it is about .14 thick from the axis
        // in the middle.
        var branch = Shapes.Tube(Shapes.Curve(10, t => V(t * 6 - 3, Maths.Sin(t * 500) * .02f, 0)), t => .17f - t * .06f, Palette.Wood, 10)
            + leaves.At(1.5f, -.05f, -.1f) + leaves.At(-1.55f, -.08f, -.1f) + leaves.Scaled(.7f).At(0, -.1f, -.1f);
        var machine = new StateMachine();
        // The tag is what ParrotPlayer checks to see whether the branch is at rest.
        machine.Add("idle", Clip.Still, StateTags.Idle);
        // The clip includes the still 1.2 seconds before the roll, so it has to start together
        // with the act.
        machine.Add("roll", new Clip(LoopTo).Ramp(LoopFrom, LoopTo, Pose.Turn("Branch", 720, 0, 0))).Then("idle");
        // The second, smaller sway from 4.6 is the branch giving way as the bird lands at 4.65.
        machine.Add("spring", new Clip(5.4f).Sway(Pose.Move("Branch", 0, -.28f), 1.25f, SpringFrom, SpringTo)
            .Sway(Pose.Move("Branch", 0, -.12f), 4, 4.6f, 5.3f)).Then("idle");
        // The numbers in the triggers are those of the loop and springboard acts in ParrotEdition;
        // renumbering an act means changing them here too. The "idle" trigger breaks off a
        // movement when another act begins.
        machine.Any("roll", When.Trigger("action_1")).Any("spring", When.Trigger("action_5")).Any("idle", When.Trigger("idle"));
        // The node's name must be "Branch", as in the poses above.
        return new("Perch", new Animator(machine), branch.Node("Branch"));
    }

    /// <summary>It leans too far, swings twice round the branch by its claws, and comes up dizzy.</summary>
    public static Act Loop(int number, Species who) => new(number, Stickers.Of(Icons.Replay, Palette.Gold), Palette.Cherry, new Clip(5.4f)
        .Key(.5f, LookAt(0, -1) + Chest(bow: 16) + Faces.Pucker).Key(LoopFrom, Arms(raise: 65) + Faces.Surprised)
        .Key(2, Arms(raise: 75) + Faces.Laugh).Hold(LoopTo).Key(LoopTo + .3f, Arms(raise: 25) + Faces.Dizzy).Hold(4.9f).Key(5.4f, Pose.Rest)
        .Sway(Arms(raise: 25), 6, .8f, 1.5f).Ramp(LoopFrom, LoopTo, Whole(tip: -720))
        .Circle(Chest(tilt: 9) + Head(tilt: 10), Head(nod: 9), 1.5f, LoopTo, 5)
        .Cue(.3f, who.Voice.Say(Utterance.Huh)).Cues(1.7f, .8f, 2, Sounds.Whoosh).Cue(1.8f, who.Voice.Say(Utterance.Whee))
        .Cue(LoopTo, Sounds.Twinkle).Cue(LoopTo, new Burst(Sprays.Stars, Spot.Crown)));

    /// <summary>They sing, ever higher, up to a note that makes the feathers fly.</summary>
    public static Act Duet(int number, Species who)
    {
        const float top = 3.5f;
        // Sixteen steps of .22 seconds. The top C is the thirteenth, so with the cue at .3 it
        // starts at .3 + 12 * .22 = 2.94 and is still sounding when the call comes at 3.5.
        var tune = new Synth().Notes(Instrument.Flute, "C6 E6 G6 - E6 G6 A6 - G6 A6 B6 - C7 - - -", .22f).Room().ToSound("Duet", .35f);
        // The beak moves once every two steps (1 / .44) and stops at 3, just after the top note
        // begins. The body sways about once in eight steps: 1 / 1.76 is .57.
        return new(number, Stickers.Of(Icons.Music, Palette.Gold), Palette.Grape, new Clip(5.6f)
            .Key(.3f, Hand(Right, Spot.Collar) + Arm(Left, raise: 40) + Faces.Joy).Hold(top - .5f)
            .Key(top - .2f, Crouch() + Faces.FullTummy + Faces.EyesShut)
            .Key(top, Squash(-.14f) + ArmsUp + Head(nod: -22) + Faces.Open * 1.2f + Faces.EyesWide, Ease.OutBack).Hold(4.3f)
            .Key(4.8f, Hips(bow: 22) + Arms(raise: 45) + Faces.Content).Hold(5.2f).Key(5.6f, Pose.Rest)
            .Bounce(Faces.Open + Head(nod: -8), 1 / .44f, .3f, top - .5f)
            .Sway(Hips(right: .1f, tilt: 8) + Head(tilt: 9), .57f, .3f, top - .4f).Sway(Shift(right: .03f), 14, top, 4.3f)
            .Cue(.3f, tune).Cue(top, who.Voice.Say(Utterance.Call)).Cue(4.3f, Sounds.Applause)
            .Cue(.3f, new Burst(Sprays.Notes with { Seconds = 3, Area = V(1, 0, 0) }, Spot.Crown))
            .Cue(top + .1f, new Burst(Sprays.Confetti with { Burst = 30, Cone = 180, Gravity = 2 }, Spot.Collar)));
    }

    /// <summary>It strains, lays an egg, and the egg hatches a diamond.</summary>
    public static Act Egg(int number, Species who)
    {
        // Seconds into the act. The bird's keys, the sounds, the egg's timeline and the diamond
        // all hang on these two.
        const float laid = 1.7f, hatch = 3.9f;
        // Where the egg comes to rest, to the left of the bird, which is why the bird then looks
        // to -1.
        var place = V(-1.1f, 0, .25f);
        // The ticks at 2.6, 3 and 3.4 come before the hatching at 3.9, while the egg is rocking.
        return new(number, Diamond.Picture(), Palette.Pink, new Clip(6)
            .Key(.4f, Faces.Surprised + Hands(Spot.Belly) + Faces.FullTummy)
            .Key(laid - .1f, Crouch(1.2f) + Squash(.1f) + Faces.EyesShut + Faces.Blowing + Faces.FullTummy)
            .Key(laid + .1f, Squash(-.1f) + ArmsUp + Faces.Surprised, Ease.OutQuad)
            .Key(2.4f, LookAt(-1, -.8f) + Chest(tilt: -8) + Faces.Pucker).Hold(hatch)
            .Key(hatch + .2f, Hands(Spot.Cheek) + LookAt(-.8f, -.3f) + Faces.Surprised, Ease.OutBack).Key(4.9f, ArmsUp + Faces.Laugh)
            .Hold(5.6f).Key(6, Pose.Rest)
            .Sway(Shift(right: .03f), 12, .7f, laid).Arc(laid, laid + .45f, Shift(up: .6f)).Bounce(Shift(up: .25f), 3, 4.7f, 5.7f)
            .Cue(.6f, who.Voice.Say(Utterance.Effort)).Cue(laid, Sounds.Pop).Cues(2.6f, .4f, 3, Sounds.Tick).Cue(hatch, Sounds.Magic)
            .Cue(4.7f, who.Voice.Say(Utterance.Yay)))
        {
            // The egg has no position of its own: the ramp carries it from the set's origin to its
            // place in .6 seconds. The diamond is put there directly, a little higher and nearer,
            // and stays hidden until its time, which is the same hatch that cues the sound. The 9
            // lies beyond the act's 6 seconds, so the egg's timeline does not end it during the
            // act.
            Stage = stage => stage.Set.Add(new MoveItemParrotFour
            {
                CurrentAniType = number, MoveTime = stage.Seconds, ShowDiamondTime = hatch,
                ChildItem =
                    stage.Set.Attach(
                        ActStage.Prop(stage.Timeline.Shown("Egg", laid, 9).Ramp(laid, laid + .6f, Pose.Move("Egg", place.X, 0, place.Z),
                            Ease.OutQuad).Sway(Pose.Turn("Egg", 0, 0, 16), 2.5f, 2.5f, hatch), Shell.Node("Egg"))),
                Diamond = stage.Set.Attach(new Node("Diamond", new PopIn(), Diamond.Node("Gem").Add(Liveliness.Spin(2, Vector3.UnitY)),
                    (Sprays.Sparkles with { Rate = 12 }).Node("Sparkles")).At(place + V(0, .6f, .3f)).Hidden()),
            }),
        };
    }

    /// <summary>They bounce on the branch until it throws them, remember that they can fly, and flutter down.</summary>
    public static Act Springboard(int number, Species who) => new(number, Stickers.Of(Icons.Up, Palette.Gold), Palette.Teal, new Clip(5.6f)
        .Key(.4f, Arms(raise: 35) + Faces.Happy).Hold(SpringTo - .3f).Key(SpringTo, ArmsUp + LooseFeet + Faces.Surprised)
        .Key(3.8f, Arms(raise: 55) + Faces.Laugh).Hold(4.6f).Key(4.8f, Crouch() + Faces.Content).Key(5.6f, Pose.Rest)
        .Sway(Shift(up: -.4f) + Squash(.08f) + Arms(raise: -25), 1.25f, SpringFrom, SpringTo)
        .Ramp(SpringTo - .2f, 3.4f, Shift(up: 2.6f), Ease.OutQuad).Ramp(3.5f, 4.65f, Shift(up: -2.6f)).Sway(Arms(raise: 45), 6, 3.4f, 4.6f)
        .Cartwheel(SpringTo - .1f, 3.6f)
        .Cues(SpringFrom + .2f, .8f, 3, Sounds.Boing).Cue(SpringTo, who.Voice.Say(Utterance.Whee)).Cues(3.6f, .17f, 6, Sounds.Swish)
        .Cue(4.65f, Sounds.Land));
}
