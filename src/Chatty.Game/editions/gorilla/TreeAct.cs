/*
 * Builds the tree act: the gorilla climbs, hangs from a bough by one hand, falls with it, limps
 * home and is consoled by a banana that drops from above. Tree and bough are separate props,
 * because the tree stays while the bough is handed to the mover as the piece that breaks. Flags of
 * the mover choose the body's part, and the props shown by part name start along with it. Climbing
 * and the bough's sway run on fixed times, which have to agree with the mover's ClimbSeconds.
 */
using Chatty.Character;
using static Chatty.Art.Poses;
using static Chatty.Art.Shapes;

namespace Chatty.Editions;

/// <summary>The gorilla climbs a tree and hangs from a bough, stretching for the bananas at its tip. The bough snaps.</summary>
static class TreeAct
{
    /// <summary>
    /// Hanging is the moment, halfway through the climb, when the gorilla lets go of the trunk and
    /// dangles; the keys in Climbing are set around it. The bough's height, the hand mark and the
    /// splinters all follow from BoughHeight.
    /// </summary>
    const float Hanging = MoveKingKongTree.ClimbSeconds / 2, End = 9.8f, BoughHeight = 4.75f, Depth = -4.5f, TrunkAside = -1.55f;

    /// <summary>It reaches the tree with its back half turned; this much more faces it to the camera.</summary>
    const float ToFront = 168;

    static Spray Splinters =>
        Sprays.Confetti with { Burst = 30, Cone = 180, Area = V(3, .2f, .2f), Size = (.2f, .3f), Colors = [Nature.Leaf, Palette.Wood] };

    /// <summary>
    /// The trunk tapers from .42 to .26 over a height of 5.6. The five leaf balls sit highest in
    /// the middle, at 5.9, and drop by .22 a step to either side.
    /// </summary>
    static Model Tree => Tube(Curve(5, t => V(Maths.Wave(t) * .1f, t * 5.6f, 0)), t => .42f - t * .16f, Palette.Wood, 8).Shaded()
        + Model.Of(5, i => Ball(V(.95f, .62f, .8f), Nature.Leaf.Darker(i % 2 * .1f), 9)
            .At((i - 2) * .62f, 5.9f - Math.Abs(i - 2) * .22f, i % 2 * .4f)).Shaded();

    /// <summary>
    /// Grows sideways from its origin, so when the node turns, the bough pivots at the trunk and
    /// its tip sways most. Leaves and bananas sit near the tip, at 3.3.
    /// </summary>
    static Model Bough => Tube(Curve(4, t => V(t * 3.3f, Maths.Sin(t * 180) * .08f, 0)), t => .16f - t * .08f, Palette.Wood, 6)
        + Model.Of(3, i => Ball(V(.34f, .14f, .05f), Nature.Leaf, 7).At(.3f, 0, 0).Turned(0, 0, 80 - i * 40).At(3.1f, .05f, 0))
        + Aping.Bunch.Scaled(1.15f).At(3.15f, -.08f, 0);

