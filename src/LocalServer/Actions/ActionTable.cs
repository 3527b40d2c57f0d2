/*
 * Maps each action name the client may send to the code that runs it and to the use the client
 * makes of the answer. The constructor fills the dictionary through five groups of registrations;
 * afterwards Find looks a name up and returns a GameAction, whose Run takes a player and the raw
 * JSON. Ask and the typed Add wrap their handlers so that Read parses the data just before the
 * handler runs. Names must be unique, and an unknown name or malformed data ends in a
 * RefusedException.
 */
using System.Text.Json;

namespace Velmire.LocalServer;

/// <summary>What the client does with the profile difference in an action's answer.</summary>
internal enum AnswerUse
{
    /// <summary>
    /// The default of Ask and the typed Add: the client takes the difference over, so the handler
    /// may change things the client has not foreseen.
    /// </summary>
    Merged,

    /// <summary>It has made the same change itself, so ours must be exactly that one.</summary>
    Predicted,

    /// <summary>
    /// The client leaves the difference unused. TakeQuestReward has this together with a result
    /// object, so it concerns the profile difference and not the value that Run returns.
    /// </summary>
    Ignored,

    /// <summary>It has thrown its profile away and needs a whole one.</summary>
    Replaces,
}

/// <summary>
/// Run returns the action's own result, or null for an action registered through Add, whose effect
/// shows only in what it changed.
/// </summary>
internal sealed record GameAction(AnswerUse Use, Func<Player, JsonElement, object?> Run);

internal sealed class ActionTable
{
    /// <summary>
    /// Filled while the table is constructed and only read afterwards. Names are compared exactly,
    /// including their case.
    /// </summary>
    private readonly Dictionary<string, GameAction> actions = [];

    public ActionTable(ProfileStore store)
    {
        // The order of these calls does not matter, but a name registered twice, even in two
        // groups, makes Dictionary.Add throw, and the table cannot be built.
        AddDating();
        AddGirls();
        AddProgress();
        AddRewards();
        // This group needs an instance because Link and SendMail work on the store; the handlers
        // of the other groups are static.
        AddAccount(new AccountActions(store));
    }

    /// <summary>
    /// A null name is replaced first because the dictionary throws on a null key; it is then
    /// refused like any other unknown name.
    /// </summary>
    public GameAction Find(string? name) =>
        actions.GetValueOrDefault(name ?? "") ?? throw new RefusedException("There is no such action.");

    /// <summary>
    /// Checks only the shape of the data. Whether ids, amounts and states make sense is left to the
    /// handler.
    /// </summary>
    private static T Read<T>(JsonElement data) where T : class
    {
        // A JSON null would deserialize to a null reference without any error, so everything but
        // an object is refused here. The null-forgiving operator below relies on that.
        Require(data.ValueKind == JsonValueKind.Object, "The action has no data.");
        try
        {
            return data.Deserialize<T>(WireJson.Options)!;
        }
        catch (JsonException error)
        {
            // The path tells which field failed, for example $.girl_id when that field holds an
            // object instead of a number.
            throw new RefusedException($"The action's data is wrong at {error.Path}.");
        }
    }

    private void AddDating()
    {
        Add<ServerStartGameRequestData>(ActionNames.StartGame, DateActions.Start);
        Ask<ServerCompleteGameRequestData>(ActionNames.CompleteGame, DateActions.Complete);
        Add<ServerBuyExtraTurnsRequestData>(ActionNames.BuyExtraTurns, DateActions.BuyExtraTurns);
        Add<ServerAddAdditionalCurrencyForWinAndAdsRequesData>(
            ActionNames.AddAdditionalCurrencyForWinAndAds, DateActions.DoubleCoins);
        Add<ServerStartDialogRequestData>(ActionNames.StartDialog, TalkActions.Start);
        Ask<ServerCompleteDialogRequestData>(ActionNames.CompleteDialog, TalkActions.Answer);
        Add<ServerOpenGirlFactRequestData>(ActionNames.OpenGirlFact, TalkActions.OpenFact);
        Add<ServerCompleteGirlStartDialogRequestData>(ActionNames.CompleteGirlStartDialog, TalkActions.FinishFirstMeeting);
        Add<ServerStartDungeonEventRequestData>(ActionNames.StartDungeonEvent, DungeonActions.Enter);
        Add<ServerUnlockDungeonEventLevelPartRequestData>(ActionNames.UnlockDungeonEventLevelPart, DungeonActions.PayPart);
        Add<ServerStartDungeonEventGameRequestData>(ActionNames.StartDungeonEventGame, DungeonActions.Start);
        Add<ServerBuyDungeonEventExtraTurnsRequestData>(ActionNames.BuyDungeonEventExtraTurns, DungeonActions.BuyExtraTurns);
        Add<ServerCompleteDungeonEventGameRequestData>(ActionNames.CompleteDungeonEventGame, DungeonActions.Complete);
        Add<ServerTakeRewardRequestData>(ActionNames.TakeReward, DungeonActions.TakeReward);
    }

    private void AddGirls()
    {
        Add<ServerUnlockGirlRequestData>(ActionNames.UnlockGirl, GirlActions.Unlock);
        Add<ServerUpdateGirlZoneRequestData>(ActionNames.UpdateGirlZone, GirlActions.Move);
        // Being predicted, the handler must charge and change exactly what the client does; a new
        // rule on this side alone would make the two profiles differ.
        Add<ServerUnlockGirlGiftRequestData>(ActionNames.UnlockGirlGift, GirlActions.BuyGift, AnswerUse.Predicted);
        Add<ServerUpgradeGirlSkillRequestData>(ActionNames.UpgradeGirlSkill, GirlActions.UpgradeSkill, AnswerUse.Predicted);
        Add<ServerOpenGirlSuperGameRequestData>(ActionNames.OpenGirlSuperGame, GirlActions.PaySuperDatePart);
        Add<ServerTakeAffectionRewardRequestData>(ActionNames.TakeAffectionReward, GirlActions.TakeAffectionReward);
        Add<ServerSaveOutfitRequestData>(ActionNames.SaveOutfit, GirlActions.Dress);
    }

