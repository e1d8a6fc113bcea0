namespace Chatty.DestroyCity;

/// <summary>
/// Keeps the gorilla in sight. It takes the chase camera's shot, looks over the shoulder so that the body does not hide what it hits,
/// draws back from a body that has outgrown it, stays above the ground, and turns whatever stands in the way into a ghost.
/// </summary>
public sealed class ChaseView(VirtualCamera chase, IReadOnlyList<MeshRenderer> obstacles) : Behaviour, IShotSource
{
    const float LeastDistancePerSize = 5, LandscapeView = 52, PortraitView = 72, Headroom = 1;
    const float HoldingReach = .5f, GhostOpacity = .22f, FadePerSecond = 5, JoltDegrees = .9f, JoltFadePerSecond = 3;

    static readonly Vector3 OverShoulder = V(1.1f, .7f, 0);
    static readonly Vector3 Dip = V(5, 0, 0);

    float jolt;

    public static ChaseView? Instance => Sole<ChaseView>.Instance;

    /// <summary>Makes the picture tremble for a moment.</summary>
    /// <param name="strength">1 for an explosion nearby.</param>
    public void Jolt(float strength) => jolt = Math.Max(jolt, strength);

    public Shot NextShot()
    {
        var (shot, body) = (chase.NextShot(), chase.Follow!);
        var size = body.LocalScale.Y;
        var eye = body.Position + (shot.Position - body.Position) * Math.Max(LeastDistancePerSize * size / -chase.FollowOffset.Z, 1);
        eye += shot.Rotation.Rotate(OverShoulder * size);
        if (Physics.Linecast(eye + V(0, 20, 0), eye - V(0, Headroom, 0), LayerMask.Default) is { } ground)
            eye.Y = ground.Point.Y + Headroom;
        SeeThrough(eye, body.ToWorld(V(0, 1, 0)), size);

        jolt = Maths.MoveTowards(jolt, 0, JoltFadePerSecond * Time.Delta);
        var tremble = V(Maths.Wave(Time.Now * 13), 0, Maths.Wave(Time.Now * 9) / 2) * jolt * JoltDegrees;
        return new(eye, shot.Rotation * Rotations.Euler(Dip + tremble), Screen.IsLandscape ? LandscapeView : PortraitView);
    }

    protected override void OnCreate() => Sole<ChaseView>.Instance = this;

    void SeeThrough(Vector3 eye, Vector3 subject, float size)
    {
        var (sight, distance) = (new Ray(eye, (subject - eye).Normalized()), Vector3.Distance(eye, subject));
        for (var i = 0; i < obstacles.Count; i++)
        {
            if (obstacles[i] is not { IsRunning: true } obstacle) continue;
            var bounds = obstacle.Bounds;

            // What the gorilla stands on or clings to stays solid. A shopfront reaches out past the wall that holds it, so the gorilla
            // that climbs the wall is within the building's bounds.
            var holds = bounds.Grown(size * HoldingReach).Contains(subject);
            var hides = !holds && sight.Through(bounds.Grown(size * .3f)) is var (enter, _) && enter < distance - size * 1.5f;
            var wanted = bounds.Grown(size * .8f).Contains(eye) ? 0 : hides ? GhostOpacity : 1;
            obstacle.Tint = Color.White.Alpha(Maths.MoveTowards(obstacle.Tint.A, wanted, FadePerSecond * Time.Delta));
        }
    }
}
