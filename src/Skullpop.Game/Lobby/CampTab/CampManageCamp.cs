/*
 * Shows the six building cards under a hint and the stocks that pay for them. CampPage calls
 * SetData at each showing and the cards call it after an upgrade, so levels, prices and stocks are
 * redrawn together.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>The camp tab: every building's next level, at once.</summary>
public sealed class CampManageCamp : CampPage
{
    /// <summary>
    /// Caps are left out, as the top bar has a counter for them in camp mode.
    /// </summary>
    readonly PanelBaseCamp_ResourceInfo stocks = new(withCaps: false);
    readonly CampItems items;

    public CampManageCamp()
    {
        items = new CampItems(SetData);
        Node.Named("CampTab").Fill().Add(Ui.Column(
            Ui.Row(Kit.Text(Term("Lobby_CampTabHint")).Left().Colored(Palette.Fog.Lighter(0.3f)).Grow(), stocks).Gap(24).High(44),
            items.Grow()).Gap(12).Fill(CtrCampManages.ContentMargin));
    }

    public override void SetData()
    {
        items.SetData();
        stocks.SetData();
        TopBar?.UpdateCampInfo();
    }
}
