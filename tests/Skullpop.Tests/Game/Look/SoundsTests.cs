namespace Skullpop.Tests;

public class SoundsTests
{
    [Fact]
    public void EveryNameTheGameUsesHasAClip()
    {
        using var host = new HeadlessHost();
        var constants = new[] { typeof(SoundList), typeof(Sounds) }.SelectMany(type => type.GetFields())
            .Concat(typeof(Constants).GetFields().Where(field => field.Name.StartsWith("SOUND_")))
            .Select(field => field.GetValue(null)).OfType<string>();
        string[] unlisted = ["btn_default", "btn_researcher", "sfx_swap", "intro_button", "btn_warning_", "btn_warning_timeover_infection"];

        Sounds.Get([.. constants, .. unlisted, .. Enumerable.Range(0, 200).Select(_ => SoundList.PlayerBgmPlay())]);
        foreach (var template in enermy.Instance.Rows.Select(row => row._prefab_name).Distinct())
            EnemyVoice.For(template);

        Assert.Empty(host.Flaws);
    }

    [Fact]
    public void EveryClipIsCleanAndMusicLiesUnderTheEffects()
    {
        var faults = Sounds.All.AsParallel().SelectMany(clip => Faults(clip).Select(fault => $"{clip.Name}: {fault}"));

        Assert.Empty(faults.ToList());
    }

    static IEnumerable<string> Faults(AudioClip clip)
    {
        var samples = clip.Render();
        var peak = Signal.Peak(samples);
        if (Math.Abs(samples.Length / (double)(Mixer.SampleRate * Mixer.Channels) - clip.Length) > 0.001)
            yield return "not as long as it says";
        if (!(peak > Signal.FromDecibels(-30) && peak < Signal.FromDecibels(-1)))
            yield return $"peaks at {peak}";
        if (Math.Abs(samples.Average()) > 0.001)
            yield return "has an offset";
        if (clip.IsMusic && Signal.Rms(samples) > Signal.FromDecibels(-24))
            yield return "drowns the effects";
        if (clip.IsMusic ? ClicksAtSeam(samples) : Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1])) > 0.05 * peak)
            yield return "clicks";
    }

    /// <summary>Whether the step across the seam stands out from those around it.</summary>
    static bool ClicksAtSeam(float[] samples)
    {
        const int Reach = 200;
        float[] joined = [.. samples[^Reach..], .. samples[..Reach]];
        var steps = joined.Zip(joined.Skip(Mixer.Channels), (a, b) => Math.Abs(b - a)).ToList();
        var seam = Math.Max(steps[Reach - 2], steps[Reach - 1]);
        steps.RemoveRange(Reach - 2, 2);
        return seam > 1.5 * steps.Max();
    }
}
