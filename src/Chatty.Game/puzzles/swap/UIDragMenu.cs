/*
 * Runs the menu around the picture book: it stores the choice and opens the board, hides the guide
 * at the first page turn, and ties two sliders to the volumes of Speaker. The volume row is filled
 * in OnStart, from the values that Speaker holds by then.
 */
namespace Chatty.Puzzles.Swap;

/// <summary>The menu of the picture swap: its book, the first visit's guide and the two volumes.</summary>
public sealed class UIDragMenu : Behaviour
{
    const string GuideKey = "PuzzleMenuGuide";
    const float Silent = .01f, SignSize = 56;

    public required AudioManager Speaker { get; init; }
    public required Node GuidePanel { get; init; }
    public Widget Volumes { get; } = new("Volumes");

    public static void ExitGame() => Ads.Leave(SceneNames.Games);

    public static void EnterGame(string pictureName)
    {
        // The name must be stored before the load, because the board scene asks for the chosen
        // picture while it is built.
        Settings.SetString(PuzzlePicture.Key, pictureName);
        Scenes.Load(SwapScenes.Board);
    }

    public void OnFlip()
    {
        GuidePanel.Active = false;
        Speaker.PlaySFXSound(SwapSounds.PageTurn);
    }

    protected override void OnStart()
    {
        Volumes.Add(Skin.Row(
            Volume("Music", Icons.Music, Palette.Pink, Speaker.MusicVolume, volume => Speaker.MusicVolume = volume),
            Volume("Sound", Icons.SoundOn, Palette.Blue, Speaker.SFXVolume, volume => Speaker.SFXVolume = volume)));
        // The guide shows while the stored value is 0; writing 1 right after keeps it hidden on
        // later visits.
        GuidePanel.Active = Settings.GetInt(GuideKey) == 0;
        Settings.SetInt(GuideKey, 1);
    }

    /// <summary>A slider, and a button that shows whether it is silent and switches between that and full.</summary>
    static Widget Volume(string name, Icon sign, Color color, float saved, Action<float> set)
    {
        var slider = Skin.Slider(name + "Slider", color, 112);
        // The earlier level is not remembered: a slider at .3 goes to 0, and the next press brings
        // it to 1.
        var button = Skin.Button(name + "Button", sign, color, () => slider.Value = slider.Value > Silent ? 0 : 1, SignSize);
        slider.Changed += Apply;
        // The direct call gives the button its face and applies the saved volume even if the
        // assignment raises no Changed.
        Apply(slider.Value = saved);
        return Grid.Row(name, 26, button, slider).With(row => row.Size += new Vector2(22, 0));

        void Apply(float volume)
        {
            button.Face.Picture = volume > Silent
                ? Skin.RoundFace(sign, color, SignSize)
                : Skin.RoundFace(Icons.SoundOff, Palette.Stone, SignSize);
            set(volume);
        }
    }
}
