namespace Skullpop.Game.Core;

/// <summary>Sits on a button that leads to another scene.</summary>
public sealed class ChangeScene(string strScene) : Component
{
    public void ClickChangeScene() => World.Instance.LoadScene(strScene, true);

    protected override void OnCreate() => Node.Get<Button>()?.Clicked += ClickChangeScene;
}
