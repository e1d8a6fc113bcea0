/*
 * Describes the trampoline act: the paths a character takes on to, up, down, off and back, the
 * extra animator states it needs, and the prop itself. Act joins them and hands the prop's node to
 * a component supplied by the caller. That component has to use the names set here: "Jump" and
 * "Move" for the character, "Bounce" for the prop.
 */
using static Chatty.Art.Poses;

namespace Chatty.Character;

/// <summary>The trampoline of the lion and the clown: its prop, its paths and its states.</summary>
public static class Trampoline
{
    /// <summary>
    /// Static fields are set in the order written, and Bed reads Foot and Peak reads Bed, so this
    /// order must stay.
    /// </summary>
    static readonly Vector3 Foot = Home.IdleSpot + V(0, 0, 2.2f), Bed = Foot + V(0, .5f, 0), Peak = Bed + V(0, 1.25f, 0);

    public static WaypointPath On => Leap(Home.IdleSpot, Bed, 1);
    public static WaypointPath Up => new(Bed, Peak);
    public static WaypointPath Down => new(Shapes.Curve(3, t => Vector3.Lerp(Peak, Bed, t)));
    public static WaypointPath Off => Leap(Bed, Bed + V(4.6f, 1.2f, 0), 1.4f);

    public static WaypointPath Back =>
        new([.. new[] { V(4.2f, 0, 2.6f), V(1, 0, 2.8f), V(-1.3f, 0, 2.4f), V(-1.1f, 0, 1.3f), V(-.1f, 0, .8f), V(0, 0, .2f), default }
            .Select(step => Home.IdleSpot + step)]);

    /// <summary>
    /// The angle round the ring becomes 0 to 12, and its whole part picks the colour, giving twelve
    /// alternating patches. The At raises the ring only; the six legs are already in place.
    /// </summary>
    static Model Frame => field ??= Shapes.Ring(1.15f, .11f, Palette.Blue, 24)
        .Patched(p => (int)((MathF.Atan2(p.X, p.Z) / MathF.Tau + .5f) * 12) % 2 == 0 ? Palette.Cherry : Palette.Gold).At(0, .5f, 0)
        + Shapes.Rod(V(0, .45f, 1.12f), V(0, .04f, 1.2f), .05f, Palette.Stone, 6).Around(6);

    /// <summary>
    /// Modelled round its own origin, not at bed height, so that the bounce can stretch its sag:
    /// .04 at the centre, times 9, is .36.
    /// </summary>
    static Model Mat => field ??= Shapes.Lathe(Palette.Navy.Lighter(.2f), 20, (1.1f, 0), (.6f, -.03f), (0, -.04f));

    /// <summary>Seven waypoints through the air.</summary>
    public static WaypointPath Leap(Vector3 from, Vector3 to, float height) =>
        new(Shapes.Curve(6, t => Vector3.Lerp(from, to, t) + V(0, 4 * t * (1 - t) * height, 0)));

    /// <param name="component">Makes the act's component for the trampoline's node.</param>
    public static Act Act(int number, Color color, string tag, Func<Node, TrampolineAct> component) =>
        new(number, (Frame + Mat.At(0, .5f, 0)).Picture(pitch: -28), color,
            new Clip(2).Key(.2f, ArmsUp + Both(side => Leg(side, forward: 30, knee: 60)) + Faces.Laugh))
        {
            Tag = tag,
            MoreStates = machine =>
            {
                var flip = new Clip(2).Key(0, Crouch() + Squash(.15f) + Faces.Content)
                    .Key(.25f, Arms(raise: 75) + Both(side => Leg(side, outward: 38)) + Faces.Laugh, Ease.OutQuad).Hold(.8f)
                    .Key(1, Crouch() + Arms(raise: 40) + Faces.Happy).Key(1.2f, ArmsUp + Faces.Laugh).Cartwheel(.12f, .88f);
                // The flip falls back to idle by itself, while the walk lasts until "Move" is
                // false. The act's number is in the state names, so acts with different numbers do
                // not clash.
                machine.Add($"action{number}_1", flip, tag).Then("idle");
                machine.Add($"action{number}_2", Motions.Walk, tag).To("idle", When.False("Move"));
                machine.Any($"action{number}_1", .05f, When.Trigger("Jump")).Any($"action{number}_2", When.True("Move"));
            },
            Stage = stage => stage.Set.Add(component(stage.Player.Node.Parent!.Attach(Prop())).Following(stage.Player)),
        };

    static Node Prop()
    {
        var machine = new StateMachine();
        machine.Add("still", Clip.Still);
        machine.Add("bounce", new Clip(.7f).Key(.07f, Pose.Scale("Mat", 1, 9, 1) + Pose.Scale("Frame", 1.06f, .85f, 1.06f), Ease.OutQuad)
            .Key(.7f, Pose.Rest, Ease.OutElastic));
        machine.Any("bounce", 0, When.Trigger("Bounce"));
        // Foot already includes the idle spot, so the prop belongs beside the player, under the
        // same parent, which must exist. Mat and frame are separate nodes because the bounce
        // scales them differently. Its last key is the rest pose, so no way back to "still" is
        // needed.
        return new Node("Trampoline", new Animator(machine), new PopIn(), new BlobShadow(1.4f) { GroundY = Home.Floor },
            Frame.Node("Frame").Add(Mat.Node("Mat").At(0, .5f, 0))).At(Foot).Hidden();
    }
}
