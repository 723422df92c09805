namespace Skullpop.Desktop;

static class Program
{
    [STAThread]
    static int Main(string[] arguments) => Launcher.Run(arguments, Start);

    static void Start(Host host, CommandLine options)
    {
        OnlineServices.Install(host).StartAsync();
        SkullpopGame.Install();
        SkullpopGame.Launch();
    }
}
