namespace Skullpop.Dev;

static class LoadingShots
{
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
            shoot.Snap($"{number:00}");
        }
    }
}
