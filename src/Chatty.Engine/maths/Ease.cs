/*
 * Bends a linear fraction into an eased one. Apply clamps its input, hands 0 and 1 back untouched
 * so that curves end exactly, and computes the In curves itself. Out and InOut call Apply again
 * with an In curve, mirrored or at half size.
 */
namespace Chatty.Engine;

public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InSine, OutSine, InOutSine,
    InBack, OutBack, InOutBack,
    OutElastic, OutBounce,
}

public static class Easing
{
    /// <summary>Bends a fraction from 0 to 1.</summary>
    public static float Apply(this Ease ease, float t) => (t = Maths.Clamp01(t)) is 0 or 1 ? t : ease switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / .3f),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    static float Out(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    static float InOut(Ease easeIn, float t) => t < .5f ? easeIn.Apply(t * 2) / 2 : 1 - easeIn.Apply(2 - t * 2) / 2;

    /// <summary>
    /// Neighbouring parabolas meet at height 1, where x is 1, 2 and 2.5, so the curve never jumps.
    /// Between them it dips to .75, .9375 and .984375, and it ends at 1 for x = 2.75.
    /// </summary>
    static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => (x - 1.5f) * (x - 1.5f) + .75f,
        < 2.5f => (x - 2.25f) * (x - 2.25f) + .9375f,
        _ => (x - 2.625f) * (x - 2.625f) + .984375f,
    };
}
