/*
 * Builds a bath that the child plays by dragging a sponge. The opening clip Muddy loops; Scrubbed
 * plays while the MoveItemWash.Wash condition is true, and Shaking once it is false. Stage sets up
 * the tub, the mud and two trigger areas, then gives MoveItemWash the nodes it is to control:
 * sponge, lather, guiding hand, sound and three heaps of foam. Those visible nodes are attached
 * hidden, so that they do not show before their turn. The clips only move the dog and cue effects;
 * the washing itself is followed by MoveItemWash.
 */
using Chatty.Character;
using static Chatty.Art.Poses;
using static Chatty.Art.Shapes;

namespace Chatty.Editions;

/// <summary>The dog stands muddy in a tub until the child scrubs it into a heap of foam; then it shakes itself dry, and shines.</summary>
static class BathAct
{
    /// <summary>Makes the sponge's area as large as the dog.</summary>
    const float AreaScale = 2.3f;

    static readonly Color Foam = 0xF6FBFF, Mud = 0x7A5238;

    /// <summary>
    /// Negative gravity makes the bubbles rise. Foamy and Shaking use copies with other rates, so a
    /// change here reaches them too.
    /// </summary>
    static readonly Spray Bubbles = new(Motes.Bubble)
    { Rate = 14, Life = (.9f, 1.6f), Speed = (.4f, 1.2f), Size = (.14f, .4f), Gravity = -.7f, Fade = .15f };

    /// <summary>
    /// Six strokes of .26 seconds sweep up and down by turns, 1.56 seconds in all. Three whole
    /// pairs let the sound loop without two strokes in the same direction meeting.
    /// </summary>
    static readonly Sound Scrubbing = new Synth()
        .Repeat(6, .26f, (s, i) => s.Noise(.26f, i % 2 == 0 ? 1300 : 2400, i % 2 == 0 ? 2400 : 1300, .6f, 2, .5f))
        .Scatter(9, 1.4f, (s, any) => s.Add(Sounds.Bubble, .7f, .7f + any)).ToSound("Scrubbing", .35f);

    static Model Sponge => Box(V(.72f, .44f, .3f), Palette.Gold, .12f) + Box(V(.72f, .14f, .3f), Palette.Grass, .06f).At(0, -.25f, 0)
        + Model.Of(6, i => Ball(V(.045f, .04f, .02f), 0xE0A21E, 6).At(-.23f + i * .092f, i % 2 * .16f - .06f, .145f));

    static Model Duck => Ball(V(.24f, .17f, .18f), Palette.Gold, 10) + Ball(.14f, Palette.Gold, 10).At(-.13f, .22f, 0)
        + Ball(V(.1f, .035f, .07f), Palette.Orange, 6).At(-.28f, .19f, .02f) + Ball(.025f, Palette.Ink, 5).At(-.17f, .26f, .125f);

    /// <summary>
    /// The water lies at .5, above the lathe's middle at .45, which it hides, and just under the
    /// rim at .52. The last scaling makes the tub oval.
    /// </summary>
    static Model Tub => Model.Of(
        Lathe(Palette.Sky, 20, (0, 0), (.92f, 0), (1, .1f), (1.12f, .52f), (1.05f, .52f), (0, .45f)).Shaded().Glossy(),
        Ring(1.1f, .075f, Palette.White, 20).At(0, .52f, 0),
        Cylinder(1.04f, .04f, 0xA5E6FF, 20).At(0, .5f, 0)).Scaled(1.1f, 1, .8f);

