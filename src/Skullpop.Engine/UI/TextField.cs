/*
 * Edits one line of text held in text, with caret as a UTF-16 index into it and composition as the
 * input method's unfinished part. Focus makes the field the host's Typist, and typed text,
 * composition and keys then come in through ITextTarget. Typing, pasting and deleting all pass
 * through Replace, which redraws and raises Changed, while the Text setter only redraws.
 * OnLateUpdate places and blinks the caret.
 */
using System.Globalization;
using System.Text;

namespace Skullpop.Engine;

/// <summary>One line of typed text, with input methods and paste. It has no frame of its own.</summary>
public sealed class TextField : PointerTarget, ITextTarget
{
    const float BlinkPeriod = 1;

    readonly Label label;
    readonly Label placeholder;
    readonly Box caretMark;
    string text = "";
    string composition = "";
    int caret;
    double caretMovedAt;

    /// <param name="label">Shows the text; it must be left-aligned.</param>
    /// <param name="placeholder">Shown while there is none.</param>
    public TextField(Label label, Label placeholder)
    {
        (this.label, this.placeholder) = (label, placeholder);
        caretMark = new Box(label.Color).Sized(2, label.Style.Size * 1.1f).Anchored(Anchor.Left).Hidden();
        Node.AsStack(placeholder, label.With(caretMark));
    }

    /// <summary>Raised by the player's edits only.</summary>
    public event Action<string>? Changed;

    public event Action? Submitted;

    /// <summary>The most characters, as a reader counts them.</summary>
    public int Limit { get; init; } = 64;

    /// <summary>
    /// Focus is read from the host's single Typist and not stored here, so putting another target
    /// there ends it.
    /// </summary>
    public bool IsFocused => ReferenceEquals(Host.Current.Input.Typist, this);

    public string Text
    {
        get => text;
        set
        {
            (text, caret) = (value, value.Length);
            Redraw();
        }
    }

    public void Focus()
    {
        var (host, area) = (Host.Current, Node.Rect.Transformed(Node.LocalToWorld));
        host.Input.Typist = this;
        // The shell is given the field's area in pixels, hence the steps from local to canvas to
        // pixel coordinates.
        host.Shell.SetTextInput(area.Transformed(host.Viewport.CanvasToPixels));
        Redraw();
    }

    public void Blur()
    {
        if (!IsFocused)
            return;
        // What the input method has not committed yet is on screen, so the player takes it as typed.
        Insert(composition);
        Host.Current.Input.Typist = null;
        Host.Current.Shell.SetTextInput(null);
    }

    void ITextTarget.Type(string typed) => Insert(typed);

    void ITextTarget.Compose(string unfinished)
    {
        composition = unfinished;
        Redraw();
    }

    void ITextTarget.Edit(Key key)
    {
        // While a composition is open, the keys belong to the input method, so the committed text
        // must stay as it is.
        if (composition.Length > 0)
            return;
        // Steps go by whole text elements, so a character and its combining marks are never split.
        // With "a" and a two-unit emoji the starts are 0 and 1, so from caret 3 Backspace removes
        // from 1. At the start of the text this gives 0.
        var before = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);
        // At the end of the text the length is 0, so Delete there changes nothing and Changed
        // stays silent.
        var after = caret + StringInfo.GetNextTextElementLength(text, caret);
        switch (key)
        {
            case Key.Backspace: Replace(before, caret, ""); break;
            case Key.Delete: Replace(caret, after, ""); break;
            case Key.V when Input.IsHeld(Key.Control): Insert(App.Clipboard); break;
            case Key.Enter: Submitted?.Invoke(); break;
            default:
                caret = key switch { Key.Left => before, Key.Right => after, Key.Home => 0, Key.End => text.Length, _ => caret };
                Redraw();
                break;
        }
    }

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        // The caret goes to the end wherever the tap lands, and before Focus, which redraws with
        // it.
        caret = text.Length;
        Focus();
    }

    protected override void OnHide()
    {
        base.OnHide();
        Blur();
    }

    protected override void OnLateUpdate()
    {
        caretMark.Node.Shown = IsFocused;
        if (!IsFocused)
            return;
        // Redraw shows the composition at the caret, so the mark belongs after it.
        caretMark.Node.X = label.Layout.CaretX(caret + composition.Length);
        caretMark.Node.Alpha = (Time.RealElapsed - caretMovedAt) % BlinkPeriod < BlinkPeriod / 2 ? 1 : 0;
    }

    void Insert(string typed)
    {
        // Cleared before Replace redraws, or the committed text would appear together with its
        // composition.
        composition = "";
        var clean = new StringInfo(string.Concat(typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune))));
        // Counts text elements, not chars: with 62 of 64 used, a paste of 5 keeps the first 2. The
        // result is negative when Text was set beyond Limit, and then nothing is inserted.
        var count = Math.Min(clean.LengthInTextElements, Limit - new StringInfo(text).LengthInTextElements);
        Replace(caret, caret, count > 0 ? clean.SubstringByTextElements(0, count) : "");
    }

    void Replace(int from, int to, string with)
    {
        // Replacing text with the same text must not raise Changed. Redraw comes first, so
        // handlers find the label up to date.
        var before = text;
        (text, caret) = (text[..from] + with + text[to..], from + with.Length);
        Redraw();
        if (text != before)
            Changed?.Invoke(text);
    }

    void Redraw()
    {
        // A literal keeps typed markup from being read as markup.
        label.Content = Phrase.Literal(text.Insert(caret, composition));
        placeholder.Node.Shown = text.Length + composition.Length == 0;
        // Restarting the blink keeps the caret visible for the first half second after an edit or
        // move.
        caretMovedAt = Time.RealElapsed;
    }
}
