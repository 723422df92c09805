namespace Skullpop.Engine;

/// <summary>What happens when a clip reaches its end.</summary>
public enum ClipEnd
{
    Loop,

    /// <summary>The animator goes back to its resting clip, if it has one.</summary>
    Rest,

    /// <summary>The last frame stays, and triggers are ignored from the clip's start on.</summary>
    Hold,
}

/// <summary>
/// A named stretch of animation: tracks that move bones away from their setup pose, part swaps and events.
/// Bones and slots are named, and those a rig lacks are skipped, so one clip can serve several rigs.
/// </summary>
public sealed class Clip
{
    const float DefaultFade = 0.1f;

    readonly List<(string Target, Channel Channel, Curve Curve)> tracks = [];
    readonly List<(float Seconds, (string Slot, string? Part) Item)> swaps = [];

    Clip(string name, float length, ClipEnd end)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Name, Length, End) = (name, length, end);
    }

    public string Name { get; }
    public float Length { get; }
    public ClipEnd End { get; }

    internal List<(float Seconds, string Name)> Events { get; } = [];
    internal float FadeSeconds { get; private set; } = DefaultFade;
    internal string? SpeedParameter { get; private set; }
    internal int Rank { get; private set; }
    internal Action<float>? Frame { get; private set; }

    public static Clip Loop(string name, float length) => new(name, length, ClipEnd.Loop);

    public static Clip Once(string name, float length) => new(name, length, ClipEnd.Rest);

    public static Clip Hold(string name, float length) => new(name, length, ClipEnd.Hold);

    public Clip Move(string bone, Curve x, Curve y) => MoveX(bone, x).MoveY(bone, y);

    public Clip MoveX(string bone, Curve curve) => Track(bone, Channel.X, curve);

    public Clip MoveX(string bone, params (float Seconds, float Value)[] keys) => MoveX(bone, Curve.Keys(keys));

    public Clip MoveY(string bone, Curve curve) => Track(bone, Channel.Y, curve);

    public Clip MoveY(string bone, params (float Seconds, float Value)[] keys) => MoveY(bone, Curve.Keys(keys));

    public Clip Turn(string bone, Curve curve) => Track(bone, Channel.Angle, curve);

    public Clip Turn(string bone, params (float Seconds, float Value)[] keys) => Turn(bone, Curve.Keys(keys));

    public Clip ScaleX(string bone, Curve curve) => Track(bone, Channel.ScaleX, curve);

    public Clip ScaleX(string bone, params (float Seconds, float Value)[] keys) => ScaleX(bone, Curve.Keys(keys));

    public Clip ScaleY(string bone, Curve curve) => Track(bone, Channel.ScaleY, curve);

    public Clip ScaleY(string bone, params (float Seconds, float Value)[] keys) => ScaleY(bone, Curve.Keys(keys));

    public Clip Scale(string bone, Curve curve) => ScaleX(bone, curve).ScaleY(bone, curve);

    public Clip Scale(string bone, params (float Seconds, float Value)[] keys) => Scale(bone, Curve.Keys(keys));

    /// <summary>Animates a slot's alpha.</summary>
    public Clip Fade(string slot, Curve curve) => Track(slot, Channel.Alpha, curve);

    public Clip Fade(string slot, params (float Seconds, float Value)[] keys) => Fade(slot, Curve.Keys(keys));

    /// <summary>Puts another of the skin's parts into a slot from the given second on.</summary>
    public Clip Swap(string slot, float seconds, string? part) => InOrder(swaps, seconds, (slot, part));

    public Clip Show(string slot, float seconds = 0) => Swap(slot, seconds, slot);

    public Clip Hide(string slot, float seconds = 0) => Swap(slot, seconds, null);

    /// <summary>Sends a message to the animator's node whenever playback crosses the given second.</summary>
    public Clip Event(float seconds, string name) => InOrder(Events, Math.Clamp(seconds, 0, Length), name);

    /// <summary>Adds another clip's tracks and swaps to this one's.</summary>
    public Clip With(Clip other)
    {
        tracks.AddRange(other.tracks);
        foreach (var (seconds, swap) in other.swaps)
            InOrder(swaps, seconds, swap);
        return this;
    }

    /// <summary>Lets one of the animator's floats multiply this clip's speed.</summary>
    public Clip SpeedFrom(string parameter)
    {
        SpeedParameter = parameter;
        return this;
    }

    public Clip FadeIn(float seconds)
    {
        FadeSeconds = seconds;
        return this;
    }

    /// <summary>While this clip plays, triggers for clips of a lower priority are dropped.</summary>
    public Clip Priority(int priority)
    {
        Rank = priority;
        return this;
    }

    /// <summary>Calls back with the clip's position whenever that changes, for timelines that move something other than a rig.</summary>
    public Clip OnFrame(Action<float> frame)
    {
        Frame += frame;
        return this;
    }

    internal void Apply(Pose pose, float seconds, float weight)
    {
        foreach (var (target, channel, curve) in tracks)
        {
            var names = channel == Channel.Alpha ? pose.Rig.SlotIndex : pose.Rig.BoneIndex;
            var neutral = channel is Channel.ScaleX or Channel.ScaleY or Channel.Alpha ? 1 : 0;
            if (names.TryGetValue(target, out var index))
                pose[index, channel] += (curve.At(seconds, Length) - neutral) * weight;
        }
        foreach (var (from, (slot, part)) in swaps)
        {
            if (from <= seconds && pose.Rig.SlotIndex.TryGetValue(slot, out var index))
                pose.Parts[index] = part;
        }
    }

    Clip Track(string target, Channel channel, Curve curve)
    {
        tracks.Add((target, channel, curve));
        return this;
    }

    Clip InOrder<T>(List<(float Seconds, T Item)> timeline, float seconds, T item)
    {
        timeline.Insert(timeline.FindLastIndex(entry => entry.Seconds <= seconds) + 1, (seconds, item));
        return this;
    }
}
