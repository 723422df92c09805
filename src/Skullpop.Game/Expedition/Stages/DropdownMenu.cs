/*
 * Lets the player switch the difficulty of the stage panel. Three buttons share one spot; while
 * folded, the selected one alone is visible and takes taps. The first tap unfolds the list, and a
 * second one picks an entry, passes it to DropdownStageLevel and folds the list again. SetIndex
 * goes the other way: the panel sets the menu without being called back. Selected and Others are
 * worked out from selectClass, so it must be updated before anything is folded.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Expedition;

/// <summary>The choice of difficulty: three entries that lie on each other until the top one is tapped.</summary>
public sealed class DropdownMenu : Component
{
    public const float Width = 248;

    /// <summary>
    /// The entries are 68 high, so a step of 73 leaves a gap of 5 between them.
    /// </summary>
    const float EntryStep = 73;
    const float MoveTime = ExpeditionScreens.SlideTime;

    /// <summary>
    /// The position in this table is the difficulty's number, as SelectStage hands it to the panel
    /// and NameOf looks it up.
    /// </summary>
    static readonly (string Name, string Term, Color Tone)[] Difficulties =
        [("Easy", "쉬움", Palette.Teal), ("Normal", "보통", Palette.Amber), ("Hard", "어려움", Palette.Blood)];

    readonly CtrStagePanel panelStage;
    readonly KitButton[] dropdownMenus;
    readonly Node entries = Ui.Group("Entries");
    readonly Picture imageArrow = Kit.Image(Icon.ArrowDown, 32).CenteredOn(Anchor.Right, -28, 2);
    readonly Box effectFrameImage = new Box(Color.White, 18).Fill(-6).Hidden();

    public DropdownMenu(CtrStagePanel panel)
    {
        panelStage = panel;
        dropdownMenus = [.. Difficulties.Select((_, index) => Entry(index))];
        Node.Named("Difficulty").Sized(Width, 68).Add(effectFrameImage, entries.Add(dropdownMenus), imageArrow);
    }

    public bool isOpen { get; private set; }
    public int selectClass { get; private set; }

    KitButton Selected => dropdownMenus[selectClass];

    IEnumerable<KitButton> Others => dropdownMenus.Where(entry => entry != Selected);

    /// <summary>
    /// Numbers out of range get the nearest name: -1 gives the first and 5 the last.
    /// </summary>
    public static Phrase NameOf(int difficulty) => Term(Difficulties[Math.Clamp(difficulty, 0, Difficulties.Length - 1)].Term);

    /// <summary>Shows a difficulty with the list folded, at once.</summary>
    public void SetIndex(int index)
    {
        selectClass = Math.Clamp(index, 0, dropdownMenus.Length - 1);
        foreach (var entry in dropdownMenus)
        {
            // Stops a fold or unfold still in progress, which would otherwise go on moving the
            // entry after it is put in place.
            entry.KillTweens();
            entry.At(0, 0).Faded(entry == Selected ? 1 : 0);
        }
        imageArrow.KillTweens();
        imageArrow.Rotated(0);
        SetOpen(false);
    }

    public void SelectStage(int num)
    {
        // While folded, the tap can only have hit the selected entry, so num says nothing new and
        // the tap just unfolds the list.
        if (!isOpen)
        {
            OpenDropdownMenu();
            return;
        }
        // Set before CloseDropdownMenu, which keeps the new choice visible and fades out the rest.
        // Picking the current entry again also runs through here and folds the list.
        selectClass = num;
        panelStage.DropdownStageLevel(num);
        CloseDropdownMenu();
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_action);
    }

    public void OpenDropdownMenu()
    {
        SetOpen(true);
        var y = 0f;
        foreach (var entry in Others)
        {
            // The selected entry stays at 0 and the others take the next places in table order:
            // with Normal selected, Easy goes to -73 and Hard to -146.
            entry.SlideY(y -= EntryStep);
            entry.FadeTo(1, MoveTime, Ease.OutCubic);
        }
        imageArrow.RotateTo(180, MoveTime, Ease.OutCubic);
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
    }

    public void CloseDropdownMenu()
    {
        SetOpen(false);
        foreach (var entry in Others)
        {
            entry.SlideY(0);
            entry.FadeTo(0, MoveTime, Ease.Linear);
        }
        // The chosen entry may stand at -73 or -146, or still be sliding there, so its tweens are
        // stopped and it jumps to the top at once.
        Selected.KillTweens();
        Selected.At(0, 0).Faded(1);
        imageArrow.RotateTo(0, MoveTime, Ease.OutCubic);
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        SelectEffect();
    }

    public void SelectEffect()
    {
        // Ends the flash of an earlier choice, so that its fade doesn't work against the new one.
        effectFrameImage.KillTweens();
        effectFrameImage.Color = Difficulties[selectClass].Tone.Lighter(0.4f);
        effectFrameImage.Faded(1).Node.Show();
        effectFrameImage.FadeTo(0, 0.5f).Then(() => effectFrameImage.Node.Hide());
    }

    KitButton Entry(int index)
    {
        var (name, term, tone) = Difficulties[index];
        var entry = Kit.Button(name, Term(term), () => SelectStage(index)).Sized(Width, 68);
        entry.Tone = tone;
        return entry;
    }

    void SetOpen(bool open)
    {
        isOpen = open;
        // Folded entries overlap, so the selected one must lie on top. The others are faded but
        // still there, which is why they are also told to ignore taps.
        Selected.Node.BringToFront();
        foreach (var entry in dropdownMenus)
            entry.Node.IgnoresTaps = !open && entry != Selected;
    }
}