    private void AddProgress()
    {
        // An action without data has to name its use, since that overload has no default.
        Add(ActionNames.RefillEnergy, EnergyActions.Refill, AnswerUse.Predicted);
        Add<ServerAddEnergyRequestData>(ActionNames.AddEnergy, EnergyActions.AddForVideo);
        Add<ServerRefillGirlEnergyRequestData>(ActionNames.RefillGirlEnergy, EnergyActions.RefillGirl);
        Add<ServerUnlockZoneRequestData>(ActionNames.UnlockZone, ProgressActions.UnlockZone);
        Add<ServerGetZoneRevenueRequestData>(ActionNames.GetZoneRevenue, ProgressActions.CollectRevenue);
        Add<ServerUpgradeUserSkillRequestData>(ActionNames.UpgradeUserSkill, ProgressActions.UpgradeSkill, AnswerUse.Predicted);
        Add<ServerCompleteTutorialStepRequestData>(ActionNames.CompleteTutorialStep, ProgressActions.CompleteTutorialStep);
        Add<ServerSetPhavoritePhotoRequestData>(
            ActionNames.SetFavoritePhoto, ProgressActions.ToggleFavorite, AnswerUse.Predicted);
        Add<ServerPurchaseItemRequestData>(ActionNames.PurchaseItem, ShopActions.BuyPowerUp);
        Add<ServerUseItemRequestData>(ActionNames.UseItem, ShopActions.UsePowerUp);
        Add<ServerUpdateGallerySizeRequestData>(ActionNames.UpdateGallerySize, ShopActions.EnlargeGallery, AnswerUse.Predicted);
    }

    private void AddRewards()
    {
        Add<ServerUpdateQuestGoalRequestData>(ActionNames.UpdateQuestGoal, QuestActions.Advance, AnswerUse.Predicted);
        // The client grants itself only part of a quest's reward: not a girl, a photo's message or the price of a skip.
        Ask<ServerTakeQuestRewardRequestData>(ActionNames.TakeQuestReward, QuestActions.TakeReward, AnswerUse.Ignored);
        Ask<ServerRollGatchaRequestData>(ActionNames.RollGatcha, GatchaActions.Roll);
        Add<ServerTakeDailyRewardRequestData>(ActionNames.TakeDailyReward, RewardActions.TakeCalendarDay);
        Ask<ServerGetVideoRewardRequestData>(ActionNames.GetVideoReward, RewardActions.TakeVideoPrize);
        Add(ActionNames.OpenFacebook, RewardActions.TakeSocialReward, AnswerUse.Predicted);
        Add<ServerUpdatePromoRequestData>(ActionNames.UpdatePromo, PromoActions.Update);
        Add<ServerHidePromoData>(ActionNames.HidePromoPopup, PromoActions.HidePopup);
        Add(ActionNames.HideCurrentEventPopup, PromoActions.HideEventPopup, AnswerUse.Merged);
        Add<ServerCompleteCrosspromoRequestData>(ActionNames.CompleteCrosspromo, PromoActions.CompleteCrossPromo);
    }

    private void AddAccount(AccountActions account)
    {
        Add<ServerLinkGPRequestData>(ActionNames.LinkGP, account.Link);
        Add<ServerSendEmailRequestData>(ActionNames.SendEmail, account.SendMail, AnswerUse.Ignored);
        Add<ServerUpdateNicknameRequestData>(ActionNames.UpdateNickname, AccountActions.Rename, AnswerUse.Predicted);
        Add<ServerUpdateOneSignalIdRequestData>(ActionNames.UpdateOneSignalId, AccountActions.SetPushId, AnswerUse.Ignored);
        Add<ServerCompleteChangeShowRateUsRequestData>(ActionNames.ChangeShowRateUs, AccountActions.PostponeRateUs);
        Add(ActionNames.ResetProgress, player => player.StartOver(), AnswerUse.Replaces);
        Add<AddSoftRequestData>(ActionNames.AddSoft, CheatActions.AddCoins);
        Add<AddHardRequestData>(ActionNames.AddHard, CheatActions.AddCrystals);
        Add(ActionNames.SkipTutorial, CheatActions.SkipTutorial, AnswerUse.Ignored);
    }

    /// <summary>
    /// Read runs inside the lambda, at each request and before the handler is called, so malformed
    /// data is refused before the handler has touched the player.
    /// </summary>
    private void Ask<T>(string name, Func<Player, T, object> run, AnswerUse use = AnswerUse.Merged) where T : class =>
        actions.Add(name, new GameAction(use, (player, data) => run(player, Read<T>(data))));

    private void Add<T>(string name, Action<Player, T> run, AnswerUse use = AnswerUse.Merged) where T : class =>
        Add(name, use, (player, data) => run(player, Read<T>(data)));

    /// <summary>
    /// Drops the JSON unread, so an action registered this way also accepts missing data.
    /// </summary>
    private void Add(string name, Action<Player> run, AnswerUse use) => Add(name, use, (player, _) => run(player));

    /// <summary>
    /// The typed and the dataless Add both end here. The place of the use tells the overloads
    /// apart: before the handler here, after it there.
    /// </summary>
    private void Add(string name, AnswerUse use, Action<Player, JsonElement> run) =>
        actions.Add(name, new GameAction(use, (player, data) =>
        {
            run(player, data);
            return null;
        }));
}
