/*
 * Checks each girl by herself: her texts and pictures, how she is unlocked, and then her talk,
 * dates, gem tracks, gifts, outfits and affection goals, each in its own method. Many text and
 * picture names are built from her id and a level or look, so the checks build the same names and
 * look them up. After the walk the ids of gifts, goals and outfits are compared across all girls,
 * because each girl keeps her own lists.
 */
namespace Velmire.Checker;

internal sealed class GirlRules : RuleSet
{
    private const int VisitLines = 5;

    protected override void Check()
    {
        foreach (var (_, fact) in Each("fact", Content.fact))
            Texts(fact.title);

        foreach (var (id, girl) in Each("girl", Content.girl))
        {
            Texts(girl.name, girl.description, $"girl_{id}_description");
            // For girl 18 these are visit_girl_18_replica_1 to visit_girl_18_replica_5.
            Texts(Enumerable.Range(1, VisitLines).Select(line => $"visit_girl_{id}_replica_{line}"));
            Resources(girl.phone_icon, girl.map_icon, girl.prefab);
            if (girl.game == GameType.Qx)
                Resources($"girl_{id}_match_sprite");
            Girl(girl.next_girl_id);
            // A zone that is missing or not named passes here; Zone has already reported an id
            // that leads nowhere.
            Require(Zone(girl.default_zone_id) is not { } zone || zone.game == girl.game, "her zone is in another world");
            // A girl whom a new player owns from the start needs no condition.
            Require(
                World.NewPlayer.Girls.Contains(id) || girl.open_conditions.Records().Any(),
                "she starts locked, so she needs an open condition");
            foreach (var condition in girl.open_conditions.Records())
                Condition(condition.type, condition.parameter, condition.title);

            CheckTalk(girl);
            CheckDates(id, girl);
            CheckGemTracks(girl);
            CheckGifts(id, girl);
            CheckOutfits(id, girl);
            CheckAffection(girl);
        }

        var girls = Content.girl.Records().ToList();
        // A girl's own dictionary keeps ids apart only within itself, so two girls could still use
        // the same one. EventRules, for instance, looks for an outfit by its id alone.
        Require(girls.SelectMany(girl => girl.gifts.Records()).Select(gift => gift.id).AreDistinct(), "two gifts share an id");
        Require(
            girls.SelectMany(girl => girl.affections.Records()).Select(goal => goal.id).AreDistinct(),
            "two affection goals share an id");
        Require(girls.SelectMany(girl => (girl.girl_outfits ?? []).Keys).AreDistinct(), "two outfits share an id");
    }

    private void CheckTalk(SRIStaticDataGirl girl)
    {
        // A remark whose line does not exist is reported by Known and leaves a null, which matches
        // none of the wanted types.
        var remarks = girl.girl_replicas.Records().Select(line => Known("line", Content.replica, line.replica_id)?.type).ToList();
        foreach (var type in new[] { ReplicType.End, ReplicType.Match, ReplicType.SuperGemReplics })
            Require(remarks.Contains((int)type), $"she has no {type} line");

        // Girls in Umbrax are let off having dialogs, and the next check forbids them facts.
        Require(girl.game == GameType.Umbrax || girl.girl_dialogs.Records().Any(), "she has nothing to talk about");
        Require(
            girl.game != GameType.Umbrax || !girl.girl_facts.Records().Any(),
            "nobody talks in Umbrax, so her facts cannot open");
        foreach (var fact in girl.girl_facts.Records())
        {
            Texts(fact.description);
            Known("fact", Content.fact, fact.fact_id);
            Known("line", Content.replica, fact.replica_to_open_id);
        }
    }

    private void CheckDates(int id, SRIStaticDataGirl girl)
    {
        // A super date may take several items, each with its own record, so the records are
        // grouped by level to get one entry per date.
        var superDates = girl.super_dating_items.Records().GroupBy(item => item.super_dating_level).ToList();
        Require(
            superDates.Count > 0 && superDates.Select(date => date.Key).CountsFrom(1),
            "she needs super dates, numbered from 1");
        foreach (var date in superDates)
        {
            // Photos of super dates are numbered on from the ordinary dates: with a top date level
            // of 9, super date 2 needs the photo with number 11.
            Resources($"girl_{id}_super_date_{date.Key}", $"girl_{id}_photo_{TopDateLevel + date.Key}_full");
            // The photo is read from the first item of the date only.
            Photo(date.First().photo_id);
            foreach (var item in date)
                Item(item.item_id);
        }

        foreach (var (isSuper, top) in new[] { (false, TopDateLevel), (true, superDates.Count) })
        {
            // Both ends count: a top level of 9 needs ten goals, from level 0 to level 9. Level 0
            // is needed for super dates too.
            for (var level = 0; level <= top; level++)
            {
                // A goal of 0 or less is treated as no goal.
                Require(
                    girl.date_data.Records().Any(date => date.level == level && date.is_super_date == isSuper && date.goal > 0),
                    $"she has no goal for {(isSuper ? "super date" : "date")} level {level}");
            }
        }
    }

