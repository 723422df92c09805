/*
 * Builds three rows once and reuses them for every survivor. Show picks the special skills, fills
 * one row for each and hides the rows left over. The four arrays run in parallel, with one index
 * for each row.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>The skills that a survivor has from the start, in a dark well. It keeps its height however many there are.</summary>
public sealed class SpecialSkillList : Component
{
    const int MostSkills = 3;
    const float RowHeight = 46;
    /// <summary>
    /// The heading, three rows and the gaps take 26 + 3 * 46 + 3 * 2 = 170, which leaves 22 for the
    /// padding.
    /// </summary>
    const float WellHeight = 192;

    readonly SkillText wording = new();
    readonly Label[] text_Skills = new Label[MostSkills];
    readonly Label[] text_SkillTargets = new Label[MostSkills];
    readonly Node[] rows = new Node[MostSkills];
    readonly Box[] targets = new Box[MostSkills];

    public SpecialSkillList()
    {
        var well = Kit.Well(Kit.Text(Term("Special Skill")).Bold().Left().Colored(Palette.Amber).High(26)).Gap(2).Padded(14, 10);
        for (var i = 0; i < MostSkills; i++)
        {
            text_Skills[i] = Kit.Text().FontSize(19).Wrapped().Left();
            targets[i] = Kit.Chip(text_SkillTargets[i] = Kit.Text().FontSize(18).Bold(), Palette.Teal);
            rows[i] = well.Node.AddChild(
                Ui.Row(Kit.Image(Icon.Skill, 32), text_Skills[i].Grow().High(RowHeight), targets[i]).Named("Skill"));
        }
        Node.AsStack(well).High(WellHeight);
    }

    /// <summary>Shows those of the skills that need no level.</summary>
    public void Show(IEnumerable<PlayerSkillInfo> skills)
    {
        // Keeps the order given. It is made a list because its count and its items are read by
        // index; skills beyond the third find no row.
        var special = skills.Where(skill => skill.IsSpecial).ToList();
        for (var i = 0; i < MostSkills; i++)
        {
            // Set on both paths, so that a row hidden for one survivor returns for the next.
            rows[i].Shown = i < special.Count;
            if (i < special.Count)
                SetSkillItem(i, special[i]);
        }
    }

    void SetSkillItem(int row, PlayerSkillInfo skill)
    {
        text_Skills[row].Content = wording.Describe(skill);
        text_SkillTargets[row].Content = SkillText.Target(skill);
        // A skill that helps its owner shows no chip, though the chip's text is still set.
        targets[row].Node.Shown = skill.targetType != PlayerSkillInfo.TargetOwner;
    }
}
