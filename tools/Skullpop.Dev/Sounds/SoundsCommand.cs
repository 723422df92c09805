/*
 * Measures the game's sound in three stages and fails if the mix misses its limits. ClipFigures
 * renders every clip, writes it as a WAV file and keeps its levels. BattleCapture then plays a
 * crowded battle without a display and collects what the mixer renders. Report compares the two,
 * prints a line for each figure and decides the exit code. Wav is the writer that the first two
 * stages' samples go through.
 */
using System.Diagnostics;
using System.Globalization;

namespace Skullpop.Dev;

/// <summary>
/// Writes every clip the game can play as a WAV file with its levels, then captures the mixer's own output in a busy battle
/// and measures it beside the cues that must be heard over it.
/// </summary>
static class SoundsCommand
{
    public const string Usage = "sounds DIR [--seconds N] [--seed N]";

    public static int Run(Arguments arguments)
    {
        var seconds = arguments.Number("--seconds") ?? 20;
        var seed = arguments.Number("--seed") ?? 1;
        var directory = arguments.Next("DIR");
        arguments.End();
        // Creates the output directory along with its "clips" folder, so it must come before
        // anything is written to either.
        Directory.CreateDirectory(Path.Combine(directory, "clips"));

        var clips = ClipFigures.Measure(directory);
        Console.WriteLine();
        var mix = BattleCapture.Record(seconds, seed);
        Wav.Write(Path.Combine(directory, "battle-mix.wav"), mix.Samples);
        Console.WriteLine();
        return Report.Print(clips, mix) ? 0 : 1;
    }

    /// <summary>
    /// Silence has a level of minus infinity, which gets a short text of its own; the invariant
    /// culture keeps the decimal point whatever the machine's settings.
    /// </summary>
    static string Figure(double value) => double.IsNegativeInfinity(value) ? "-inf" : value.ToString("0.0", CultureInfo.InvariantCulture);

    /// <summary>Every clip rendered and measured on its own, at the level it is made at.</summary>
    sealed record ClipFigures(string Name, AudioClip Clip, double Peak, double TruePeak, double Integrated, double Momentary, float[] Samples, TimeSpan Took)
    {
        /// <summary>
        /// Returns the figures keyed by clip or take name, which Report looks up later. A name that
        /// occurs twice would throw when the dictionary is built.
        /// </summary>
        public static Dictionary<string, ClipFigures> Measure(string directory)
        {
            // A clip of several takes is written and measured take by take, as "NAME take N".
            var named = Sounds.All.SelectMany(clip => clip.Takes.Count == 0 ? [(Name: clip.Name, Clip: clip)]
                : clip.Takes.Select((take, index) => (Name: $"{clip.Name} take {index + 1}", Clip: take)));
            // Clips are rendered in parallel and finish in any order, hence the sort. ToList runs
            // the query once; without it the count, the table and the dictionary would each render
            // and write everything again.
            var all = named.AsParallel().Select(entry =>
            {
                var (name, clip) = entry;
                var started = Stopwatch.GetTimestamp();
                var samples = clip.Render();
                // Stopped before the file is written, so it covers rendering alone, though other
                // clips may be competing for the processor.
                var took = Stopwatch.GetElapsedTime(started);
                Wav.Write(Path.Combine(directory, "clips", FileName(name)), samples);
                return new ClipFigures(name, clip, Loudness.Decibels(Signal.Peak(samples)), Loudness.TruePeak(samples),
                    Loudness.Integrated(samples), Loudness.MomentaryMax(samples), samples, took);
            }).OrderBy(figures => figures.Name, StringComparer.Ordinal).ToList();

            Console.WriteLine($"{all.Count} clips in {directory}/clips; levels in dBFS, dBTP and LUFS, as made");
            Console.WriteLine($"{"clip",-44} {"seconds",8} {"peak",7} {"true pk",7} {"LUFS",7} {"400 ms",7} {"made in",8}");
            foreach (var (name, clip, peak, truePeak, integrated, momentary, _, took) in all)
            {
                Console.WriteLine($"{name,-44} {clip.Length,8:0.00} {Figure(peak),7} {Figure(truePeak),7} {Figure(integrated),7} "
                    + $"{Figure(momentary),7} {took.TotalMilliseconds,6:0} ms");
            }
            return all.ToDictionary(figures => figures.Name);
        }

