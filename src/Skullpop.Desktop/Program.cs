using Skullpop.Server;

namespace Skullpop.Desktop;

static class Program
{
    [STAThread]
    static int Main(string[] arguments)
    {
        // Making the window keeps this thread waiting, and the other cores have nothing to do yet.
        Task.Run(SkullpopGame.WarmUp);
        Task.Run(() => Seed.BuiltIn);
        return Launcher.Run(arguments, Start);
    }

    static void Start(Host host, CommandLine options)
    {
        OnlineServices.Install(host).Start();
        SkullpopGame.Install();
        SkullpopGame.Launch();
    }
}
