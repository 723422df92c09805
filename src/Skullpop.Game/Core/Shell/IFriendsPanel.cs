namespace Skullpop.Game.Core;

/// <summary>The friends panel as the social network's client updates it.</summary>
public interface IFriendsPanel
{
    void SetModeLogin();

    void SetData();

    void GetFriendsList();
}
