// Types placed in the game's folders' namespaces, each reaching a screen in one way, for the dependency scan to find.
#pragma warning disable CS0169, CS0649, IDE0051 // The fields exist only to be seen.

namespace Skullpop.Game.Lobby
{
    class ScreenForTheScan
    {
        public static int Count;
    }
}

namespace Skullpop.Game.Core
{
    sealed class ReachesByAField
    {
        Lobby.ScreenForTheScan? screen;
    }

    sealed class ReachesByALambda
    {
        public Func<int> Count = () => Lobby.ScreenForTheScan.Count;
    }

    sealed class ReachesByASignature
    {
        public static void Take(Lobby.ScreenForTheScan[] screens) { }
    }

    sealed class ReachesByATypeArgument
    {
        public static object Make() => new List<Lobby.ScreenForTheScan>();
    }

    sealed class ReachesByInheritance : Lobby.ScreenForTheScan;

    sealed class ReachesNothing
    {
        public static int Count => 1;
    }
}
