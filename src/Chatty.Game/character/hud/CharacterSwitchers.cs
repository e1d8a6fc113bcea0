using static Chatty.Character.RepeatStateMachine;

namespace Chatty.Character;

/// <summary>A home with several characters, of which the saved one is shown, with its own buttons.</summary>
public sealed class UIInitPlayers : Behaviour
{
    public const string Key = "CurrentPlayer";

    public required Node[] Animlas { get; init; }
    public required Node[] Buttons { get; init; }

    protected override void OnCreate()
    {
        var index = Settings.GetIndex(Key, Animlas.Length);
        Animlas[index].Active = Buttons[index].Active = true;
    }
}

/// <summary>Lets the child swap between the characters of a home. The fourth has a panel of its own.</summary>
public sealed class UIChangeStan : Behaviour
{
    const int OwnerOfPanel = 3;

    public required Node[] Players { get; init; }
    public required Node[] SelectToggles { get; init; }
    public required Node SelectPanel { get; init; }

    public void SelectPlayer(int index)
    {
        if (Players[index].Active) return;

        // The one who leaves drops its act, and lets go of the microphone before the next takes it.
        foreach (var leaving in Players.Where(player => player.Active)) leaving.GetInBranch<PlayerAniController>()!.StepAside();
        foreach (var (player, toggle) in Players.Zip(SelectToggles)) player.Active = toggle.Active = false;
        Players[index].Active = SelectToggles[index].Active = true;
        SelectPanel.Active = index == OwnerOfPanel;
        Settings.SetInt(UIInitPlayers.Key, index);
        var cycle = Players[index].GetInBranch<RepeatStateMachine>()!;
        if (Platform.Recorder is { IsRecording: true }) cycle.StartRecordVideo();
        else cycle.currentState = AnimalsStates.Restart;
        UIOutDoor.instance?.MixerSet?.Init();
    }

    protected override void OnStart() => SelectPlayer(Settings.GetIndex(UIInitPlayers.Key, Players.Length));
}
