/*
 * Builds the act in which the fox creeps to a bush, is pricked and runs home. MoveFoxCat is given
 * the places, times and speeds of the trip, while the body goes through an opening clip and four
 * parts, each waiting on a walking flag. The bush and hedgehog follow one fixed clip for the whole
 * act. These two clocks meet only through the constants.
 */
using Chatty.Character;
using static Chatty.Art.Poses;
using static Chatty.Art.Shapes;

namespace Chatty.Editions;

/// <summary>
/// The fox tiptoes up to a rustling bush and pokes its nose in. It finds a hedgehog, and hurries home with a very red nose.
/// </summary>
static class HedgehogAct
{
    /// <summary>
    /// Pricked counts from the start of Nosing, the others from the start of the act. The way to
    /// the bush is about 3.3 units at 1.8 a second, or 1.83 seconds, which after SetOff makes 3.13;
    /// Arrival allows a little more. If distance, speed or SetOff changes, Arrival has to follow.
    /// </summary>
    const float SetOff = 1.3f, Pricked = 1.15f, Arrival = 3.35f, TurnBack = 5.5f, End = 8.6f;

    /// <summary>Facing +z.</summary>
    static Model Hedgehog => Model.Of(
        Ball(.42f, Palette.Bark, 10), Model.Of(34,
            i => Cone(.1f, .3f, i % 2 == 0 ? Palette.Bark : Palette.Wood, 5).At(0, .36f, 0).Turned(115 - i * 3.2f, 0, 0)
            .Turned(0, i * 137.5f, 0).Turned(-80, 0, 0)),
        Ball(V(.33f, .31f, .26f), Palette.Sand, 12).At(0, -.03f, .24f), Ball(V(.13f, .11f, .18f), Palette.Sand, 8).At(0, -.1f, .48f),
        Ball(.065f, Palette.Ink, 6).At(0, -.07f, .65f).Glossy(),
        (Ball(.05f, Palette.Ink, 6).At(.14f, .07f, .45f).Glossy() + Ball(V(.06f, .04f, .03f), Palette.Blush, 6).At(.22f, -.08f, .42f))
            .Mirrored());

    /// <summary>
    /// The term i * 3 % 4 runs 0, 3, 2, 1, 0, 3, 2, which scatters the berries between heights .5
    /// and 1.01. The outer ones sit further back, to follow the bush's curve.
    /// </summary>
    static Model Bush => Nature.Bush(0x6BBF4F).Scaled(1.15f, 1.55f, 1.1f)
        + Model.Of(7, i => Ball(.09f, Palette.Cherry, 6).At(-.75f + i * .25f, .5f + i * 3 % 4 * .17f, .76f - Math.Abs(i - 3) * .08f));

    public static Clip Tiptoe() => Motions.Stride(.62f, 42, 9)
        .Throughout(Arms(swing: 30, bend: 55) + Crouch(.3f) + Faces.Worry * -.8f + Faces.EyesShut * .3f);

