/*
 * Shows a share of time or turns as a filled bar that its owner sets through Show, while Beat
 * punches the sign and plays a tick.
 */
namespace Chatty.Puzzles;

/// <summary>What is left of the time or of the turns. It reddens near its end.</summary>
public sealed class TimeBar : Widget
{
    const float Width = 380, Height = 30, Low = .26f;

    readonly Image filling, sign;
    readonly Texture calm, urgent = Plates.Filling(Height - 8, Palette.Cherry);

    public TimeBar(Color color, Picture? picture = null) : base("TimeBar")
    {
        Size = new(Width, Height);
        this.Add(Skin.Bar("Bar", color, Width, Height, out filling),
            sign = new Image("Sign", picture ?? Stickers.Clock).Sized(56, 56).Pin(Anchors.Left, -12));
        calm = filling.Picture!;
    }

    public float Value => filling.FillAmount;

    /// <summary>
    /// Only the fill is clamped: a negative share empties the bar. Red starts strictly below .26,
    /// so with 20 seconds it comes just under 5.2.
    /// </summary>
    public void Show(float share) => (filling.FillAmount, filling.Picture) = (Maths.Clamp01(share), share < Low ? urgent : calm);

    public void Beat()
    {
        sign.Punch(.18f);
        Audio.Play(Sounds.Tick);
    }
}
