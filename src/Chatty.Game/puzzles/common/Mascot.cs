using Chatty.Editions;

namespace Chatty.Puzzles;

/// <summary>The edition's character, who stands by a puzzle and takes it all to heart.</summary>
public sealed class Mascot : Widget
{
    public static readonly Pose Cheering = Poses.ArmsUp + Faces.Laugh;
    public static readonly Pose Wondering = Poses.HandsOnHips + Poses.Head(tilt: 12) + Faces.Surprised;

    static readonly Pose Sighing = Poses.Head(nod: 8, tilt: -8) + Poses.Ears(-1) + Faces.Sad;

    readonly Species species = Edition.Current.Characters()[0].Species;
    readonly Picture resting, cheering, sighing;
    readonly Image figure;
    readonly ParticleWidget confetti = new("Confetti", Sprays.Confetti.Enlarged(110)) { PlayOnEnable = false };

    public Mascot(float height, Pose? pose = null) : base("Mascot")
    {
        Size = new(height * .9f, height);
        (resting, cheering, sighing) = (In(pose ?? Poses.Greeting), In(Cheering), In(Sighing));
        figure = new("Figure", resting);
        this.Add(
            new Image("Shadow", Motes.Blob) { Tint = Palette.Navy.Alpha(.25f) }.Sized(height * .62f, height * .13f).At(0, -height * .46f),
            new Widget("Breath", figure, Liveliness.Pulse(.02f, 2.2f)),
            confetti);

        Picture In(Pose stance) => species.Portrait(Size.X, Size.Y, stance);
    }

    public void Hop() => React(cheering, .45f, t => figure.LocalPosition = V(0, MathF.Sin(t * MathF.PI) * Size.Y * .16f, 0));

    /// <summary>A win: three hops, a laugh, confetti and a flourish.</summary>
    public void Celebrate()
    {
        React(cheering, 1.1f, t => figure.LocalPosition = V(0, Math.Abs(MathF.Sin(3 * t * MathF.PI)) * Size.Y * .2f, 0));
        confetti.Emit(60, Screen.Size / 2);
        Audio.Play(Sounds.Win);
        Audio.Play(species.Voice.Say(Utterance.Giggle), .6f);
    }

    public void Sigh() => React(sighing, .7f, t => figure.LocalPosition = V(Maths.Wave(t * 3) * (1 - t) * 7, 0, 0));

    void React(Picture face, float seconds, Action<float> move)
    {
        figure.KillTweens();
        figure.Picture = face;
        figure.Animate(seconds, move).Eased(Ease.Linear).Then(() => figure.Picture = resting);
    }
}
