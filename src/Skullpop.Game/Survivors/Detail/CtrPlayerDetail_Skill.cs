/*
 * Lists a survivor's skills in a scrolling column that is rebuilt from scratch each time.
 * SetPlayerInfo rebuilds at once only while the node is active; otherwise the work waits for
 * OnShow. Subclasses can supply other rows through CreateItem.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>All of a survivor's skills, the special ones first.</summary>
public class CtrPlayerDetail_Skill : Component
{
    readonly Node transformContents = Ui.Column().Gap(6);
    PlayerInfo? playerInfo;

    public CtrPlayerDetail_Skill() => Node.Named("SkillList").AsStack(Kit.Well(Kit.Scroll(transformContents).Grow()).Padded(4));

    public void SetPlayerInfo(PlayerInfo playerInfo)
    {
        this.playerInfo = playerInfo;
        if (Node.Active)
            Rebuild();
    }

    protected virtual Component CreateItem(PlayerSkillInfo skill, int playerLevel) => new CtrPlayerDetail_Skill_Item(skill, playerLevel);

    protected override void OnShow() => Rebuild();

    void Rebuild()
    {
        transformContents.DestroyChildren();
        if (playerInfo is null)
            return;
        // False sorts before true, so special skills lead; the sort is stable, so each group keeps
        // its order from listSkills.
        foreach (var skill in playerInfo.listSkills.OrderBy(skill => !skill.IsSpecial))
            transformContents.Add(CreateItem(skill, playerInfo.playerLevel));
    }
}
