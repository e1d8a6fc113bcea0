/*
 * Builds the act in which the gorilla runs to a pile of banana bunches, eats them, strolls back
 * and slips on the skin. Two timelines run side by side: the body's parts change when the mover's
 * flags change, while the feast clip moves the bunches and the skin by the clock. The constants
 * are all that keeps the two together, as they also set the mover's times. A change to a time, the
 * walking speed or the far mark therefore has to be checked against both.
 */
using Chatty.Character;
using static Chatty.Art.Poses;

namespace Chatty.Editions;

/// <summary>The gorilla gobbles a heap of bananas, tossing the skins over its shoulder; and on the way home it treads on one.</summary>
static class BananaAct
{
    /// <summary>
    /// Seconds from the start of the act. The way out, 1 to 2.7, and the way back, 5.2 to 6.9, each
    /// get 1.7 seconds.
    /// </summary>
    const float SetOff = 1, Arrival = 2.7f, TurnBack = 5.2f, Slip = 6.9f, End = 8.4f;
    const int Bunches = 4;

    static Model Skin => Shapes.Cone(.1f, .3f, Palette.Gold, 6)
        + Shapes.Ball(V(.11f, .04f, .3f), Palette.Gold, 6).Turned(14, 0, 0).At(0, .08f, .27f).Around(4);

    /// <summary>
    /// Gobbling and slipping wait for the same condition, so their places in the list, on either
    /// side of the stroll, are what tells them apart.
    /// </summary>
    public static Act For(int number, Color color, Species who) =>
        new(number, Aping.Bunch.Turned(0, 0, 25).Picture(), color, Noticing(who.Voice))
        {
            Parts =
        [
            new("hurrying", When.True(WalkOutAct.Away), Motions.Stride(.4f, 44, 18).Cues(0, .2f, 8, Sounds.Step)),
            new("gobbling", When.False(MovingAct.Stepping), Gobbling(who.Voice)),
            new("strolling", When.True(MovingAct.Stepping),
                Aping.Swagger().Throughout(Faces.FullTummy * 1.3f + Faces.Joy + Head(nod: -10)).Cue(0, who.Voice.Say(Utterance.Sing))),
            new("slipping", When.False(MovingAct.Stepping), Slipping(who.Voice)),
        ],
            Stage = stage =>
            {
                // The skin stays at scale 0 until 4.2, then flies from the far mark to its resting
                // place by 5. It lies there until the slip, which flings it off spinning.
                var feast = new Clip(End).Key(0, Pose.Move("Skin", -.3f, 2.6f, -3.6f) + Pose.Scale("Skin", 0)).Hold(4.2f)
                    .Key(4.25f, Pose.Move("Skin", -.3f, 2.6f, -3.6f)).Key(5, Pose.Rest, Ease.InSine).Hold(Slip)
                    .Key(Slip + .6f, Pose.Move("Skin", 2.8f, 3) + Pose.Turn("Skin", 0, 0, 700), Ease.OutSine)
                    .Arc(4.25f, 5, Pose.Move("Skin", 0, 1.4f));
                // Select is lazy, and its lambda also writes layers into the feast clip. The list
                // in the Feast node runs through it once, before the ClipPlayer is made; a second
                // pass would add every layer again.
                var bunches = Enumerable.Range(0, Bunches).Select(i =>
                {
                    // Counts down from the top of the pile: bunch 3 goes at 3.05 and bunch 0 at
                    // 4.25, just as the skin takes off. The steps of .4 match the reaching keys in
                    // Gobbling, which start .35 after arrival.
                    var eaten = Arrival + .35f + (Bunches - 1 - i) * .4f;
                    // The weight is how far the bunch is shrunk away: it falls from 1 to 0 as the
                    // bunch pops up, .1 seconds after the one before, and climbs back to 1 once
                    // the bunch is at the mouth.
                    feast.Layer(Pose.Scale("Bunch" + i, 0), time => 1 - Ease.OutBack.Apply(Maths.Progress(i * .1f, i * .1f + .3f, time))
                        + Maths.Progress(eaten + .2f, eaten + .3f, time))
                        .Ramp(eaten, eaten + .25f, Pose.Move("Bunch" + i, 1.4f - i % 3 * .3f, 1.6f - i / 3 * .7f, .5f));
                    // Bunches 0 to 2 form the bottom row and bunch 3 sits on top of the middle
                    // one.
                    return Aping.Bunch.Node("Bunch" + i)
                        .At(i < 3 ? -2.3f + i * .5f : -1.8f, i < 3 ? .95f : 1.6f, -3.4f + i % 2 * .3f).Scaled(1.25f);
                });
                stage.Set.Add(new MoveKingKong2
                {
                    playerControl = stage.Player,
                    CurrentAniType = number,
                    Item = stage.Set.Attach(
                        new Node("Feast", [.. bunches, Skin.Node("Skin").At(.3f, 0, .35f), new ClipPlayer(feast)]).Hidden()),
                    FoxMovePos = stage.Mark(-.3f, 0, -3.6f),
                    FoxIdlePos = stage.Set,
                    FoxMoveTime = SetOff,
                    FoxBackTime = TurnBack,
                    MoveTime = End,
                    moveSpeed = 2.4f,
                    rotateSpeed = 8,
                });
            },
        };

