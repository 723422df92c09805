using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>A paper table of the six things that a promotion improves, as they are before or after it.</summary>
public sealed class CtrPlayerCard_Info_Upgrade : Component
{
    const int Rows = 6;

    static readonly Color Improved = Color.Hex("#1c7d2c");

    /// <summary>The rows of each step, from grade 0 to 1 up to grade 3 to 4.</summary>
    static readonly Perk[][] Steps =
    [
        [Damage(0), new(Icon.Skill, "스킬 위력 증가", "0%", "200%"), ItemSlots(1), Cap(500), .. Rations(0, 20)],
        [Damage(100), Lives(1), Parts(0), Cap(600), .. Rations(20, 30)],
        [Damage(200), ItemSlots(2), Parts(100), Cap(700), .. Rations(30, 40)],
        [Damage(300), Lives(2), Parts(200), Cap(800), .. Rations(40, 50)],
    ];

    readonly (Picture Icon, Label Name, Label Value)[] lines =
        [.. Enumerable.Range(0, Rows).Select(_ => (new Picture(), Kit.Text().Dark().Left(), Kit.Heading().Named("Value")))];

    public CtrPlayerCard_Info_Upgrade() => Node.Named("Perks").AsStack(Kit.Paper([.. lines.Select((line, row) =>
        Ui.Row(line.Icon.Sized(30), line.Name.Grow(), line.Value, row > 0 ? Kit.Divider().Docked(Anchor.Top).Faded(0.4f) : null)
            .AtLeast(0, 40).Grow())]).Gap(0).Padded(14, 8));

    /// <summary>Shows what a survivor of the grade has before the next promotion.</summary>
    public void SetStarData(int grade) => Show(grade, after: false);

    /// <summary>Shows what the promotion to the grade has brought.</summary>
    public void SetAfterStarData(int grade) => Show(grade - 1, after: true);

    static Perk Damage(int percent) => new(Icon.Damage, "공격 데미지 증가", $"{percent}%", $"{percent + 100}%");

    static Perk Parts(int percent) => new(Icon.Parts, "파츠 획득량 증가", $"{percent}%", $"{percent + 100}%");

    static Perk ItemSlots(int count) => new(Icon.Grenade, "아이템 장착 수", $"{count}", $"{count + 1}");

    static Perk Lives(int count) => new(Icon.Heart, "LIFE", $"{count}", $"{count + 1}");

    static Perk Cap(int level) => new(Icon.Exp, "생존자 최대 레벨", $"{level}", $"{level + 100}");

    static Perk[] Rations(int before, int after) =>
        [new(Icon.Food, "식량 소비량 감소", $"{before}%", $"{after}%"), new(Icon.Water, "식수 소비량 감소", $"{before}%", $"{after}%")];

    void Show(int step, bool after)
    {
        foreach (var (line, perk) in lines.Zip(Steps.ElementAtOrDefault(step) ?? []))
        {
            line.Icon.SetSprite(perk.Sprite);
            line.Name.Term = perk.NameTerm;
            (line.Value.Text, line.Value.Color) = after ? (perk.After, Improved) : (perk.Before, Palette.Ink);
        }
    }

    sealed record Perk(string Sprite, string NameTerm, string Before, string After);
}
