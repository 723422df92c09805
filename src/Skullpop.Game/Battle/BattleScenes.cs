/*
 * Registers a builder for each battle scene and wires its objects together through their
 * constructors. Search and arcade share Build, where the flag decides which of two helpers exists:
 * bullets in search, score in arcade. The other stays null and is passed on as null.
 */
using Skullpop.Game.Backend;
using Skullpop.Game.Core;
using Skullpop.Game.Lobby;
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>Puts the three battle scenes together.</summary>
public static class BattleScenes
{
    public static void Register()
    {
        Scenes.Register(SceneNames.Search, root => Build(root, arcade: false));
        Scenes.Register(SceneNames.Arcade, root => Build(root, arcade: true));
        Scenes.Register(SceneNames.Raid, root => root.Add(BattleCamera.Create(), new CtrMap_Raid(), new CtrRaid(new MgrPlayerRaid())));
        Sounds.SearchTemplates = MgrEnermy.SearchTemplates;
    }

    static void Build(Node root, bool arcade)
    {
        var shaker = new ShakeCamera();
        var bullets = arcade ? null : new ChangeBullet();
        var view = new ViewPlayer(bullets?.textSpecialBulletValue) { bShowPlayerLife = !arcade };
        var score = arcade ? new ViewPlayer_Arcade() : null;
        var player = new CtrPlayer(view, score, shaker).At(Lane.FighterStart);
        var game = new CtrGame(player, bullets, score);
        var map = new CtrMap(game);
        // Equal vertical bounds pin the goal to height 0, so the rig follows the player only
        // sideways.
        var rig = new SmoothFollowCamera2D(player.Node) { verticalMin = 0, verticalMax = 0 }.Named("CameraRig");
        // The shaker moves the camera inside the rig, so shaking and following write to different
        // nodes.
        root.Add(rig.With(BattleCamera.Create().Having(shaker)), map, player, new MgrEnermy(game, player, map), game);
        if (bullets is not null)
            root.Add(new AdBroker(), new Play_ResourceDataLink(game, bullets));
    }
}
