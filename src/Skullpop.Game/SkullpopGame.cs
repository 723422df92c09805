using System.Runtime.CompilerServices;
using Skullpop.Game.ArcadeStore;
using Skullpop.Game.Battle;
using Skullpop.Game.Core;
using Skullpop.Game.Expedition;
using Skullpop.Game.Lobby;
using Skullpop.Game.Look;
using Skullpop.Game.Survivors;

namespace Skullpop.Game;

/// <summary>Tells the current host what the game is made of.</summary>
public static class SkullpopGame
{
    public const string Title = "Skullpop";

    /// <summary>Builds the rigs, clips and sound recipes that all hosts share. It needs no host, so it can run while a window opens.</summary>
    public static void WarmUp()
    {
        foreach (var type in (Type[])[typeof(Sounds), typeof(Wardrobe), typeof(LowerBodyClips), typeof(UpperBodyClips), typeof(EnemyLooks)])
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
    }

    /// <summary>Registers every scene and template.</summary>
    public static void Install()
    {
        Label.InlineSprites[0] = Icon.Bullet;
        Label.InlineSprites[1] = Label.InlineSprites[2] = Icon.ArrowRight;
        Sounds.Warm();
        BattleScenes.Register();
        LoadingPictures.Register();
        TitleScenes.Register();
        FirstGunControl.Register();
        LobbyScene.Register();
        PanelStore.Register();
        CtrArcadeLobby.Register();
        ExpeditionScreens.Register();
    }

    /// <summary>Starts the installed game as a player would see it start.</summary>
    public static void Launch()
    {
        Scenes.Load(SceneNames.Title);
        // Only once the first frame is drawn, or its own drawings wait behind these for the parser.
        Host.Current.Post(() => Host.Current.Post(() =>
        {
            Preloader.ReadFolders("kit", "icons", "camp", "survivors", "cards", "battle", "scenery", "expedition", "story", "title");
            CodeWarmer.Compile(typeof(SkullpopGame).Assembly, typeof(Host).Assembly);
        }));
    }
}
