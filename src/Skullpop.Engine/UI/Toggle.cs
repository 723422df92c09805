namespace Skullpop.Engine;

/// <summary>A button that flips between on and off.</summary>
public class Toggle : Button
{
    public Toggle(Action<bool>? onChange = null)
    {
        Changed += onChange;
        Clicked += () =>
        {
            IsOn = !IsOn;
            Changed?.Invoke(IsOn);
        };
    }

    /// <summary>Raised by the player's taps only.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    }
}
