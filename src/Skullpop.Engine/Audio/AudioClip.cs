namespace Skullpop.Engine;

/// <summary>A named sound. It knows its length without being rendered and holds no samples, so hosts can share it.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    /// <summary>A long clip that loops: rendered when it is asked for, and kept only while it is among the last few played.</summary>
    public bool IsMusic { get; init; }

    /// <summary>Music that is one of several picked at random: kept only until another piece is asked for, since repeats are rare.</summary>
    public bool IsFleeting { get; init; }

    /// <summary>The share by which each play's pitch may stray, so that repeats do not sound mechanical.</summary>
    public float PitchVariation { get; init; }

    /// <summary>What the sound is to the listener, which decides how loud it is made and who yields to whom when many play.</summary>
    public SoundRole Role { get; init; } = SoundRole.Unranked;

    /// <summary>Other renderings of the same sound, one of which each play picks; empty for a sound with one take.</summary>
    public IReadOnlyList<AudioClip> Takes { get; init; } = [];

    /// <summary>
    /// For a long clip that can be made a piece at a time: opens a play of it, so that it is made as it is heard and never kept
    /// whole.
    /// </summary>
    internal Func<SampleStream>? Stream { get; init; }

    /// <summary>Makes the interleaved stereo samples. Slow: not for the frame thread.</summary>
    public float[] Render() => render();
}

/// <summary>
/// A kind of sound in the mix. <see cref="Loudness"/> is in LUFS: for a one-shot that of its loudest 400 ms, for a loop that of the
/// whole. Of two voices the one of lower <see cref="Priority"/> yields when the mixer runs out of voices; at most
/// <see cref="MostAtOnce"/> voices of one kind and <see cref="MostOfOneClip"/> of one clip sound together, the oldest yielding.
/// </summary>
public sealed record SoundRole(string Kind, double Loudness, int Priority, int MostAtOnce = int.MaxValue, int MostOfOneClip = int.MaxValue)
{
    /// <summary>
    /// For rare sounds that may start a moment late, fanfares and thunder: a long one is rendered when it is first played and let go
    /// again once others have played, rather than kept for good.
    /// </summary>
    public bool OnCall { get; init; }

    public static readonly SoundRole Unranked = new("unranked", -20, Priority: 0);
}