        /// <summary>
        /// Anything but ASCII letters, digits, "_" and "-" becomes "_": "gun take 1" is written as
        /// "gun_take_1.wav".
        /// </summary>
        static string FileName(string name) =>
            string.Concat(name.Select(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-' ? letter : '_')) + ".wav";
    }

    /// <summary>Twenty seconds of map 101 with 25 enemies, the battle bot firing, as the mixer renders it for the device.</summary>
    sealed record BattleCapture(float[] Samples, MixStatistics Statistics, string Track, long KeptBytes)
    {
        const int Crowd = 25;
        const int Rifle = 2;
        const int MapId = 101;

        public static BattleCapture Record(int seconds, int seed)
        {
            using var game = TestGame.Loaded("mid", seed: seed);
            var mixer = Mixer.Current;
            mixer.IsAudible = true;
            // As the title would have done behind its first screens, and the camp while the player gets ready.
            Sounds.Warm().Wait();
            SoundManager.Instance.PlayBGM(SoundList.sound_bgm_lobby);
            // Waits for rendering already under way, so it is not still running when the battle is
            // set up.
            while (mixer.IsRendering)
                Thread.Sleep(20);
            Battles.Arm(Rifle);
            // As the loading panel would have done.
            (World.Instance.battleType, World.Instance.mapID) = (BattleMode_Type.SearchMode, MapId);
            // Uses the battle type and map set just above, so it has to follow them and be
            // finished before the search starts; a clip left out would be counted as rendered on
            // play.
            Sounds.ReadyFor(SceneNames.Search).Wait();
            game.StartSearch(MapId).WithoutSpawns();
            var waves = game.Find<MgrEnermy>();
            var fighter = game.Find<CtrPlayer>();
            var kinds = SpawnRow.ForMap(MapId, hell: false).Select(row => row._enermy_id).Distinct().ToList();
            var bot = new BattleBot();
            // One game frame of sound, in floats over all channels. Rounding comes before the
            // multiplication, so the buffer holds whole sample frames: 1/60 s at 48000 Hz would be
            // 800 per channel.
            var frameSamples = (int)Math.Round(HeadlessHost.FrameTime * Mixer.SampleRate) * Mixer.Channels;
            var recorded = new List<float>();
            var buffer = new float[frameSamples];
            // Two seconds of frames are played first and not recorded, so the crowd and the music
            // can build up.
            var settle = (int)(2 / HeadlessHost.FrameTime);
            var frames = (int)(seconds / HeadlessHost.FrameTime);
            for (var frame = 0; frame < settle + frames; frame++)
            {
                // Reset at the first recorded frame, so the statistics cover the same stretch as
                // the samples.
                if (frame == settle)
                    mixer.ResetStatistics();
                // Health is lifted to at least 8 and the kill count cleared in every frame, so
                // that neither death nor a tally of kills ends the battle before the recording
                // does.
                fighter.health = Math.Max(fighter.health, 8);
                waves.countEnermyKill = 0;
                // At most one enemy every fourth frame, while fewer than 25 live. Dividing by 4
                // steps through the kinds one by one: frames 0, 4 and 8 take indexes 0, 1 and 2.
                // Of those, frame 0 spawns on the negative side and the other two on the positive,
                // a pattern that repeats every 12 frames.
                if (frame % 4 == 0 && waves.listEnermy.Count(enemy => !enemy.bDie) < Crowd)
                    Battles.Spawn(kinds[frame / 4 % kinds.Count], Rng.Range(2.5f, 7f) * (frame % 3 == 0 ? -1 : 1), Rng.Range(-2.5f, -0.7f));
                bot.Step();
                game.Step();
                // Rendered during the settling time too, so the mixer keeps pace with the game;
                // only the recording is held back.
                mixer.Render(buffer);
                if (frame >= settle)
                    recorded.AddRange(buffer);
            }
            bot.LetGo();
            var track = SoundManager.Instance.activeBGM?.Clip?.Name ?? "";
            return new([.. recorded], mixer.Statistics, track, mixer.KeptBytes);
        }
    }

    static class Report
    {
        /// <summary>
        /// Collects all figures before printing, and returns true only if every one holds. Rows
        /// given a plain true are for information and cannot fail the run.
        /// </summary>
        public static bool Print(Dictionary<string, ClipFigures> clips, BattleCapture mix)
        {
            var figures = new List<(string What, double Value, string Unit, bool Holds)>();
            var statistics = mix.Statistics;
            var integrated = Loudness.Integrated(mix.Samples);
            var range = Loudness.Range(mix.Samples);
            var truePeak = Loudness.TruePeak(mix.Samples);
            // The floor of 1 avoids a division by zero when nothing was mixed. With 3 hard
            // stretches in 1000 the share is 0.3%, which passes the limit of 1%.
            var hardShare = 100.0 * statistics.StretchesLimitedHard / Math.Max(1, statistics.Stretches);

            // Of a clip with takes, the loudest take.
            double AsPlayed(string name, float volume = 1) => clips.Values.Where(clip => clip.Clip.Name == name).Max(clip => clip.Momentary)
                + Loudness.Decibels(volume);
            // Positive when the sound is quieter than the whole mix: a mix at -16 and a cue at -22
            // give 6.
            double Under(double loudness) => integrated - loudness;

            var guns = Effects.GunSounds.Select(name => (Name: name, Loudness: AsPlayed(name))).ToList();
            var loudestGun = guns.Max(gun => gun.Loudness);
            // The two layers are added sample by sample and measured together, since loudness
            // values in decibels cannot simply be summed.
            var headKill = Loudness.MomentaryMax(Sum(clips[Effects.SkullpopSound].Samples, clips[SoundList.sound_play_common_sfx_skullpop].Samples));
            var track = clips.GetValueOrDefault(mix.Track);
            // Without a known track the value is NaN, and as NaN <= 8 is false, the row below
            // fails instead of passing unnoticed.
            var trackUnder = track is null ? double.NaN : integrated - track.Integrated;
            var screenCues = ScreenCueNames().Select(name => (Name: name, Loudness: AsPlayed(name))).ToList();
            var loudestCue = screenCues.MaxBy(cue => cue.Loudness);
            var titleOverCar = clips[SoundList.sound_bgm_title_default].Integrated - clips[Sounds.CarEngine].Integrated;

            figures.Add(("busy battle, integrated loudness", integrated, "LUFS", integrated is >= -18 and <= -14));
            figures.Add(("busy battle, loudness range", range, "LU", range >= 5));
            figures.Add(("busy battle, true peak", truePeak, "dBTP", truePeak <= -1));
            figures.Add(("limiter over 3 dB, share of 10 ms stretches", hardShare, "%", hardShare < 1));
            // The sign is turned so that a reduction reads as a positive number: a gain of 0.5 is
            // about -6 dB and prints as 6.0.
            figures.Add(("limiter, deepest", -Loudness.Decibels(statistics.DeepestReduction), "dB", true));
            figures.Add(("most voices at once", statistics.MostVoices, "", true));
            figures.Add(("samples kept rendered at the battle's end", mix.KeptBytes / 1e6, "MB", true));
            // A single clip rendered during the recorded battle fails the row, and its name is
            // listed once however often it happened.
            var late = statistics.RenderedOnPlay;
            figures.Add(($"clips rendered on play during the battle{(late.Count > 0 ? $" ({string.Join(", ", late.Distinct())})" : "")}",
                late.Count, "", late.Count == 0));
            figures.Add(($"battle track ({mix.Track}) under the mix", trackUnder, "LU", trackUnder <= 8));
            // A cue may lie at most 10 LU under the mix: with the mix at -16, one at -26 still
            // passes. A cue louder than the mix gives a negative figure and passes too.
            foreach (var (name, what) in new[] { (Sounds.Reload, "reload"), (Sounds.EmptyClick, "empty click"), (Effects.HitSound, "body hit") })
                figures.Add(($"{what} (400 ms) under the mix", Under(AsPlayed(name)), "LU", Under(AsPlayed(name)) <= 10));
            figures.Add(("head kill, both layers (400 ms) under the mix", Under(headKill), "LU", true));
            foreach (var (name, loudness) in guns)
                figures.Add(($"gun {name} (400 ms) under the mix", Under(loudness), "LU", true));
            // The kill may top the loudest gun by up to 2 LU, while the warnings and screen cues
            // in the next row may only equal it.
            figures.Add(("head kill over the loudest gun", headKill - loudestGun, "LU", headKill <= loudestGun + 2));
            figures.Add(($"loudest warning or screen cue ({loudestCue.Name}) over the loudest gun", loudestCue.Loudness - loudestGun, "LU",
                loudestCue.Loudness <= loudestGun));
            figures.Add(("title music over the car's engine", titleOverCar, "LU", titleOverCar > 0));

            Console.WriteLine($"busy battle: map {101}, 25 enemies, the battle bot firing a rifle; the mix is battle-mix.wav");
            // A leading "!" marks the rows that failed.
            foreach (var (what, value, unit, holds) in figures)
                Console.WriteLine($"{(holds ? "  " : "! ")}{what,-66} {Figure(value),7} {unit}");
            return figures.All(figure => figure.Holds);
        }

        /// <summary>What the screens play: buttons, notices, warnings, boxes and fanfares.</summary>
        static IEnumerable<string> ScreenCueNames() =>
            Sounds.ScreenCues;

        /// <summary>
        /// Both clips start together and the shorter is padded with silence. The sum is not
        /// clamped, so it may pass 1, which is fine for measuring.
        /// </summary>
        static float[] Sum(float[] first, float[] second)
        {
            var sum = new float[Math.Max(first.Length, second.Length)];
            for (var i = 0; i < sum.Length; i++)
                sum[i] = (i < first.Length ? first[i] : 0) + (i < second.Length ? second[i] : 0);
            return sum;
        }
    }
}

/// <summary>Writes 16-bit stereo WAV files.</summary>
static class Wav
{
    /// <summary>
    /// Takes interleaved samples, left and right in turn, and replaces a file that is already
    /// there. The header states the sizes up front, so they are worked out from the span's length
    /// before any sample is written.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<float> stereo)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var bytes = stereo.Length * sizeof(short);
        writer.Write("RIFF"u8);
        // The size leaves out the 8 bytes of "RIFF" and of this number itself: the header is 44
        // bytes, so 36 remain. 100 samples are 200 bytes, giving 236.
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        // The length of the format block, followed by 1 for plain PCM; the fields up to "data"
        // must keep this order and these widths.
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)Mixer.Channels);
        writer.Write(Mixer.SampleRate);
        // Bytes per second, then below it bytes per sample frame, which is 4 for two channels of
        // 16 bits.
        writer.Write(Mixer.SampleRate * Mixer.Channels * sizeof(short));
        writer.Write((short)(Mixer.Channels * sizeof(short)));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        // Clamped before the cast, because a value beyond full scale would not fit a short. 1
        // becomes 32767 and -1 becomes -32767.
        foreach (var sample in stereo)
            writer.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