    public static Act For(int number, Color color, Species who)
    {
        // Nine quick knocks, .05 seconds apart, climb from 240 to 416, like wood about to give.
        var (voice, creak) = (who.Voice, new Synth().Repeat(9, .05f, (s, i) => s.Knock(240 + i * 22)).Room().ToSound("Creak", .4f));
        // In the order of the act, and given to the mover in that order. The creaks at 3.3 and 3.9
        // in the climbing track fall while the bough sways.
        Sound[] sounds =
        [
            Sounds.Track("ToTheTree", (0, Sounds.Magic), (.4f, voice.Say(Utterance.Yum))),
            Sounds.Track("Climbing", (.2f, voice.Say(Utterance.Effort)), (1.2f, voice.Say(Utterance.Effort)),
                (2.6f, voice.Say(Utterance.Call)), (3.3f, creak), (3.9f, creak)),
            Sounds.Track("Snapping", (0, Sounds.Bang), (.05f, Sounds.SlideDown)),
            Sounds.Track("Landing", (0, Sounds.Thud), (.2f, voice.Say(Utterance.Dizzy))),
            voice.Say(Utterance.Aww),
        ];
        var sign = (Tree.Scaled(1, .55f, 1) + Aping.Bunch.Scaled(1.6f).At(1.1f, 2.9f, -.7f)).Picture(yaw: 0);
        return new(number, sign, color, Aping.Swagger())
        {
            Sounds = [.. sounds, Aping.Drums],
            Parts =
            [
                new("climbing", When.True(MoveKingKongTree.Climbing), Climbing()),
                new("falling", When.True(MoveKingKongTree.Falling),
                    new Clip(1).Key(0, Whole(turn: ToFront) + ArmsUp + Sitting * .6f + Faces.Surprised * 1.3f).Sway(Arms(raise: 25), 6)),
                new("winded", When.False(MoveKingKongTree.Falling), Aping.Winded().Throughout(Whole(turn: ToFront))),
                new("limping", When.True(MoveKingKongTree.Returning), Aping.Swagger().Throughout(Hand(Left, Spot.Hip) + Faces.Sad)),
                new("consoled", When.False(MovingAct.Stepping), Consoled(who.Voice)),
            ],
            Stage = stage =>
            {
                // The bough is hidden at first, springs out between .2 and .6, and starts to
                // tremble at 3.8, near the end of the climb, as a warning before it snaps.
                var sagging = new Clip(7).Key(0, Pose.Scale("", 0)).Hold(.2f).Key(.6f, Pose.Rest, Ease.OutBack)
                    .Sway(Pose.Turn("", 0, 0, 1.5f), 2, 3.8f, 7);
                // Held until End + .6 = 10.4, so the tree outlasts the mover's time; the clip
                // itself runs to 10.8 and leaves room for it to vanish.
                stage.ShowDuring(stage.Set, Tree.Node("Tree").Add(new ClipPlayer(new Clip(End + 1).Shown("", 0, End + .6f, .4f)))
                    .At(TrunkAside, 0, Depth));
                // Naming both parts keeps the splinters going after the fall turns into the
                // landing.
                stage.ShowDuring(stage.Set, Splinters.Node("Splinters").At(0, BoughHeight, Depth), "falling", "winded");
                // Runs beside Consoled, from the same start: the mouth is open from .3 to .55, the
                // banana arrives at .6, the cheeks are full at .8, and the banana is gone by 1.1.
                var dropping = new Clip(2).Key(0, Pose.Move("Banana", 0, 3.5f)).Key(.6f, Pose.Move("Banana", 0, .1f), Ease.InQuad).Hold(.9f)
                    .Key(1.1f, Pose.Scale("Banana", 0));
                stage.ShowDuring(stage.Figure.PointAt(Spot.Mouth),
                    new Node(
                        "Windfall", new ClipPlayer(dropping), Aping.Banana.Node("Banana").At(0, 0, .15f).Turned(0, 0, -70).Scaled(1.3f)),
                    "consoled");
                stage.Set.Add(new MoveKingKongTree
                {
                    playerControl = stage.Player,
                    CurrentAniType = number,
                    Item = stage.Set.Attach(Bough.Node("Bough").Add(new ClipPlayer(sagging)).At(TrunkAside, BoughHeight, Depth).Hidden()),
                    ItemEffect = stage.Set.Attach(Aping.Crater()),
                    PlayerMovePos = stage.Mark(-.1f, 0, Depth - .6f),
                    PlayerHandPos = stage.Mark(0, BoughHeight - .05f, Depth + .1f),
                    PlayerIdlePos = stage.Set,
                    MoveTime = End,
                    rotateSpeed = 5,
                    AudioMusic = stage.Set.Attach(new AudioSource { Clip = Aping.Drums, Loop = true }),
                    StageClips = sounds,
                });
            },
        };
    }

    /// <summary>
    /// The early keys follow Hanging but those from 2.7 on are fixed, so Hanging - .1 has to stay
    /// below 2.7 for the keys to keep their order. The first sway moves arms and legs in turn for
    /// the climb and stops before the gorilla dangles. The second kicks and stretches from 2.5 to
    /// 3.8, then rests so that the hand can go to the mouth.
    /// </summary>
    static Clip Climbing()
    {
        var onTrunk = Shift(right: -.05f) + Whole(turn: 80) + Arms(raise: -8, swing: 128, bend: 15)
            + Both(side => Leg(side, forward: 50, knee: 50, outward: 20)) + LookAt(0, .6f);
        // Turned to the front by ToFront, like the falling and winded parts after it, so the
        // gorilla doesn't spin round when the bough breaks.
        var hanging = Whole(turn: ToFront) + Arm(Left, raise: 128, sweep: 8) + Both(side => Leg(side, outward: 16, knee: 20));
        return new Clip(MoveKingKongTree.ClimbSeconds).Key(.3f, onTrunk + Faces.Pucker).Hold(Hanging - .55f)
            .Key(Hanging - .1f, hanging + Faces.Happy)
            .Key(2.7f, hanging + Arm(Right, raise: 85) + LookAt(1, .6f) + Faces.Happy + Faces.EyesWide).Hold(3.7f)
            .Key(3.9f, hanging + Hand(Right, Spot.Mouth) + Faces.Look(-.5f, 1) + Faces.Sad + Faces.EyesWide)
            .Sway(Arm(Left, swing: 24) + Arm(Right, swing: -24) + Leg(Left, forward: -22) + Leg(Right, forward: 22),
                2.5f, .2f, Hanging - .4f)
            .Sway(Leg(Left, forward: 30) + Leg(Right, forward: -30) + Arm(Right, raise: 10, flex: 22), 3, 2.5f, 3.8f);
    }

    static Clip Consoled(Voice voice) => new Clip(2.2f).Key(.3f, Head(nod: -22) + Faces.Look(0, 1) + Faces.Open * 1.2f).Hold(.55f)
        .Key(.8f, Hands(Spot.Cheek) + Faces.PuffedCheeks + Faces.Content).Hold(1.3f).Key(1.6f, Aping.Muscles + Faces.Laugh, Ease.OutBack)
        .Key(2.2f, Pose.Rest)
        .Cue(0, Sounds.SlideDown).Cue(.65f, Sounds.Munch).Cue(1.4f, voice.Say(Utterance.Yum))
        .Cue(1.4f, new Burst(Sprays.Hearts, Spot.Collar));
}
