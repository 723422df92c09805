namespace Skullpop.Desktop;

static class Program
{
    [STAThread]
    static int Main(string[] arguments) => Launcher.Run(arguments, Start);

    static void Start(Host host, CommandLine options)
    {
        OnlineServices.Install(host).Start();
        SkullpopGame.Install();
        SkullpopGame.Launch();
    }
}
