namespace Skullpop.Game.Core;

/// <summary>The picture, tip and bar between two scenes, which come and go with a dip to black.</summary>
public sealed partial class PanelLoading : Component
{
    public const int PictureCount = 15;

    const float Dip = 0.3f;
    const float EmptyBar = 0.03f;

    /// <summary>A dip is under way, and further requests are dropped.</summary>
    public bool isAnim { get; private set; }

    public bool IsShown => loadingPanel.Shown;

    /// <summary>Keeps taps from the scene that is being left, even before the panel covers it.</summary>
    public bool SwallowsInput
    {
        set => blocker.Shown = value;
    }

    public void LoadingOn()
    {
        if (isAnim)
            return;
        LoadingImageChange();
        DipToBlack(() =>
        {
            loadingPanel.Show();
            textLoading.KillTweens();
            textLoading.FadeTo(1, 0.15f).RealTime();
        });
    }

    public void LoadingOff()
    {
        if (isAnim)
            return;
        DipToBlack(() =>
        {
            textLoading.KillTweens();
            textLoading.Faded().Text = Percentage(0);
            loadingPanel.Hide();
        });
    }

    public void LoadingDone()
    {
        loadingBar.Value = 1;
        textLoading.Text = Percentage(100);
        textLoading.KillTweens();
        textLoading.FadeTo(1, 0.7f).Yoyo().RealTime();
    }

    public void ShowProgress(float progress)
    {
        loadingBar.Value = progress > EmptyBar ? progress * 0.9f : EmptyBar;
        if (progress > EmptyBar)
            textLoading.Text = Percentage((int)(progress * 100));
    }

    /// <summary>Writes the bar's value into the text, and returns it.</summary>
    public float ShowBarAsPercentage()
    {
        textLoading.Text = Percentage((int)(loadingBar.Value * 100));
        return loadingBar.Value;
    }

    public void LoadingImageChange() => ShowPicture(Rng.Range(0, PictureCount));

    static string Percentage(int percent) => $"Loading...{percent}%";

    void DipToBlack(Action atBlack)
    {
        isAnim = true;
        blackdim.KillTweens();
        blackdim.FadeTo(1, Dip).RealTime().Then(() =>
        {
            isAnim = false;
            loadingBar.Value = EmptyBar;
            atBlack();
            blackdim.FadeTo(0, Dip).RealTime();
        });
    }
}
