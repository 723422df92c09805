/*
 * Reads a command's words by taking each one that is asked for out of a single shared list, so
 * that whatever is left at the end can be reported, and answers bad input with a UsageException.
 */
namespace Skullpop.Dev;

sealed class UsageException(string message) : Exception(message);

/// <summary>A command's words. Take the options first, then the rest in order, then call <see cref="End"/>.</summary>
sealed class Arguments(IEnumerable<string> all)
{
    readonly List<string> words = [.. all];

    /// <summary>
    /// The word after the name is taken as its value, even if it starts with "--". Only the first
    /// occurrence goes, so a repeated option is still there for End to reject.
    /// </summary>
    public string? Option(string name)
    {
        var at = words.IndexOf(name);
        if (at < 0)
            return null;
        var value = words.ElementAtOrDefault(at + 1) ?? throw new UsageException($"{name} needs a value.");
        words.RemoveRange(at, 2);
        return value;
    }

    public bool Flag(string name) => words.Remove(name);

    /// <summary>
    /// Zero is accepted; a negative number throws, and an absent option gives null.
    /// </summary>
    public int? Number(string name) => Option(name) is not { } text ? null
        : int.TryParse(text, out var number) && number >= 0 ? number
        : throw new UsageException($"{name} needs a whole number.");

    public string Next(string what)
    {
        if (words is not [var word, ..] || word.StartsWith("--", StringComparison.Ordinal))
            throw new UsageException($"{what} is missing.");
        words.RemoveAt(0);
        return word;
    }

    /// <summary>The next word, or null if none is left.</summary>
    public string? NextOrNull() => words is [var word, ..] && !word.StartsWith("--", StringComparison.Ordinal) ? Next(word) : null;

    public void End()
    {
        if (words.Count > 0)
            throw new UsageException($"\"{words[0]}\" is not understood.");
    }
}
