using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Platform;

/// <summary>A stand-in's dialog. It covers the game, takes the keyboard, outlives scenes and runs on real time.</summary>
public sealed class StandInScreen : Component
{
    readonly Action? onCancel;
    bool closed;

    /// <param name="onCancel">Follows the close button and the back key. A screen without it has neither.</param>
    public StandInScreen(string name, Phrase title, float width, Action? onCancel)
    {
        this.onCancel = onCancel;
        var dialog = Kit.Dialog(title, onCancel == null ? null : Cancel).WithWidth(width);
        Body = Ui.Column().Gap(16);
        dialog.Panel.Body.Add(Body, Kit.Caption(Phrase.Term("StandIn_Note")));
        Node.Named(name).Add(new Canvas(Layer.Overlay).With(dialog));
    }

    public Node Body { get; }

    public StandInScreen Open(params ReadOnlySpan<SceneObject?> content)
    {
        Body.Add(content);
        return Scenes.Keep(this);
    }

    /// <summary>Closes the screen and answers on the next frame. Only the first call counts.</summary>
    public void Close(Action answer)
    {
        if (closed)
            return;
        closed = true;
        Node.Destroy();
        Host.Current.Post(answer);
    }

    protected override void OnShow() => Input.CaptureKeys(this, key =>
    {
        if (key == Key.Escape)
            Cancel();
    });

    void Cancel()
    {
        if (onCancel == null)
            return;
        SoundManager.Instance.PlayEffect("common_btn_close");
        Close(onCancel);
    }
}
