using Skullpop.Game.Look;

namespace Skullpop.Game.Core;

/// <summary>A bare start screen, without the title's show, sign-ins and story.</summary>
public sealed class CtrStartScene : Component
{
    readonly Box blackFade = Kit.Curtain();

    public CtrStartScene() => Node.Fill().Add(
        Kit.Image(Icon.Logo).Sized(720, 168).At(0, 120),
        Kit.MainButton("Start", Term("시작"), ClickStart).Sized(280, 68).At(0, -100),
        blackFade);

    public void ClickStart()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_title_start);
        blackFade.Blocking().Faded().FadeTo(1, 1, Ease.Linear).Then(PlayGame);
    }

    public static void PlayGame()
    {
        var isNewGame = FirstStart.Record() || World.Instance.listPlayer.Count == 0;
        World.Instance.LoadScene(isNewGame ? SceneNames.FirstWeapon : SceneNames.Lobby, true);
    }

    /// <summary>Wipes every save without asking, which is why no button calls it.</summary>
    public static void ClickDeleteAll()
    {
        World.Instance.InitSaveData();
        World.Instance.LoadScene(SceneNames.Title, true);
    }

    protected override void OnStart() => World.Instance.bStart = true;
}
