using Skullpop.Game.Core;

namespace Skullpop.Game.Survivors;

/// <summary>The detail's list of skills.</summary>
public sealed class PanelPlayerDetail_Skill : CtrPlayerDetail_Skill
{
    protected override Component CreateItem(PlayerSkillInfo skill, int playerLevel) => new PanelPlayerDetail_Skill_Item(skill, playerLevel);
}

/// <summary>A skill that does not say whom it helps.</summary>
public sealed class PanelPlayerDetail_Skill_Item(PlayerSkillInfo skill, int playerLevel)
    : CtrPlayerDetail_Skill_Item(skill, playerLevel, "Special Skill", showsTarget: false);
