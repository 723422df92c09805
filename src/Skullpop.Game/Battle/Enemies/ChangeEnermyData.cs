using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>The two forms of a fly. The first is a mine, which hurts whoever steps on it once it has settled.</summary>
public sealed class ChangeEnermyData : Component
{
    const float SecondsToSettle = 1;
    static readonly Rect Tread = Rect.Centered(new(0.5f, 0.3f));

    public readonly Node objType01;

    readonly CheckPlayerDmgZone mine;

    public ChangeEnermyData(CtrEnermyAttack attack)
    {
        mine = new CheckPlayerDmgZone(attack, Collider.Box(Tread), PlayerDmgZoneType.Continue);
        objType01 = Node.AddChild(mine.With(Effects.Light(Palette.Alarm.WithAlpha(0.6f), 1.2f, 0.5f).Sorted(DrawOrder.Warning))).Node;
    }

    public void ShowFirstForm()
    {
        objType01.Show();
        mine.Armed = false;
        mine.After(Wait.Seconds(SecondsToSettle), () => mine.Armed = true);
    }

    public void ShowSecondForm() => objType01.Hide();
}
