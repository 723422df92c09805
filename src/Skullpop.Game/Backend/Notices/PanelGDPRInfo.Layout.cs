/*
 * Builds the consent popup, hidden until it is shown, and wires its tick box, tappable sentence
 * and buttons to the class's handlers.
 */
using static Skullpop.Engine.Phrase;
using Skullpop.Game.Look;

namespace Skullpop.Game.Backend;

partial class PanelGDPRInfo
{
    readonly Toggle objCheck;
    readonly KitButton btnOK;

    /// <param name="onRefused">Runs when the popup is closed without consent.</param>
    public PanelGDPRInfo(Action onRefused)
    {
        this.onRefused = onRefused;
        // SetChecked writes to this box and to btnOK, so both must be assigned before a tick or
        // OnShow runs it.
        objCheck = Kit.CheckBox("Check", SetChecked);
        btnOK = Kit.MainButton("OK", Term("확인"), ClickOK);
        Node.Fill().Hidden().Add(Kit.Dialog(Term("Consent_Title"), ClickClose,
            Kit.Paper(Kit.Body(Term("Consent_Text")).Dark().Left()).Padded(20, 16),
            Ui.Row(objCheck, Kit.Tappable("Agree", ClickCheck, Kit.Body(Term("Consent_Agree")).Bold().Left()).Grow()).Gap(16),
            Kit.Actions(Kit.Button("Policy", Term("Consent_Policy"), ClickLinkGDPR), btnOK)).WithWidth(760));
    }
}
