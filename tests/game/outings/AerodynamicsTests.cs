/*
 * Checks the sums behind the bird's flight without opening a game. Aerodynamics is built from a
 * profile, a rotation and a velocity and asked for drag, lift and flap, FlightProfile judges
 * landings, and FlightPath finds the point the camera chases. Vectors are compared through Near,
 * whose .002 leaves room for rounding in figures worked by hand.
 */
using Chatty.Outings.Flight;

namespace Chatty.Tests.Outings;

/// <summary>The expected values are worked by hand, for the default profile with some drag along forward.</summary>
public sealed class AerodynamicsTests
{
    /// <summary>
    /// In the first wind, sinking at 3 gives 3 * 2 * .5 = 3 of drag, while 4 * .1 = .4 along
    /// forward does not depend on the spread.
    /// </summary>
    static readonly FlightProfile Profile = new() { DragCoefficients = V(1, 2, .1f) };

    public static TheoryData<Vector3, Vector3, Vector3> Winds => new()
    {
        { Vector3.Zero, Vector3.Zero, Vector3.Zero },

        // Sinking at 3 and going on at 4: 6 * 0.06 * 25 * 0.6 * 0.8 * 0.5 = 2.16, square to the path.
        { V(0, -3, 4), V(0, 3, -.4f), V(0, 1.728f, 1.296f) },
        { V(0, 3, 4), V(0, -3, -.4f), V(0, -1.728f, 1.296f) },

        // Backwards the wings neither brake nor lift.
        { V(2, -3, -4), V(-2, 0, .4f), Vector3.Zero },
    };

    [Theory]
    [MemberData(nameof(Winds))]
    public void Half_spread_wings_brake_and_lift_in_the_birds_own_axes(Vector3 velocity, Vector3 drag, Vector3 lift)
    {
        // Wind and expected forces are turned by the same 70 degrees, so a sum done in world axes
        // would fail.
        var heading = Rotations.Euler(0, 70, 0);
        var air = new Aerodynamics(Profile, heading, heading.Rotate(velocity));

        Near(heading.Rotate(drag), air.Drag(.5f));
        Near(heading.Rotate(lift), air.Lift(.5f));
    }

    /// <summary>
    /// At -30 degrees, up is 2 * .866 + 10 * .5 = 6.732 and forward is 10 * .866 - 2 * .5 = 7.66.
    /// At -85 forward would come to about -1.12 and is held at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 10)]
    [InlineData(-30, 6.732f, 7.660f)]
    [InlineData(-85, 10.136f, 0)]
    public void A_flap_pushes_up_and_forward_but_never_backwards(float pitch, float up, float forward) =>
        Near(V(0, up, forward), new Aerodynamics(Profile, Rotations.Euler(pitch, 0, 0), Vector3.Zero).Flap(2));

    /// <summary>
    /// The speed limit itself still counts as a landing: 2 lands and 2.01 does not, even on level
    /// ground.
    /// </summary>
    [Theory]
    [InlineData(2, 20, true)]
    [InlineData(2.01f, 0, false)]
    [InlineData(.1f, 20.5f, false)]
    public void Only_a_slow_contact_with_gentle_ground_is_a_landing(float speed, float slope, bool lands) =>
        Assert.Equal(lands, Profile.IsLanding(speed, V(Maths.Sin(slope), Maths.Cos(slope), 0)));

    [Fact]
    public void The_chase_point_lies_on_the_path_even_round_a_corner()
    {
        var path = new FlightPath(Vector3.Zero);
        Assert.Null(path.PointBehind(Vector3.Zero, 5));

        foreach (var point in (Vector3[])[V(0, 0, 10), V(3, 0, 10)]) path.Record(point, 1);

        // The distance is measured straight and not along the path: 3 across and 4 back make 5,
        // which gives z 6, where five along the path would give z 8.
        Near(V(0, 0, 6), path.PointBehind(V(3, 0, 10), 5)!.Value);
    }

    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < .002f, $"{actual} is not {expected}");
}
