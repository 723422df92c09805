namespace Skullpop.Game.Look;

/// <summary>A still picture of a survivor's head and shoulders, cut off at its node's edges. It does no work unless it is drawn.</summary>
public sealed class SurvivorPortrait : Component
{
    readonly RigView view;

    public SurvivorPortrait(float side)
    {
        view = new RigView(SurvivorRig.Bust) { UnitScale = side / SurvivorRig.BustSide };
        Node.Sized(side).Clipped().Add(view);
    }

    public void SetSkin(string skin) => view.Skin = Wardrobe.Get(skin);
}
