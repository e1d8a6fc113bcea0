using System.Collections.Concurrent;
using Chatty.Editions;

namespace Chatty.Puzzles;

public enum Mood { Greeting, Cheering, Wondering, Sighing }

/// <summary>The edition's character, who stands by a puzzle and takes it all to heart.</summary>
public sealed class Mascot : Widget
{
    const float Shape = .9f, PaintedHeight = 200;

    static readonly ConcurrentDictionary<(Species Species, Mood Mood), Snapshot> Snapshots = new();

    readonly Species species = Edition.Current.Characters()[0].Species;
    readonly Picture resting, cheering, sighing;
    readonly Image figure;
    readonly ParticleWidget confetti = new("Confetti", Sprays.Confetti.Enlarged(110)) { PlayOnEnable = false };

    public Mascot(float height, Mood mood = Mood.Greeting) : base("Mascot")
    {
        Size = new(height * Shape, height);
        Snapshot[] moods = [SnapshotOf(species, mood), SnapshotOf(species, Mood.Cheering), SnapshotOf(species, Mood.Sighing)];
        (resting, cheering, sighing) = (moods[0].Picture, moods[1].Picture, moods[2].Picture);
        PaintAhead(moods);
        Sound.Prepare(Sounds.Win, species.Voice.Say(Utterance.Giggle));
        figure = new("Figure", resting) { Size = Size, Upcoming = [resting, cheering, sighing] };
        this.Add(
            new Image("Shadow", Motes.Blob) { Tint = Palette.Navy.Alpha(.25f) }.Sized(height * .62f, height * .13f).At(0, -height * .46f),
            new Widget("Breath", figure, Liveliness.Pulse(.02f, 2.2f)),
            confetti);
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

    static Snapshot SnapshotOf(Species species, Mood mood) => Snapshots.GetOrAdd((species, mood),
        static key => new(key.Species.Portrait(PaintedHeight * Shape, PaintedHeight, PoseOf(key.Mood))));

    /// <summary>
    /// Painted on another thread whenever a mascot is made, so that its first cheer does not hold up a frame, even where the art budget let
    /// an earlier painting go. One after another, the first first: each figure takes many megabytes while it is painted.
    /// </summary>
    static void PaintAhead(Snapshot[] moods) => Task.Run(() =>
    {
        foreach (var mood in moods) mood.Warm();
    });

    static Pose PoseOf(Mood mood) => mood switch
    {
        Mood.Cheering => Poses.ArmsUp + Faces.Laugh,
        Mood.Wondering => Poses.HandsOnHips + Poses.Head(tilt: 12) + Faces.Surprised,
        Mood.Sighing => Poses.Head(nod: 8, tilt: -8) + Poses.Ears(-1) + Faces.Sad,
        _ => Poses.Greeting,
    };

    void React(Picture face, float seconds, Action<float> move)
    {
        figure.KillTweens();
        figure.Picture = face;
        figure.Animate(seconds, move).Eased(Ease.Linear).Then(() => figure.Picture = resting);
    }
}
