namespace Skullpop.Game.Core;

/// <summary>The lobby's side of the tutorial: the pointing hand, the overlay and the feature buttons.</summary>
public interface ITutorialLobby
{
    /// <summary>Shows a step, numbered from 1.</summary>
    void ShowStep(int step);

    /// <summary>Shows a step of the survivor-upgrade walkthrough, numbered from 1.</summary>
    void ShowUpgradeStep(int step);

    /// <summary>Shows the buttons of the unlocked features and hides the others.</summary>
    void SetData();
}
