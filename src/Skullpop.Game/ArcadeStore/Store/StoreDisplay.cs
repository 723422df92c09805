using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>A lit socket for the picture of what a row sells.</summary>
public sealed class StoreDisplay : Component
{
    readonly SceneObject picture;
    readonly Particles sparkles = Kit.Sparkles(Palette.Gold, 90).Hidden();

    public StoreDisplay(SceneObject picture, Color light) =>
        Node.Add(Kit.Well().Fill(), Kit.Glow(light.WithAlpha(0.45f), 104), this.picture = picture, sparkles);

    /// <summary>Marks a purchase.</summary>
    public void Celebrate()
    {
        picture.KillTweens();
        picture.Scaled(1.3f).ScaleTo(1, 0.25f, Ease.OutBack);
        sparkles.Node.Hide();
        sparkles.Node.Show();
    }

    protected override void OnHide() => sparkles.Node.Hide();
}
