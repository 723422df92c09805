namespace Skullpop.Game.Lobby;

/// <summary>Keeps every tap and every key, the back key too, from the screen under the tutorial's hand. It starts hidden.</summary>
public sealed class TutorialBlock : Component
{
    public TutorialBlock() => Node.Fill().Blocking().Hidden();

    public event Action<Key>? KeyPressed;

    protected override void OnShow() => Input.CaptureKeys(this, key => KeyPressed?.Invoke(key));
}