    static Clip Noticing(Voice voice) => new Clip(SetOff + 1)
        .Key(.3f, Chest(turn: -22) + LookAt(-1.3f, 0) + Faces.Surprised).Key(.75f, Hands(Spot.Belly) + Faces.Happy + Faces.EyesWide)
        .Cues(0, .1f, Bunches, Sounds.Pop).Cue(.45f, voice.Say(Utterance.Yum));

    /// <summary>It arrives with its back to the camera, so the motion turns it round.</summary>
    static Clip Gobbling(Voice voice)
    {
        // Every key has to repeat this turn, since a key without it would swing the gorilla away
        // again; the last one keeps only .3 of it, 48 degrees, ready for the way home.
        var round = Whole(turn: 160);
        var clip = new Clip(2.6f);
        for (var i = 0; i < Bunches; i++)
        {
            // The tummy carries on from the previous bunch: the last reach starts at .9, its
            // mouthful makes 1.2, and the laugh tops it up to 1.3.
            clip.Key(.35f + i * .4f, round + Arm(Left, raise: 35, sweep: 20) + Chest(tilt: -8) + Faces.Open * 1.2f + Faces.EyesWide
                + Faces.FullTummy * (i * .3f))
                .Key(.6f + i * .4f,
                    round + Hand(Left, Spot.Mouth) + Faces.PuffedCheeks + Faces.Content + Faces.FullTummy * (i * .3f + .3f));
        }
        return clip.Key(2.1f, round + Hands(Spot.Belly) + Faces.FullTummy * 1.3f + Faces.Laugh)
            .Key(2.6f, round * .3f + Faces.FullTummy * 1.3f)
            .Cues(.55f, .5f, 3, Sounds.Munch).Cue(1.6f, Sounds.SlideDown).Cue(2, Sounds.Gulp).Cue(2.1f, voice.Say(Utterance.Yum));
    }

    /// <summary>
    /// The hop's arc ends at .75, together with the squashed key, the thud and the stars, so these
    /// times have to move as one.
    /// </summary>
    static Clip Slipping(Voice voice) => new Clip(2.9f)
        .Key(.15f, Leg(Right, forward: 80) + Whole(tip: -18) + Arms(raise: 75) + Faces.Surprised * 1.2f, Ease.OutQuad)
        .Key(.5f, Sitting + Whole(tip: -25) + Arms(raise: 80) + Faces.Surprised)
        .Key(.75f, Sitting + Squash(.2f) + Arms(raise: 40) + Faces.Ouch, Ease.InQuad)
        .Key(1.1f, Sitting + Faces.Dizzy, Ease.OutBack).Hold(1.5f)
        .Key(1.8f, Sitting + Hands(Spot.Belly) + Faces.Laugh).Hold(2.2f).Key(2.5f, Crouch() + Faces.Content)
        .Key(2.9f, Pose.Rest, Ease.OutBack)
        .Arc(0, .75f, Shift(up: 1)).Sway(Arms(sweep: 35), 6, 0, .7f)
        .Cue(0, Sounds.Squeak).Cue(.1f, Sounds.SlideUp).Cue(.75f, Sounds.Thud).Cue(.75f, new Burst(Sprays.Stars, Spot.Crown))
        .Cue(1.7f, voice.Say(Utterance.Laugh));
}
