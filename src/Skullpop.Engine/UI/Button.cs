namespace Skullpop.Engine;

public enum ButtonState { Rest, Hover, Pressed, Disabled }

/// <summary>A control without looks of its own that can be tapped or held.</summary>
public class Button : PointerTarget
{
    bool hovered;
    bool held;

    public Button(Action? onClick = null) => Clicked += onClick;

    public event Action? Clicked;

    public event Action? Pressed;

    /// <summary>Follows every press, also when the button is hidden or the focus lost.</summary>
    public event Action? Released;

    /// <summary>A disabled button still swallows taps; see <see cref="Node.IgnoresTaps"/> for one that lets them through.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnStateChanged();
        }
    } = true;

    /// <summary>Whether the button is down. Setting it presses or releases the button as a pointer would, without a click.</summary>
    public bool Held
    {
        get => held;
        set
        {
            if (held == value || (value && !(Interactable && IsLive)))
                return;
            held = value;
            OnStateChanged();
            (value ? Pressed : Released)?.Invoke();
        }
    }

    public ButtonState State =>
        !Interactable ? ButtonState.Disabled : held ? ButtonState.Pressed : hovered ? ButtonState.Hover : ButtonState.Rest;

    /// <summary>Does what a tap does.</summary>
    public virtual void Click()
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    protected virtual void OnStateChanged() { }

    protected override void OnHide()
    {
        base.OnHide();
        Held = false;
    }

    protected internal override void OnHover(bool over)
    {
        hovered = over;
        OnStateChanged();
    }

    protected internal override void OnPointerDown(PointerEvent pointer) => Held = true;

    protected internal override void OnPointerUp(PointerEvent pointer) => Held = false;

    protected internal override void OnTap(PointerEvent pointer) => Click();
}
