/*
 * Checks the survivor's figure: the drawings of its skins, the end of a roll and the height of the
 * gun barrel. The figure has a Lower and an Upper animator; the tests set parameters on them, run
 * the game and read back events, moves or bone positions.
 */
using Skullpop.Engine;
using Skullpop.Game;

namespace Skullpop.Tests;

public sealed class SurvivorFigureTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before the figure is put into
    /// a scene; keep this order.
    /// </summary>
    readonly HeadlessHost game = new();
    readonly SurvivorFigure figure = Scenes.Keep(new SurvivorFigure());

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryKindHasAFaceOfItsOwnMadeOfDrawingsThatExist()
    {
        string[] parts = [.. SurvivorRig.HeadParts, "tail", "torso", "neck", "back", "weapon"];
        var skins = character.Instance.Rows.Select(row => Wardrobe.Get(row._skin)).ToList();

        var drawings = skins.SelectMany(skin => parts.Select(part => skin[part]?.Name)).OfType<string>();
        Assert.All(drawings, name => Assert.True(Sprite.Exists(name), name));
        // Only the head parts are compared, so two skins that differ merely in torso or weapon
        // still count as the same face.
        Assert.Distinct(skins.Select(skin => string.Join(' ', SurvivorRig.HeadParts.Select(part => skin[part]?.Name))));
    }

    [Fact]
    public void EveryRollEndsOnceUnlessTheSurvivorDies()
    {
        var ended = 0;
        figure.Lower.Fired += name => ended += name == "RollEnd" ? 1 : 0;
        figure.Lower.SetFloat("MoveSpeed", 1.5f);
        // The first roll goes on into moving and the second into standing. In both, RollEnd must
        // come between 0.3 and 0.37 after the trigger, and only once.
        for (var roll = 1; roll <= 2; roll++)
        {
            figure.Lower.SetTrigger("Roll");
            game.Run(0.3f);
            figure.Lower.SetBool("Move", roll == 1);
            Assert.Equal(roll - 1, ended);
            game.Run(0.07f);
            Assert.Equal(roll, ended);
        }

        figure.Lower.SetTrigger("Die");
        // Both triggers are set before a frame runs: Die must win, and the count of ended rolls
        // must stay at 2.
        figure.Lower.SetTrigger("Roll");
        game.Run(2);
        Assert.Equal(("Die", 2), (figure.Lower.Current?.Name, ended));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    public void TheBarrelStaysOnTheLineOfFire(bool moving, float back)
    {
        const float BarrelAboveGrip = 0.09f;
        figure.Lower.SetBool("Move", moving);
        figure.Lower.SetFloat("MoveBack", back);
        for (var weapon = 0; weapon < Wardrobe.Guns.Length; weapon++)
        {
            figure.Upper.SetFloat("Weapon", weapon);
            game.Run(0.2f);
            Assert.Equal(figure.MuzzleTip(weapon).Y, figure.View.BonePosition("gun").Y + BarrelAboveGrip, tolerance: 0.07f);
        }
    }
}
