namespace Skullpop.Game;

/// <summary>The groans and attack cries of one kind of enemy.</summary>
public sealed record EnemyVoice(AudioClip[] Groans, AudioClip[] Attacks)
{
    internal const int Takes = 2;

    /// <summary>The voice for a template name such as "Enermy 00_02 Dog", or for its last word.</summary>
    public static EnemyVoice For(string template)
    {
        var kind = template[(template.LastIndexOf(' ') + 1)..];
        var takes = Enumerable.Range(0, Takes);
        return new(Sounds.Get(takes.Select(take => GroanName(kind, take))), Sounds.Get(takes.Select(take => AttackName(kind, take))));
    }

    internal static string GroanName(string kind, int take) => $"enemy_{kind}_groan_{take}";

    internal static string AttackName(string kind, int take) => $"enemy_{kind}_attack_{take}";
}
