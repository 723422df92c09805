namespace Skullpop.Game.ArcadeStore;

/// <summary>Answers the back key while it is shown, at most twice a second.</summary>
public sealed class BackKey(Action onBack) : Component
{
    const float LockSeconds = 0.5f;

    bool bClickButton;

    public void Unlock()
    {
        StopRoutines();
        bClickButton = false;
    }

    protected override void OnShow() => Unlock();

    protected override void OnUpdate()
    {
        if (bClickButton || !Input.IsHeld(Key.Escape))
            return;
        bClickButton = true;
        After(Wait.RealSeconds(LockSeconds), () => bClickButton = false);
        onBack();
    }
}
