/*
 * Runs ContentChecker over the loaded World in two ways: as it stands, where no fault may be
 * reported, and with a whole table of faults planted at once, where each must be reported. The
 * planted faults share one world and are applied in the table's order, so an entry must neither
 * undo an earlier one nor keep the checker from reaching a later one. What the checker reported
 * before the planting is taken away first, so only new lines count as proof.
 */
namespace Velmire.Checker.Tests;

public class ContentCheckerTests
{
    /// <summary>
    /// Key of a text table that the faults below make up for themselves. The first entry to use it
    /// assigns the header, here with a DE column too many, and the later ones append a row each, so
    /// the assignment has to stay ahead of them.
    /// </summary>
    private const string Table = "content/packages/main/texts/planted.tsv";

    /// <summary>
    /// Each entry pairs a change to the world or its content with a piece of the line it must
    /// cause. A row holds a key and then EN, RU, JP and CN: "short" leaves JP empty, and "count"
    /// has {1} in JP where the others have {0}.
    /// </summary>
    private static readonly (Action<World, SRIContent> Plant, string Reported)[] Faults =
    [
        ((_, c) => c.girl![7].girl_zones = null, "loading: girl 7"),
        ((_, c) => c.girl![4].gifts![41].id = 49, "girl 4, gifts 41: its id is 49, not its key"),
        ((w, _) => w.Resources.Remove("gem_cross_blue_umbrax"), "gem 9: there is no resource \"gem_cross_blue_umbrax\""),
        ((_, c) => c.zone![2].title = "nowhere", "zone 2: there is no text \"nowhere\""),
        ((_, c) => c.daily_rewards![3].parameter = 999, "daily_rewards 3: there is no item 999"),

        ((w, _) => w.Tables[Table] = "KEY\tEN\tRU\tJP\tCN\tDE\n", "planted.tsv: the columns must be"),
        ((w, _) => w.Tables[Table] += "short\ta\tb\t\td\n", "\"short\" needs exactly one text in each language"),
        ((w, _) => w.Tables[Table] += "count\t{0}\t{0}\t{1}\t{0}\n", "\"count\" has other placeholders in JP"),
        ((w, _) => w.Tables[Table] += "brace\ta\t{\tc\td\n", "\"brace\" has a stray brace in RU"),
        ((w, _) => w.Tables[Table] += "girl_27_name\ta\tb\tc\td\n", "\"girl_27_name\" is already in"),
        ((w, _) => w.Tables[Table] += "glyph\ta\tb\tc\t\U0010FF00\n", "no font has U+10FF00"),
        ((w, _) => w.Tables[Table] += "leak\tMy club's in Qx.\tb\tc\td\n", "\"leak\" shows the code's name \"Qx\" in EN"),
        ((w, _) => w.Tables[Table] += "hall\ta\tb\tc\t走进lust之厅\n", "\"hall\" shows the code's name \"lust\" in CN"),

        ((w, _) => w.NewPlayer = w.NewPlayer with { Crystals = 1 }, "tutorial: a new player cannot afford"),
        ((_, c) => c.zone![1].is_available_in_night = false, "zone 1 must be open from the start and at all hours"),
        ((_, c) => c.girl![12].date_data!.Remove(1206), "girl 12: she has no goal for date level 5"),
        ((_, c) => c.girl![18].girl_replicas!.Clear(), "girl 18: she has no End line"),
        ((_, c) => c.girl![21].gifts![211].currency = CurrencyType.Soft, "gift 211 must be priced in crystals"),
        ((_, c) => c.skill![2].skill_upgrades![201].type = 0, "skill 2: skills are priced in coins"),
        ((_, c) => c.velmire_level![2].gems_to_next_level = 1, "the thresholds are totals"),
        ((_, c) => c.message!.Remove(121), "photo 121: it needs exactly one message"),

        ((_, c) => Stage(c, "girl_12_talk_wrong_1").next_stage_id = Stage(c, "girl_12_talk_1").id,
            "girl 12: the conversation goes round"),
        ((_, c) => Stage(c, "girl_4_talk_6_right").next_stage_id = null, "with DIALOG instead of END_DIALOG"),
        ((_, c) => Stage(c, "girl_29_sd_after").old_id = "renamed", "girl 29: there is no stage \"girl_29_sd_after\""),
        ((_, c) => Stage(c, "intro_2").type = 16, "the conversation would stop at WAIT_FOR_CLICK"),
        ((_, c) => Stage(c, "girl_7_sd").type = 15, "shows the girl before she and her zone are set"),

        ((_, c) => c.quest![6].goals![6].goal_value = 500, "quest 6: goal 6 asks for 500 of OpenFact"),
        ((_, c) => c.quest![45].goals![45].type = QuestGoalType.Dialog, "the game reports WatchVideo, but no quest"),
        ((_, c) => c.quest![35].goals![35].goal_value = 3, "quest 35: goal 35 counts only 3 of"),
        ((_, c) => c.shop_pack![1].price = "1.99", "shop_pack 1: \"1.99\" is not a whole number"),
        ((_, c) => c.promo![1].promo_positions!.Clear(), "promo 1: it hides the ordinary packs"),
        ((_, c) => c.dungeon_event![1].levels![6].rewards!.Clear(), "level 6: the last level of a zone must pay its comics"),
        ((w, _) => w.Schedules.Events.Clear(), "schedules: event 1 never runs"),

        ((_, c) => c.zone![0].open_conditions![1].parameter = "4", "zone 0: it can never be opened"),
        ((_, c) => c.zone![1].rewards!.Remove(22), "girl 27: item 22 is needed but cannot be won"),
        ((_, c) => c.dungeon_event![1].zone_drop_item_id = 40, "girl 30: she can never be met"),
    ];

    [Fact]
    public void The_games_content_is_sound()
    {
        // Checks the content with nothing planted, so any line here is a real fault in the game's
        // data.
        var faults = ContentChecker.Check(World.Load());

        // The joined lines are the failure message, so one run shows all the faults and not just
        // the first.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void One_run_reports_every_planted_fault()
    {
        var world = World.Load();
        // Has to run before the loop, which changes this same world.
        var before = ContentChecker.Check(world);
        foreach (var (plant, _) in Faults)
            plant(world, world.Content);

        // Except compares whole lines, so a fault reported in the same words before the planting
        // cannot pass for a planted one.
        var found = ContentChecker.Check(world).Except(before).ToList();

        // The text need only occur somewhere in a line, and further lines that a planted fault
        // brings with it do no harm.
        Assert.All(Faults, fault => Assert.Contains(found, line => line.Contains(fault.Reported)));
    }

    /// <summary>
    /// Single throws if no stage or more than one has the key. An entry that renames a stage's
    /// old_id therefore hides it from any later entry that looks it up by the old key.
    /// </summary>
    private static SRIStaticDataDialogStage Stage(SRIContent content, string key) =>
        content.dialog_stage!.Values.Single(stage => stage.old_id == key);
}
