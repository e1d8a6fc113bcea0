/*
 * Lays out one toggle for each mixer group and wires them to a new UIMixer, which finds a toggle
 * by its group's index, so both arrays must keep one order. A tap goes through Choose: the mixer
 * applies and saves the voice, then the panel's own audio source greets in it.
 */
namespace Chatty.Character;

/// <summary>The panel of the ten voices. Each toggle answers a tap by saying hello in its voice.</summary>
public static class VoicePanel
{
    const float TileSize = 86, Spacing = 95;
    static readonly int[] Rows = [3, 4, 3];
    static readonly Sound Greeting = new Voice(230).Say(Utterance.Hello);

    /// <summary>Adds the hidden panel and its <see cref="UIMixer"/> to a HUD.</summary>
    public static UIMixer AddTo(Node hud)
    {
        var groups = VoiceEffects.CreateGroups();
        var toggles = Array.ConvertAll(groups, group => Tile(group.Name));
        // Zip stops at the shorter side, so a group beyond the ten places would be left unplaced.
        foreach (var (toggle, place) in toggles.Zip(Places())) toggle.At(place.X, place.Y);
        var board = new Widget("Board").Add(toggles).Sized(Rows.Max() * Spacing - 14, Rows.Length * Spacing);
        var greeter = board.Attach(new AudioSource { Volume = .6f });
        var panel = Skin.Dialog("MixerPanel", "Voices", Palette.Sky, board);
        var mixer = new UIMixer { MixerPanel = panel, Toggles = toggles, Group = groups };
        foreach (var (toggle, group) in toggles.Zip(groups)) toggle.Clicked += () => Choose(group);
        hud.Add(mixer, panel.Closable(mixer.HidePanel));
        return mixer;

        void Choose(MixerGroup voice)
        {
            mixer.ChangedToggle(voice.Name);
            greeter.Group = voice;
            greeter.Play(Greeting);
        }
    }

    static Toggle Tile(string voice)
    {
        var (picture, color) = VoicePictures.Of[voice];
        return Skin.Choice("Voice_" + voice, picture, color, TileSize);
    }

    /// <summary>
    /// Centres each row about zero: the row of four gets x of -142.5, -47.5, 47.5 and 142.5 at y 0,
    /// the first row x of -95, 0 and 95 at y 95.
    /// </summary>
    static IEnumerable<Vector2> Places() => Rows.SelectMany((count, row) =>
        Enumerable.Range(0, count).Select(column => new Vector2(column - (count - 1) / 2f, (Rows.Length - 1) / 2f - row) * Spacing));
}
