/*
 * Pops up the judgement and the combo beside the dancer and keeps them there while the camera
 * moves. DancePanelShowEffect.Show sets the words, the burst of stars and the sound, and its
 * OnLateFrame projects two anchor nodes to the screen to place the labels. Each label is a
 * DanceFontEffect, which animates its own scale and opacity and hides itself at the end.
 */
namespace Chatty.Outings.Dancing.Arrows;

/// <summary>The judgement and the combo, which float by the dancer's head.</summary>
public sealed class DancePanelShowEffect : DancePart
{
    readonly DanceFontEffect judged = new(), _effect_combo = new();
    readonly ParticleWidget stars = new("Stars", Sprays.Stars.Enlarged(130)) { PlayOnEnable = false };

    public required Node _head_position { get; init; }
    public required Node _head_combo_position { get; init; }

    public Widget Build() =>
        new Widget("Effects", this, stars, judged.Build("Judgement", 54), _effect_combo.Build("Combo", 32)).Fill().Hidden();

    public void Show(Judgement judgement, int streak, int combo)
    {
        judged.Show($"{judgement}", DanceFontEffect.ColorOf(judgement), streak);
        if (judgement == Judgement.Miss)
        {
            // A miss breaks the combo, so a combo label still fading from the last success goes at
            // once.
            _effect_combo.Node.Active = false;
            _dancecontrol.PlaySound(Sounds.Wrong);
            return;
        }

        _effect_combo.Show("Combo", Palette.Pink.Lighter(.6f), combo);
        // Follow moves the label and returns its pixel, so the stars burst from where the word
        // stands now. A Perfect throws 18 stars, the other successes 7.
        stars.Emit(judgement == Judgement.Perfect ? 18 : 7, Follow(judged, _head_position));
        _dancecontrol.PlaySound(Sounds.Sparkle);
    }

    protected override void OnLateFrame()
    {
        Follow(judged, _head_position);
        Follow(_effect_combo, _head_combo_position);
    }

    /// <summary>
    /// Clears both words, so that a half-faded one does not reappear when the panel is next
    /// enabled.
    /// </summary>
    protected override void OnDisable() => judged.Node.Active = _effect_combo.Node.Active = false;

    /// <summary>In a close-up the head fills the screen, and the label stops short of the edges.</summary>
    static Vector2 Follow(DanceFontEffect effect, Node anchor)
    {
        // In pixels: on a screen 1000 wide, the label's centre stays between 130 and 870 across.
        var margin = V(130, 120);
        var pixel = Vector2.Clamp(Camera.Main!.ToScreen(anchor.Position).XY(), margin, Screen.Size - margin);
        effect.Node.Position = pixel.WithZ(0);
        return pixel;
    }
}

/// <summary>A word with its count, which springs up and fades.</summary>
public sealed class DanceFontEffect : Behaviour
{
    const float Seconds = 1.1f;

    readonly Label word = Skin.Label("Word", "", 1), _label = Skin.Label("Times", "", 1);

    public static Color ColorOf(Judgement judgement) => judgement switch
    {
        Judgement.Perfect => Palette.Gold,
        Judgement.Great => Palette.Lime,
        Judgement.Good => Palette.Sky,
        _ => Palette.Blush,
    };

    public Widget Build(string name, float size)
    {
        (word.FontSize, _label.FontSize) = (size, size * .4f + 12);
        // The count hangs below the word in proportion: size 54 gives it a font of 33.6 and an
        // offset of -42.4.
        return new Widget(name, this, word.Sized(240, size * 1.3f), _label.Sized(120, 44).At(0, -size * .6f - 10)).Hidden();
    }

    public void Show(string text, Color color, int count)
    {
        (word.Text, word.Color, _label.Text, Node.Active) = (text, color, "X" + count, true);
        // Ends an earlier run, so that two animations do not fight over the scale and opacity when
        // judgements come quickly.
        Node.KillTweens();
        // The spring gets t * 5, so it is done after a fifth of the time, .22 s; the fade takes
        // the last quarter. The linear ease keeps t even, so that these shares hold.
        Node.Animate(Seconds, t => (Node.LocalScale, ((Widget)Node).Opacity) = (new(Ease.OutBack.Apply(t * 5)), Maths.Progress(1, .75f, t)))
            .Eased(Ease.Linear).Then(() => Node.Active = false);
    }
}
