using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>The looks of a reward in the book, which take each other's place.</summary>
static class BookReward
{
    const float Width = 240;
    const float Height = 84;

    public static KitButton Claim(string icon, int amount, Action onClick) =>
        Kit.MainButton("Claim", Term("받기"), onClick).Showing(Kit.Price(icon, amount)).Sized(Width, Height).With(Kit.Badge());

    public static Box Note(Label caption, SceneObject figure) =>
        Kit.Well(caption, figure).Gap(2).Padded(10, 4).Aligned(Align.Center).Sized(Width, Height);
}
