namespace Skullpop.Tests;

/// <summary>A game past the tutorial, on an ordinary day, with one plain survivor and no skills.</summary>
public abstract class Arena : IDisposable
{
    protected const int Man = 1001;
    protected const int Worker = 5001;

    protected Arena()
    {
        MgrData.Instance.mapIdBoss = MgrData.Instance.mapIdHelp = MgrData.NoMap;
        MgrTutorial.Instance.indexTutorial = MgrTutorial.Finished;
        MgrTutorial.Instance.stateReborn = 1;
        World.bBestWeapon = false;
    }

    protected TestGame Game { get; } = TestGame.Loaded("new");

    protected static World World => World.Instance;

    protected CtrPlayer Player => Game.Find<CtrPlayer>();

    protected CtrPlayerAttack Gun => Player.ctrPlayerAttack;

    protected CtrGame Battle => Game.Find<CtrGame>();

    protected MgrEnermy Waves => Game.Find<MgrEnermy>();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void OpenEmptyField() => Game.StartSearch().WithoutSpawns();

    /// <summary>An enemy that neither moves nor attacks, with its head or its body in the line of fire.</summary>
    protected CtrEnermy Dummy(float x, bool head, int id = Man)
    {
        var enemy = Battles.Spawn(id, x, Player.Node.Y - (head ? 0.3f : 0));
        enemy.Halt();
        return enemy;
    }

    /// <summary>Taps fire, and waits for the gun to be ready again.</summary>
    protected void Shoot()
    {
        Game.Press(Key.Space);
        var gun = Gun;
        Game.WaitFor(() => !gun.bFire);
    }

    protected void Hold(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, key => Game.Hold(key));
        Game.Wait(seconds);
        Array.ForEach(keys, key => Game.Hold(key, down: false));
        Game.Step();
    }

    protected static void Learn(SkillKind kind, float first, float second = 0, float third = 0) =>
        MgrSkill.Instance.skillDatas[Numbers.Text((int)kind)] = new((int)kind, first, second, third);
}
