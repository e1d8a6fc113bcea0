/*
 * Builds the swing and two trampolines from models and behaviours and places them in the park.
 * AddSwing wires the walker, its figure, the mixing camera and the HUD into one SwingControl,
 * while each trampoline stands alone with its own animator and sound. The clips and behaviours
 * move nodes by name or by reference, so the node tree built here must fit them.
 */
using Chatty.Character;
using static Chatty.Art.Shapes;

namespace Chatty.Outings.ThemePark;

/// <summary>The swing and the trampolines, which cost nothing.</summary>
static class Playground
{
    public static readonly Vector3 SwingPlace = V(10, 0, -13), TrampolinePlace = V(19, 0, -18);
    const float Bar = 4.5f, Drop = 3.7f, RopesApart = .62f, Posts = 1.9f, MatRadius = 2;

    static readonly Model Frame = Rod(V(-Posts, Bar, 0), V(Posts, Bar, 0), .16f, Palette.Gold)
        + (Rod(V(Posts + .3f, 0, 1.5f), V(Posts, Bar, 0), .14f, Palette.Cherry, 6)
        + Rod(V(Posts + .3f, 0, -1.5f), V(Posts, Bar, 0), .14f, Palette.Cherry, 6)
            + Ball(.32f, Palette.Sky, 8).At(Posts, Bar, 0)).Mirrored();

    /// <summary>
    /// The origin is at the top of the ropes, so turning the node swings the seat below it.
    /// </summary>
    static readonly Model Hanging = Rod(V(RopesApart, 0, 0), V(RopesApart, -Drop, 0), .04f, Palette.Cream, 4).Mirrored()
        + Box(V(1.5f, .16f, .8f), Palette.Blue, .06f).At(0, -Drop - .06f, 0);

    static readonly Model Rim = Stalls.Striped(Ring(MatRadius + .15f, .3f, Palette.White, 20), 5, Palette.Orange).Scaled(1, .7f, 1)
        .At(0, .06f, 0);

    static readonly Model Mat = Dome(V(MatRadius, .12f, MatRadius), Palette.Blue, 16).At(0, .04f, 0)
        + Cushion(Painting.StarPath(1), 1, .06f, Palette.White, 10).Turned(90, 0, 0).At(0, .17f, 0);

    public static void AddTo(Fairground fair)
    {
        AddSwing(fair);
        // The two centres are about 5.8 apart, so the mats of radius 2 do not touch.
        fair.Scene.Add(Trampoline().At(TrampolinePlace), Trampoline().At(TrampolinePlace + V(3.5f, 0, -4.6f)));
    }

    static void AddSwing(Fairground fair)
    {
        var (stroll, creak) = (fair.Stroll, new AudioSource());
        var ropes = new Pendulum(creak);
        // Hung at the height of the bar, because Pendulum turns this node about its own origin.
        // The seat then hangs at 4.5 - 3.7 = .8 above the ground.
        var hanging = Hanging.Node("Ropes").At(0, Bar, 0).Add(creak, ropes);
        // The grips are children of the ropes, .85 above the seat's height, so the hands follow
        // the swing.
        Node Grip(Side side) => hanging.Attach(new Node("Grip").At(side.Of(RopesApart, .85f - Drop, .04f)));
        stroll.Figure.AddLimbIk();
        stroll.SideView.Node.At(SwingPlace + V(-2.2f, 2.9f, 7.4f)).LookAt(SwingPlace + V(0, 2.3f, 0));

        // With a ChangeValue of .22 out of 20, the camera takes about 91 frames to glide across.
        // MovePos lies behind the seat, so a walker with yaw 0 faces it.
        var swing = new SwingControl
        {
            MoveSet = stroll.Walker,
            HandControl = stroll.Figure.Attach(new MoveKingKongHand { LeftHandPos = Grip(Side.Left), RightHandPos = Grip(Side.Right) }),
            CameraBlend = fair.Scene.Attach(new MixingCameraBlend(stroll.Mixer) { ChangeValue = .22f }),
            Ropes = ropes,
            MovePos = new Node("MovePos").At(0, 0, -1.3f),
            SwingPos = hanging.Attach(new Node("SwingPos").At(0, -Drop, 0)),
            AudioMusic = new() { Clip = ParkSounds.Lullaby, Loop = true },
            AudioBGMusic = fair.Hud.Music,
            GuideHand = new Node("GuideHand", new SpriteRenderer(Stickers.Hand, 1.3f) { FacesCamera = true }, Liveliness.Pulse(.18f, .7f))
                .At(.1f, 2, 0).Hidden(),
            GuideSwing = fair.Hud.SwipeHint(),
        };
        // Set afterwards, because the button needs a method of the finished swing.
        swing.SwingButton = fair.Hud.GetDownButton(swing.JumpDown);
        // TouchSwing looks for taps on this layer only. Zone sets its own layer before it adds its
        // contents, so the box keeps this one.
        var target = new Node("SwingSeat", new BoxCollider(2 * Posts, Bar, 1.6f) { IsTrigger = true }).At(0, Bar / 2, 0)
            .OnLayer(PhysicsWorld.IgnoreRaycastLayer);
        var posts = Bones.Sides.Select(side => new Node("Posts", new BoxCollider(.3f, 2, 2.8f)).At(side.Of(Posts + .2f, 1, 0)));
        // SwingControl sits on the zone's node, and so it is told when the walker enters or leaves
        // the sphere of radius 6.
        fair.Scene.Add(Stroll.Zone("Swing", 6, Frame.Node("Frame"), hanging, target, swing.MovePos, swing.GuideHand, swing.AudioMusic,
            swing, new TouchSwing { SwingSet = swing }).Add(posts).At(SwingPlace));
    }

    // It is let into the ground, so a child who only walks gets bounced too.
    static Node Trampoline()
    {
        var states = new StateMachine().Any("Shake", 0, When.Trigger("Shake"));
        states.Add("Rest", Clip.Still);
        // The factor 1 - time / .6 falls from 1 to 0, so the shaking ends at rest without a jump.
        states.Add("Shake", new Clip(.6f)
            .Layer(Pose.Scale("Bed", 1, 4, 1) + Pose.Scale("Rim", 1.07f), time => Math.Abs(Maths.Wave(time * 3)) * (1 - time / .6f)));
        var bounce = new TrampolineControl { ItemAni = new(states), AudioSet = new() };
        var zone = new ConvexCollider(Cylinder(MatRadius - .2f, .5f, default).Mesh) { IsTrigger = true };
        // The names Rim and Bed must match those in the Shake clip. The trigger is .2 narrower
        // than the mat, so brushing the edge does not count.
        return new Node("Trampoline", zone, Rim.Node("Rim"), Mat.Node("Bed"), bounce.ItemAni, bounce.AudioSet, bounce)
            .OnLayer(Stroll.Unseen);
    }
}
