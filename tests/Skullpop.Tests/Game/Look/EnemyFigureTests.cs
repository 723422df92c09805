/*
 * Drives enemy figures through their animator parameters in a headless game and checks the moves,
 * sizes and head positions that result. The parameters are set first and take effect only as
 * frames run, so each check follows a Step or a Run. The host is shared by a test's figures,
 * gathers the flaws reported on the way and is disposed after the test.
 */
using Skullpop.Engine;
using Skullpop.Game;
using static Skullpop.Game.Look.EnemyParameters;

namespace Skullpop.Tests;

public sealed class EnemyFigureTests : IDisposable
{
    readonly HeadlessHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_kind_in_the_table_has_its_skin_and_answers_each_of_its_attacks()
    {
        // Attack type numbers of the enermy_attack table, with the parameter that starts each.
        // Types 2 and 5 have no entry, so a row using one would stop the test with a missing key.
        var parameterOf = new Dictionary<int, string>
        {
            [0] = Attack,
            [1] = AttackStandOff,
            [3] = AttackDash,
            [4] = AttackJump,
            [6] = Die,
            [7] = AttackMine,
        };
        foreach (var row in enermy.Instance.Rows)
        {
            // The table writes the text "null" where a kind has fewer than three attacks.
            foreach (var key in new[] { row._attack_type_01, row._attack_type_02, row._attack_type_03 }.Where(key => key != "null"))
            {
                // A new figure for each attack, so that no parameter of an earlier attack is still
                // set.
                var figure = Scenes.Add(EnemyFigure.Create(row._prefab_name));
                figure.SetSkin(row._skin_name);
                figure.Animator.SetBool(parameterOf[enermy_attack.Instance[key]._attack_type], true);
                game.Step();
                // One frame must be enough to leave rest: no move at all, idle and dormant all
                // count as ignoring the attack.
                Assert.False(figure.Animator.Current?.Name is null or Moves.Idle or "dormant", $"{row._prefab_name} ignores {key}");
            }
        }
        Assert.Empty(game.Flaws);
    }

    [Fact]
    public void A_walking_head_stays_in_the_middle_of_its_hit_zone()
    {
        var figures = EnemyLooks.All.Select(look => Scenes.Add(EnemyFigure.Create(look.Template))).ToList();
        foreach (var figure in figures)
        {
            figure.Animator.SetBool(Move, true);
            figure.Animator.SetBool(FlyMode, true);
        }
        for (var frame = 0; frame < 70; frame++)
        {
            game.Step();
            Assert.All(figures, figure =>
            {
                // The head may stray a fifth of the zone's size from its centre either way: in a
                // zone 1 wide, up to 0.2 left or right.
                var (zone, head) = (figure.Size.Head, figure.HeadPosition);
                Assert.True(Rect.Centered(zone.Size * 0.4f, zone.Center)
                    .Contains(head), $"{figure.Look.Template}: {head} in {zone.Center}");
            });
        }
    }

    [Theory]
    [InlineData(Die, Moves.Die)]
    [InlineData(SkullPop, Moves.SkullPop)]
    public void A_fly_takes_off_at_its_first_death_and_falls_at_its_second(string trigger, string death)
    {
        var fly = Scenes.Add(EnemyFigure.Create("Enermy 00_99 Fly"));
        game.Step();
        Assert.Equal(EnemySize.Mound, fly.Size);

        fly.Animator.SetTrigger(trigger);
        fly.Animator.SetBool(FlyMode, true);
        game.Run(1);
        Assert.Equal((Moves.Idle, EnemySize.Flying), (fly.Animator.Current?.Name, fly.Size));

        // FlyMode is still on from the first death, so the same trigger must now lead to the death
        // move and not back to idle.
        fly.Animator.SetTrigger(trigger);
        game.Run(2);
        Assert.Equal(death, fly.Animator.Current?.Name);
    }
}
