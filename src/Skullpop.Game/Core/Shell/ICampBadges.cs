namespace Skullpop.Game.Core;

/// <summary>The camp's badges, which light what has something new. Served by the camp while it is up.</summary>
public interface ICampBadges
{
    static ICampBadges? Current => Instances.Find<ICampBadges>();

    void Check_UpgradeBuilding();

    void Check_HiddenMenu();

    void Check_Hidden_GiftBox();

    /// <summary>Lights the gift box before the postbox has been read.</summary>
    void ForceGiftBox();

    /// <summary>The postbox has been read, and its own count now decides.</summary>
    void EndForcedGiftBox();

    /// <summary>The cloud save's badge, once the game is saved there.</summary>
    void HideCloudSaveBadge();
}
