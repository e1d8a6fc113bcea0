/*
 * Does the flying of each frame. OnFrame calls Fly once StartDelay has run out, unless the run is
 * paused or over; Fly moves the land, holds the bird in bounds and turns input into the
 * TurnDirection that the bird's controls apply. A first run also starts SetGuide, and Fly takes it
 * on a step at each right gesture.
 */
namespace Chatty.Arcade.Windhoop;

// The steering, the guide that teaches it, and the land that is moved ahead of the bird.
public sealed partial class WHPGameController
{
    const string GuideKey = "HaveGuide";
    const float GuideReach = 100, GraceAfterGuide = 3, LevelAt = .3f, PointerRate = .3f, StickRate = .1f, CeilingRate = .2f;

    static readonly Vector2[] GuideWays = [-Vector2.UnitX, Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    int sectionIndex, guideIndex;
    bool steersByStick;

    public required Node[] GroundSections { get; init; }
    public float SectionSize { get; init; } = 100;
    public float StartDelay { get; set; } = 1;

    /// <summary>Passes and crashes do not count yet.</summary>
    public bool IsGuide { get; private set; }

    void Fly()
    {
        var bird = PlayerObject.Node;
        var next = (sectionIndex + 1) % GroundSections.Length;
        if (bird.Position.Z > GroundSections[next].Position.Z)
        {
            // The rearmost section jumps ahead by all three lengths, from 0 to 300 once the bird
            // has passed 100.
            GroundSections[sectionIndex].Position += V(0, 0, SectionSize * GroundSections.Length);
            sectionIndex = next;
        }
        // Read before the clamp, which would wipe out the excess.
        var isTooHigh = bird.Position.Y > PlayerObject.HeightLimit;
        bird.Position = Vector3.Clamp(bird.Position, V(-RingForwardOffset, 0, float.MinValue),
            V(RingForwardOffset, PlayerObject.HeightLimit, float.MaxValue));

        var pointing = Input.PointerHeld && !PlayerPrefsKey.IsMouseOverUI;
        // Stays set after the stick is let go, so that the steering eases back to zero, until a
        // pointer takes over.
        steersByStick = !pointing && (steersByStick || Input.Stick != Vector2.Zero);
        if (pointing) Steer((Input.Pointer / Screen.Size - V(.5f, LevelAt)) * V(2, 1.4f), PointerRate);
        else if (steersByStick) Steer(Input.Stick, Input.Stick == Vector2.Zero ? PointerRate * 2 : StickRate * 2);
        if (isTooHigh) Steer(PlayerObject.TurnDirection with { Y = 0 }, CeilingRate);

        if (!IsGuide || guideIndex == GuideWays.Length) return;
        var way = GuideWays[guideIndex];
        var pointsThatWay = pointing && Vector2.Dot(Input.Pointer - Screen.Size / 2, way) > GuideReach;
        if (pointsThatWay || Vector2.Dot(Input.Stick, way) > .5f) SetGuide(guideIndex + 1);
    }

    void Steer(Vector2 target, float rate) => PlayerObject.TurnDirection =
        Maths.Lerp(PlayerObject.TurnDirection.WithZ(0), target.WithZ(0), Time.Delta * PlayerObject.TurnSpeed * rate).NoLongerThan(1).XY();

    void SetGuide(int step)
    {
        (IsGuide, guideIndex) = (true, step);
        if (step > 0) Speaker.Play(Sounds.Correct);
        if (step < GuideWays.Length)
        {
            Hud.ShowGuide(step, GuideWays[step]);
            return;
        }
        (Hud.Guide.Active, RingObject.Node.Active) = (false, true);
        CreateRing(first: true);
        Settings.SetInt(GuideKey, 1);
        // Misses stay free for three more seconds, while the first ring is 48 ahead.
        After(GraceAfterGuide, () => IsGuide = false);
    }
}
