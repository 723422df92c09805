using Skullpop.Game.Core;

namespace Skullpop.Game.Battle;

/// <summary>Puts the whole roster on the field and sends its survivors out to their firing spots, the first four by itself.</summary>
public sealed class MgrPlayerRaid : Component
{
    const int Vanguard = 4;
    static readonly Vector2 tfBackPos = new(-8, -1.6f);
    static readonly Rect FiringLine = Rect.Between(new(-4, Lane.FighterBottom), new(0, Lane.FighterTop));

    public readonly List<CtrPlayer_Raid> listPlayer = [];

    /// <summary>The next unit to send out, and the spot that it takes.</summary>
    public int indexPlayer;

    public bool HasReserve => indexPlayer < listPlayer.Count;

    public void ClickAddPlayer()
    {
        if (!HasReserve)
            return;
        listPlayer[indexPlayer].InitData(indexPlayer);
        Send(indexPlayer);
    }

    protected override void OnStart() => Run(SceneOpening.WhenStateIsReady(() => Run(SetUpCo())));

    IEnumerator<Wait> SetUpCo()
    {
        BattleSkills.ClearFlags();
        Effects.Register();
        for (var i = 0; i < World.Instance.listPlayer.Count; i++)
        {
            listPlayer.Add(Node.AddChild(new CtrPlayer_Raid { startPos = tfBackPos }.At(tfBackPos)));
            listPlayer[i].InitData(i);
        }
        for (var i = 0; i < Math.Min(Vanguard, listPlayer.Count); i++)
        {
            yield return Wait.Seconds(1);
            Send(i);
        }
    }

    void Send(int unit)
    {
        var spot = FiringLine.At(Scatter.Point(unit));
        listPlayer[unit].PlayerMoveToPos(spot.X, spot.Y);
        indexPlayer++;
    }
}
