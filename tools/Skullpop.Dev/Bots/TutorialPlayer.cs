namespace Skullpop.Dev;

/// <summary>Something that the game waits for the player to do.</summary>
/// <param name="Index">The tutorial's index at the time.</param>
/// <param name="Name">A hand's action, or the name of a screen.</param>
public readonly record struct TutorialMove(int Index, string Name)
{
    public override string ToString() => $"{Index} {Name}";
}

/// <summary>Plays the tutorial as a newcomer would, from wherever it stands: it looks at the screen, and does what that asks for.</summary>
public sealed class TutorialPlayer(TestGame game)
{
    const int MostMoves = 1000;
    const int Stream = 101;
    const int Farm = 102;

    /// <summary>What is dealt with by one click, the topmost first. Those before the hand lie over it.</summary>
    static readonly (string Name, string Path)[] OverHand =
    [
        ("CampLost", "Panel_defeat/Restart"),
        ("LevelUp", "Panel_levelup_group/Done"),
    ];

    static readonly (string Name, string Path)[] Popups =
    [
        ("Guide", "KeyPointGuide/OK"),
        ("Review", "ReviewRequest/No"),
        ("Promoted", "PromotionResult/OK"),
        ("Roulette", "FreeRoulette/Close"),
        ("Cross", "PopupCross/Close"),
        ("News", "PopupNews/Close"),
        ("Store", "PanelStore/Back"),
        ("Friends", "PanelFriends/Home"),
        ("CampPanel", "CampPanel/Home"),
    ];

    /// <summary>Called before each move, with the screen at rest. If it restarts the game, the move is dropped.</summary>
    public Action<TutorialMove>? BeforeMove { get; init; }

    static int Index => MgrTutorial.Instance.indexTutorial;

    /// <summary>The hand that is up in this scene, or about to be.</summary>
    static TutotialHand? Hand => Scenes.Find<TutotialHand>();

    public void PlayTo(int index)
    {
        for (var moves = 0; !World.Instance.bLoadData || Index < index; moves++)
        {
            if (moves == MostMoves)
                throw new DriverException($"The tutorial is stuck at {Index}. Shown: {string.Join(" | ", game.Texts())}");
            game.WaitFor(() => !GameManager.Instance.bLoading);
            game.Step(2);
            game.WaitForScene(Scenes.Current);
            Move();
        }
    }

    void Move()
    {
        switch (Scenes.Current)
        {
            case SceneNames.Title:
                PassTitle();
                break;
            case SceneNames.Story:
                game.Wait(1);
                game.Click("Skip");
                game.Wait(0.5f);
                break;
            case SceneNames.FirstWeapon:
                game.Wait(1.5f);
                game.Click("Select");
                game.Click("OK");
                game.WaitForScene(SceneNames.Lobby);
                break;
            case SceneNames.Search:
                Fight();
                break;
            case SceneNames.Result:
                TakeResult();
                break;
            case SceneNames.ArcadeLobby:
                game.Wait(1);
                Do("Arcade", game.Back);
                break;
            default:
                ActInCamp();
                break;
        }
    }

    void PassTitle()
    {
        game.WaitFor(() => game.Exists("PanelGDPRInfo") || game.Exists("PressToPlay"));
        if (game.Exists("PanelGDPRInfo"))
        {
            foreach (var path in new[] { "PanelGDPRInfo/Check", "PanelGDPRInfo/OK", "Guest", "Start" })
                game.Click(path);
        }
        else
        {
            game.Click("PressToPlay");
        }
        game.WaitFor(() => Scenes.Current != SceneNames.Title);
    }

    void ActInCamp()
    {
        game.Wait(0.7f);
        if (TryClickOneOf(OverHand) || TryFollowHand() || TryClickOneOf(Popups))
            return;
        Do("FreePlay", () =>
        {
            game.ChooseMap(World.Instance.countWater <= World.Instance.countFood ? Stream : Farm);
            game.Click("Bar/Search");
            game.Click("StartSearch");
        });
    }

    void Fight()
    {
        game.Wait(1.5f);
        if (TryFollowHand())
            return;
        Do("Battle", () =>
        {
            BattleBot.Play(game);
            game.WaitFor(() => Scenes.Current != SceneNames.Search || Hand is not null || game.Exists("TimeOut"));
            if (game.Exists("TimeOut"))
                game.Click("TimeOut/Home");
        });
    }

    void TakeResult()
    {
        game.Wait(1);
        if (TryFollowHand() || TryClickOneOf([("Rescue", "Rescue/Reject"), ("Rescue", "Rescue/Recruit"), ("Lost", "Defeat/Home")]))
            return;
        var victory = game.Find<PanelSearchVictory>();
        if (victory.CheckItemCount())
        {
            Do("Home", () => game.Click("Victory/Home"));
            return;
        }
        game.WaitFor(() => victory.ctrSuffleBox.itemBox.Any(box => box.CanOpen));
        Do("Boxes", () => game.OpenBoxes(victory.totalCountItem));
    }

    bool TryFollowHand()
    {
        if (Hand is not { objPos.Parent: { } control } hand)
            return false;
        game.WaitFor(() => hand.IsPointing);
        game.Wait(0.2f);
        // A player aims at the control, not at the hand.
        Do(hand.type.ToString()["Action_".Length..], () => game.ClickAt(Driver.CenterOf(control)));
        return true;
    }

    bool TryClickOneOf((string Name, string Path)[] choices)
    {
        if (Array.Find(choices, choice => game.Exists(choice.Path)) is not ({ } name, var path))
            return false;
        game.WaitFor(() => Input.IsReachable(game.Find(path)), what: path);
        game.Wait(0.5f);
        Do(name, () => game.Click(path));
        return true;
    }

    void Do(string name, Action move)
    {
        var host = game.Host;
        BeforeMove?.Invoke(new(Index, name));
        if (game.Host == host)
            move();
    }
}
