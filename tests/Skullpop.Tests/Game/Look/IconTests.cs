/*
 * Holds the icon names to the files in art/icons and checks the lookups by item id, image index
 * and gift type, where 999, -1 and 49 all come out as Help.
 */
namespace Skullpop.Tests;

public class IconTests
{
    [Fact]
    public void EveryIconHasADrawingAndEveryDrawingAName()
    {
        var drawings = Directory.GetFiles(Assets.PathOf("art/icons")).Select(path => "icons/" + Path.GetFileNameWithoutExtension(path));

        // Comparing both sorted lists whole fails on a file without a name, a name without a file,
        // and a name listed twice.
        Assert.Equal(drawings.Order(), Icon.All.Order());
    }

    [Theory]
    [InlineData(101, 0, Icon.Cap)]
    [InlineData(201, 8, Icon.Armor)]
    [InlineData(403, 17, Icon.GoldBadge)]
    [InlineData(401, 19, Icon.BronzeBadge)]
    [InlineData(999, -1, Icon.Help)]
    public void AnItemHasTheSameIconByIdAndByIndex(int id, int imgIndex, string icon)
    {
        Assert.Equal(icon, Icon.ItemById(id));
        Assert.Equal(icon, Icon.Item(imgIndex));
    }

    [Theory]
    [InlineData(16, Icon.Scope)]
    [InlineData(32, Icon.ExpX2)]
    [InlineData(48, Icon.RoulettePremium)]
    [InlineData(49, Icon.Help)]
    public void GiftIconsLineUpWithTheGiftTypes(int type, string icon) => Assert.Equal(icon, Icon.GiftItem(type));
}
