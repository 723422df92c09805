using Skullpop.Game.Look;

namespace Skullpop.Game.Core;

/// <summary>The spinner over a request. It fills its parent, swallows taps and gives up after a while.</summary>
public sealed class LoadingProgress : Component
{
    public const float UsualTimeOut = 10;
    public const string Apology = "죄송합니다. 잠시 후 다시 이용해 주세요.";

    readonly Picture progressFill = Kit.Image(Icon.Spinner, 72);

    /// <param name="dims">False for a spinner inside a picture slot or list, which neither darkens nor blocks.</param>
    public LoadingProgress(bool dims = true) =>
        Node.Fill().Hidden().Add(dims ? new Box(Palette.Ink.WithAlpha(0.7f)).Fill().Blocking() : null, progressFill);

    public void StartLoadingProgress(float _delayTime = UsualTimeOut)
    {
        Node.Show();
        progressFill.KillTweens();
        progressFill.RotateTo(progressFill.Node.Rotation + 360, 0.5f, Ease.Linear).Loop().RealTime();
        StopRoutines();
        // Real time, because a request may be made while the game is paused.
        After(Wait.RealSeconds(_delayTime), GiveUp);
    }

    /// <summary>Ends with an apology, as the time-out does.</summary>
    public void GiveUp()
    {
        GameManager.Instance.MiddleToast(Term(Apology));
        EndLoadingProgress();
    }

    public void EndLoadingProgress()
    {
        progressFill.KillTweens();
        progressFill.Rotated(0);
        Node.Hide();
    }
}
