namespace Chatty.Engine;

/// <summary>Sinks while it is pressed, and clicks when it is let go under the pointer. What should sink with it goes on its face.</summary>
public class Button : Widget
{
    const float SunkScale = .88f, Spring = .35f, Damping = .6f, DimmedOpacity = .45f;

    float scale = 1, speed;

    public Button(string name, Texture? picture, Action? onClick = null) : base(name)
    {
        Face = Attach(new Image("Face", picture).Fill());
        (Size, BlocksPointer, Clicked) = (picture?.Size ?? Vector2.Zero, true, onClick);
    }

    public Image Face { get; }
    public Sound? ClickSound { get; set; }
    public bool IsHeld { get; private set; }

    /// <summary>A button that is not interactable is dimmed and takes no press.</summary>
    public bool Interactable
    {
        get;
        set => (field, Face.Opacity) = (value, value ? 1 : DimmedOpacity);
    } = true;

    public override bool IsInteractive => Interactable;

    public event Action? Clicked;

    /// <summary>Does what a press and release of the pointer does, for a key that stands in for them.</summary>
    public void Click()
    {
        if (!Interactable) return;
        if (ClickSound is not null) Audio.Play(ClickSound);
        OnClick();
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    protected internal override void OnPress()
    {
        IsHeld = Interactable;
        if (IsHeld) base.OnPress();
    }

    protected internal override void OnRelease(bool onWidget)
    {
        if (!IsHeld) return;
        IsHeld = false;
        base.OnRelease(onWidget);
        if (onWidget) Click();
    }

    protected internal override void Tick()
    {
        var target = IsHeld ? SunkScale : 1;
        if (scale == target && speed == 0) return;
        speed = speed * Damping + (target - scale) * Spring;
        scale += speed;
        if (Math.Abs(speed) + Math.Abs(target - scale) < .001f) (scale, speed) = (target, 0);
        Face.LocalScale = new(scale);
    }
}

/// <summary>A button that stays on and then shows its mark. A radio toggle switches off the other toggles of its parent.</summary>
public sealed class Toggle(string name, Texture? picture, Widget mark) : Button(name, picture)
{
    public Widget Mark { get; } = mark.Hidden();
    public bool IsRadio { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = Mark.Active = value;
            if (value && IsRadio && Parent is not null)
                foreach (var other in Parent.Children.OfType<Toggle>().Where(other => other != this)) other.IsOn = false;
            Changed?.Invoke(value);
        }
    }

    public event Action<bool>? Changed;

    protected override void OnClick()
    {
        IsOn = IsRadio || !IsOn;
        base.OnClick();
    }
}
