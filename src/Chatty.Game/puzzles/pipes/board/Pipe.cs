namespace Chatty.Puzzles.Pipes;

/// <summary>A tile. Its openings turn at once when it is tapped; its picture and its water follow.</summary>
public sealed class Pipe(Sides openings) : Behaviour
{
    const float ClickScale = 1.5f, LerpSpeed = 10, FillSeconds = .1f;

    readonly Image water = new Image("Water", PipeArt.Water(openings)) { Opacity = 0 }.Fill().Hidden();
    float angle, targetAngle, scale = 1, wetFrom = float.PositiveInfinity;

    public Sides Openings { get; private set; } = openings;
    public bool IsConnected => float.IsFinite(wetFrom);

    public void DelayedRotation()
    {
        Openings = Openings.Turned();
        (scale, angle) = (ClickScale, targetAngle);
        targetAngle -= 90;
    }

    /// <summary>Lets the water in after a while, unless it is there already.</summary>
    public void SetConnectSprite(float delay) => wetFrom = Math.Min(wetFrom, Time.Now + delay);

    public void SetNormalSprite() => wetFrom = float.PositiveInfinity;

    protected override void OnCreate() => Node.Add(water);

    protected override void OnFrame()
    {
        var step = Time.Delta * LerpSpeed;
        (scale, angle) = (float.Lerp(scale, 1, step), float.Lerp(angle, targetAngle, step));
        (Node.LocalScale, Node.LocalEuler) = (new(scale), new(0, 0, angle));
        water.Opacity = Maths.Clamp01(water.Opacity + (Time.Now >= wetFrom ? 1 : -1) * Time.Delta / FillSeconds);
        water.Active = water.Opacity > 0;
    }
}
