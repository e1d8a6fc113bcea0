using Chatty.Character;

namespace Chatty.DressUp;

/// <summary>Switches a room between its types and its dresses, and the buttons that go with either.</summary>
public abstract class DressPanelSwitch : Behaviour
{
    public required DressControl3[] DressControl { get; init; }
    public required Node ButtonBack { get; init; }
    public required Node SelectButtons { get; init; }

    protected abstract DressControl3 Current { get; }

    public void SelectDress()
    {
        Current.ShowDress();
        (ButtonBack.Active, SelectButtons.Active) = (true, false);
    }

    public void HideDress()
    {
        Current.HideDress();
        (ButtonBack.Active, SelectButtons.Active) = (false, true);
    }
}

/// <summary>Chooses which of the three animals is dressed, and so which is at home.</summary>
public sealed class UIChangePlayer : DressPanelSwitch
{
    public required Node[] SelectToggles { get; init; }

    protected override DressControl3 Current => DressControl[Settings.GetIndex(UIInitPlayers.Key, DressControl.Length)];

    public void SelectPlayer(int index)
    {
        foreach (var (i, chooser) in DressControl.Index()) chooser.Node.Active = chooser.Model.Node.Active = SelectToggles[i].Active =
            i == index;
        Settings.SetInt(UIInitPlayers.Key, index);
    }

    protected override void OnStart() => SelectPlayer(Array.IndexOf(DressControl, Current));
}

/// <summary>The crocodile's dress panel.</summary>
public sealed class UICrocodile : DressPanelSwitch
{
    protected override DressControl3 Current => DressControl[0];
}
