/*
 * Runs a date from its start to its payment. Start spends energy and begins the match, on which
 * BuyExtraTurns and Complete then work. Complete leaves the level rise to PlayDate or
 * PlaySuperDate, which also unlock messages and photos, then pays, counts and stores its answer in
 * the match. The marks it leaves there allow DoubleCoins or an energy refill afterwards. A
 * repeated Start or Complete for the same match is recognized and changes nothing.
 */
namespace Velmire.LocalServer;

internal static class DateActions
{
    public static void Start(Player player, ServerStartGameRequestData data)
    {
        // A client that never got the answer announces its date again, and is not charged twice.
        if (player.State.Match is { } known && (known.Id, known.GirlId) == (data.match_id, data.girl_id))
            return;

        player.Visit(data.girl_id);
        // Tested before the energy is spent, so a refused date costs none.
        Require(player.StateOf(data.girl_id) == GirlState.Avaliable || player.IsInTutorial, "She needs a rest.");
        player.SpendEnergy(Fixed.DateEnergy);
        Matches.Begin(player, new MatchState(data.match_id ?? "", data.girl_id));

        // The client moves its own clock as the date starts, also for a date that is then left.
        var state = player.State;
        // Day has to be worked out first, since both lines read the old time of day: the night of
        // day 4 becomes the morning of day 5.
        state.Day += state.TimeOfDay == DayTimeType.Night ? 1 : 0;
        state.TimeOfDay = state.TimeOfDay == DayTimeType.Night ? DayTimeType.Morning : state.TimeOfDay + 1;
    }

    public static void BuyExtraTurns(Player player, ServerBuyExtraTurnsRequestData data) =>
        Matches.BuyExtraTurns(player, Matches.Running(player, data.match_id, data.girl_id), data.power);

    public static SRICompleteGame Complete(Player player, ServerCompleteGameRequestData data)
    {
        var (state, balance) = (player.State, player.Data.Balance);
        // A client that never got the answer asks again: it hears the same, and nothing is paid twice.
        if (state.Match is { Result: { } paid } finished && finished.Id == data.match_id)
            return WireJson.Read<SRICompleteGame>(paid)!;

        var match = Matches.Running(player, data.match_id, data.girl_id);
        var girl = player.Girl(data.girl_id);
        Known(player.Data.Content.zone, data.zone_id, "zone");

        // The counts mark where the new entries will begin: with 12 messages now and 14 after the
        // date, Skip(12) below yields the two just sent.
        var (messagesBefore, photosBefore) = (state.Messages.Count, state.Photos.Count);
        var isFarm = data.is_super_dating ? PlaySuperDate(player, data, girl) : PlayDate(player, data, girl);
        Count(state.Counters, data, isFarm);

        var basePay = data.is_win ? balance.win_game_soft_reward : balance.lose_game_soft_reward;
        var coins = player.WithGiftBonus(data.girl_id, GiftModifierType.Date, basePay);
        player.AddCoins(coins);
        var items = data.is_win ? Drops(player, girl.Zone) : [];
        items.ForEach(item => player.AddItem(item.item_id, item.count));

        match.IsOver = true;
        // CoinsToDouble lets DoubleCoins pay a win once more; IsRefundable lets
        // EnergyActions.AddForVideo give back the energy of a loss.
        match.CoinsToDouble = data.is_win ? coins : 0;
        match.IsRefundable = !data.is_win;
        // Must run before IsIntroDone is set: the first completed date, won or lost, marks its
        // girl as met, and later ones leave HasMet as it was.
        girl.HasMet |= !state.IsIntroDone;
        state.IsIntroDone = true;
        player.RestAfterDate(data.girl_id);
        var result = new SRICompleteGame
        {
            soft = coins,
            items = items,
            messages = [.. state.Messages.Skip(messagesBefore).Select(id => new SRICompleteGameMessage { message_id = id })],
            photos = [.. state.Photos.Skip(photosBefore).Select(id => new SRICompleteGamePhoto { photo_id = id })],
        };
        match.Result = WireJson.Write(result);
        return result;
    }

