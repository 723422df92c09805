using Skullpop.Game.Look;

namespace Skullpop.Game.Core;

/// <summary>Tells the player, once each and one dialog at a time, what went wrong with the saved game or the last run.</summary>
public sealed class SaveNotices : Singleton<SaveNotices>
{
    readonly Queue<Phrase> untold = [];
    readonly Canvas canvas = new(Layer.Toast - 1);

    /// <summary>A dialog would take the controls away, so it waits for the battle's end.</summary>
    static bool IsInBattle => Scenes.Current is SceneNames.Search or SceneNames.Arcade or SceneNames.Raid;

    /// <summary>Tells of the groups that the last load had to set aside, and of those it took from the last good copy.</summary>
    public void TellOfDamage()
    {
        if (UnreadableSaves.TakeUntoldRestored() is { } restored)
            untold.Enqueue(Term(UnreadableSaves.RestoredNoticeTerm).With("value01", Literal(restored)));
        if (UnreadableSaves.TakeUntold() is { } keys)
            untold.Enqueue(Term(UnreadableSaves.NoticeTerm).With("value01", Literal(keys)));
    }

    /// <summary>Tells that the last run stopped unexpectedly, and the name of its report in the data folder.</summary>
    public void TellOfCrash(string reportName) => untold.Enqueue(Term("Crash_Reported").With("file", Literal(reportName)));

    protected override void OnCreate()
    {
        Node.Add(canvas);
        Prefs.WriteFailed += TellOfFailedWrite;
        if (Host.Current.DataDirectory is { } folder && CrashReport.TakeUntold(folder) is { } report)
            TellOfCrash(Path.GetFileName(report));
        if (Prefs.Recovery is not { } recovery)
            return;
        var notice = Term(recovery.UsedBackup ? "Save_Restored" : "Save_Lost");
        if (Path.GetFileName(recovery.SetAsidePath) is { } file)
            notice = notice + "\n" + Term("Save_SetAside").With("file", Literal(file));
        untold.Enqueue(notice);
    }

    protected override void OnUpdate()
    {
        if (canvas.Node.Children.Count == 0 && !IsInBattle && untold.TryDequeue(out var notice))
            Show(notice);
    }

    void TellOfFailedWrite()
    {
        Prefs.WriteFailed -= TellOfFailedWrite;
        untold.Enqueue(Term("Save_WriteFailed"));
    }

    void Show(Phrase notice)
    {
        var dialog = Kit.Dialog(Term("알림"), null,
            Ui.Row(Kit.Image(Icon.Warning, 72), Kit.Body(notice).Left().Grow()).Gap(20),
            Kit.Actions(Kit.MainButton("OK", Term("확인"), Close)));
        canvas.Node.Add(dialog.WithWidth(760).Named("SaveNotice"));
        Input.CaptureKeys(dialog, key =>
        {
            if (key is Key.Enter or Key.Escape)
                Close();
        });
    }

    void Close()
    {
        SoundManager.Instance.PlayEffect("common_btn_close");
        canvas.Node.DestroyChildren();
    }
}
