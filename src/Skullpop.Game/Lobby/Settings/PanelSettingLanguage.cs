/*
 * Offers a button for each value of Language and applies a tap to Localization at once. The same
 * index picks the button, flag, name and enum value, so the values have to run from 0 without
 * gaps. The screens already built are renewed by loading the lobby scene again, either in
 * ClickClose or, after a choice, when the page is hidden.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>The choice of language. Closing it builds the lobby afresh.</summary>
public sealed class PanelSettingLanguage : SettingSubPanel
{
    /// <summary>What each language calls itself, in the order of <see cref="Language"/>.</summary>
    public static readonly IReadOnlyList<string> OwnNames =
        ["한국어", "English", "简体中文", "繁體中文", "日本語", "Español", "Português", "Deutsch", "Français", "Русский"];

    readonly KitButton[] buttons;
    /// <summary>
    /// Null until a language is tapped on this page; the hide handler reloads only when it is set.
    /// </summary>
    Language? language;

    public PanelSettingLanguage(PanelSetting owner) : base(owner, Icon.Language, "Settings_Language", parkedX: 1600, fadeDelay: 0.1f)
    {
        buttons = [.. Enum.GetValues<Language>().Select(Choice)];
        // Each row takes two buttons, so the number of languages has to be even: ten give five
        // rows.
        foreach (var pair in buttons.Chunk(2))
            AddRow(Kit.Actions(pair[0], pair[1]));
        // The back key runs no close handler, and a new language must still reach every screen.
        Node.Attach(new WhenHidden(() =>
        {
            if (language is not null)
                ReloadLobby();
        }));
    }

    public void ClcikLanguage(int index)
    {
        if (!Enum.IsDefined((Language)index))
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_option);
        language = Localization.Language = (Language)index;
        Select(index);
    }

    /// <summary>
    /// Reloads even when no language was tapped, which also brings back the screens that the page
    /// has hidden.
    /// </summary>
    public override void ClickClose()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        _panelSetting.SetLanguageData();
        ReloadLobby();
    }

    protected override void OnShow()
    {
        base.OnShow();
        Select(_panelSetting.indexLanguage);
    }

    static void ReloadLobby() => World.Instance.LoadScene(SceneNames.Lobby, true);

    void Select(int index)
    {
        foreach (var (i, button) in buttons.Index())
            button.Selected = i == index;
    }

    KitButton Choice(Language choice, int index) => Kit.CustomButton(choice.ToString(), Palette.Steel, () => ClcikLanguage(index),
        Kit.Image(Icon.Flag(index), 72), Ui.Space(8), Kit.Title(OwnNames[index]).Left().Grow()).Padded(new Insets(28, 3, 16, 7)).High(100);
}
