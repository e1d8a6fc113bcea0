using Chatty.Outings.Dancing.Stage;

namespace Chatty.Outings.Dancing.Arrows;

/// <summary>A song of the arrow game.</summary>
/// <param name="length">As it is shown: minutes, a point and seconds.</param>
public sealed class Track(string title, string length, Song score)
{
    const int BeatsPerCount = 2;

    public string Title => title;
    public string Length => length;
    public Song Score => score;
    public Sound Sound { get; } = score.ToSound(title, .4f);

    public float CountSeconds => BeatsPerCount * 60 / Score.Tempo;

    /// <summary>Each section with the time at which it starts.</summary>
    public IEnumerable<(float Start, Section Section)> Sections => Score.Form.Select((section, i) =>
        ((Score with { Form = Score.Form[..i] }).Seconds, section));

    /// <summary>A vowel for each note of the tune, for a <see cref="LipSyncController"/>.</summary>
    public Clip Singing => field ??= Sing();

    Clip Sing()
    {
        var clip = new Clip(Score.Seconds);
        var vowels = Array.ConvertAll(LipSyncController.Vowels, vowel => Pose.Move(vowel.Name, 0, 0, 1));
        foreach (var (start, section) in Sections)
        {
            var step = Score.BarSeconds / section.StepsPerBar;
            foreach (var note in Note.Read(section.Melody))
            {
                var (from, to) = (start + note.Start * step, start + (note.Start + note.Steps) * step);
                clip.Key(from, Pose.Rest).Key(from + step * .35f, vowels[note.Key % vowels.Length])
                    .Hold(to - step * .4f).Key(to - .01f, Pose.Rest);
            }
        }

        return clip;
    }
}
