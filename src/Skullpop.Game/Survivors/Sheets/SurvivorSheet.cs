using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>The dialog that shows one survivor or kind in full: its card, its weapon's figures and its special skills.</summary>
public sealed class SurvivorSheet : Component
{
    readonly CtrPlayerCard ctrPlayerCard;
    readonly StatSheet stats = new();
    readonly SpecialSkillList skills = new();
    readonly Dialog dialog;

    /// <param name="buttons">They stand under the card; without any, the card is larger.</param>
    public SurvivorSheet(Action onClose, params ReadOnlySpan<SceneObject?> buttons)
    {
        ctrPlayerCard = CtrPlayerCard.Large(buttons.IsEmpty ? 352 : 264);
        dialog = Kit.Dialog("", onClose,
            Ui.Row(Ui.Column(ctrPlayerCard).With(buttons).Gap(10), Ui.Column(stats, skills).Gap(12).Wide(640)).Gap(20));
        dialog.Panel.Node.Width = null;
        Node.Fill().Add(dialog);
    }

    public void ShowSurvivor(PlayerInfo player)
    {
        ctrPlayerCard.SetPlayerData(player);
        stats.ShowRolled(player);
        ShowNameAndSkills(player);
    }

    public void ShowKind(int id)
    {
        var sample = new PlayerInfo { playerID = id };
        sample.SetSkillList();
        ctrPlayerCard.SetPlayerSkinData(id);
        stats.ShowRanges(sample.BaseWeapon);
        ShowNameAndSkills(sample);
    }

    void ShowNameAndSkills(PlayerInfo player)
    {
        dialog.Panel.Title.Content = Phrase.Literal(player.Character._name);
        skills.Show(player.listSkills);
    }
}