    public static void DoubleCoins(Player player, ServerAddAdditionalCurrencyForWinAndAdsRequesData data)
    {
        var match = player.State.Match;
        // CoinsToDouble is 0 after a loss or once doubled, so without the test for a positive
        // count a request for 0 would pass.
        Require(data.count > 0 && match?.CoinsToDouble == data.count, "There is no such reward to double.");
        player.WatchVideo();
        player.AddCoins(data.count);
        match.CoinsToDouble = 0;
    }

    /// <returns>Whether she had no level left to reach.</returns>
    private static bool PlayDate(Player player, ServerCompleteGameRequestData data, GirlProgress girl)
    {
        // Judged before the level rises: with a top level of 5, the win from 4 to 5 is no farm,
        // but the next date is.
        var isFarm = girl.DateLevel >= player.Data.Group.max_girl_dating_level;
        if (data.is_win && !isFarm)
        {
            girl.DateLevel++;
            SendMessages(player, data.girl_id, girl.DateLevel);
        }

        return isFarm;
    }

    private static bool PlaySuperDate(Player player, ServerCompleteGameRequestData data, GirlProgress girl)
    {
        var (content, topDate) = (player.Data.Girl(data.girl_id), player.Data.Group.max_girl_dating_level);
        var isFarm = girl.SuperDateLevel >= player.Data.TopSuperDate(data.girl_id);
        var level = girl.SuperDateLevel + 1;
        Require(girl.DateLevel >= topDate && (isFarm || girl.HasOpened(content, level)), "That super date is not open.");
        if (data.is_win && !isFarm)
        {
            girl.SuperDateLevel = level;
            player.AddPhoto(content.super_dating_items.Records().First(item => item.super_dating_level == level).photo_id);
            // Super date messages are numbered on from the ordinary levels: with a top level of 5,
            // super date 2 sends those of level 7.
            SendMessages(player, data.girl_id, topDate + level);
        }

        return isFarm;
    }

    private static void SendMessages(Player player, int girlId, int level)
    {
        var due = player.Data.Content.message.Records()
            .Where(message => message.girl_id == girlId && message.dating_level_to_open == level);
        foreach (var message in due.Where(message => !player.State.Messages.Contains(message.id)))
        {
            if (message.photo_id is { } photoId)
            {
                player.AddPhoto(photoId);
            }
            else
            {
                player.State.Messages.Add(message.id);
            }
        }
    }

    /// <summary>
    /// A won super date beyond the last level adds one to Dates, Farms, Wins and SuperDates, and
    /// nothing to the two WithoutFarm counters.
    /// </summary>
    private static void Count(DateCounters counters, ServerCompleteGameRequestData data, bool isFarm)
    {
        counters.Dates++;
        counters.Farms += isFarm ? 1 : 0;
        counters.Wins += data.is_win ? 1 : 0;
        counters.WinsWithoutFarm += data.is_win && !isFarm ? 1 : 0;
        counters.SuperDates += data.is_super_dating ? 1 : 0;
        counters.SuperDatesWithoutFarm += data.is_super_dating && !isFarm ? 1 : 0;
    }

    private static List<SRICompleteGameReward> Drops(Player player, int zoneId)
    {
        var (rules, kinds) = (player.Data.Economy, player.Data.Zone(zoneId).rewards ?? []);
        // Nothing is rolled until CountBy below runs through this sequence, and a second pass
        // would roll anew. A zone without reward kinds skips the first part, yet event drops still
        // come.
        var found = Enumerable.Range(0, kinds.Count == 0 ? 0 : player.Roll(rules.FewestDrops, rules.MostDrops))
            .Select(_ => player.Draw(kinds, _ => 1))
            .Concat(player.EventDrops.SelectMany(id =>
                Enumerable.Repeat(id, player.Roll(rules.FewestEventDrops, rules.MostEventDrops))));
        return [.. found.CountBy(id => id).Select(item => new SRICompleteGameReward { item_id = item.Key, count = item.Value })];
    }
}
