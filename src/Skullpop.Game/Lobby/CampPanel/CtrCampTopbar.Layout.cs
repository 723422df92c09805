/*
 * Builds the camp panel's top bar once: the stock counters, a title for each mode and the three
 * buttons that lead back. Everything is created up front, and ApplyMode later shows or hides it.
 * The bar starts at HiddenY and stays there until SetTopBar slides it in.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

partial class CtrCampTopbar
{
    /// <summary>
    /// These take click handlers that are instance methods, which a field initializer cannot refer
    /// to, so the constructor creates them.
    /// </summary>
    readonly Amount textBullet, textWood, textFence, textCap;
    readonly Amount textExp = Kit.Counter("Experience", Icon.Exp).Wide(168);
    readonly Amount textNut = Kit.Counter("Parts", Icon.Parts);
    readonly Amount textSerum = Kit.Counter("Serum", Icon.Serum);
    readonly Label textCountPlayer = Kit.Text().Bold().Dark();
    readonly Label textCountPlayerSlot = Kit.Text().Bold().Dark();
    /// <summary>
    /// ApplyMode and EnableStoreShortcuts walk this array, so a counter missing from it would be
    /// neither hidden by mode nor locked with the store.
    /// </summary>
    readonly Amount[] valuGroups;
    readonly SceneObject[] textTitles;

    public CtrCampTopbar()
    {
        textBullet = Kit.Counter("Bullets", Icon.Bullet, ClickStoreBullet);
        textWood = Kit.Counter("Materials", Icon.Materials, ClickStoreItem);
        textFence = Kit.Counter("Wire", Icon.BarbedWire, ClickStoreItem);
        textCap = Kit.Counter("Caps", Icon.Cap, ClickStoreItem);
        valuGroups = [textBullet, textWood, textFence, textCap, textExp, textNut, textSerum];
        var headCount = Kit.Chip(textCountPlayer, Palette.Paper).Named("HeadCount").Gap(4).With(Kit.Text("/").Dark(), textCountPlayerSlot);
        // The position is the CampTab mode, from Camp at 0 to DispatchPreparation at 5, because
        // SetTitle compares the two. A title put in elsewhere would shift those after it.
        textTitles =
        [
            Title("캠프"), Ui.Row(Title("생존자"), headCount).Gap(16), Title("도감"), Title("파견"), Title("승급"), Title("Lobby_DispatchPreparation"),
        ];
        buttonBackHome = Kit.HomeButton(ClickBackHome);
        Node.Fill().At(0, HiddenY).Add(
            Kit.TopBar(buttonBackHome, buttonBackSuvivor, buttonBackDispatch).With(textTitles)
                .With(Ui.Spacer(), Ui.Row(valuGroups).Gap(24)));
        // Comes last because it reads the arrays and the home button assigned above.
        ApplyMode(CampTab.Camp);
    }

    public KitButton buttonBackHome { get; }

    // The screens that these two lead back from listen to their clicks.
    public KitButton buttonBackSuvivor { get; } = Kit.IconButton("Back", Icon.Back, null).Wide(80);
    public KitButton buttonBackDispatch { get; } = Kit.IconButton("Back", Icon.Back, null).Wide(80);

    static Label Title(string term) => Kit.Title(Term(term)).Named("Title");
}