    private void CheckGemTracks(SRIStaticDataGirl girl)
    {
        // Intersect drops duplicates and anything outside the four colours, so only two different,
        // real colours give 2.
        Require(
            MatchRules.Colours.Intersect([girl.most_preferred_gem_color, girl.least_preferred_gem_color]).Count() == 2,
            "she must like one colour and dislike another");
        foreach (var colour in MatchRules.Colours)
        {
            // The gem's id is compared with the number of its colour. MatchRules keeps the two
            // equal for the four colours.
            var levels = girl.girl_upgrades.Records().Where(step => step.gem_id == (int)colour)
                .Select(step => step.upgrade_level).ToList();
            Require(levels.Count > 0 && levels.CountsFrom(1), $"her {colour} track needs levels, numbered from 1");
        }
        foreach (var step in girl.girl_upgrades.Records())
            Item(step.item_id);
    }

    private void CheckGifts(int id, SRIStaticDataGirl girl)
    {
        foreach (var gift in girl.gifts.Records())
        {
            Texts(gift.title);
            Resources(gift.icon);
            // The gift already lies in this girl's list, but it also has a girl id of its own, and
            // the two must agree.
            Require(gift.girl_id == id, $"gift {gift.id} names another girl");
            Require(gift.currency == CurrencyType.Hard, $"gift {gift.id} must be priced in crystals");
            // The pattern wants exactly five parts between underscores, the last being icon:
            // a_b_c_d_icon passes, a_b_c_icon does not. A null icon fails too.
            Require(
                gift.icon?.Split('_') is [_, _, _, _, "icon"],
                $"the icon of gift {gift.id} must name its slot as its fourth part");
        }
    }

    private void CheckOutfits(int id, SRIStaticDataGirl girl)
    {
        Require(girl.girl_outfits.Records().Any(outfit => outfit.type == OutfitType.Standart), "she has no everyday outfit");
        foreach (var outfit in girl.girl_outfits.Records())
        {
            // Any type other than Standart and Beach shares the affection picture.
            var look = outfit.type switch { OutfitType.Standart => "standart", OutfitType.Beach => "beach", _ => "affection" };
            // In Umbrax one picture serves all of a girl's outfits.
            Resources(girl.game == GameType.Umbrax ? $"girl_{id}" : $"girl_{id}_full_{look}");
            Texts(outfit.unlock_condition_key);
            // Null passes because it means either that no item is named or that Item has just
            // reported it missing.
            Require(Item(outfit.item_id) is null or { type: ItemType.Outfit }, $"item {outfit.item_id} is no outfit");
            // The search is in this girl's own gifts, so another girl's gift counts as unknown.
            foreach (var gift in outfit.available_gifts_ids ?? [])
                Known("gift of hers", girl.gifts, gift);
        }
    }

    private void CheckAffection(SRIStaticDataGirl girl)
    {
        foreach (var goal in girl.affections.Records())
        {
            // This is the highest progress the content allows. Super dates are counted by level,
            // not by item: four items spread over two levels allow 2, so a goal of 3 could never
            // be met.
            var most = goal.type switch
            {
                AffectionType.Facts => girl.girl_facts.Records().Count(),
                AffectionType.Gifts => girl.gifts.Records().Count(),
                AffectionType.Personality => girl.girl_upgrades.Records().Count(),
                _ => girl.super_dating_items.Records().DistinctBy(item => item.super_dating_level).Count(),
            };
            Require(goal.max_progress <= most, $"affection goal {goal.id} asks for {goal.max_progress} of {most}");
            Texts(goal.title, goal.description);
            Resources(goal.icon);
            foreach (var reward in goal.rewards ?? [])
                Item(reward.item_id);
        }
    }
}