    public static Act For(int number, Color color, Species who) =>
        new(number, (Sponge + Lather(3, .2f, .15f).At(0, .3f, 0)).Turned(0, 0, 15).Picture(yaw: 160), color, Muddy(who.Voice))
        {
            // These names are used again in the ShowDuring calls below, so rename them together.
            Parts = [new("scrubbed", When.True(MoveItemWash.Wash), Scrubbed(who.Voice)),
                new("shaking", When.False(MoveItemWash.Wash), Shaking(who.Voice))],
            Stage = stage =>
            {
                var (figure, head, belly) = (stage.Figure, who.PlaceOf(Spot.Nose), who.PlaceOf(Spot.Belly));
                stage.ShowDuring(
                    stage.Set, Tub.Node("Tub").Add(new PopIn(), Duck.Node("Duck").At(.85f, .68f, .5f).Add(Liveliness.Rock(10, 1.3f))));
                // The mud lists "scrubbed" but not "shaking", so it is gone by the time the dog
                // shakes itself, under cover of the foam.
                stage.ShowDuring(figure.PointAt(Spot.Belly), Splat(.2f).Node("Mud").At(.15f, 0, -.02f), "", "scrubbed");
                stage.ShowDuring(figure.PointAt(Spot.Cheek, Left), Splat(.14f).Node("Mud").Turned(0, -35, 0), "", "scrubbed");
                stage.ShowDuring(figure.PointAt(Spot.Crown), Splat(.26f).Node("Mud").At(.1f, -.07f, .2f).Turned(-65, 0, 0), "", "scrubbed");

                // Scaling also multiplies positions inside the area, so Lowest.Y is multiplied by
                // AreaScale before it is taken off. That puts the sponge's lowest point at a
                // height of 1.05 whatever the scale. The area stands .3 in front of the nose, so
                // the sponge passes before the face.
                var area =
                    stage.Set.Attach(new Node("BathArea").At(0, 1.05f - MoveItemWash.Lowest.Y * AreaScale, head.Z + .3f).Scaled(AreaScale));
                var lather = Lather(4, .26f, .17f).Node("Lather").At(0, .26f, 0)
                    .Add(Liveliness.Pulse(.1f, .4f), new ParticleSystem(Bubbles))
                    .Hidden();
                // Dividing by AreaScale undoes the area's enlargement, so the sponge is .85 of its
                // modelled size on the stage. Its trigger shrinks with it, from .6 to .51. The
                // position is not corrected: 1.92 here is about 4.4 on the stage.
                var sponge = area.Attach(new Node("Sponge", lather, Sponge.Node("Look").Add(Liveliness.Rock(9, .9f)),
                    new Node(MoveItemWash.Wash, new SphereCollider(.6f) { IsTrigger = true })).At(-.39f, 1.92f)
                    .Scaled(.85f / AreaScale).Hidden());
                // The dog's half of the touch test: a thin upright plate, .4 to 3.2 high, only .05
                // behind the sponge's plane, so the sponge's sphere reaches it. Both trigger nodes
                // bear the name MoveItemWash.Wash.
                stage.ShowDuring(stage.Set, new Node(MoveItemWash.Wash, new BoxCollider(2, 2.8f, .1f) { IsTrigger = true })
                    .At(0, 1.8f, head.Z + .25f), "");
                // The lather is passed as Effect although it is a child of the sponge: it moves
                // with the sponge but is hidden on its own account. BodyEffect runs from the crown
                // down to the belly.
                stage.Set.Add(new MoveItemWash
                {
                    playerControl = stage.Player,
                    CurrentAniType = number,
                    ChildItem = sponge,
                    Effect = lather,
                    GuideHand = stage.Set.Attach(GuideHand().At(-.85f, 1, head.Z + .6f)),
                    WashAudio = stage.Set.Attach(new AudioSource { Clip = Scrubbing, Loop = true }),
                    BodyEffect =
                    [
                        Foamy(figure.PointAt(Spot.Crown), Lather(7, .36f, .27f) + Lather(3, .15f, .22f).At(0, .3f, 0)),
                        Foamy(figure.PointAt(Spot.Collar), Lather(8, .5f, .2f).At(0, -.1f, -.3f)),
                        Foamy(figure.PointAt(Spot.Belly), Lather(9, .55f, .26f).At(0, -.1f, -belly.Z * .7f)),
                    ],
                });
            },
        };

    /// <summary>
    /// Sizes go .8, .97, 1.14 times the radius and every other ball is raised by half a radius, so
    /// the ring looks heaped. 360f keeps the division from being cut to whole degrees: seven balls
    /// stand 51.4 apart, not 51.
    /// </summary>
    static Model Lather(int count, float spread, float radius) =>
        Model.Of(
            count, i => Ball(radius * (.8f + i % 3 * .17f), Foam, 9).At(0, i % 2 * radius * .5f, spread).Turned(0, i * 360f / count, 0))
            .Glossy(.3f);

    static Model Splat(float radius) =>
        Ball(V(radius, radius * .85f, .06f), Mud, 12)
            + Model.Of(5, i => Ball(V(.4f, .4f, .25f) * radius, Mud, 9).At(radius * (.9f + i % 2 * .3f), 0, -.02f).Turned(0, 0, i * 75));