    /// <summary>
    /// The order of the parts matters: nosing and sore both wait for Stepping to be false, the
    /// first at the bush and the second back home, and only fleeing between them tells the two
    /// stops apart.
    /// </summary>
    public static Act For(int number, Color color, Species who) => new(number, Hedgehog.Picture(yaw: 150), color, Noticing(who.Voice))
    {
        Parts =
        [
            new("creeping", When.True(WalkOutAct.Away),
                Tiptoe().Cue(0, new Synth().Notes(Instrument.Ukulele, "A3 C4 E4 C4 A3 C4 Eb4", .3f).Room().ToSound("Creeping", .35f))),
            new("nosing", When.False(MovingAct.Stepping), Nosing(who.Voice)),
            new("fleeing", When.True(MovingAct.Stepping),
                Motions.Stride(.32f, 50, 0).Throughout(Arms(raise: 70) + Faces.Ouch).Cue(0, who.Voice.Say(Utterance.Howl))),
            new("sore", When.False(MovingAct.Stepping), Sore(who.Voice)),
        ],
        Stage = stage =>
        {
            // 3.35 + 1.15 = 4.5, the moment at which Nosing makes the fox jump; the hedgehog pops
            // up around it, from 4.4 to 4.65.
            const float found = Arrival + Pricked;
            // Poses find their nodes by name, so Den, Bush and Hedgehog must match the nodes built
            // below. The first shaking goes with the rustle in Noticing.
            var hiding = new Clip(End).Key(0, Pose.Scale("Den", 0)).Key(.35f, Pose.Rest, Ease.OutBack).Hold(End - .4f)
                .Key(End - .05f, Pose.Scale("Den", 0), Ease.InBack)
                .Sway(Pose.Turn("Bush", 0, 0, 7), 7, .4f, 1.1f).Sway(Pose.Turn("Bush", 0, 0, 7), 7, 2.2f, 2.8f)
                .Ramp(found - .1f, found + .15f, Pose.Move("Hedgehog", 0, 1, .3f), Ease.OutBack)
                .Bounce(Pose.Move("Hedgehog", 0, .16f), 4, found + .6f, End);
            var den = new Node("Den", Bush.Node("Bush"), Hedgehog.Node("Hedgehog").At(0, .62f, 0).Turned(0, -15, 0)).At(1.9f, 0, -3.3f);
            stage.Set.Add(new MoveFoxCat
            {
                playerControl = stage.Player,
                CurrentAniType = number,
                Item = stage.Set.Attach(new Node("Thicket", den, new ClipPlayer(hiding)).Hidden()),
                FoxMovePos = stage.Mark(.1f, 0, -3.3f),
                FoxIdlePos = stage.Set,
                FoxMoveTime = SetOff,
                FoxBackTime = TurnBack,
                MoveTime = End,
                moveSpeed = 1.8f,
                rotateSpeed = 8,
            });
            // The nose is tied to its parts by name, so renaming either one in Parts means
            // renaming it here.
            stage.ShowDuring(stage.Figure.PointAt(Spot.Nose),
                Ball(.17f, 0xFF3B3B, 10).Glossy(.8f).Node("SoreNose").Add(Liveliness.Pulse(.16f, .4f)), "fleeing", "sore");
        },
    };

    /// <summary>
    /// Lasts a second longer than SetOff and has no key back to rest, so the fox is still alert
    /// when creeping takes over.
    /// </summary>
    static Clip Noticing(Voice voice) => new Clip(SetOff + 1)
        .Key(.4f, Chest(turn: 20) + LookAt(1.3f, 0) + Faces.Pucker + Faces.EyesWide).Hold(.7f)
        .Key(1, Hand(Left, Spot.Mouth) + Crouch(.5f) + Faces.Pucker + Faces.Wink)
        .Cue(.3f, AutumnWood.Rustle).Cue(.7f, voice.Say(Utterance.Hmm));

    /// <summary>It arrives with its back to the camera, so the motion turns it to the bush.</summary>
    static Clip Nosing(Voice voice) => new Clip(2.3f)
        .Key(.35f, Whole(turn: -95) + Arms(swing: -30) + Faces.Pucker)
        .Key(.9f, Whole(turn: -95, tip: 14) + Chest(bow: 20) + Arms(swing: -45) + Faces.Pucker + Faces.EyesShut).Hold(Pricked)
        .Key(Pricked + .12f, Whole(turn: -140) + Squash(-.13f) + Arms(raise: 80) + Both(side => Leg(side, outward: 35))
            + Faces.Surprised * 1.3f, Ease.OutQuad).Hold(1.9f).Key(2.2f, Whole(turn: -60) + Faces.Ouch)
        .Bounce(Head(nod: 5), 7, .5f, Pricked).Arc(Pricked, 2, Shift(up: 1.3f))
        .Cue(.45f, Sounds.Sniff).Cue(Pricked, Sounds.Boing).Cue(Pricked + .05f, voice.Say(Utterance.Yelp))
        .Cue(Pricked, new Burst(Sprays.Stars, Spot.Nose));

    static Clip Sore(Voice voice) => new Clip(2.2f)
        .Key(.3f, Faces.CrossEyed + Faces.Sad + Arms(raise: 25)).Hold(.9f).Key(1.2f, Hands(Spot.Cheek) + Faces.Blowing + Faces.CrossEyed)
        .Hold(1.7f).Key(2.1f, Faces.Content)
        .Cue(.2f, Sounds.Honk).Cue(.7f, voice.Say(Utterance.Aww)).Cue(2, Sounds.Pop).Cue(1.95f, new Burst(Sprays.Sparkles, Spot.Nose));
}
