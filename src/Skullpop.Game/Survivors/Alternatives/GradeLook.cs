using Skullpop.Game.Look;
using Skullpop.Game.Core;
using Skullpop.Game.Tables;

namespace Skullpop.Game.Survivors;

/// <summary>
/// The pieces by which the alternative screens show a survivor, for their owner to lay out. Unlike on <see cref="CtrPlayerCard"/>,
/// the colour tells the grade and the stars count the tier.
/// </summary>
sealed class GradeLook(string backdrop, CtrPlayerUI portrait, float starSize)
{
    public Picture imgBG { get; } = new(fit: Fit.Cover);
    public Picture imgWeapon { get; } = new Picture().Sized(96, 48);
    public Picture[] imgRankStar { get; } = [.. Enumerable.Range(0, RecruitOffers.TopTier).Select(_ => Kit.Image("cards/star", starSize))];
    public Label textName { get; } = Kit.Display("", 28).Left().Named("Name");
    public Label textGrade { get; } = Kit.Display("", 22).Left().Named("Grade");
    public CtrPlayerUI ctrPlayerUI => portrait;

    public static Color ColorOf(int grade) => Constants.COLOR_GRADE[Math.Clamp(grade, Constants.INDEX_ROOKIE, Constants.INDEX_LEGEND)];

    public void Show(int id, int grade, int tier)
    {
        var (kind, color) = (character.Instance.Rows[id], ColorOf(grade));
        imgBG.Sprite = CtrPlayerCard.Backdrop(backdrop, color);
        textName.Content = Phrase.Literal(kind._name);
        // A grade that has no name leaves the one shown before.
        if (Grades.Has(grade))
            textGrade.Content = Grades.Name(grade);
        textName.Color = textGrade.Color = color;
        SetWeapon(kind._weapon_type, grade);
        foreach (var (index, star) in imgRankStar.Index())
            (star.Node.Shown, star.Color) = (index < tier, color);
        portrait.SetPlaySkin(id);
    }

    void SetWeapon(int weaponType, int grade)
    {
        imgWeapon.SetSprite(Icon.WeaponWhite(weaponType));
        imgWeapon.Color = ColorOf(grade);
    }
}
