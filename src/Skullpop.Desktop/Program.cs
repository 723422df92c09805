namespace Skullpop.Desktop;

static class Program
{
    [STAThread]
    static int Main(string[] arguments) => Launcher.Run(arguments, (_, _) => { });
}
