namespace Skullpop.Dev;

/// <summary>Short cuts to the screens of an expedition.</summary>
public static class ExpeditionDriving
{
    extension(TestGame game)
    {
        /// <summary>From the lobby, opens the world map and taps a place.</summary>
        public void ChooseMap(int mapId)
        {
            if (!game.Exists("MapView"))
                game.Click("MenuBottom/Search");
            game.Click($"MapView/Map{mapId}");
            game.Wait(0.4f);
        }

        /// <summary>Opens the result scene as a search with that outcome leaves it.</summary>
        public TestGame OpenResult(int mapId, bool victory, int kills = 20)
        {
            var world = World.Instance;
            (world.mapID, world.battleType, world.bSearchVictory) = (mapId, BattleMode_Type.SearchMode, victory);
            world.SetKillEnermy(kills);
            world.IncreaseSurvialDay();
            return game.Open(SceneNames.Result, settle: 0.5f);
        }

        /// <summary>Waits for the shuffle to end, and taps that many of the boxes that are still shut.</summary>
        public ItemBox[] OpenBoxes(int count)
        {
            var boxes = game.Find<PanelSearchVictory>().ctrSuffleBox.itemBox;
            game.WaitFor(() => boxes.Any(box => box.CanOpen));
            game.Wait(0.4f);
            var chosen = boxes.Where(box => box.CanOpen).Take(count).ToArray();
            foreach (var box in chosen)
                game.ClickAt(Driver.CenterOf(box));
            return chosen;
        }
    }
}
