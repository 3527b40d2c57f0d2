namespace Velmire.Game.Match3;

public sealed partial class Match3GameplayManager
{
    // A win counts for the story quests only while it still raises her level.
    private const int LastStoryDate = 4;
    private const int LastStorySuperDate = 2;

    public void ShowGameResults(bool isWin)
    {
        if (!isMatch3Active)
            return;

        this.isWin = isWin;
        StopPlaying(spawnFX: true);
        Entry.Sound.PlaySound((isWin ? "level_win" : "level_lose") + StaticConsts.WorldSuffix(Girl.Game));
        if (_mode == MatchGameMode.DungeonEventGame)
            FinishLevel();
        else
            CompleteDate();
    }

    private void CompleteDate()
    {
        // Leaving while the answer is on its way would bring the result up over some other screen.
        Match.Interactable = false;
        Entry.Server.CompleteGame(MatchId, Girl.Id, MatchReport.ZoneId, isWin, _mode == MatchGameMode.SuperGame,
            OnCompleteGame, onFailure: () => OfferToResend(ResendDate));
    }

    // The server refuses the result of a date whose start it has never heard of.
    private void ResendDate()
    {
        if (unannouncedMatchId == MatchId)
            AnnounceDate(CompleteDate, failed: () => OfferToResend(ResendDate));
        else
            CompleteDate();
    }

    /// <summary>The server pays once for a match id, so a result may safely be sent again.</summary>
    private void OfferToResend(Action resend)
    {
        if (!Match.IsMatch3Active)
            return;

        var question = new StandartPopupInfo
        {
            Type = StandartPopupType.DoubleButton,
            TitleText = Entry.Locale.Get("match_not_saved_title"),
            DescriptionText = Entry.Locale.Get("match_not_saved_description"),
            ConfirmButtonText = Entry.Locale.Get("retry_button"),
            CancelButtonText = Entry.Locale.Get("match_to_map"),
        };
        newPhoto = null;
        // If only the answer was lost, the repeated one carries no changes, so the profile is read first.
        Entry.Popups.ShowPopup(UIpopupType.StandartPopup, question, 1,
            _ => Entry.Server.GetProfile(resend, onFailure: () => OfferToResend(resend)), _ => GiveUpResult());
    }

    private void GiveUpResult()
    {
        if (Entry.Content.Profile.IsFirstScenarioComplete)
        {
            ReturnToMainMenu();
            return;
        }

        // The map and its lessons count on the intro being over. Only the server knows whether it is.
        ForgetMatch();
        Entry.ReInit();
    }

    private void OnCompleteGame(SRICompleteGame response, bool isWin, bool isSuperDating)
    {
        if (Entry.Tutorial.IsTutorialFullComplete())
            Entry.Storage.SetInt(StorageKeys.CurrentGameCount, Entry.Storage.GetInt(StorageKeys.CurrentGameCount) + 1);

        Match.IsMatch3Active = false;
        if (Entry.Content.FindGirl(Girl.Id) is not { } girl)
            return;

        if (isWin)
            ReportWin(girl, isSuperDating);
        ShowResultPopup(girl, new DateRewards(response));
    }

    private static void ReportWin(CharacterStaticData girl, bool isSuperDating)
    {
        if (isSuperDating ? girl.PreviousSuperDate <= LastStorySuperDate : girl.PreviousDate <= LastStoryDate)
            Entry.Quests.UpdateQuestProgress(isSuperDating ? QuestGoalType.SuperDate : QuestGoalType.Date, 1, girl.Id);
        Entry.Quests.UpdateQuestProgress(isSuperDating ? QuestGoalType.SuperDateFarm : QuestGoalType.DateFarm, 1, girl.Id);
    }

    private void ShowResultPopup(CharacterStaticData girl, DateRewards rewards)
    {
        newPhoto = rewards.Photo;
        Entry.Server.SendEvent(MatchReport.Finished(isWin, rewards));
        var result = new Match3ResultPopupInfo
        {
            IsWin = isWin,
            Girl = girl,
            Mode = _mode,
            ZoneRewards = rewards.Items,
            newPhotoRes = newPhoto?.IconPhotoResId ?? "",
            PhotoId = newPhoto?.Id ?? -1,
        };
        Entry.Popups.ShowPopup(UIpopupType.Match3ResultPopup, result, 1, _ => TakeRewards(rewards));
    }

    private void TakeRewards(DateRewards rewards)
    {
        Entry.Sound.PlaySound("take_money");
        var won = isWin;
        if (_mode is MatchGameMode.FirstGame or MatchGameMode.Tutorial)
        {
            ReturnToDialog(() => rewards.Announce(won));
            return;
        }

        ReturnToMainMenu(() => rewards.Announce(won));
        if (won)
            RateUs.Check();
        else
            Entry.Popups.ShowPopup(UIpopupType.ExtraTutorialPopup);
    }
}
