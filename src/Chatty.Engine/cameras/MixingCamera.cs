namespace Chatty.Engine;

/// <summary>The weighted mean of several points of view. It starts on the first.</summary>
public sealed class MixingCamera(params IShotSource[] sources) : Behaviour, IShotSource
{
    readonly float[] weights = [1, .. new float[sources.Length - 1]];

    /// <summary>Only the weights' proportions count.</summary>
    public void SetWeight(int source, float weight) => weights[source] = Math.Max(weight, 0);

    public Shot NextShot()
    {
        var (mixed, total) = (sources[0].NextShot(), weights[0]);
        for (var i = 1; i < sources.Length; i++)
        {
            // A source with no weight still keeps up with its target, ready to be blended in.
            var shot = sources[i].NextShot();
            if (weights[i] == 0) continue;
            var share = weights[i] / (total += weights[i]);
            mixed = new(
                Maths.Lerp(mixed.Position, shot.Position, share),
                Rotations.Slerp(mixed.Rotation, shot.Rotation, share),
                Maths.Lerp(mixed.FieldOfView, shot.FieldOfView, share));
        }
        return mixed;
    }
}
