/*
 * Builds the title's node tree: the night road at the back and, over it, a canvas with the logo,
 * the ways to sign in, the curtain and the notices. Nearly all of it starts hidden or transparent,
 * and the other part of the class reveals it step by step as the show goes on. Parts that need no
 * instance method are made in field initializers, while those that call back into this object are
 * made in the constructor, since an initializer cannot use the instance.
 */
using Skullpop.Game.Backend;
using Skullpop.Game.Look;

namespace Skullpop.Game.Core;

partial class CtrTitle
{
    /// <summary>The middle of the free road ahead of the truck, where the ways in are offered.</summary>
    static readonly Vector2 Ahead = new(340, -136);

    readonly NightRoad road = new();
    /// <summary>
    /// Starts opaque, so the age mark and the permission dialog appear over black until InitData
    /// fades it out.
    /// </summary>
    readonly Box blackFade = Kit.Curtain().Faded(1);
    readonly Node titleAnim = new TitleLogo().Node.CenteredOn(new(0.5f, 0.8f)).Hidden();
    /// <summary>
    /// Transparent at first. TitleReady fades it in, and the end of that fade is what brings up the
    /// sign-in choices.
    /// </summary>
    readonly Label imageCopyRight = Kit.Caption(Term("Title_Footer").With("version", GameVersion.Shown)).Faded();
    readonly Label startImage = Kit.Display(Term("Title_PressToPlay"), 40).Colored(Palette.Gold);
    readonly CtrAndroidPermission ctrAndroidPermission = new();
    readonly Node canvasGroupGradeMark = AgeMark();
    readonly Node objWarningData = DataNotice().Hidden();
    readonly Node objQuit = new PanelQuit().Node.Hidden();
    readonly Node obj_FaceBookTooptip = LoginReward().CenteredOn(Anchor.Top).Having(new FacebookTooltip());
    readonly Node imagePressToPlay;
    readonly Node obj_FaceBook;
    readonly Node obj_Login_01;
    readonly Node obj_Login_02;
    readonly PanelGDPRInfo objGDPRCheck;

    public CtrTitle()
    {
        // The button fills the whole canvas, so a tap anywhere counts, while its label stays on
        // the free road. OnUpdate also tests this node before it accepts Enter or Space.
        imagePressToPlay = new Button(ClickStart).Named("PressToPlay").Fill().With(startImage.AtMost(560).At(Ahead)).Hidden().Node;
        obj_FaceBook = Ui.Column(SocialButton(), obj_FaceBookTooptip).Named("Login").Wide(360)
            .Anchored(Anchor.BottomRight, -24, 48).Hidden();
        obj_Login_01 = Choice("FirstLogin", SocialButton(), LoginReward(), Kit.Divider(),
            Kit.Button("Guest", Term("Title_Guest"), ClickGuestLogin).WithIcon(Icon.Person));
        obj_Login_02 = Choice("GuestLogin", Kit.MainButton("Start", Term("시작"), ClickStart).WithIcon(Icon.Play), SocialButton(),
            Kit.Paper(Kit.Body(Term("Title_GuestNote")).FontSize(20).Dark()));
        objGDPRCheck = new PanelGDPRInfo(ClosePopupGDPR);
        var caption = new TextAnimation(Kit.Display("", 26).Left()) { middleT = Term("Title_Caption").ToString() };
        // The order is the stacking order. The curtain comes after the logo and the sign-in panels
        // so that it can cover them, and before the data notice, which CoPlayGame shows while the
        // curtain is fully black.
        Node.Add(road, new Canvas().With(
            titleAnim, caption.Anchored(Anchor.BottomLeft, 40, 40), imageCopyRight.AtMost(900).Anchored(Anchor.Bottom, 0, 10),
            imagePressToPlay, obj_FaceBook, obj_Login_01, obj_Login_02, objGDPRCheck,
            blackFade, objWarningData, canvasGroupGradeMark, ctrAndroidPermission, objUpdateCheck, objQuit));
    }

    public CtrUpdateCheck objUpdateCheck { get; } = new();

    static Node Choice(string name, params ReadOnlySpan<SceneObject?> children) =>
        Kit.Panel(children).Named(name).Padded(20).Wide(420).At(Ahead).Hidden().Node;

    /// <summary>
    /// Makes a new button at each call, because the corner login and both choice panels each need
    /// one of their own.
    /// </summary>
    static KitButton SocialButton()
    {
        var button = Kit.Button("Social", Term("Title_SocialLogin"), ClickFBLogin).WithIcon(Icon.Friends);
        button.Tone = Palette.Teal;
        return button;
    }

    static Node LoginReward() =>
        Ui.Row(Kit.Text(Term("Title_LoginReward")).Outlined(), Kit.Price(Icon.Bullet, ZUNTAFacebook.FirstLoginBonus)).Named("Reward");

    static Node DataNotice() => Ui.Column(
            Ui.Row(Kit.Image(Icon.Spinner, 64).Having(new HandFx())),
            Kit.Title(Term("Title_DataTitle")),
            Kit.Body(Term("Title_DataText")).Colored(Palette.Fog.Lighter(0.3f)))
        .Named("DataNotice").Gap(16).Wide(900).Anchored(Anchor.Center);

    static Node AgeMark() => Ui.Row(
            new Slab(Palette.Amber, 20).Sized(112).AsStack(Kit.Title("15+").FontSize(48).Dark()),
            Kit.Body(Term("Title_AgeMark")).Left().AtMost(420))
        .Named("AgeMark").Gap(24).Anchored(Anchor.Center);
}
