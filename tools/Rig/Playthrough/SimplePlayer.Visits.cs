/*
 * Chooses a partner, visits her and leads the visit up to a date. GoOnDate takes the girl from
 * NextPartner, talks while a quest calls for it, spends on her in Treat and opens the start popup
 * in AskOut. The choices are properties and methods worked out afresh from the game's state on
 * each read, so the loops end once a tap has changed that state.
 */
using static Velmire.Rig.Playthrough.Progress;

namespace Velmire.Rig.Playthrough;

// Whom to see, and what to do with her.
public sealed partial class SimplePlayer
{
    private const int CrystalsKeptBack = 25;

    /// <summary>
    /// A gem upgrade that takes 2 of an item needs 5 in stock, or just 2 while a quest asks for an
    /// upgrade.
    /// </summary>
    private static int ItemsKeptBack => IsAskedFor(QuestGoalType.UpgradeGirlSkill) ? 0 : 3;

    /// <summary>
    /// The first rule that finds someone wins. False sorts before true, so MinBy prefers a girl
    /// whose first dialog is unfinished; with no dates left it gives null and the next rule is
    /// tried.
    /// </summary>
    private static CharacterStaticData? NextPartner =>
        AtHome.FirstOrDefault(girl => IsSuperDateAskedFor && IsSuperDateDue(girl))
        ?? AtHome.FirstOrDefault(girl => IsAskedFor(QuestGoalType.OpenFact) && HasFactLeft(girl))
        ?? AtHome.FirstOrDefault(IsNamedByQuest)
        ?? AtHome.Where(HasDateLeft).MinBy(girl => girl.IsFirstDialogFinished)
        ?? AtHome.FirstOrDefault(IsSuperDateDue)
        ?? Wanted.SelectMany(itemId => AtHome.Where(girl => Drops(girl, itemId))).FirstOrDefault()
        ?? AtHome.FirstOrDefault();

    private static bool HasFactLeft(CharacterStaticData girl) => girl.Facts.Exists(fact => !fact.IsOpen);

    /// <summary>
    /// Energy must exceed the cost of a match here, while GoOnDate is content with exactly that
    /// cost.
    /// </summary>
    private static bool WantsToTalk(CharacterStaticData girl) =>
        girl.Dialogs.Count > 0 && girl.CurrentEnergy > 1 && Main.EnergyCount > StaticConsts.MATCH_ENERGY_COST
        && (IsAskedFor(QuestGoalType.Dialog) || (IsAskedFor(QuestGoalType.OpenFact) && HasFactLeft(girl)));

    /// <summary>A gem whose next level takes only items that are to spare.</summary>
    private static GirlUpgrade? GemToRaise(CharacterStaticData girl) => girl.GemUpgrades.Find(gem => gem.Upgrades.Exists(next =>
        next.UpgradeLevel == gem.CurrentUpgradeLevel + 1 && Stock(next.ItemId) >= next.ItemCounts + ItemsKeptBack));

    /// <summary>
    /// The reserve is added to the price in whichever currency the gift costs: a gift at 100 is
    /// bought only if 125 can be afforded.
    /// </summary>
    private static GiftStaticData? GiftToBuy(CharacterStaticData girl) =>
        girl.Gifts.Find(gift => !gift.Owned && CanAfford(gift.CurrencyCostType, gift.CurrencyCostValue + CrystalsKeptBack));

    private static AffectionInfo? AffectionEarned(CharacterStaticData girl) =>
        girl.Affections.Find(goal => goal.CompleteState == AffectionCompleteState.Complete);

    private bool GoOnDate()
    {
        if (Main.EnergyCount < StaticConsts.MATCH_ENERGY_COST || NextPartner is not { } girl)
            return false;

        ShowZone(girl.CurrentZone);
        // Read before the visit, because the opening talk can finish the first dialog and change
        // the answer.
        var isFirstMeeting = !girl.IsFirstDialogFinished;
        game.Visit(girl.Id);
        game.Window<UIDialogWindow>();
        // A first meeting leads to a date by itself.
        if (!isFirstMeeting)
        {
            while (WantsToTalk(girl))
                Talk();
            Treat(girl);
            AskOut(girl);
        }

        // The match itself is played in here: ReturnToMenu answers the start popup, plays the
        // board and clears the result.
        ReturnToMenu();
        return true;
    }

    private void Talk()
    {
        game.Tap("talk");
        // The talk must have begun first, or the condition of TalkUntil would hold at once and
        // nothing would be said.
        game.Until(() => IsTalking);
        game.TalkUntil(() => !IsTalking);
        game.Settle();
    }

    private void Treat(CharacterStaticData girl)
    {
        if (GemToRaise(girl) == null && GiftToBuy(girl) == null && AffectionEarned(girl) == null)
            return;

        game.Tap("girl_menu");
        while (GemToRaise(girl) is { } gem)
            TapInMenu(MenuTab.Personality, $"girl_skill_{gem.UpgradeType}_upgrade".ToLowerInvariant());
        while (GiftToBuy(girl) is { } gift)
            TapInMenu(MenuTab.Gifts, $"gift_{gift.Id}");
        while (AffectionEarned(girl) is { } goal)
            TapInMenu(MenuTab.Affection, $"affection_{goal.Id}");
        game.Tap("back");
        game.Window<UIDialogWindow>();
    }

    private void TapInMenu(MenuTab tab, string button)
    {
        // Counted before the taps, so that a request either of them sends satisfies the wait
        // below.
        var sent = game.Network.Sent.Count;
        game.Tap(tab.ToString());
        game.Tap(button);
        game.Until(() => game.Network.Sent.Count > sent, what: $"\"{button}\" to act");
        game.Settle();
        while (game.TopPopup != null)
            game.ClosePopup();
    }

    private void AskOut(CharacterStaticData girl)
    {
        // A girl whom a quest names gets an ordinary date even when a super date is due, since the
        // quest's goal is of the DateFarm type.
        if (IsSuperDateDue(girl) && !IsNamedByQuest(girl) && NextSuperDate(girl) is { } next)
        {
            game.Tap("super_date");
            game.Tap($"super_date_{next.Level}");
            if (!next.IsOpen)
                game.Tap("unlock_super_date");
        }
        else
        {
            game.Tap("date");
        }

        // The popup has to be up before ReturnToMenu runs, which would otherwise see only an idle
        // dialog and tap "back".
        game.Popup<UIStartMatchPopup>();
    }
}
