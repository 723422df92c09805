using System.Globalization;

namespace Skullpop.Engine;

/// <summary>
/// Text to show: a term, a rich text (which any string converts to) or a literal, with <c>{[name]}</c> parameters.
/// It is put into words only when asked, so it follows the language.
/// </summary>
public readonly struct Phrase
{
    readonly string? source;
    readonly Form form;
    readonly (string Name, Phrase Value)[]? parameters;

    Phrase(string? source, Form form, (string, Phrase)[]? parameters = null) =>
        (this.source, this.form, this.parameters) = (source, form, parameters);

    enum Form { Rich, Term, Literal }

    public string? TermKey => form == Form.Term ? source : null;

    internal bool IsLiteral => form == Form.Literal;

    public static Phrase Term(string key) => new(key, Form.Term);

    /// <summary>Text from outside, such as a name: shown exactly as it is, never as markup.</summary>
    public static Phrase Literal(string? text) => new(text, Form.Literal);

    public static implicit operator Phrase(string? richText) => new(richText, Form.Rich);

    public static implicit operator Phrase(int number) => number.ToString(CultureInfo.InvariantCulture);

    public static Phrase operator +(Phrase left, Phrase right) => new("{[left]}{[right]}", Form.Rich, [("left", left), ("right", right)]);

    public Phrase With(string name, Phrase value) => new(source, form, [.. (parameters ?? []).Where(p => p.Name != name), (name, value)]);

    public Phrase Colored(Color color) => $"<color={color.ToHex()}>" + this + "</color>";

    /// <summary>The words in the present language, with their markup.</summary>
    public override string ToString()
    {
        var text = form == Form.Term && !string.IsNullOrEmpty(source) ? Localization.Translate(source) : source ?? "";
        return parameters is null || IsLiteral ? text : Fill(text, parameters);
    }

    internal Phrase WithTerm(string key) => new(key, Form.Term, parameters);

    internal bool IsSameAs(Phrase other) => form == other.form && source == other.source && parameters == other.parameters;

    // One pass over the text, so that a value which looks like a parameter is left alone.
    static string Fill(string text, (string Name, Phrase Value)[] parameters)
    {
        var pieces = text.Split("{[");
        for (var i = 1; i < pieces.Length; i++)
        {
            var piece = pieces[i];
            var end = piece.IndexOf("]}", StringComparison.Ordinal);
            var found = end < 0 ? -1 : Array.FindIndex(parameters, p => piece.AsSpan(0, end).SequenceEqual(p.Name));
            pieces[i] = found < 0 ? "{[" + piece : parameters[found].Value.ToRichText() + piece[(end + 2)..];
        }
        return string.Concat(pieces);
    }

    string ToRichText() => IsLiteral ? TextLayout.Escape(ToString()) : ToString();
}
