using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>One of the safe's wheels: an endless drum of ten digits that is dragged, rolled or tapped round.</summary>
public sealed class PopupStrongBox : Component
{
    /// <summary>From one digit to the next.</summary>
    public const float distance = 79;

    const int Digits = 10;
    const int Centre = 4;

    // The marks at which the next digit takes over: beyond half a step, or the wheel would flip back and forth between two.
    const float topPosY = 40;
    const float botPosY = -topPosY;

    // How far the wheel of an empty safe gives.
    const float Slack = 50;

    readonly CtrStrongBox _CtrStrongBox;
    readonly PopupStrongBoxNumSlot[] slots = [.. Enumerable.Range(0, Digits).Select(digit => new PopupStrongBoxNumSlot(digit))];
    readonly Node myslotScroll = new("Digits");
    readonly Box imageLighting = new Box(Palette.Gold.WithAlpha(0.3f)).Fill().Faded();
    float centerPosY;
    bool canTurn;
    bool dragged;

    public PopupStrongBox(CtrStrongBox safe)
    {
        _CtrStrongBox = safe;
        Node.Named("Wheel").Sized(92, 200).Clipped()
            .Having(new DragArea { Down = OnPointerDown, Dragged = OnDrag, Up = OnPointerUp, Wheeled = Roll })
            .Add(new Box(Palette.Bone).Fill(), imageLighting, myslotScroll.With(slots), new Picture("safe/drum", Fit.Stretch).Fill());
    }

    public PopupStrongBoxNumSlot selectSlot => centerTarget.Require<PopupStrongBoxNumSlot>();
    public int selectNum => selectSlot.numValue;

    Node centerTarget => myslotScroll[Centre];

    bool IsFree => canTurn && !_CtrStrongBox.isBlock;

    public void ResetScrollPanel()
    {
        canTurn = true;
        myslotScroll.KillTweens();
        myslotScroll.Y = centerPosY = imageLighting.Node.Alpha = 0;
        for (var k = 0; k < Digits; k++)
        {
            var slot = slots[(k - Centre + Digits) % Digits];
            slot.Node.Y = (Centre - k) * distance;
            slot.Node.BringToFront();
            slot.ResetColor();
        }
        if (!_CtrStrongBox.isEmpty)
            GetSelectNum();
    }

    /// <summary>Marks the digit at the centre as the chosen one.</summary>
    public void GetSelectNum()
    {
        foreach (var slot in slots)
            slot.ResetColor();
        selectSlot.AciveColor();
    }

    public void TextFailEffect()
    {
        StopRoutines();
        Run(TextFailEffectCo());
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        dragged = false;
        if (!_CtrStrongBox.isBlock && !_CtrStrongBox.isEmpty)
            Light(1, 0.15f);
    }

    public void OnDrag(PointerEvent pointer)
    {
        dragged = true;
        if (!IsFree)
            return;
        myslotScroll.KillTweens();
        myslotScroll.Y += pointer.Delta.Y;
        if (!_CtrStrongBox.isEmpty)
        {
            while (myslotScroll.Y - centerPosY is >= topPosY or <= botPosY)
                Advance(Math.Sign(myslotScroll.Y - centerPosY));
        }
        else if (MathF.Abs(myslotScroll.Y) > Slack)
        {
            canTurn = false;
            myslotScroll.MoveYTo(0, 0.15f, Ease.OutElastic);
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_CtrStrongBox.isBlock)
            return;
        canTurn |= _CtrStrongBox.isEmpty;
        SoundManager.Instance.PlayEffect(SoundList.sound_strongbox_select, 0.5f);
        // A tap on the digit above or below brings that one to the centre.
        var height = Node.ToLocal(pointer.Position).Y;
        if (!dragged && height is >= topPosY or <= botPosY)
            Nudge(-Math.Sign(height));
        Settle();
        Light(0, 0.1f);
    }

    void Roll(float notches) => Nudge(-Math.Sign(notches));

    void Nudge(int direction)
    {
        if (!IsFree || _CtrStrongBox.isEmpty || direction == 0)
            return;
        Advance(direction);
        Settle();
    }

    /// <summary>Selects the next digit (1) or the one before (-1), and carries the digit at one end round to the other.</summary>
    void Advance(int direction)
    {
        _CtrStrongBox.PlayerScrollUpDownSound();
        centerPosY += direction * distance;
        var (from, to) = direction > 0 ? (0, Digits - 1) : (Digits - 1, 0);
        var carried = myslotScroll[from];
        carried.Y = myslotScroll[to].Y - direction * distance;
        carried.Index = to;
        GetSelectNum();
    }

    void Settle()
    {
        myslotScroll.KillTweens();
        myslotScroll.MoveYTo(centerPosY, 0.3f, Ease.OutBack);
    }

    void Light(float alpha, float seconds)
    {
        imageLighting.KillTweens();
        imageLighting.FadeTo(alpha, seconds, Ease.OutCubic);
    }

    IEnumerator<Wait> TextFailEffectCo()
    {
        canTurn = false;
        selectSlot.FailColor();
        yield return Wait.Seconds(0.3f);
        selectSlot.FadeToActive();
        canTurn = true;
    }
}
