/*
 * Each Build method fills one scene with a Screenful, which is handed the way back: the title asks
 * before leaving the games, the other two return to the title. The question dialogs are built
 * along with their scene, stay hidden, and are opened by a button or by going back. The volume
 * sliders write straight to Settings, so there is nothing to confirm.
 */
namespace Chatty.Puzzles.Pipes;

/// <summary>The title, the options and the credits.</summary>
static class MenuScenes
{
    static readonly Action ToMain = UIEvents.Load(PipesScenes.Main);

    public static void BuildMain(Scene scene)
    {
        var exit = Dialog.Question("ExitConfirmDialog", "Go home?", new Mascot(150, Mood.Wondering), () => UIEvents.ExitGames(scene));
        scene.Add(UIEvents.Screenful(exit.Show,
            Logo().At(0, 160),
            new Mascot(190).At(-150, -110),
            Skin.Button("Play", Icons.Play, Palette.Grass, UIEvents.Load(PipesScenes.Missions), 132).Add(Liveliness.Pulse()).At(10, -110),
            Skin.Row(
                Skin.Button("Options", Icons.Options, Palette.Grape, UIEvents.Load(PipesScenes.Options)),
                Skin.Button("HowToPlay", Icons.Help, Palette.Sun, UIEvents.Load(PipesScenes.HowToPlay)),
                Skin.Button("About", Icons.Info, Palette.Sky, UIEvents.Load(PipesScenes.About))).Pin(Anchors.Bottom, 0, 80),
            exit));
    }

    public static void BuildOptions(Scene scene)
    {
        // The method is bound to the DataManager found now, not at the press, so one must exist
        // when this scene is built.
        var reset = Dialog.Question(
            "ResetGameConfirmDialog", "Start over?", Skin.Text("Why", "All stars are taken away, and the levels lock again.", lines: 2),
            DataManager.instance.ResetGameData);
        scene.Add(UIEvents.Screenful(ToMain,
            Skin.Title("Options"),
            Skin.Panel("Sheet", 420, 370, Palette.Grape).Add(Skin.Column(
                Volume("Music", Icons.Music, Palette.Pink, AudioSources.MusicKey),
                Volume("Sound", Icons.SoundOn, Palette.Blue, AudioSources.EffectsKey),
                new Widget("Gap").Sized(0, 10),
                Skin.Pill("Reset", Icons.Bin, "Reset", Palette.Cherry, reset.Show)), new PopIn()),
            reset));
    }

    public static void BuildAbout(Scene scene)
    {
        const float height = 340;
        // The blank widgets at both ends are as tall as the view. When the rolling text jumps from
        // its end to its start, both places are empty and the jump is not seen. The number of
        // gardens is plain text and has to be kept in step with the missions by hand.
        var credits = Skin.Column(
            new Widget("Before").Sized(0, height),
            new Image("Picture", GardenArt.Sign),
            Skin.Text("Name", "Pipes", 40),
            Skin.Text("What", "A little puzzle about thirsty flowers, in 96 gardens.", lines: 3),
            new Mascot(150),
            Skin.Text("Whose", $"One of the games of {Platform.Title}.", lines: 2),
            new Image("Flower", PipeArt.ThirstyFlower),
            Skin.Text("Thanks", "Thank you for playing!"),
            new Widget("After").Sized(0, height));
        // Starting 20 short of the first blank's end brings the picture in at once; from 0, at 50
        // units a second, it would take over six seconds.
        scene.Add(UIEvents.Screenful(ToMain,
            Skin.Title("About"),
            Skin.Panel("Sheet", 400, height + 50, Palette.Sky).At(0, 30)
                .Add(new ScrollView("Credits", credits) { Offset = height - 20 }.Sized(340, height).Add(new AutoScrollRect()).At(0, 3)),
            Skin.Pill("Store", Icons.Shop, Platform.Title, Palette.Pink, () => Platform.Links?.Open(Platform.StoreLink), 300).At(0, -220)));
    }

    static Widget Logo()
    {
        // Four columns of 104 have their outer centres at -156 and 156, and two rows have theirs
        // at -52 and 52, so the wheels sit on the two ends of the upper row.
        var flower = new Wheel(0, 104).At(156, 52);
        flower.Water(true, .5f);
        return new("Logo",
            new Image("Plumbing", PipeArt.Plumbing(104, true, "▼··╻", "└──┘")),
            Wheel.Valve(0, 104).At(-156, 52),
            flower,
            Skin.Label("Name", "Pipes", 70).Sized(190, 100).Add(Liveliness.Rock(3, 3)).At(0, 40));
    }

    static Grid Volume(string name, Icon sign, Color color, string key)
    {
        var slider = Skin.Slider(name, color, 230);
        // The current volume is put in the slider and written back to the settings before Changed
        // has a listener, so this first value does not pass through the handler.
        Settings.SetFloat(key, slider.Value = AudioSources.VolumeOf(key));
        slider.Changed += volume => Settings.SetFloat(key, volume);
        // A sound on release, not on each change, lets the new loudness be heard once.
        slider.Released += () => Audio.Play(AudioClips.Gurgle);
        return Grid.Row("Volume", 26, new Image("Sign", Stickers.Of(sign, color)), slider, new Widget("Gap"));
    }
}
