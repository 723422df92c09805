namespace Skullpop.Game.Battle;

/// <summary>A button that keys hold down too, but only while a pointer could: while it is shown and not covered.</summary>
public abstract class KeyedButton(params Key[] keys) : Button
{
    bool keyDown;
    long downSince;

    /// <summary>Called every frame while the button is down, from the frame after the press.</summary>
    public Action? Holding { get; init; }

    // Before the fighter, so that a key acts in the frame that it goes down.
    protected override int Order => -5;

    protected override void OnCreate() => Pressed += () => downSince = Time.Frame;

    protected override void OnUpdate()
    {
        var down = false;
        foreach (var key in keys)
            down |= Input.IsHeld(key);
        down = down && Input.IsReachable(this);
        if (down || keyDown)
            Held = keyDown = down;
        if (Held && Time.Frame > downSince)
            Holding?.Invoke();
    }
}
