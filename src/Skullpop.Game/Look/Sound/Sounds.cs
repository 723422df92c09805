using Skullpop.Game.Core;
using Skullpop.Game.Tables;

namespace Skullpop.Game.Look;

/// <summary>Every clip of the game, by name, and the names of those that objects in the field play themselves.</summary>
public static class Sounds
{
    public const string Jump = "fighter_jump";
    public const string EmptyClick = "fighter_empty";
    public const string Reload = "fighter_reload";
    public const string Knife = "fighter_knife";
    public const string Throw = "fighter_throw";
    public const string Explosion = "explosion";
    public const string EnemyJumpStart = "enemy_jump_start";
    public const string EnemyJumpEnd = "enemy_jump_end";
    public const string EnemyFinish = "enemy_finish";
    public const string BearStep = "enemy_bear_step";
    public const string CarEngine = "car_engine";
    public const string Crow = "crow";

    public static readonly IReadOnlyList<string> StepsLeft = ["fighter_step_left_1", "fighter_step_left_2"];
    public static readonly IReadOnlyList<string> StepsRight = ["fighter_step_right_1", "fighter_step_right_2"];

    static readonly Dictionary<string, AudioClip> Clips = ScreenSounds.Clips
        .Concat([.. Jingles.Clips, .. BattleSounds.Clips, .. CreatureSounds.Clips])
        .Concat([.. AmbientSounds.Clips, .. SceneMusic.Clips, .. BattleMusic.Clips])
        .ToDictionary(clip => clip.Name);

    public static IReadOnlyCollection<AudioClip> All => Clips.Values;

    /// <summary>The names of what the screens play outside the field: buttons, notices, warnings, boxes and fanfares.</summary>
    public static readonly IReadOnlySet<string> ScreenCues = ScreenSounds.Clips.Concat(Jingles.Clips).Select(clip => clip.Name).ToHashSet();

    /// <summary>The clip of that name. An unknown name is noted as a flaw and gives null.</summary>
    public static AudioClip? Find(string name)
    {
        if (Clips.TryGetValue(name, out var clip))
            return clip;
        Host.Current.NoteFlaw($"Not Found Sounds/{name}");
        return null;
    }

    /// <summary>As <see cref="Find"/>, with a moment of silence in place of an unknown clip.</summary>
    public static AudioClip Get(string name) => Find(name) ?? new AudioClip(name, 0.1f, () => []);

    public static AudioClip[] Get(IEnumerable<string> names) => [.. names.Select(Get)];

    /// <summary>Has the effects rendered in the background, so that each is ready for its first play.</summary>
    /// <remarks>The enemies' voices wait for <see cref="ReadyFor"/>: a battle renders those of the kinds it can spawn.</remarks>
    public static Task Warm() => Mixer.Current.Warm(All.Where(clip => !clip.IsMusic).Except(EnemyVoice.All).OrderBy(clip => clip.Length));

    /// <summary>The enemy templates that a search of the player's map can spawn today, as the battle, once installed, tells them.</summary>
    public static Func<IEnumerable<string>> SearchTemplates { get; set; } = () => [];

    /// <summary>
    /// Before a scene loads: renders in the background the voices of the enemy kinds that it can spawn, and lets go of the others'.
    /// A search spawns the kinds of its map's pool for the day; the arcade, the stages and the raid any kind.
    /// </summary>
    public static Task ReadyFor(string scene)
    {
        IEnumerable<string> templates = scene switch
        {
            SceneNames.Search when World.Instance.battleType != BattleMode_Type.StageMode => SearchTemplates(),
            SceneNames.Search or SceneNames.Arcade or SceneNames.Raid => enermy.Instance.Rows.Select(row => row._prefab_name),
            _ => [],
        };
        var wanted = EnemyVoice.Of(templates).ToHashSet();
        Mixer.Current.Release(EnemyVoice.All.Where(clip => !wanted.Contains(clip)));
        return Mixer.Current.Warm(wanted.OrderBy(clip => clip.Length));
    }
}
