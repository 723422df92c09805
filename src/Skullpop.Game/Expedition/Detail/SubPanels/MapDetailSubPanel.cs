using Skullpop.Game.Core;

namespace Skullpop.Game.Expedition;

/// <summary>A screen that slides over the map detail, handles the back key itself, and hands the leader back when it closes.</summary>
public abstract class MapDetailSubPanel(PanelMapDetail detail) : Component
{
    protected const float AwayX = PanelMapDetailAnimation.AwayX;

    const float AwayY = PanelMapDetailAnimation.AwayY;

    // Once it is closing, a held back key can do no more here.
    bool isClosing;

    protected abstract Node topBar { get; }
    protected abstract Node content { get; }

    /// <summary>How long the content waits before it slides in.</summary>
    protected virtual float ContentDelay => 0;

    public abstract void InitData();

    public virtual void InAnimation()
    {
        Stop();
        (topBar.Y, content.X) = (AwayY, AwayX);
        topBar.SlideY(0, delay: 0.15f);
        content.SlideX(0, ContentDelay).Then(OnArrived);
    }

    public virtual void OutAnimation()
    {
        detail.InAnimation();
        Stop();
        content.SlideX(AwayX, delay: 0.05f);
        topBar.SlideY(AwayY).Then(() =>
        {
            Node.Hide();
            detail.isPanelAnim = false;
        });
    }

    protected void Close()
    {
        if (detail.isPanelAnim)
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        isClosing = detail.isPanelAnim = true;
        OnClosing();
        detail.ChangePlayerData(World.Instance.currentPlayerInfo);
        OutAnimation();
        detail.isLoadPanel = false;
    }

    protected virtual void OnArrived() => detail.isPanelAnim = false;

    protected virtual void OnClosing() { }

    protected override void OnShow()
    {
        isClosing = Node.IgnoresTaps = false;
        InAnimation();
    }

    protected override void OnUpdate()
    {
        // A tap on the way out would change what the map detail has already been told.
        Node.IgnoresTaps = isClosing;
        if (isClosing || !Input.IsHeld(Key.Escape))
            return;
        detail.isPanelAnim = false;
        Close();
    }

    protected override void OnHide() => Stop();

    void Stop()
    {
        topBar.KillTweens();
        content.KillTweens();
    }
}
