/*
 * Runs the box show from the first item to the moment the player may choose. OnCreate draws the
 * shuffled places, and OnStart starts RevealCo, which shows the items one after another and then
 * calls StartSuffle. While the boxes whirl, OnLateUpdate shakes the group with the strength that a
 * tween keeps in shakePower. DealOut ends the motion, sends each box to its drawn place, unlocks
 * it and hands over to the panel.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Expedition;

/// <summary>Shows the seven rewards, shuts them into boxes, whirls the boxes together and deals them out to shuffled places.</summary>
public sealed class CtrSuffleBox : Component
{
    const float GatherTime = 1.5f;
    const float WhirlTime = 2;
    const float StrongestShake = 8;

    static readonly Vector2[] Places =
        [new(-116, 188), new(116, 188), new(-232, 0), new(0, 0), new(232, 0), new(-116, -188), new(116, -188)];

    static readonly ParticleStyle Whirl = new("kit/spark")
    {
        Rate = 70,
        Life = (0.4f, 0.9f),
        Speed = (200, 520),
        Drag = 1.5f,
        Size = (12, 32),
        EndScale = 0.2f,
        Spin = (-200, 200),
        Colors = [Palette.Gold, Palette.Amber, Color.White],
    };

    public readonly ItemBox[] itemBox;

    readonly PanelSearchVictory panel;
    readonly Particles fxStartParticle = new Particles(Whirl).Hidden();
    /// <summary>
    /// A permutation of Places; box i is dealt to entry i.
    /// </summary>
    readonly List<Vector2> randomPos = [];
    Vector2 initialPosition;
    float shakePower;
    bool _isShaking;

    public CtrSuffleBox(PanelSearchVictory panel)
    {
        this.panel = panel;
        itemBox = [.. Places.Select(place => new ItemBox(panel).At(place))];
        Node.Named("Boxes").Add(fxStartParticle).Add(itemBox);
    }

    public void StartSuffle()
    {
        _isShaking = true;
        fxStartParticle.Node.Show();
        // The shake grows to 8 over 1.5 seconds while the boxes gather, then dies away in the
        // remaining 0.5, so it reaches 0 as the whirl ends.
        ShakeTo(StrongestShake, GatherTime).Then(() => ShakeTo(0, WhirlTime - GatherTime));
        foreach (var box in itemBox)
        {
            box.MoveTo(Vector2.Zero, GatherTime, Ease.InOutCubic);
            box.imageBoxGlowOn();
        }
        // Two full turns in 2 seconds. The end of this tween, not a timer, triggers the deal-out.
        this.RotateTo(-720, WhirlTime, Ease.InCubic).Then(DealOut);
        // DealOut stops the emission after about 2 seconds and a spark lives 0.9 at most, so the
        // last ones have faded well before the node is hidden.
        After(Wait.Seconds(5), () => fxStartParticle.Node.Hide());
    }

    protected override void OnCreate()
    {
        var left = Places.ToList();
        // Each pick is removed from the list, so no place is dealt twice and none is left out.
        while (left.Count > 0)
        {
            var pick = Rng.Range(0, left.Count);
            randomPos.Add(left[pick]);
            left.RemoveAt(pick);
        }
    }

    protected override void OnStart()
    {
        initialPosition = Node.Position;
        Run(RevealCo());
    }

    protected override void OnLateUpdate()
    {
        if (_isShaking)
            Pose(Rng.InsideUnitSphere().AsVector2() * shakePower);
    }

    IEnumerator<Wait> RevealCo()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_play_explore_sfx_boxmix_start);
        foreach (var box in itemBox)
        {
            box.ShowItem();
            yield return Wait.Seconds(0.05f);
        }
        yield return Wait.Seconds(1);
        SoundManager.Instance.PlayEffect(SoundList.sound_play_explore_sfx_boxmix_end);
        yield return Wait.Seconds(0.5f);
        // Seven boxes at 0.05 seconds plus the waits of 1 and 0.5 make 1.85 seconds. By then the
        // last box, shown at 0.3, has just taken in its item; shorter waits would start the whirl
        // with items still outside.
        StartSuffle();
    }

    Tween ShakeTo(float power, float seconds) => this.ValueTo(() => shakePower, value => shakePower = value, power, seconds, Ease.InCubic);

    /// <summary>Jolts the group, and keeps the boxes upright however it is turned.</summary>
    void Pose(Vector2 jolt)
    {
        Node.Position = initialPosition + jolt;
        foreach (var box in itemBox)
            box.Node.Rotation = -Node.Rotation;
    }

    void DealOut()
    {
        _isShaking = fxStartParticle.Emitting = false;
        // The group is set upright before Pose runs, because Pose gives the boxes the opposite of
        // the group's rotation and they must end at 0.
        Node.Rotation = 0;
        Pose(Vector2.Zero);
        for (var i = 0; i < itemBox.Length; i++)
        {
            itemBox[i].MoveTo(randomPos[i], 0.3f, Ease.OutCubic);
            itemBox[i].imageBoxGlowOff();
            itemBox[i].EnableBlueGlow();
            itemBox[i].CanOpen = true;
        }
        panel.InviteToOpen();
    }
}
