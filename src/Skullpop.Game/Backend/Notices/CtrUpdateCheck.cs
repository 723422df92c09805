using static Skullpop.Engine.Phrase;
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Backend;

/// <summary>
/// Asks the player to install a newer build, naming the build number that the game API compares. The title holds it, hidden, and the
/// game API's flags show it.
/// </summary>
public sealed class CtrUpdateCheck : Component
{
    public CtrUpdateCheck()
    {
        var textVersion = Kit.Heading(Numbers.Text(MgrNetwork.Version)).Dark().Named("Version");
        Node.Fill().Hidden().Add(Kit.Dialog(Term("Update_Title"), null,
            Ui.Row(Kit.Image(Icon.Refresh, 80), Kit.Body(Term("Update_Text")).Left().Grow()).Gap(20),
            Kit.Paper(Kit.Stat(Icon.Info, Term("Update_Version"), textVersion)),
            Kit.Actions(Kit.Button("No", Term("Update_Later"), ClickNo), Kit.MainButton("Update", Term("Update_Title"), ClickUpadate))));
    }

    public void ClickUpadate()
    {
        Node.Hide();
        Links.Open(OnlineSettings.Link(links => links.StoreUpdate));
        App.Quit();
    }

    public void ClickNo() => Node.Hide();
}
