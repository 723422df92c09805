/*
 * Names the action that a hook gives to Point along with a spot, and gets back in Perform when the
 * hand is tapped.
 */
namespace Skullpop.Game.Lobby;

/// <summary>What a tap on the tutorial's hand does.</summary>
public enum TutotialHand_Type
{
    Action_GoToMap,
    Action_Map_Stream,
    Action_Map_Ready,
    Action_Play_Search,
    /// <summary>
    /// Used in the result scene, whose Perform goes home without looking at the type.
    /// </summary>
    Action_GoToLobby,
    Action_Replay_Search,
    Action_Map_Farm,
    Action_Map_Alley,
    /// <summary>
    /// The battle accepts the key ChangeBullet.Shortcut for this one as well as a tap.
    /// </summary>
    Action_Change_Bullet,
    Action_Click_WaterTank,
    Action_Upgrade_WaterTank,
    Action_Click_FoodInven,
    Action_Upgrade_FoodInven,
    Action_Click_Wall,
    Action_Upgrade_Wall,
    Action_Click_Survival,
    Action_Click_Store,
    Action_Click_Friend,
    Action_Click_Arcade,
    Action_Click_Survival_LevelUp,
    Action_Click_Survival_Upgrade,
    Action_Click_Survival_Close,
    Action_Click_Upgrade_Upgrade,
    Action_Click_Upgrade_Close,
    Action_Click_BookList,
    Action_Click_Dispatch,
}
