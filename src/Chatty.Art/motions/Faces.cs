/*
 * Builds facial expressions as weighted sums of poses that each drive one named curve.
 * Single-curve poses come first, mixes such as Grin and Pucker build on them, and whole
 * expressions combine those; motions scale and add the results in the same way.
 */
namespace Chatty.Art;

/// <summary>Expressions, as poses. At rest a face smiles gently with its mouth closed.</summary>
public static class Faces
{
    internal const string OpenCurve = "MouthOpen", SmileCurve = "Smile", WidthCurve = "MouthWidth", TummyCurve = "Tummy",
        CheeksCurve = "Cheeks";
    internal const string ShutCurve = "EyesShut", JoyCurve = "Joy", WinkCurve = "Wink", WideCurve = "EyesWide", WorryCurve = "Worry";
    internal const string LookXCurve = "LookX", LookYCurve = "LookY", CrossCurve = "CrossEyed", WhirlCurve = "Whirl";

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above Pucker, Happy
    /// and the others that use it, or they would read it unset.
    /// </summary>
    public static readonly Pose Open = Pose.Value(OpenCurve, 1);
    public static readonly Pose Grin = Pose.Value(SmileCurve, .3f) + Pose.Value(WidthCurve, .15f);
    public static readonly Pose Frown = Pose.Value(SmileCurve, -1.8f) + Pose.Value(WidthCurve, -.25f);
    /// <summary>
    /// The mouth narrows far more than in a frown and stays slightly open, so anything built on
    /// this brings some opening along.
    /// </summary>
    public static readonly Pose Pucker = Pose.Value(SmileCurve, -1) + Pose.Value(WidthCurve, -.62f) + Open * .24f;
    public static readonly Pose EyesShut = Pose.Value(ShutCurve, 1), Joy = Pose.Value(JoyCurve, 1), Wink = Pose.Value(WinkCurve, 1);
    public static readonly Pose EyesWide = Pose.Value(WideCurve, 1), CrossEyed = Pose.Value(CrossCurve, 1);

    /// <summary>Brows that rise in the middle; its opposite is a scowl.</summary>
    public static readonly Pose Worry = Pose.Value(WorryCurve, 1);

    public static readonly Pose PuffedCheeks = Pose.Value(CheeksCurve, 1), FullTummy = Pose.Value(TummyCurve, 1);

    /// <summary>
    /// Scaling a mix scales each of its curves: Grin at .6 gives a smile of .18 and a width of .09.
    /// </summary>
    public static readonly Pose Happy = Open * .75f + Grin * .6f;
    public static readonly Pose Laugh = Open + Grin + Joy;
    public static readonly Pose Content = Grin + Joy;
    /// <summary>
    /// Both parts open the mouth: .7 directly and .8 * .24 = .192 through Pucker, about .89
    /// together.
    /// </summary>
    public static readonly Pose Surprised = Open * .7f + Pucker * .8f + EyesWide;
    public static readonly Pose Ouch = Open * .6f + Frown + EyesShut + Worry;
    public static readonly Pose Sad = Frown + Worry;
    /// <summary>
    /// The negative weight turns the worried brows into a scowl.
    /// </summary>
    public static readonly Pose Cross = Frown + Worry * -1 + EyesShut * .25f;
    public static readonly Pose Blowing = Pucker + PuffedCheeks;
    public static readonly Pose Dizzy = Open * .45f + Frown * .5f + Worry + Pose.Value(WhirlCurve, 1);

    /// <summary>The eyes alone; 1 is as far as they go to the figure's right and upwards.</summary>
    public static Pose Look(float right, float up) => Pose.Value(LookXCurve, right) + Pose.Value(LookYCurve, up);
}
