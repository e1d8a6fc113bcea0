/*
 * Stages a fall, some punches, a kick and a smash between two actors. Motion moves the dinosaur
 * and cues the sounds; MoveItemTyran6 is given the smash time and a function that makes the stone,
 * whose own clip drops and shakes it. The stone already carries its rubble and jewels inside, as
 * kinematic bodies. The shared constants alone keep foot, boulder and sound together, so change a
 * moment there and not in a single clip.
 */
using Chatty.Character;
using static Chatty.Art.Poses;
using static Chatty.Art.Shapes;

namespace Chatty.Editions;

/// <summary>
/// A boulder drops beside the dinosaur. Fists are no use and a kick hurts, so it sits on it; and the boulder is full of jewels.
/// </summary>
static class StoneAct
{
    /// <summary>
    /// The first four are seconds from the start of the act, and Smash is also the length of the
    /// stone's clip. Aside is where the stone lies, and Motion uses it too, to land the dinosaur on
    /// top.
    /// </summary>
    const float Dropped = .5f, Kick = 2.3f, Leap = 3.7f, Smash = 4.4f, Radius = .72f, Aside = .85f;

    /// <summary>The smash pushes each piece but feebly, so they have to be this light to fly.</summary>
    const float PieceMass = .0052f;

    static readonly Color Rock = 0xA59FB5;

    /// <summary>
    /// The lumps reach .45 + .36 = .81 from the centre, so they stand out .09 from the ball and
    /// make it uneven.
    /// </summary>
    static Model Boulder => (Ball(Radius, Rock, 9)
        + Model.Of(7, i => Ball(.36f, Rock.Darker(i % 3 * .06f), 6).At(0, 0, .45f).Turned(i * 19 - 65, i * 137, 0))).Shaded();

    static Model Jewel(Color color) =>
        Lathe(color, 6, (0, -.24f), (.21f, .04f), (.21f, .04f), (.13f, .16f), (.13f, .16f), (0, .16f)).Glossy(.9f);

    public static Act For(int number, Color color, Species who) =>
        new(number, (Boulder + Jewel(Palette.Pink).Scaled(2).At(.35f, .6f, -.5f)).Picture(), color, Motion(who.Voice))
        {
            Stage = stage =>
            {
                // The models are made once for each staging and captured by StonePrefab, so
                // calling it makes new nodes but does not model the stone again.
                var whole = Boulder;
                Model[] pieces = [.. Enumerable.Range(0, 7).Select(i => Ball(V(.3f, .22f, .25f), Rock.Darker(i % 3 * .08f), 5)),
                .. Palette.Rainbow.Select(Jewel)];
                stage.Set.Add(new Node("Quarry", new MoveItemTyran6
                {
                    playerControl = stage.Player,
                    CurrentAniType = number,
                    MoveTime = stage.Seconds,
                    DestroyTime = Smash,
                    StonePos = V(0, .06f, 0),
                    StonePrefab = () => Stone(whole, pieces),
                }).At(Aside, Radius - .12f, .15f));
            },
        };

