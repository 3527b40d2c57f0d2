using static Velmire.Rig.Playthrough.Progress;

namespace Velmire.Rig.Playthrough;

/// <summary>Plays as someone does who pays nothing and plans little. Every step begins and ends on the main menu.</summary>
public sealed partial class SimplePlayer(GameRig game)
{
    private const float SecondsToThink = 4;

    public Tally Dates { get; } = new();

    public Tally SuperDates { get; } = new();

    public Tally DungeonLevels { get; } = new();

    // The biggest super gem takes a chain of twelve, which nobody finds without looking for it.
    private DatePlayer Board => new(game)
    {
        Eye = IsAskedFor(QuestGoalType.ActivateThirdSuperGem) ? Eye.Casual with { Patience = 40 } : Eye.Casual,
        SecondsToThink = SecondsToThink,
    };

    private UIDialogWindow? Dialog => game.All<UIDialogWindow>().FirstOrDefault();

    private bool IsTalking => !game.All<DateButton>().Any();

    /// <summary>Does the chores, then plays one match.</summary>
    /// <returns>False when there is none to play for now.</returns>
    public bool PlayOn()
    {
        ReturnToMenu();
        DoChores();
        RefillIfAsked();
        return PlayDungeon() || GoOnDate();
    }

    /// <summary>Deals with whatever is on the screen until only the main menu is left.</summary>
    public void ReturnToMenu() => game.Until(() =>
    {
        game.Settle();
        if (game.All<UIComicsElement>().Any())
            game.ReadComics();
        else if (Entry.UI.IsLocked)
            return false;
        else if (game.TopPopup is { } popup)
            Answer(popup);
        else if (game.All<UIMatch3Window>().Any())
            PlayMatch();
        else if (Dialog is { } talk && IsTalking)
            game.TalkUntil(() => Dialog != talk || !IsTalking || game.TopPopup != null);
        else if (Dialog is { } visit)
            Leave(visit, "back");
        else
            return game.All<UIMainMenuWindow>().Any();
        return false;
    }, seconds: 5, what: "the main menu");

    private bool PlayDungeon()
    {
        // Keys are found only once the dungeon has been entered.
        if (Dungeon.Info.Status == SpecialEventStatus.Ready)
            game.EnterDungeon();
        if (!IsDungeonOpen || DungeonLacks.Any())
            return false;

        ReturnToMenu();
        game.StartDungeonLevel();
        ReturnToMenu();
        return true;
    }

    private void PlayMatch()
    {
        var tally = Entry.Profile.Match3Data.GameMode switch
        {
            MatchGameMode.DungeonEventGame => DungeonLevels,
            MatchGameMode.SuperGame => SuperDates,
            _ => Dates,
        };
        tally.Count(Board.PlayToEnd() || (BuyExtraMovesOnce() && Board.PlayToEnd()));
        if (game.TopPopup is UIExtraMovesPopup)
            game.ClosePopup();
        game.Until(() => game.TopPopup != null || !game.All<UIMatch3Window>().Any(), what: "the result");
    }

    private void Answer(UIBasePopup popup)
    {
        switch (popup)
        {
            case UIMatch3ResultPopup:
                game.Tap("result_continue");
                break;
            case UIStartMatchPopup start:
                TakePowerUp(start);
                Leave(Dialog!, "start_match_button");
                break;
            case UIBuyGalleryPopup when GalleryOffer is { } places:
                game.Tap($"buy_{places}");
                break;
            case UICalendarPopup when CalendarDay is { } day:
                game.Tap($"day_{day.Day}");
                game.Tap("take");
                game.Tap("ok_button");
                break;
            default:
                game.ClosePopup();
                break;
        }
    }

    /// <summary>Taps a button to which she has a word to say before the screen changes.</summary>
    private void Leave(UIDialogWindow visit, string button)
    {
        game.Tap(button);
        game.Until(() => Dialog != visit, what: $"\"{button}\" to end the visit");
    }
}
