namespace Skullpop.Game.Battle;

/// <summary>Keeps the whole width of the fight in view, by showing more sky and ground in a window that is less wide.</summary>
sealed class BattleCamera(Camera camera) : Component
{
    public static Camera Create()
    {
        var camera = new Camera();
        return camera.Having(new BattleCamera(camera));
    }

    protected override void OnLateUpdate() => camera.HalfHeight = Camera.UsualHalfHeight * Screen.Size.Y / Viewport.Design.Y;
}
