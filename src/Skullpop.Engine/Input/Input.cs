namespace Skullpop.Engine;

/// <summary>Keys by their place on the keyboard.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Left, Right, Up, Down, Space, Enter, Escape, Backspace, Delete, Home, End, Shift, Control,
}

public static class Input
{
    /// <summary>A press shorter than a frame is still held for one.</summary>
    public static bool IsHeld(Key key) => Host.Current.Input.IsHeld(key);

    public static bool WasPressed(Key key) => Host.Current.Input.WasPressed(key);

    /// <summary>
    /// Until <paramref name="owner"/> is hidden, key presses go to <paramref name="onKey"/> and the rest of the game sees none.
    /// </summary>
    public static void CaptureKeys(Component owner, Action<Key> onKey) => Host.Current.Input.Captors.Add((owner, onKey));

    /// <summary>What a tap at a point of the canvas would land on.</summary>
    public static Node? HitTest(Vector2 point) => HitTester.Top(point);

    /// <summary>Whether a tap on a control's middle would land on it: it is shown and not covered.</summary>
    public static bool IsReachable(SceneObject control) =>
        control.Node is { Active: true } node && HitTest(node.ToWorld(node.Rect.Center)) is { } hit && hit.IsWithin(node);
}
