/*
 * Cycles an icon through its frames, half a second each, starting again from the first whenever it
 * is shown.
 */
namespace Skullpop.Game.Expedition;

/// <summary>An icon that shows its frames in turn.</summary>
public sealed class IconAni_Dispatch : Component
{
    const float FrameSeconds = 0.5f;

    readonly Picture imgIcon = new();
    readonly string[] spriteIcons;

    public IconAni_Dispatch(params string[] frames)
    {
        spriteIcons = frames;
        Node.Add(imgIcon.Fill());
    }

    protected override void OnShow() => Run(Animate());

    IEnumerator<Wait> Animate()
    {
        // Three frames run 0, 1, 2, 0. At least one is needed, as the first is read at once.
        for (var frame = 0; ; frame = (frame + 1) % spriteIcons.Length)
        {
            imgIcon.SetSprite(spriteIcons[frame]);
            yield return Wait.Seconds(FrameSeconds);
        }
    }
}
