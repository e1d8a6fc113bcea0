namespace Chatty.Character;

/// <summary>A drawer of backgrounds, whose choice is saved.</summary>
public abstract class BackgroundPicker : Behaviour
{
    public const string Key = "BGIndex";

    bool isDown;

    public Button? DownButton { get; set; }

    /// <summary>The drawer button's faces.</summary>
    public (Picture Closed, Picture Open) TextureSet { get; set; }

    /// <summary>Slides the drawer, on the triggers "Move" and "Back".</summary>
    public Animator? UIMove { get; set; }

    public int DefaultIndex { get; init; }

    protected abstract int Count { get; }

    public void SelectBG(int index)
    {
        Settings.SetInt(Key, index);
        Show(index);
    }

    public void ChangeState()
    {
        isDown = !isDown;
        DownButton?.Face.Picture = isDown ? TextureSet.Open : TextureSet.Closed;
        UIMove?.SetTrigger(isDown ? "Move" : "Back");
    }

    protected abstract void Show(int index);

    protected override void OnStart() => Show(Settings.GetIndex(Key, Count, DefaultIndex));
}

/// <summary>Shows one of several backgrounds, and lets the walk button show the place that goes with it.</summary>
public sealed class UISelectBG : BackgroundPicker
{
    public required Node[] Backgrounds_3D { get; init; }
    public Button? WalkButton { get; set; }
    public Picture[] WalkButtonSprites { get; set; } = [];

    protected override int Count => Backgrounds_3D.Length;

    protected override void Show(int index)
    {
        for (var i = 0; i < Count; i++) Backgrounds_3D[i].Active = i == index;
        WalkButton?.Face.Picture = WalkButtonSprites[index];
    }
}