    /// <summary>
    /// The rubble hangs under "Boulder", the node the clip moves, so it falls and shakes with the
    /// whole stone and is in place when that breaks.
    /// </summary>
    static Node Stone(Model whole, Model[] pieces)
    {
        // InQuad speeds up all the way down, as a fall does; a bounce of .2 follows. The shaking
        // starts at Kick, together with the Bonk.
        var dropping = new Clip(Smash).Key(0, Pose.Move("Boulder", 0, 5)).Key(Dropped, Pose.Rest, Ease.InQuad)
            .Arc(Dropped, Dropped + .25f, Pose.Move("Boulder", 0, .2f))
            .Sway(Pose.Turn("Boulder", 0, 0, 4), 9, Kick, Kick + .4f);
        // Centres lie .34 out and the rocks are at most .3 in radius, so they end at .64, inside
        // the boulder's .72, and do not show early. The bodies are kinematic so that physics
        // leaves them packed until the smash.
        var rubble = pieces.Select((piece, i) => piece.Node("Piece").At(Rotations.Euler(i % 3 * -14, i * 137.5f, 0).Rotate(V(0, 0, .34f)))
            .Turned(i * 40, i * 70, 0)
            .Add(new Body { IsKinematic = true, Mass = PieceMass }, new BoxCollider(.36f, .3f, .34f) { Surface = new(Bounce: .4f) }))
            .ToArray();

        // Packed as they are, they would spring apart wildly.
        foreach (var piece in rubble) piece.Require<Body>().PassesThrough.AddRange(rubble);
        // Hidden at first, or dust and glitter would show before the smash.
        var effect = new Node("DestroyEffect", (Sprays.Dust with { Burst = 14 }).Enlarged(1.6f).Node("Dust"),
            Sprays.Sparkles.Enlarged(1.8f).Node("Glitter")).Hidden();
        return new("Stone", new ClipPlayer(dropping), new Node("Boulder", whole.Node("Destroy"), effect).Add(rubble));
    }

    static Clip Motion(Voice voice)
    {
        // The stone lies at .85, so the dinosaur stands at -.7 to make room and comes down at .85
        // * .7, about .6.
        Pose aside = Shift(right: -.7f), facing = aside + Whole(turn: 48) + LookAt(.3f, -.6f),
            onStone = Shift(right: Aside * .7f) + Sitting;
        // The leap is highest just before Smash and the squashed landing comes .08 after it, so at
        // 4.4, when the stone breaks, the dinosaur is on its way down.
        return new Clip(6.8f).Key(.15f, LookAt(.4f, 1) + Faces.Surprised)
            .Key(Dropped, aside + Arms(raise: 60) + Faces.Surprised, Ease.OutQuad)
            .Key(1, facing + Arms(swing: 75) + Faces.Cross).Hold(1.8f).Key(Kick - .15f, facing + Leg(Right, forward: -35) + Faces.Cross)
            .Key(Kick, facing + Leg(Right, forward: 60) + Faces.Cross, Ease.InQuad)
            .Key(Kick + .2f, aside + Leg(Right, forward: 70, knee: 35) + Arms(raise: 65) + Faces.Ouch + Faces.Open * .4f, Ease.OutBack)
            .Hold(3.1f)
            .Key(Leap - .15f, aside + Crouch() + Squash(.15f) + LookAt(.8f, -.4f) + Faces.Cross).Hold(Leap)
            .Key(Smash - .1f, onStone + Shift(up: 1.15f) + Arms(raise: 75) + Faces.Laugh, Ease.OutSine)
            .Key(Smash + .08f, onStone + Squash(.16f) + Arms(raise: 50) + Faces.EyesShut, Ease.Linear)
            .Key(4.9f, onStone + Arms(raise: 70) + LookAt(-.5f, -.3f) + Faces.Laugh, Ease.OutBack).Hold(5.8f)
            .Key(6.3f, Crouch() + Faces.Content).Key(6.8f, Pose.Rest, Ease.OutBack)
            .Sway(Arm(Left, swing: 30) + Arm(Right, swing: -30), 6, 1, 1.9f).Bounce(Shift(up: .25f), 3.5f, Kick + .2f, 3.3f)
            .Arc(Leap, Smash - .1f, Shift(up: .7f)).Arc(5.85f, 6.3f, Shift(up: .35f)).Sway(Wag(26), 2.5f)
            .Cue(0, Sounds.SlideDown).Cue(Dropped, Sounds.Thud).Cues(1.05f, .16f, 5, Sounds.Swish).Cue(Kick, Sounds.Bonk)
            .Cue(Kick + .15f, voice.Say(Utterance.Ouch))
            .Cue(Kick, new Burst(Sprays.Stars, Spot.Hip)).Cue(Leap, Sounds.Jump).Cue(Smash, Sounds.Crash)
            .Cue(Smash + .2f, Sounds.CoinShower)
            .Cue(5, voice.Say(Utterance.Yay));
    }
}
