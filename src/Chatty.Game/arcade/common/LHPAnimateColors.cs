/*
 * Steps colorIndex through ColorList every ChangeTime seconds, while each frame moves the tint
 * part of the way to the current colour through Approach. ColorList needs at least one colour,
 * since OnStart already reads it.
 */
namespace Chatty.Arcade;

/// <summary>Lets the tint of its node's renderer flow through a list of colours.</summary>
public sealed class LHPAnimateColors : Behaviour
{
    int colorIndex;
    float changeTimeCount;

    public required Color[] ColorList { get; init; }
    public float ChangeTime { get; init; } = 1;
    public float ChangeSpeed { get; init; } = 1;
    public bool IsPaused { get; set; }
    public bool IsLooping { get; init; } = true;

    public void SetColor() => Approach(1);

    protected override void OnStart() => SetColor();

    protected override void OnFrame()
    {
        if (!IsPaused && ChangeTime > 0 && (changeTimeCount += Time.Delta) >= ChangeTime)
        {
            changeTimeCount = 0;
            if (IsLooping || colorIndex < ColorList.Length - 1) colorIndex = (colorIndex + 1) % ColorList.Length;
        }
        // At speed 1 and a frame of .02 seconds this closes 2% of the remaining gap; a pause jumps
        // straight to the current colour.
        Approach(IsPaused ? 1 : ChangeSpeed * Time.Delta);
    }

    void Approach(float fraction)
    {
        var renderer = Node.Require<Renderer>();
        renderer.Tint = Color.Lerp(renderer.Tint, ColorList[colorIndex], fraction);
    }
}
