using System.Runtime.CompilerServices;

namespace Skullpop.Dev;

/// <summary>The driver could not do what a player was meant to be able to do.</summary>
public sealed class DriverException(string message) : Exception(message);

/// <summary>
/// Plays a headless host through real input and hit testing. Controls are found by path (see <see cref="NodePath"/>), and times are
/// seconds of the fake clock.
/// </summary>
public class Driver(HeadlessHost host)
{
    const float Patience = 3;

    public HeadlessHost Host { get; protected set; } = host;

    public void Step(int frames = 1) => Host.Step(frames);

    public void Wait(float seconds) => Host.Run(seconds);

    public void WaitFor(Func<bool> condition, float timeOut = 15, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitFor(condition, timeOut))
            throw new DriverException($"Still waiting after {timeOut} s for {what}. Shown: {string.Join(" | ", Texts().Take(40))}");
    }

    public void WaitFor(string path, float timeOut = 15) => WaitFor(() => Exists(path), timeOut, path);

    public bool TryWaitFor(Func<bool> condition, float timeOut)
    {
        for (var waited = 0f; !condition(); waited += HeadlessHost.FrameTime)
        {
            if (waited >= timeOut)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Whether an active node has that path.</summary>
    public bool Exists(string path) => NodePath.Find(path).Count > 0;

    /// <summary>The active node of that path; of several, the first that a tap can reach.</summary>
    public Node Find(string path) =>
        NodePath.Find(path) is [var first, ..] all ? all.Find(Input.IsReachable) ?? first : throw new DriverException($"Nothing shown is \"{path}\".");

    public T Find<T>() where T : class => Scenes.Find<T>() ?? throw new DriverException($"No {typeof(T).Name} is shown.");

    /// <summary>Clicks a control once it has come to rest, scrolling to it first if need be.</summary>
    public void Click(string path) => ClickAt(Reach(() => Exists(path) ? Find(path) : null, path));

    public void Click(SceneObject control) => ClickAt(Reach(() => control.Node, control.Node.Path));

    /// <summary>Clicks twice on one spot, whatever is there the second time.</summary>
    public void DoubleClick(string path)
    {
        var point = Reach(() => Exists(path) ? Find(path) : null, path);
        ClickAt(point);
        ClickAt(point);
    }

    public void ClickAt(Vector2 point)
    {
        PointerDown(point);
        PointerUp(point);
    }

    public void PointerDown(Vector2 point) => Send(Host.Input.PointerDown, point);

    public void PointerMove(Vector2 point) => Send(Host.Input.PointerMove, point);

    public void PointerUp(Vector2 point) => Send(Host.Input.PointerUp, point);

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        var frames = Math.Max(2, (int)(seconds / HeadlessHost.FrameTime));
        PointerDown(from);
        for (var i = 1; i <= frames; i++)
            PointerMove(Vector2.Lerp(from, to, i / (float)frames));
        PointerUp(to);
    }

    public void Drag(string path, Vector2 by, float seconds = 0.25f) => Drag(CenterOf(Find(path)), CenterOf(Find(path)) + by, seconds);

    public void Wheel(Vector2 point, float notches)
    {
        PointerMove(point);
        Host.Input.Wheel(notches);
        Step();
    }

    public void Press(Key key)
    {
        Host.Input.KeyDown(key);
        Host.Input.KeyUp(key);
        Step(2);
    }

    /// <summary>Presses the back key and waits until it would act again.</summary>
    public void Back()
    {
        Press(Key.Escape);
        Wait(0.55f);
    }

    /// <summary>Puts a key down or lets it up, from the next frame on.</summary>
    public void Hold(Key key, bool down = true)
    {
        if (down)
            Host.Input.KeyDown(key);
        else
            Host.Input.KeyUp(key);
    }

    public void Type(string text)
    {
        Host.Input.Text(text);
        Step();
    }

    /// <summary>The texts in view, without markup, on the whole screen or under one node.</summary>
    public List<string> Texts(string? path = null) =>
        [.. Inspector.VisibleLabels(path is null ? Scenes.Stage : Find(path)).Select(label => label.Layout.PlainText).Where(text => text != "")];

    public string Text(string path) => string.Join(" ", Texts(path));

    /// <summary>Whether some text in view contains the phrase.</summary>
    public bool Shows(Phrase phrase) =>
        phrase.ToString() is var words
        && Inspector.VisibleLabels(Scenes.Stage).Any(label => label.Text.Contains(words) || label.Layout.PlainText.Contains(words));

    public void SavePicture(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file)) ?? ".");
        File.WriteAllBytes(file, Host.TakePicture());
    }

    public static Vector2 CenterOf(SceneObject item) => item.Node.ToWorld(item.Node.Rect.Center);

    void Send(Action<Vector2, long> send, Vector2 point)
    {
        send(Host.Viewport.ToPixels(point), InputRouter.Mouse);
        Step();
    }

    Vector2 Reach(Func<Node?> find, string what)
    {
        Vector2? before = null;
        if (TryWaitFor(IsReady, Patience))
            return before.GetValueOrDefault();
        throw new DriverException(find() is { Active: true } node
            ? $"\"{what}\" at {CenterOf(node)} is covered by {Input.HitTest(CenterOf(node))?.Path ?? "nothing, yet takes no tap"}."
            : $"Nothing shown is \"{what}\".");

        bool IsReady()
        {
            if (find() is not { Active: true } node)
                return false;
            if (!Input.IsReachable(node))
                node.Parent?.GetInParents<ScrollView>()?.CenterOn(node);
            var point = CenterOf(node);
            var still = before is { } last && Vector2.Distance(last, point) < 2;
            before = point;
            return still && Input.IsReachable(node);
        }
    }
}
