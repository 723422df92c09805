/*
 * Takes one reward through its life: SettingItem fills the box, ShowItem pops the item up, and
 * InBoxCo closes the crate over it. Once the deal-out has set CanOpen, a tap runs OpenBox, which
 * charges bullets if the free opens are spent, grants the item, reports to the victory panel and
 * plays Reveal. The panel decides whether presses count and whether a box must be paid for.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Expedition;

/// <summary>One reward box: it shows its item, closes over it, and grants it when it is opened.</summary>
public sealed partial class ItemBox : Component
{
    /// <summary>Upgrade bullets for a box beyond the free ones.</summary>
    public const int Price = 5;

    readonly PanelSearchVictory panelSearchVictory;

    public int itemID { get; private set; }
    public int itemCount { get; private set; }

    /// <summary>True from the deal-out until the box is opened.</summary>
    public bool CanOpen
    {
        get => button.Interactable;
        set => button.Interactable = value;
    }

    public void SettingItem(int id, Phrase text, int _count)
    {
        (itemID, itemCount) = (id, _count);
        // An item of no known kind has no picture to show.
        SettingItem(Items.ById(id) is null ? null : Sprite.Get(Icon.ItemById(id)), text);
        // The back glow and the prize start at nothing, so that Reveal can pop them up.
        imageItemBackGlow.Scaled(0);
    }

    /// <summary>Sets the looks alone.</summary>
    public void SettingItem(Sprite? image, Phrase text) => (itemImage.Sprite, prize.Sprite, textTitle.Content) = (image, image, text);

    public void ShowItem() => itemGroup.ScaleTo(1, 0.15f, Ease.OutBack).Then(() => Run(InBoxCo()));

    public void OpenBox()
    {
        if (panelSearchVictory.IgnoresPresses)
            return;
        // Asked once before anything changes, so the charge, the sound and the burst agree on
        // whether this box was paid for.
        var paid = panelSearchVictory.CheckItemCount();
        // With 4 bullets the box is refused and stays openable; with 5 it opens and leaves 0.
        if (paid && World.Instance.countBullet < Price)
        {
            GameManager.Instance.BottomWarringToast(Term("강화 총알이 부족합니다."));
            return;
        }
        if (paid)
            World.Instance.countBullet -= Price;
        SoundManager.Instance.PlayEffect(paid ? SoundList.sound_play_explore_btn_boxopen_bullet : SoundList.sound_play_explore_btn_boxopen);
        GetItem();
        panelSearchVictory.ClickBox();
        // Locks the box for good, so that another tap cannot charge or grant again.
        CanOpen = false;
        Reveal();
        (paid ? fxBoomGun : fxBoom).Show();
    }

    /// <summary>
    /// An id of no known kind grants nothing.
    /// </summary>
    public void GetItem() => Items.ById(itemID)?.Add(itemCount);

    public void imageBoxGlowOn()
    {
        imageBoxGlow.Node.Show();
        imageBoxGlow.FadeTo(1, 1);
    }

    public void imageBoxGlowOff() => imageBoxGlow.FadeTo(0, 1, Ease.OutCubic).Then(() => imageBoxGlow.Node.Hide());

    public void EnableBlueGlow()
    {
        imageBoxGlowBlue.Node.Show();
        // After the quick rise the glow swings between full and half strength, inviting a tap
        // until Reveal stops it.
        imageBoxGlowBlue.FadeTo(1, 0.2f, Ease.OutCubic).Then(() => imageBoxGlowBlue.FadeTo(0.5f, 1, Ease.Linear, delay: 0.2f).Yoyo());
    }

    IEnumerator<Wait> InBoxCo()
    {
        yield return Wait.Seconds(1);
        // The crate becomes visible here but cannot be pressed yet, as CanOpen is still false.
        button.Node.Show();
        boxAnim.SetBool("InBox", true);
        yield return Wait.Seconds(0.1f);
        textTitle.Node.Hide();
        itemImage.MoveBy(new(0, 40), 0.15f, Ease.OutCubic);
        itemImage.ScaleYTo(0.45f, 0.3f, Ease.OutCubic, delay: 0.1f);
        // The item hops up 40 and drops 30 while it is squashed to 0.45 of its height. It changes
        // parent only after landing, since from then on it lies behind the crate.
        itemImage.MoveBy(new(0, -30), 0.15f, Ease.InCubic, delay: 0.15f).Then(() => itemGroup.SetParent(boxitemTransform, true));
    }

    void Reveal()
    {
        Node.BringToFront();
        itemImage.Node.Hide();
        boxAnim.SetBool("OpenBox", true);
        textTitle.At(0, LabelUnderCrateY).Node.Show();
        // The pulsing must be stopped first, or it would go on working against the fade to 0.
        imageBoxGlowBlue.KillTweens();
        imageBoxGlowBlue.FadeTo(0, 0.1f);
        // Takes the item group out of the crate again, so that the prize and the title appear in
        // front of it.
        itemGroup.SetParent(Node, true);
        itemGroup.ScaleTo(1, 0.1f, Ease.OutBack);
        imageItemBackGlow.Show();
        imageItemBackGlow.FadeTo(1, 0.3f, Ease.OutCubic);
        imageItemBackGlow.ScaleTo(1, 0.25f, Ease.OutBack);
        rays.ScaleTo(1, 0.4f, Ease.OutBack);
        prize.MoveYTo(8, 0.9f, Ease.InOutSine).Yoyo();
    }
}
