namespace Chatty.Arcade;

/// <summary>
/// Bobs its node about its parent's origin, whatever the time scale. Cheaper than a clip player, for things that come by the dozen.
/// </summary>
sealed class Bobbing : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Roll { get; init; }

    protected override void OnFrame()
    {
        var time = Time.RealNow + Node.Parent!.Position.X * .37f;
        Node.LocalPosition = V(0, Maths.Wave(time * .7f) * .05f, 0);
        Node.LocalEuler = V(0, time * Spin, Maths.Wave(time * .4f) * Roll);
    }
}
