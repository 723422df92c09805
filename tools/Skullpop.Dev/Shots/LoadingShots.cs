/*
 * Photographs the lobby's passing notices, the loading spinner, and the loading panel at 60
 * percent with each of its pictures.
 */
namespace Skullpop.Dev;

static class LoadingShots
{
    [Shot("toasts")]
    static void Toasts(Shoot shoot)
    {
        var game = shoot.Loaded().OpenLobby();
        GameManager.Instance.MiddleToastWithVaule("강화 총알 {[value01]}개를 획득했습니다.", 30);
        Shortage.Caps();
        game.Wait(0.5f);
        shoot.Snap("warning");

        var spinner = new LoadingProgress();
        // The spinner needs a canvas of its own, and is started only after it has joined the
        // scene.
        Scenes.Add(new Canvas(Layer.Overlay).With(spinner));
        spinner.StartLoadingProgress();
        game.Wait(3);
        shoot.Snap("spinner");
    }

    [Shot("loading")]
    static void Loading(Shoot shoot)
    {
        var game = shoot.Loaded("new");
        var panel = GameManager.Instance._PanelLoading;
        panel.LoadingOn();
        game.Wait(1);
        panel.ShowProgress(0.6f);
        for (var number = 0; number < PanelLoading.PictureCount; number++)
        {
            panel.ShowPicture(number);
            game.Wait(0.35f);
            // Two digits keep the files in order: picture 0 becomes "loading-00.png".
            shoot.Snap($"{number:00}");
        }
    }
}
