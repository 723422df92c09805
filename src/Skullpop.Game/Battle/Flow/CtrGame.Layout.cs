/*
 * Builds the battle's controls, banners and popups and puts them on one canvas. The constructor
 * binds the buttons to the fighter's methods and sorts them into a normal and a special set, which
 * ShowUI later swaps. The two sets share the stick, grenade and roll nodes and differ in the fire
 * button. The controls start hidden, until ShowUI is called.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

partial class CtrGame
{
    /// <summary>The controls form one row below the enemies' lane, where they hide nobody.</summary>
    const float ControlsY = 62;

    /// <summary>Where the opening banners stand while a tutorial toast is up, at its usual height.</summary>
    const float AnnouncementBelowToastY = 50;

    public readonly Box imgFadeInOut = Kit.Curtain().Hidden();

    /// <summary>The parent of the panels that open during a battle.</summary>
    public readonly Node objPanel = Ui.Group("Panels");

    public readonly CountDown timer;
    public readonly ChangeBullet? _ChangeBullet;
    public readonly Node objEffectGo = new CtrActionNext().Hidden().Node;

    public readonly Announcement objEffectWarning = new(
        Icon.Warning, Term("전투 경고"), Term("전투 경고 안내"), Palette.Blood, SoundList.sound_play_explore_sfx_warning);

    public readonly Announcement objEffectHelpMap = new(
        Icon.Person, Term("전투 구조 신호"), Term("전투 구조 신호 안내"), Palette.Teal, SoundList.sound_play_explore_sfx_project_survivor);

    public readonly Announcement WaveSign = new(Icon.Skull, default, default, Palette.Rust);

    readonly PanelPause panelPause;
    readonly PopupVictory popupVictory = new PopupVictory().Hidden();
    readonly PopupVictoryStage popupVictoryStage;
    readonly Node[] objNormalUI;
    readonly Node[] objSpecialUI;
    readonly Node objButtonRelaod;

    /// <param name="bullets">The bullet switch, which the arcade does not have.</param>
    /// <param name="score">The arcade's display, which takes the countdown's place.</param>
    public CtrGame(CtrPlayer player, ChangeBullet? bullets, ViewPlayer_Arcade? score)
    {
        (this.player, _ChangeBullet) = (player, bullets);
        bullets?.Pressed += ClickChangeUI;
        timer = new CountDown(GameTimeOut);
        // The arcade has a countdown too, only hidden, so code such as Conclude can use it without
        // a null check.
        timer.Node.Shown = score is null;
        // PanelPause reads _ChangeBullet while it is being built, so that field has to be set
        // before this.
        panelPause = new PanelPause(this).Hidden();
        popupVictoryStage = new PopupVictoryStage(timer).Hidden();

        var stick = new Stick(player.PlayerMove, player.PlayerMoveEnd).CenteredOn(Anchor.BottomLeft, 76, ControlsY + 6).Node;
        var roll = Control(new("Roll", Icon.Roll, player.PlayerRoll, Key.Shift, Key.K), -164);
        var grenade = Control(new ControlButton("Grenade", Icon.Grenade, player.ctrPlayerAttack.ClickBomb, Key.G), -328)
            .With(new GrenadeCount(player.ctrPlayerAttack));
        // Bound to the fighter's ClickReload, not to this class's method of that name, which
        // restarts the battle. The button is in neither set, as ShowUI shows it with both.
        objButtonRelaod = Control(new("Reload", Icon.Reload, player.ClickReload, Key.R), -246);
        // The order matters: ShowUI finds the grenade by its index, 2, in whichever set it shows.
        objNormalUI = [stick, FireButton("Fire", score is null ? Icon.Fire : Icon.Flame, Palette.Rust), grenade, roll];
        objSpecialUI = [stick, FireButton("FireSpecial", Icon.Flame, Palette.Amber), grenade, roll];

        // Union drops the shared nodes' second mention, so the two sets of four give five
        // controls, plus reload. Later children lie in front, which is why the curtain comes last.
        Canvas = new Canvas().Named("Hud").With(
            player.viewPlayer, timer, score, bullets, objEffectGo, objEffectWarning, objEffectHelpMap, WaveSign,
            Ui.Group("Controls", [.. objNormalUI.Union(objSpecialUI), objButtonRelaod]),
            Kit.IconButton("Pause", Icon.Pause, ClickPause).Anchored(Anchor.TopRight, -16, -16),
            Hud.KeyCap("Esc").Anchored(Anchor.TopRight, -84, -32).Faded(0.9f),
            popupVictory, popupVictoryStage, objPanel, panelPause, imgFadeInOut);
        Node.Add(Canvas);
        DisableUI();
    }

    public Canvas Canvas { get; }

    /// <summary>Moves the banners that open a battle down, under a tutorial toast that would hide them.</summary>
    public void LowerAnnouncements()
    {
        // These two go from their usual height of 170 down to 50; WaveSign keeps its place.
        foreach (var banner in new[] { objEffectWarning, objEffectHelpMap })
            banner.MoveYTo(AnnouncementBelowToastY, 0.2f);
    }

    public Node objPause => panelPause.Node;

    static Node Control(ControlButton button, float x) => button.CenteredOn(Anchor.BottomRight, x, ControlsY).Node;

    /// <summary>
    /// Both fire buttons have the same place, keys and handlers, which works because ShowUI shows
    /// one set at a time. ClickChangeUI tells the fighter which bullets are chosen.
    /// </summary>
    Node FireButton(string name, string icon, Color tone)
    {
        var button = new ControlButton(name, icon, player.PlayerAttack, Key.Space, Key.J) { Holding = player.OnPressFire };
        button.Released += player.OnUpFire;
        return Control(button.Prominent(tone), -68);
    }
}
