/*
 * Shows one answer of the quiz on a glossy plate, without knowing whether it is right.
 * GameMathController calls Offer for each new question, then Sparkle or Shake according to the
 * tap.
 */
namespace Chatty.Puzzles.MathQuiz;

/// <summary>One of the quiz's four answers.</summary>
public sealed class AnswerButton : Button
{
    const float Width = 200, Height = 124, Corner = 30, LargestText = 88;

    /// <summary>By the number of characters, as shares of the largest.</summary>
    static readonly float[] TextSizes = [1, 200 / 210f, 140 / 210f, 100 / 210f, 75 / 210f];

    readonly Label number = Skin.Label("Number", "", LargestText).Sized(Width - 24, Height - 12).At(0, 4);
    readonly ParticleWidget stars = new("Stars", Sprays.Stars.Enlarged(120)) { PlayOnEnable = false };

    public AnswerButton(string name, Action onClick) : base(name, null, onClick)
    {
        Size = new(Width, Height);
        Face.Fill(-Plates.Margin).Add(number);
        this.Add(stars);
    }

    public void Offer(int answer, Color color)
    {
        // The number goes in first because its length picks the font size: one digit gets 88, two
        // about 84, three about 59, and five characters or more share the last entry, about 31.
        number.Show(answer);
        (number.FontSize, number.Outline) =
            (LargestText * TextSizes[Math.Min(number.Text.Length, TextSizes.Length) - 1], color.Darker(.5f));
        Face.Picture = Plates.Glossy(Width, Height, Corner, color);
        number.Punch(.2f);
    }

    public void Sparkle() => stars.Play();

    public void Shake() => this.Animate(.35f, t => LocalPosition = V(Maths.Wave(t * 3) * 12 * (1 - t), 0, 0)).Eased(Ease.Linear);
}
