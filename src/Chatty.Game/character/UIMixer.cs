namespace Chatty.Character;

/// <summary>Chooses the voice in which the character repeats, and remembers it.</summary>
public sealed class UIMixer : Behaviour
{
    const string Key = "MixerName";

    AudioSource? audioSet;

    public required Node MixerPanel { get; init; }

    /// <summary>One for each voice, in the order of <see cref="Group"/>.</summary>
    public required Toggle[] Toggles { get; init; }

    public required MixerGroup[] Group { get; init; }

    string SavedName => Settings.GetString(Key, Group[0].Name);

    /// <summary>Finds the character and gives it the saved voice.</summary>
    public void Init()
    {
        audioSet = Scenes.Find<RepeatStateMachine>()?.AudioSoucePlay;
        ChangedToggle(SavedName);
    }

    public void ChangedToggle(string mixerName)
    {
        audioSet?.Group = Group[IndexOf(mixerName)];
        Settings.SetString(Key, mixerName);
    }

    public void ShowPanel()
    {
        MixerPanel.Active = true;
        SetToggle();
    }

    public void SetToggle() => Toggles[IndexOf(SavedName)].IsOn = true;

    public void HidePanel() => MixerPanel.Active = false;

    int IndexOf(string mixerName) => Math.Max(Array.FindIndex(Group, group => group.Name == mixerName), 0);
}
