/*
 * Sets the daily balance, in a column 400 wide, beside the list of stocks, and redraws both
 * whenever CampPage shows the page.
 */
namespace Skullpop.Game.Lobby;

/// <summary>The resource page: the camp's daily balance beside every stock.</summary>
public sealed class CampManageResource : CampPage
{
    readonly CampMgr_Resource_Left left = new();
    readonly CampMgr_Resource_Right right = new();

    public CampManageResource() =>
        Node.Fill().Add(Ui.Row(left.Wide(400), right.Grow()).Gap(16).Aligned(across: Align.Stretch).Fill(CtrCampManages.ContentMargin));

    public override void SetData()
    {
        left.SetData();
        right.SetData();
        // TopBar is null outside a CtrCampManages; both halves are drawn all the same.
        TopBar?.UpdateResourceInfo();
    }
}
