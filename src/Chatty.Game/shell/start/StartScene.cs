/*
 * Fills a scene with a logo sound, one page of widgets and a StartScreen, which loads the next
 * scene after three seconds. Delays alone put the entrance in order: the letters from .01 s, the
 * ribbon at .6, the character at .75 and the confetti at .8. Letter places and animates one letter
 * of the logo, and PaintLetter draws it.
 */
using Chatty.Editions;
using SkiaSharp;

namespace Chatty.Shell;

/// <summary>The start screen: the letters of the logo hop in one by one, and the character springs up under them.</summary>
static class StartScene
{
    const string Logo = "Chatty";
    const float LetterSize = 112;

    public static void Build(Scene scene)
    {
        var edition = Edition.Current;
        scene.Add(
            new StartScreen { FirstLevel = SceneNames.Loading },
            new AudioSource { Clip = Sounds.Logo, PlayOnEnable = true },
            ShellScenes.Screenful("Start", UiLayer.Widget,
                ShellScenes.Wallpaper(Palette.Sky),
                new Image("Rays", Motes.Rays, Liveliness.Spin(24)) { Tint = Palette.Cream.Alpha(.75f) }.Sized(620, 620).At(0, -110),
                (Sprays.Confetti with { Delay = .8f, Speed = (4, 11) }).Widget("Confetti").At(0, -160),
                new Widget("Character", new PopIn { Delay = .75f },
                    PaintedAhead.Of("Portrait", edition.Portrait, 300, 360).Add(Liveliness.Rock(3, 1.3f))).At(0, -120),
                new Widget("Logo").Add(Enumerable.Range(0, Logo.Length).Select(Letter)).At(0, 230),
                Skin.Ribbon(edition.ShortTitle, edition.Color, 210).Add(new PopIn { Delay = .6f }).At(0, 120)));
    }

    static Widget Letter(int index)
    {
        float WidthOf(int letters) => Lettering.Measure(Logo.AsSpan(0, letters)) * LetterSize / Lettering.Size + letters * 6;
        // The middle of the letter, measured from the middle of the word: edges at 100 and 160 in
        // a word 400 wide give -70.
        var x = (WidthOf(index) + WidthOf(index + 1) - WidthOf(Logo.Length)) / 2;
        // Each letter hops .09 s after the one before; the last, index 5, is done at .87 s, well
        // inside the loop.
        var hop = new Clip(1.4f) { Loops = true }
            .During(.1f + index * .09f, .42f + index * .09f, Pose.Move("", 0, 22) + Pose.Scale("", .94f, 1.08f, 1));
        var picture = new Picture(130, 170, c => PaintLetter(c, Logo[index], Palette.Rainbow[index]));
        // Bends the word into an arch: at x = -140 a letter sits 14 lower and is turned by 8.75.
        return new Widget("Letter", new PopIn { Delay = .01f + index * .08f }, new Image("Shape", picture, new ClipPlayer(hop)))
            .At(x, -x * x / 1400).Turned(0, 0, -x / 16);
    }

    static void PaintLetter(SKCanvas c, char letter, Color color)
    {
        // Painted from back to front: the blurred shadow, the white rim, the darker edge and then
        // the face, each over the last.
        c.Text($"{letter}", 65, 121, LetterSize, Brush.Outline(Palette.Navy.Alpha(.35f), 12).Blurred(3));
        c.Text($"{letter}", 65, 116, LetterSize, Brush.Outline(Palette.White, 12), Brush.Outline(color.Darker(.3f), 6));
        c.Text($"{letter}", 65, 113, LetterSize, Brush.Down(color.Lighter(.4f), color).Grown(4));
    }
}
