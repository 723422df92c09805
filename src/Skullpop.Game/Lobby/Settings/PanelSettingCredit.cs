/*
 * Fills a settings page with the logo and the credit rows that Credit builds. The base class
 * slides the page in and hides the settings and the lobby canvas beneath it. ClickClose shows both
 * again before it hides the page.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>The credits.</summary>
public sealed class PanelSettingCredit : SettingSubPanel, IHandlesBack
{
    public PanelSettingCredit(PanelSetting owner) : base(owner, Icon.Star, "Settings_Credits", parkedX: 1334, fadeDelay: 0.2f)
    {
        AddRow(new Picture(Icon.Logo).High(112));
        AddRow(Credit(Icon.Parts, "Credits_Game", "Credits_GameBy"));
        AddRow(Credit(Icon.Edit, "Credits_Art", "Credits_ArtBy"));
        AddRow(Credit(Icon.Music, "Credits_Sound", "Credits_SoundBy"));
        AddRow(Credit(Icon.Heart, "Credits_Thanks", "Credits_ThanksTo"));
    }

    public override void ClickClose()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        // Shown before the page goes, so that something stands behind it when it vanishes.
        _panelSetting.Node.Show();
        LobbyController.instance?.canvasLobby.Show();
        Node.Hide();
    }

    /// <summary>
    /// Without this the back key would hide the page alone and leave the settings and the lobby
    /// hidden.
    /// </summary>
    void IHandlesBack.OnBack() => ClickClose();

    static Slab Credit(string icon, string role, string who) => Kit.ListRow(Kit.Image(icon, 64),
        Ui.Column(Kit.Text(Term(role)).Bold().Left().Colored(Palette.Amber), Kit.Heading(Term(who)).Left()).Gap(0).Grow()).Gap(24).High(96);
}
