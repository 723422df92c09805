/*
 * Lays out the fighter's status display once, then changes it only when its methods are called.
 * bShowPlayerLife has to be set before InitHealth, which decides whether the lives show at all and
 * how many sockets there are. UpdateHealth then fills the sockets and restarts the hurt flash,
 * while the bullet and magazine figures are written independently of it.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>Shows the fighter's lives, magazine and special bullets, and flashes at a hit.</summary>
public sealed class ViewPlayer : Component
{
    const int LifeIcons = 8;
    const int GaugeSteps = 4;
    const float UnlitAlpha = 0.18f;

    /// <summary>
    /// InitHealth can only turn this off, so once false it stays false until it is set from
    /// outside.
    /// </summary>
    public bool bShowPlayerLife;

    readonly Label? textBullet01;
    readonly Label textMagazine = Kit.Title().Right().Named("Magazine").Sized(100, 44);
    readonly Picture[] objLifes_PlayerTotal = Many(LifeIcons, () => Kit.Image(Icon.HeartEmpty, 40));
    readonly Picture[] objLifes = Many(LifeIcons, () => Kit.Image(Icon.Heart, 40));
    readonly Picture[] objMagazineGauges = Many(GaugeSteps, () => new Picture("battle/rounds"));
    readonly Picture imgDmg = new Picture("battle/hurt", Fit.Stretch).Named("Hurt").Fill().Hidden();
    readonly Picture weapon = new Picture().Sized(88, 44);
    readonly CtrPlayerUI portrait = CtrPlayerUI.Badge(76);
    readonly Node objPlayerLife;
    Routine? flash;

    /// <param name="bulletStock">Where the stock of special bullets is written, if the scene shows it.</param>
    public ViewPlayer(Label? bulletStock)
    {
        textBullet01 = bulletStock;
        // Each heart is laid inside its own socket, so hiding a heart leaves the empty socket in
        // view.
        objPlayerLife = Hud.Plate([.. objLifes_PlayerTotal.Zip(objLifes, (socket, heart) => socket.With(heart))])
            .Named("Lives").Gap(4).Padded(new Insets(26, 0, 14, 0)).Anchored(Anchor.TopLeft, 76, -25).Hidden().Node;
        Node.Fill().Add(
            imgDmg, objPlayerLife, portrait.Anchored(Anchor.TopLeft, 16, -16),
            Hud.Plate(weapon, Ui.Row(objMagazineGauges).Gap(0), textMagazine).High(54).Anchored(Anchor.Bottom, 0, 10));
    }

    public void ShowSurvivor(PlayerInfo info)
    {
        portrait.SetPlaySkin(info.playerID);
        weapon.SetSprite(Icon.Weapon(info.playerWeaponType));
    }

    /// <summary>A fighter with a single life is shown none.</summary>
    public void InitHealth(int totalHealth)
    {
        objPlayerLife.Shown = bShowPlayerLife &= totalHealth > 1;
        for (var i = 0; i < LifeIcons; i++)
            objLifes_PlayerTotal[i].Node.Shown = i < totalHealth;
    }

    /// <summary>
    /// Swells the plate and flashes at every call, whether or not health has dropped. With 3 of 5
    /// lives, five sockets show and three hold a heart; lives beyond LifeIcons get no icon.
    /// </summary>
    public void UpdateHealth(int health)
    {
        for (var i = 0; i < LifeIcons; i++)
            objLifes[i].Node.Shown = i < health;
        Hud.Punch(objPlayerLife, 1.15f);
        flash?.Stop();
        flash = Run(FlashCo());
    }

    public void UpdateBullet(int count) => textBullet01?.Text = Numbers.N0(count);

    public void UpdateMagazine(int count, int totalcount)
    {
        textMagazine.Text = $"{Numbers.Text(count)}/{Numbers.Text(totalcount)}";
        textMagazine.Color = count == 0 ? Palette.Alarm : Palette.Bone;
        // A share below zero, of a count or a size below zero, is no reading; the gauge keeps the last one.
        var share = (float)count / totalcount;
        if (count != 0 && !(share > 0))
            return;
        // A step lights as soon as the share reaches its lower bound: 15 of 30 gives 0.5 * 4 = 2,
        // which lights steps 0, 1 and 2. Zero needs its own test, since 0 >= 0 would light the
        // first step.
        for (var i = 0; i < GaugeSteps; i++)
            objMagazineGauges[i].Node.Alpha = count != 0 && share * GaugeSteps >= i ? 1 : UnlitAlpha;
    }

    /// <summary>
    /// Calls make once for each slot, so that the slots do not share one picture.
    /// </summary>
    static Picture[] Many(int count, Func<Picture> make) => [.. Enumerable.Range(0, count).Select(_ => make())];

    IEnumerator<Wait> FlashCo()
    {
        // The fade-out of an earlier flash may still be running, and its end would hide the
        // picture in the middle of this one.
        imgDmg.KillTweens();
        imgDmg.Faded().Node.Show();
        imgDmg.FadeTo(1, 0.5f, Ease.OutExpo);
        yield return Wait.Seconds(1);
        imgDmg.FadeTo(0, 0.3f).Then(imgDmg.Node.Hide);
    }
}
