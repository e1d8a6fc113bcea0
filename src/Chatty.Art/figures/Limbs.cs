/*
 * Corrects the played pose once per IkPass, before the face is expressed. Fit first lowers the
 * hips for sitting, then for each side plants the foot, reaches with the hand and swings the ear.
 * The hips come first because the feet are then solved back to the ground from their new height.
 * Motions ask for a reach through curves named by ReachCurve, whose values serve as weights.
 */
namespace Chatty.Art;

/// <summary>
/// Fits a motion to a figure's proportions: hands go to the spots that the pose names, and feet that it leaves alone stay planted.
/// </summary>
sealed class Limbs(Figure figure)
{
    const float MostStretch = 1.55f, FreeLegDegrees = 12;

    static readonly Spot[] Spots = Enum.GetValues<Spot>();
    /// <summary>
    /// Built once and indexed by side and by the spot's number, so Bones.Sides must start with the
    /// left and Spot must count up from 0 without gaps.
    /// </summary>
    static readonly string[][] ReachCurves = [.. Bones.Sides.Select(side => Array.ConvertAll(Spots, spot => $"{side.Hand}>{spot}"))];

    public static string ReachCurve(Side side, Spot spot) => ReachCurves[side == Side.Left ? 0 : 1][(int)spot];

    public void Fit()
    {
        var build = figure.Species.Build;
        // At a full sit this takes off all of the hip height but 1.2 leg radii: with Hip 1 and
        // LegRadius .1 it lowers by .88.
        figure[Bones.Hips].LocalPosition -= V(0, (build.Hip - build.LegRadius * 1.2f) * figure.Poser.Curve(Poses.SitCurve), 0);
        foreach (var side in Bones.Sides)
        {
            Plant(side);
            Reach(side);
            if (figure.Has(side.Ear)) figure[side.Ear].Rotate(0, 0, figure.Poser.Curve(side.Ear) * build.EarSwing * side.Sign);
        }
    }

    void Plant(Side side)
    {
        var (root, leg, shin, foot) = (figure[Bones.Root], figure[side.Leg], figure[side.Shin], figure[side.Foot]);
        var posed = leg.LocalRotation.AngleTo(Quaternion.Identity) + shin.LocalRotation.AngleTo(Quaternion.Identity);
        // A leg the motion bends is left to the motion: 6 degrees of leg and shin together halve
        // the planting, 12 end it.
        var weight = (1 - Maths.Clamp01(posed / FreeLegDegrees)) * (1 - Maths.Clamp01(figure.Poser.Curve(Poses.LooseFeetCurve)));
        if (weight <= 0) return;
        // The foot's posed turn, applied to the root instead of the shin, keeps the sole level
        // when the knee bends.
        var flat = root.Rotation * foot.LocalRotation;
        TwoBoneIk.Solve(leg, shin, foot, root.ToWorld(figure.RestPlace(side.Foot)), root.Forward + root.Right * side.Sign * .4f, weight);
        foot.Rotation = Rotations.Slerp(foot.Rotation, flat, weight);
    }

    void Reach(Side side)
    {
        var (chest, arm, forearm, hand) = (figure[Bones.Chest], figure[side.Arm], figure[side.Forearm], figure[side.Hand]);
        // Several spots blend by their shares, so two at .5 each send the hand midway between
        // them.
        var (sum, weight) = (Vector3.Zero, 0f);
        foreach (var spot in Spots)
        {
            var share = figure.Poser.Curve(ReachCurve(side, spot));
            if (share <= 0) continue;
            sum += (figure.Where(spot, side) + Clearance(spot, side)) * share;
            weight += share;
        }

        // Short arms stretch like rubber to get round a big head.
        var (goal, length) = (sum / Math.Max(weight, 1e-6f), figure.Species.Build.ArmLength * figure.WorldScale.Y);
        // The arm gets 8% more than the distance, leaving some bend: a goal at 1.2 arm lengths
        // gives 1.296, one at 2 is capped at 1.55. With no spot named the weight is 0 and the
        // stretch returns to 1.
        var stretch = Maths.Lerp(1, Math.Clamp(Vector3.Distance(arm.Position, goal) / length * 1.08f, 1, MostStretch), weight);
        forearm.LocalPosition = (figure.RestPlace(side.Forearm) - figure.RestPlace(side.Arm)) * stretch;
        hand.LocalPosition = (figure.RestPlace(side.Hand) - figure.RestPlace(side.Forearm)) * stretch;
        if (weight > 0)
            TwoBoneIk.Solve(arm, forearm, hand, goal, chest.Right * side.Sign - chest.Up * .5f + chest.Forward * .25f, Math.Min(weight, 1));
    }

    /// <summary>A hand lies on a spot, not in it, and two hands lie side by side.</summary>
    Vector3 Clearance(Spot spot, Side side)
    {
        // Offsets in units of 1.2 arm radii, in the chest's directions and mirrored per side; a
        // filled tummy pushes the hand further out.
        var way = spot switch
        {
            Spot.Crown => V(2.6f, -.4f, 1.6f),
            Spot.Ear or Spot.Hip => V(.8f, 0, .5f),
            Spot.Cheek => V(.6f, -.3f, .5f),
            Spot.Eye => V(0, 0, .9f),
            Spot.Belly => V(.9f, 0, .7f + figure.Poser.Curve(Faces.TummyCurve)),
            _ => V(.9f, 0, .7f),
        };
        return figure[Bones.Chest].Rotation.Rotate(side.Of(way)) * figure.Species.Build.ArmRadius * 1.2f * figure.WorldScale.Y;
    }
}
