/*
 * Keeps one card's pair number and state, and animates its picture. Turning and shaking act on the
 * inner face, while CardTable moves the card itself, so the two kinds of motion do not overwrite
 * each other. GameMemeoyController decides when a card is selected, solved or turned.
 */
namespace Chatty.Puzzles.Memory;

/// <summary>One card on the table.</summary>
public sealed class CardProperties : Widget
{
    readonly Image face;
    readonly Picture front, back;

    public CardProperties(string name, int pair, Picture front, Picture back) : base(name)
    {
        (Pair, this.front, this.back, Size, BlocksPointer) = (pair, front, back, MemoryArt.CardSize, true);
        face = Attach(new Image("Face", back) { Upcoming = [front, back] });
    }

    public int Pair { get; }
    public bool Solved { get; private set; }
    public bool Selected { get; set; }

    /// <summary>Turns the card about its upright axis, lifting it on the way.</summary>
    public void Flip(bool up, float seconds)
    {
        Audio.Play(Sounds.Flip);
        face.Animate(seconds, t =>
        {
            var lift = 1 + .14f * MathF.Sin(t * MathF.PI);
            // The picture changes at the halfway point, when the cosine is zero and the card is
            // edge-on, so the swap is not seen. Turning up shows back then front; turning down,
            // front then back.
            face.Picture = t > .5f == up ? front : back;
            face.LocalScale = V(Math.Abs(MathF.Cos(t * MathF.PI)) * lift, lift, 1);
        }).Eased(Ease.Linear);
    }

    public void Solve()
    {
        Solved = true;
        face.Punch(.16f);
        this.Add(Skin.Badge("Found", Icons.Yes, Palette.Grass).Add(new PopIn()), Sprays.Stars.Widget("Stars"));
    }

    public void Shake() => face.Animate(.35f, t => face.LocalEuler = V(0, 0, Maths.Wave(t * 2) * 6 * (1 - t))).Eased(Ease.Linear);
}