    /// <summary>
    /// Returns the attached node, still hidden, for BodyEffect to hold. The bubbles belong to the
    /// foam, so they stay hidden with it.
    /// </summary>
    static Node Foamy(Node place, Model foam) =>
        place.Attach(foam.Node("Foam").Add(new PopIn(), new ParticleSystem(Bubbles with { Rate = 5, Area = V(1.2f, .3f, .4f) })).Hidden());

    static Node GuideHand()
    {
        // Two sways of equal speed, a quarter turn apart, add up to an oval: .3 to the side and .2
        // up and down, twice round between .8 and 1.8. The player sits on the inner node, so the
        // outer one can be placed and hidden freely.
        var rubbing = new Clip(2.2f) { Loops = true }.Key(.25f, Pose.Scale("", .85f)).Key(.8f, Pose.Move("", .85f, .3f)).Hold(1.8f)
            .Sway(Pose.Move("", .3f, 0), 2, .8f, 1.8f).Sway(Pose.Move("", 0, .2f), 2, .8f, 1.8f, phase: .25f);
        return new Node(
            "GuideHand", new Node("Hand", new SpriteRenderer(Stickers.Hand, .62f) { FacesCamera = true }, new ClipPlayer(rubbing)))
            .Hidden();
    }

    static Clip Muddy(Voice voice) => new Clip(3) { Loops = true }
        .Key(0, Arms(raise: 22, bend: 20) + Faces.Sad + Ears(-8)).Key(.6f, Arms(raise: 30) + LookAt(0, -.9f) + Faces.Sad).Hold(1.1f)
        .Key(1.6f, Arm(Left, raise: 45, sweep: 30) + LookAt(-.9f, -.4f) + Faces.Happy * .6f + Faces.Worry).Hold(2.3f).Sway(Wag(20), 2)
        .Cue(0, Sounds.Splash).Cue(.5f, voice.Say(Utterance.Aww));

    /// <summary>
    /// Sways and bounces come at 1, 4 and 5 a second, all whole numbers over the 2 second loop, so
    /// the motion joins up without a jerk.
    /// </summary>
    static Clip Scrubbed(Voice voice) => new Clip(2) { Loops = true }
        .Key(0, Arms(raise: 62, flex: 25) + Head(nod: -8) + Faces.Laugh).Sway(Hips(right: .1f, turn: 12) + Head(tilt: 10), 1)
        .Bounce(Crouch(.3f) + Faces.Open * -.3f, 4)
        .Sway(Wag(38), 5).Cue(.1f, voice.Say(Utterance.Giggle)).Cue(1.8f, voice.Say(Utterance.Laugh));

    /// <summary>
    /// Plays once. Drops fly at .25, .55, .85 and 1.15, while the body twists; at 1.5 the shaking
    /// stops and the last foam goes off as one burst of 22 bubbles. Rate is 0 there because the
    /// copied spray would otherwise go on making them.
    /// </summary>
    static Clip Shaking(Voice voice) => new Clip(2.9f)
        .Key(.2f, Crouch(.6f) + Arms(raise: 40) + Ears(75) + Faces.EyesShut + Faces.PuffedCheeks).Hold(1.45f)
        .Key(1.8f, ArmsUp + Squash(-.05f) + Faces.Happy + Faces.Wink, Ease.OutBack).Hold(2.5f).Key(2.9f, Pose.Rest)
        .Sway(Hips(turn: 26) + Chest(turn: -18) + Head(turn: -24) + Wag(40), 6.5f, .15f, 1.5f)
        .Cues(.2f, .16f, 8, Sounds.Swish).Cue(.3f, Sounds.Splash)
        .Cues(.25f, .3f, 4, new Burst(Sprays.Splash with { Cone = 120 }, Spot.Collar))
        .Cue(1.5f, Sounds.Pop).Cue(1.5f, new Burst(Bubbles with { Rate = 0, Burst = 22, Speed = (1, 3), Drag = 2 }, Spot.Collar))
        .Cue(1.7f, Sounds.Sparkle).Cue(1.8f, voice.Say(Utterance.Yay))
        .Cues(1.7f, .35f, 2, new Burst(Sprays.Sparkles with { Area = V(1.6f, 2, .5f) }, Spot.Nose));
}
