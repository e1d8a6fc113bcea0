/*
 * Stages the cat's meeting with a real reflecting glass. For makes the act: Motion poses the cat,
 * and Stage adds a MoveMirror that gets its node from Mirror, where a second clip wheels the stand
 * in and out. Both clips are timed against Seconds, so the glass must be in place before the cat
 * first looks and stay until it has blown its kiss.
 */
using Chatty.Character;
using static Chatty.Art.Poses;
using static Chatty.Art.Shapes;

namespace Chatty.Editions;

/// <summary>The cat meets a stranger in a tall mirror, tries to catch it out, takes fright, and in the end blows it a kiss.</summary>
static class MirrorAct
{
    /// <summary>
    /// Seconds is the length of both the cat's clip and the stand's. Startled times the leap, the
    /// boing and the yelp together.
    /// </summary>
    const float Seconds = 8.4f, Startled = 4.9f;

    /// <summary>
    /// Half the width and half the height: the radii of the oval that frame and pane share.
    /// </summary>
    static readonly Vector2 Glass = V(.86f, 1.5f);

    /// <summary>
    /// Builds a new model at each read. Maths.Sin and Maths.Cos take degrees here, so t from 0 to 1
    /// goes once round the oval.
    /// </summary>
    static Model Frame => Model.Of(
        Tube(Curve(28, t => V(Maths.Sin(t * 360) * Glass.X, Maths.Cos(t * 360) * Glass.Y, 0)), _ => .085f, Palette.Gold, 6),
        Props.Star.Scaled(1.2f).At(0, Glass.Y + .2f, 0),
        Tube([V(.3f, -Glass.Y + .1f, 0), V(.42f, -Glass.Y - .25f, 0), V(.68f, -Glass.Y - .42f, 0)], _ => .075f, Palette.Sun, 6).Mirrored())
            .Glossy(.6f);

    /// <summary>
    /// A unit disc stretched to the same radii as the frame's centre line, so the tube, .085 thick,
    /// hides its edge.
    /// </summary>
    static Model Pane => Disc(1, 0xCFEBFF, 28).Turned(0, 180, 0).Scaled(Glass.X, Glass.Y, 1);

    public static Act For(int number, Color color, Species who) =>
        new(number, (Frame + Pane).Scaled(1.25f, 1, 1).Turned(0, 0, 15).Picture(yaw: 180, pitch: 0), color, Motion(who.Voice))
        {
            Stage = stage =>
            {
                // Read once into locals so that ChildItem can make its nodes from finished models
                // instead of building the meshes anew.
                Model frame = Frame, pane = Pane;
                // CurrentAniType takes the act's own number, which ties the mirror to this act,
                // and MoveTime takes the act's length.
                stage.Set.Add(new MoveMirror
                {
                    playerControl = stage.Player, CurrentAniType = number, MoveTime = stage.Seconds,
                    ChildItem = () => Mirror(frame, pane)
                });
            },
        };

    static Node Mirror(Model frame, Model pane)
    {
        // The stand slides in from 2.6 to the side by .6, waits until 7.7 and is out again at
        // 8.25, before the act ends at 8.4.
        var wheeling = new Clip(Seconds).Key(0, Pose.Move("Stand", 2.6f, 0)).Key(.6f, Pose.Rest, Ease.OutBack).Hold(Seconds - .7f)
            .Key(Seconds - .15f, Pose.Move("Stand", 2.6f, 0), Ease.InBack);

        // The painted room lies only ahead of the camera, so the glass gets a wall of its own to show, out of the picture.
        var wall = new Node("OppositeWall", new SpriteRenderer(Parlour.Backdrop.Painting, 17)).At(-7.5f, .6f, 3).Turned(0, -58, 0);
        // The glass is a child of the stand, so the reflection travels with the frame.
        var glass = pane.Node("Glass").Add(new MirrorScript { TextureSize = 384 });
        // The clip moves only "Stand", so the wall, its sibling, keeps still while the mirror
        // wheels. The stand's centre is at 1.5 + .5 = 2; its feet reach 1.92 below that, and with
        // the tube's .075 they just meet the floor.
        return new(
            "Mirror", new ClipPlayer(wheeling), wall, frame.Node("Stand").Add(glass).At(1.02f, Glass.Y + .5f, -1.5f).Turned(0, -27, 0));
    }

    static Clip Motion(Voice voice)
    {
        // Stands the cat to the left, turned to the glass. Each key in front of the mirror adds
        // it, since a key without it would swing the cat back towards the viewer.
        var facing = Shift(right: -.7f, forward: -.1f) + Whole(turn: 112);
        // The fright does just that on purpose: the angry face is held to 4.8, and by 5.05 the
        // turn has gone from 112 to 15 degrees, while the leap runs from 4.9 to 5.4. The first
        // hop, .4 to .95, covers the sideways move to the mirror. The hearts leave the mouth at
        // 6.55, between the pop and the sparkle.
        return new Clip(Seconds).Key(.3f, LookAt(1, 0) + Faces.Pucker).Key(1, facing + Head(tilt: 12) + Faces.Surprised * .6f).Hold(1.4f)
            .Key(1.7f, facing + Waving(Left) + Faces.Happy, Ease.OutBack).Hold(2.4f)
            .Key(2.7f, facing + Hands(Spot.Ear) + Faces.CrossEyed + Faces.Open + Faces.Grin, Ease.OutBack).Hold(3.4f)
            .Key(3.7f, facing + Hands(Spot.Eye) + Crouch() + Faces.Content).Hold(4.3f)
            .Key(4.5f, facing + Arms(raise: 75, flex: 30) + Chest(bow: 8) + Faces.Open * 1.2f + Faces.Cross, Ease.OutBack)
            .Hold(Startled - .1f)
            .Key(Startled + .15f, Shift(right: -.8f) + Whole(turn: 15) + Squash(-.1f) + Hands(Spot.Cheek) + Faces.Surprised * 1.2f,
                Ease.OutQuad).Hold(5.6f)
            .Key(6.1f, facing + Hand(Left, Spot.Mouth) + Faces.Pucker + Faces.EyesShut).Hold(6.4f)
            .Key(6.7f, facing + Arm(Left, raise: 55, sweep: 55) + Leg(Right, forward: -30, knee: 50) + Faces.Content, Ease.OutBack)
            .Hold(7.3f)
            .Key(7.9f, Faces.Happy + Faces.Wink).Key(Seconds, Pose.Rest)
            .Arc(.4f, .95f, Shift(up: .25f)).Arc(Startled, Startled + .5f, Shift(up: .6f)).Sway(Arm(Left, flex: 28), 3.2f, 1.7f, 2.5f)
            .Sway(Head(tilt: 12), 3, 2.7f, 3.5f).Sway(Wag(26), 1.5f)
            .Cue(0, Sounds.Magic).Cue(1, voice.Say(Utterance.Huh)).Cue(1.7f, voice.Say(Utterance.Hello)).Cue(2.7f, Sounds.Honk)
            .Cue(3.6f, voice.Say(Utterance.Giggle))
            .Cue(4.4f, voice.Say(Utterance.Call)).Cue(Startled, Sounds.Boing).Cue(Startled + .1f, voice.Say(Utterance.Yelp))
            .Cue(6.5f, Sounds.Pop).Cue(6.6f, Sounds.Sparkle).Cue(6.55f, new Burst(Sprays.Hearts, Spot.Mouth));
    }
}
