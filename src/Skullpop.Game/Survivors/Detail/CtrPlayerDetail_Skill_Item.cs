/*
 * Builds a skill's row in the constructor from the skill and the survivor's level, and never
 * updates it, so a new level needs a new row. The protected constructor lets subclasses choose the
 * special title and leave out the target.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>One skill of a list: special, unlocked, or still waiting for its level.</summary>
public class CtrPlayerDetail_Skill_Item : Component
{
    public CtrPlayerDetail_Skill_Item(PlayerSkillInfo skill, int playerLevel) : this(skill, playerLevel, "스페셜 스킬2", showsTarget: true) { }

    protected CtrPlayerDetail_Skill_Item(PlayerSkillInfo skill, int playerLevel, string specialTerm, bool showsTarget)
    {
        // Reaching the level is enough: a skill with unlock level 10 is locked at 9 and open at
        // 10.
        var locked = playerLevel < skill.unlockLevel;
        // A special skill keeps its amber title even while locked; its mark, description and plate
        // follow the lock.
        var textTitle = Kit.Text(skill.IsSpecial ? Term(specialTerm) : $"Lv.{skill.unlockLevel}").FontSize(18).Bold().Left()
            .Colored(skill.IsSpecial ? Palette.Amber : locked ? Palette.Fog : Palette.Toxic);
        var textTarget = showsTarget ? Kit.Caption(SkillText.Target(skill)) : null;
        var textDesc = Kit.Text(new SkillText().Describe(skill)).FontSize(19).Wrapped().Left().Colored(locked ? Palette.Fog : Palette.Bone);
        var mark = locked ? Kit.Image(Icon.Lock, 36).Named("Locked") : Kit.Image(skill.IsSpecial ? Icon.Skill : Icon.Check, 36);
        var plate = Kit.ListRow(mark, Ui.Column(Ui.Row(textTitle.Grow(), textTarget), textDesc).Gap(0).Grow())
            .Gap(10).Padded(12, 8).AtLeast(0);
        // A plain unlocked skill keeps the plate's own colour.
        if (skill.IsSpecial || locked)
            plate.Color = locked ? Palette.Night : Color.Lerp(Palette.Slate, Palette.Amber, 0.16f);
        Node.Named("Skill").AsStack(plate);
    }
}
