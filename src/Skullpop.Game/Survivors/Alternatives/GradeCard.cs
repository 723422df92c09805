using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>A card of any shape with a <see cref="GradeLook"/>: name and weapon above the figure, tier and grade below.</summary>
sealed class GradeCard : Component
{
    const float Rim = 7;
    const float Band = 44;
    const float StarSize = 30;

    readonly GradeLook look;
    readonly Box frame = new(Palette.Fog, 12) { Edge = Palette.Ink, EdgeWidth = Slab.Edge };

    public GradeCard(Vector2 size, float figureSize, float figureX = 0)
    {
        look = new GradeLook("cards/skyline", new CtrPlayerUI(figureSize, bImageMode: false), StarSize);
        var stars = Ui.Row(look.imgRankStar).Gap(0).Anchored(Anchor.Left, -6).Pivoted(Anchor.Right);
        Node.Named("Card").Having(frame).Sized(size.X, size.Y).Add(new Node("Face").Fill(Rim).Clipped(6).With(
            look.imgBG.Fill(new Insets(0, Band, 0, Band)).Clipped().With(look.ctrPlayerUI.Anchored(Anchor.Bottom, figureX, 4)),
            new Box(Palette.Night).High(Band).Docked(Anchor.Top).AsRow(look.textName.Grow(), look.imgWeapon).Padded(12, 0),
            new Box(Palette.Ink).High(Band).Docked(Anchor.Bottom).With(look.textGrade.AtMost(140).With(stars))));
    }

    public void Show(int id, int grade, int tier)
    {
        look.Show(id, grade, tier);
        var color = GradeLook.ColorOf(grade);
        (frame.Color, frame.BottomColor) = (color.Lighter(0.15f), color.Darker(0.15f));
        // The stars hang on the grade's left, and the two stay centred together.
        look.textGrade.Node.X = tier * StarSize / 2;
    }
}
