namespace Skullpop.Game.Look;

/// <summary>
/// How loud each kind of sound is made, and who yields to whom when many play: the whole mix, in one place. Loudness is in LUFS,
/// of the loudest 400 ms for an effect and of the whole for a loop, at the volume the game plays it at. A busy battle sums to
/// about -16: the fighter's gun and the kill on top, the cues clearly over the crowd, the music audible, and the crowd's groans a
/// bed under it.
/// </summary>
static class Roles
{
    /// <summary>Enemies groan at a fifth of full volume, so their groans are made that much louder.</summary>
    const double GroanLift = 14;

    public static readonly SoundRole Gun = new("gun", -17, Priority: 90, MostOfOneClip: 3);

    /// <summary>The two layers of a head kill: the crack of the skull, and the bright pop over it, which lie in different bands.</summary>
    public static readonly SoundRole KillCrack = new("kill", -17, Priority: 85, MostAtOnce: 4, MostOfOneClip: 2);

    public static readonly SoundRole KillPop = new("kill", -21, Priority: 85, MostAtOnce: 4, MostOfOneClip: 2);

    /// <summary>What the player must hear to play: reload, the empty click, the knife, a throw.</summary>
    public static readonly SoundRole Cue = new("cue", -21, Priority: 80, MostOfOneClip: 2);

    /// <summary>A bullet in a body or on a shield.</summary>
    public static readonly SoundRole Hit = new("hit", -21, Priority: 70, MostAtOnce: 4, MostOfOneClip: 2);

    public static readonly SoundRole Blast = new("blast", -16, Priority: 75, MostAtOnce: 3, MostOfOneClip: 2);

    /// <summary>A shield breaking, an enemy landing or finishing a blow.</summary>
    public static readonly SoundRole Thud = new("thud", -21.5, Priority: 60, MostAtOnce: 3, MostOfOneClip: 2);

    public static readonly SoundRole Footstep = new("step", -33, Priority: 30, MostAtOnce: 2);

    public static readonly SoundRole HeavyStep = new("heavy step", -27, Priority: 35, MostAtOnce: 2);

    public static readonly SoundRole Groan = new("groan", -37 + GroanLift, Priority: 10, MostAtOnce: 3, MostOfOneClip: 1);

    /// <summary>An enemy's cry as it attacks.</summary>
    public static readonly SoundRole Cry = new("cry", -30, Priority: 50, MostAtOnce: 2, MostOfOneClip: 1);

    /// <summary>A survivor's last cry, and the crows over the camp, which are played at a third.</summary>
    public static readonly SoundRole Voice = new("voice", -17, Priority: 80, MostAtOnce: 2);

    public static readonly SoundRole Button = new("button", -26, Priority: 70, MostOfOneClip: 2);

    public static readonly SoundRole Notice = new("notice", -22, Priority: 75, MostOfOneClip: 2);

    /// <summary>The grand moments of the screens: starting the game, a battle, a strongbox.</summary>
    public static readonly SoundRole Event = new("event", -19, Priority: 75, MostOfOneClip: 2) { OnCall = true };

    /// <summary>Alarms, which must be heard over music but never over a gun.</summary>
    public static readonly SoundRole Warning = new("warning", -19, Priority: 85, MostOfOneClip: 1);

    public static readonly SoundRole Jingle = new("jingle", -18.5, Priority: 80, MostOfOneClip: 1) { OnCall = true };

    public static readonly SoundRole SmallJingle = new("jingle", -21, Priority: 80, MostOfOneClip: 1) { OnCall = true };

    public static readonly SoundRole Thunder = new("thunder", -19, Priority: 60, MostAtOnce: 2) { OnCall = true };

    public static readonly SoundRole BattleMusic = new("music", -22, Priority: 100);

    public static readonly SoundRole SceneMusic = new("music", -23, Priority: 100);

    public static readonly SoundRole TitleMusic = new("music", -22, Priority: 100);

    public static readonly SoundRole Rain = new("ambience", -33, Priority: 100);

    public static readonly SoundRole Campfire = new("ambience", -36, Priority: 100);

    /// <summary>The car on the title road, under the title's music.</summary>
    public static readonly SoundRole Engine = new("ambience", -28, Priority: 100);
}
