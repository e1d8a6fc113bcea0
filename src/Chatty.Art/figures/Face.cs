/*
 * Drives eyes, brows, jaw, mouth and two blend shapes of a figure in two steps. OnFrame runs the
 * timers for blinks and glances and smooths the loudness of the voice, leaving its results in
 * fields. Express, which Figure hooks into the poser's IkPass after the limbs are fitted, mixes
 * those fields with the poser's curves and writes the pose. Eyes, brows, jaw or mouth that a
 * species lacks are skipped.
 */
namespace Chatty.Art;

/// <summary>Turns the curves of <see cref="Faces"/> into eyes, brows and mouth, and keeps them alive with blinks and glances.</summary>
public sealed class Face : Behaviour
{
    const float BlinkSeconds = .17f, GlanceDegrees = 22, JawDegrees = 24, LoudnessToOpen = 5;

    readonly Figure figure;
    readonly Mouth? mouth;
    RandomSource? dice;
    Vector2 glance, glanceTarget;
    /// <summary>
    /// Seconds left; untilBlink runs on below 0, and that negative stretch is the blink itself.
    /// </summary>
    float untilBlink = 1, untilGlance = 2, speech;

    internal Face(Figure figure)
    {
        this.figure = figure;
        // Placed at the figure's origin at rest, so the mouth's vertices can be given in the
        // figure's own coordinates while they ride on the head.
        if (figure.Casting.Lips is { } lips) figure.PointOn(Bones.Head, default, "Lips").Add(mouth = new(lips));
    }

    /// <summary>The mouth follows the loudness of this source.</summary>
    public AudioSource? Speaks { get; set; }

    /// <summary>How far code holds the mouth open, from 0 to 1.</summary>
    public float MouthOpen { get; set; }

    /// <summary>How much wider code makes the mouth; below 0 it puckers.</summary>
    public float MouthStretch { get; set; }

    /// <summary>Keeps the eyes closed whatever the motion says.</summary>
    public bool Asleep { get; set; }

    /// <summary>
    /// Sculptor names its joints with these same methods, so a changed name reaches both sides.
    /// </summary>
    internal static string Eye(Side side) => side == Side.Left ? "EyeL" : "EyeR";

    internal static string Pupil(Side side) => side == Side.Left ? "PupilL" : "PupilR";

    internal static string HappyLid(Side side) => side == Side.Left ? "HappyLidL" : "HappyLidR";

    internal static string SleepyLid(Side side) => side == Side.Left ? "SleepyLidL" : "SleepyLidR";

    internal static string Brow(Side side) => side == Side.Left ? "BrowL" : "BrowR";

    protected override void OnFrame()
    {
        dice ??= Dice.Fork();
        // One blink in five is followed by another after only .12 seconds.
        if ((untilBlink -= Time.Delta) < -BlinkSeconds) untilBlink = dice.Chance(.2f) ? .12f : dice.Range(1.8f, 4.5f);
        if ((untilGlance -= Time.Delta) < 0)
        {
            // Glances alternate: a short look away, then a longer rest at the centre.
            var away = glanceTarget == Vector2.Zero;
            (glanceTarget, untilGlance) = away
                ? (V(dice.Range(-.7f, .7f), dice.Range(-.2f, .45f)), dice.Range(.5f, 1.1f))
                : (Vector2.Zero, dice.Range(2f, 4f));
        }
        glance = Vector2.Lerp(glance, glanceTarget, .25f);

        var loudness = Math.Min((Speaks?.Loudness ?? 0) * LoudnessToOpen, 1);
        // The mouth opens faster than it closes, so short gaps between syllables don't snap it
        // shut.
        speech = float.Lerp(speech, loudness, loudness > speech ? .6f : .28f);
    }

    internal void Express()
    {
        // MouthOpen is a floor, not an addend: curve .3 with speech .5 and MouthOpen .6 gives .8.
        var open = Math.Clamp(Math.Max(Curve(Faces.OpenCurve) + speech, MouthOpen), 0, 1.2f);
        mouth?.Shape(open, 1 + Curve(Faces.SmileCurve), Math.Clamp(1 + Curve(Faces.WidthCurve) + MouthStretch - speech * .15f, .3f, 1.35f));
        if (figure.Has(Bones.Jaw)) figure[Bones.Jaw].LocalRotation = Rotations.Euler(open * JawDegrees, 0, 0);
        if (speech > .01f) figure[Bones.Head].Rotate(-speech * 7, 0, 0);
        figure.Skin.SetBlendShape(Casting.FullTummy, Curve(Faces.TummyCurve) * 100);
        figure.Skin.SetBlendShape(Casting.PuffedCheeks, Curve(Faces.CheeksCurve) * 100);
        foreach (var side in Bones.Sides)
        {
            if (figure.Has(Eye(side))) ExpressEye(side);
            if (!figure.Has(Brow(side))) continue;
            var raised = (Curve(Faces.WideCurve) + speech * .6f) * .06f;
            // Measured from the rest place each time, so the lift can't pile up over frames.
            figure[Brow(side)].LocalPosition = figure.RestPlace(Brow(side)) - figure.RestPlace(Bones.Head) + V(0, raised, -raised * .55f);
            figure[Brow(side)].LocalRotation = Rotations.Euler(0, 0, -side.Sign * Curve(Faces.WorryCurve) * 22);
        }
    }

    void ExpressEye(Side side)
    {
        var joy = Curve(Faces.JoyCurve) + (side == Side.Left ? Curve(Faces.WinkCurve) : 0);
        // Half a sine wave over the blink; the factor 1.3, capped at 1, holds the eye fully shut
        // around the middle.
        var blink = untilBlink < 0 ? Math.Min(MathF.Sin(-untilBlink / BlinkSeconds * MathF.PI) * 1.3f, 1) : 0;
        var shut = Maths.Clamp01(Math.Max(joy + Curve(Faces.ShutCurve), Asleep ? 1 : blink));
        // Up to .55 the eyeball is only squashed, to .65 of its height at shut = .5; beyond that a
        // lid line replaces it, the happy one if joy is above .3.
        var closed = shut > .55f;
        var size = figure.Casting.EyeSize * (1 + Curve(Faces.WideCurve) * .2f);

        // A part that is not shown shrinks to nothing inside the head.
        figure[Eye(side)].LocalScale = closed ? size * 1e-3f : size * V(1, 1 - shut * .7f, 1);
        figure[HappyLid(side)].LocalScale = new(closed && joy > .3f ? 1 : 1e-3f);
        figure[SleepyLid(side)].LocalScale = new(closed && joy <= .3f ? 1 : 1e-3f);

        var (whirl, directed) =
            (Curve(Faces.WhirlCurve), V(Curve(Faces.LookXCurve) - side.Sign * Curve(Faces.CrossCurve), Curve(Faces.LookYCurve)));
        // A directed look drowns the idle glance: at length .25 half of it is left, from .5 on
        // none.
        var look = directed + glance * Maths.Clamp01(1 - directed.Length() * 2);
        if (whirl > 0 && IsRunning)
            look = Vector2.Lerp(look, V(Maths.Wave(Time.Now * 2.2f), side.Sign * Maths.Wave(Time.Now * 2.2f + .25f)), whirl);
        figure[Pupil(side)].LocalRotation = Rotations.Euler(-look.Y * GlanceDegrees, look.X * GlanceDegrees, 0);
    }

    float Curve(string name) => figure.Poser.Curve(name);
}
