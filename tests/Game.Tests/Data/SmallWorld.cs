/*
 * Supplies one small JSON world and turns it into store content for tests. Wire parses the text,
 * swaps in the members a test wants different and reads the result as the server's wire type. Load
 * feeds that into a new Content, and Merge lays a profile over it and hands the same object back,
 * so the calls chain. CountChanges wraps an action to see how often the store announces a change
 * of its main data.
 */
using System.Text.Json.Nodes;

namespace Velmire.Game.Tests.Data;

/// <summary>A little of every kind of content, as the server would send it.</summary>
internal static class SmallWorld
{
    /// <summary>
    /// The data is irregular, and tests can rest on that: keys stand out of numeric order (gallery
    /// slot 8 before 2, outfits 12, 11, 10), a key can differ from the id inside (fact 100 holds id
    /// 1, shop position 2 holds id 900), and id 404 is referred to by a replica, a reward, an
    /// outfit and a shop position though no entry has it. Tidying this up would take those cases
    /// away.
    /// </summary>
    private const string Json = """
        {
          "main_balance": {
            "9": {"max_energy_count": 20, "max_girl_energy_count": 6, "win_game_soft_reward": 40, "show_ads": false},
            "1": {"max_energy_count": 99, "max_girl_energy_count": 99}
          },
          "ab_group_config": {
            "base_extra_turn_cost": 4, "max_girl_dating_level": 5,
            "gallery_slot_prices": {"8": {"type": 1, "cost": 5, "size": 9}, "2": {"type": 0, "cost": 300, "size": 3}}
          },
          "gem": {
            "1": {"id": 1, "type": 1}, "2": {"id": 2, "type": 2}, "3": {"id": 3, "type": 3}, "4": {"id": 4, "type": 4},
            "21": {"id": 21, "type": 1}, "22": {"id": 22, "type": 17}
          },
          "item": {
            "5": {"id": 5, "type": 1, "title": "shell"},
            "6": {"id": 6, "type": 4, "power_up_usage_type": 2},
            "70": {"id": 70, "type": 5}, "71": {"id": 71, "type": 5}
          },
          "fact": {"100": {"id": 1, "title": "hobby"}},
          "replica": {"1": {"id": 1, "value": "hello", "type": 0}, "2": {"id": 2, "value": "ask_hobby", "type": 7}},
          "girl": {
            "7": {
              "game": 3, "is_open_next_by_dating": true, "girl_zones": {}, "open_conditions": {},
              "girl_dialogs": {"1": {"next_stage_id": 30}},
              "girl_replicas": {"1": {"replica_id": 404}, "2": {"replica_id": 1}},
              "girl_facts": {"3": {"fact_id": 1, "replica_to_open_id": 2}},
              "girl_upgrades": {
                "1": {"gem_id": 1, "upgrade_level": 1}, "2": {"gem_id": 21, "upgrade_level": 2},
                "3": {"gem_id": 4, "upgrade_level": 1}
              },
              "super_dating_items": {
                "1": {"super_dating_level": 2, "item_id": 5, "item_count": 3, "photo_id": 40},
                "2": {"super_dating_level": 1, "item_id": 6, "item_count": 2, "photo_id": 39},
                "3": {"super_dating_level": 2, "item_id": 6, "item_count": 1, "photo_id": 41},
                "4": {"super_dating_level": 2, "item_id": 5, "item_count": 4, "photo_id": 42}
              },
              "gifts": {"1": {"id": 1, "gift_modifiers": {}}, "2": {"id": 2, "gift_modifiers": {}}},
              "affections": {
                "1": {"id": 1, "type": 2, "max_progress": 2, "rewards": [{"item_id": 404}, {"item_id": 5, "count": 3}]}
              },
              "girl_outfits": {
                "12": {"item_id": 71, "type": 2}, "11": {"item_id": 404, "type": 1}, "10": {"item_id": 70, "type": 0}
              }
            },
            "8": {
              "game": 1, "girl_zones": {}, "open_conditions": {}, "girl_dialogs": {}, "girl_replicas": {},
              "girl_facts": {}, "girl_upgrades": {}, "super_dating_items": {}, "gifts": {}
            }
          },
          "zone": {
            "1": {
              "id": 1, "game": 3, "interval": 600, "is_available_in_night": true, "is_available_in_morning": true,
              "rewards": [5], "open_conditions": {}
            },
            "2": {"id": 2, "interval": 900, "rewards": [], "open_conditions": {"1": {"type": 0, "value": 2, "parameter": "7"}}}
          },
          "message": {"1": {"id": 1}, "2": {"id": 2}},
          "photo": {"1": {"id": 1}, "2": {"id": 2}},
          "skill": {
            "1": {"id": 1, "type": 1, "skill_upgrades": {"1": {"level": 1, "type": 1}, "2": {"level": 2, "type": 0}}},
            "2": {"id": 2, "type": 6, "skill_upgrades": {}}
          },
          "velmire_level": {"1": {"level": 0, "gems_to_next_level": 5}},
          "quest": {
            "1": {"id": 1, "goals": {"1": {"id": 1, "goal_value": 3}, "2": {"id": 2, "goal_value": 1}}, "rewards": {}},
            "2": {"id": 2, "goals": {}, "rewards": {}}
          },
          "shop_pack": {
            "1": {"id": 1, "positions": {}},
            "2": {
              "id": 2, "is_promo": true, "discount": 25,
              "positions": {"1": {"id": 1, "girl_id": 8}, "2": {"id": 900, "item_id": 5, "count": 50}, "3": {"item_id": 404}}
            },
            "3": {"id": 3, "positions": {}}
          },
          "promo": {
            "1": {
              "id": 1, "type": 0, "shop_preview_order": 3,
              "promo_positions": {"1": {"origin_shop_pack_id": 2, "ghost_shop_pack_id": 1}}
            },
            "2": {"id": 2, "type": 2, "promo_positions": {"1": {"origin_shop_pack_id": 3}}}
          },
          "events": {"1": {"id": 1, "drop_item_id": 41}, "2": {"id": 2, "drop_item_id": 42}},
          "daily_rewards": {"1": {"day": 1}, "2": {"day": 2}, "3": {"day": 3}},
          "gacha_rewards": {"14": {"type": 1, "parameter": 8}},
          "cross_promo": {"4": {"id": 4}},
          "dungeon_event": {
            "3": {"zone_drop_item_id": 43, "levels": {"10": {"unlock_conditions": {"1": {}, "2": {}}, "rewards": {}}}}
          },
          "borrow_girl_event": {"1": {"id": 6, "girl_to_open_id": 8}}
        }
        """;

    /// <summary>The content, with the member at each path (such as "girl/7/gifts") replaced by other JSON.</summary>
    public static SRIContent Wire(params (string Path, string Json)[] changes)
    {
        // Parsing the text anew gives each call its own tree, so one test's changes can't reach
        // another.
        var root = JsonNode.Parse(Json)!;
        foreach (var (path, json) in changes)
        {
            var keys = path.Split('/');
            // All keys but the last are walked down from the root, and the last is assigned: for
            // "girl/7/gifts" the walk ends at girl 7, whose gifts are replaced. The last key may
            // be new, which adds a member, but those before it must exist, or the walk meets null
            // and throws. A path of one key replaces a whole top-level section.
            keys[..^1].Aggregate(root, (node, key) => node[key]!)[keys[^1]] = JsonNode.Parse(json);
        }

        // The edited tree goes back to text so that it passes through the same reader as the
        // profiles in Merge.
        return WireJson.Read<SRIContent>(root.ToJsonString())!;
    }

    public static Content Load(params (string Path, string Json)[] changes)
    {
        var content = new Content();
        content.ParseServerStaticData(Wire(changes));
        return content;
    }

    /// <summary>
    /// Changes the content it is given and returns that same object, not a copy; the profile is
    /// JSON text in the server's form.
    /// </summary>
    public static Content Merge(this Content content, string profile)
    {
        content.ParseServerProfileData(WireJson.Read<SRIProfile>(profile));
        return content;
    }

    /// <summary>
    /// Counts how often the main data's change event fires while the action runs; changes made
    /// before or after it are left out.
    /// </summary>
    public static int CountChanges(this Content content, Action action)
    {
        var count = 0;
        content.State.MainData.OnMainDataChanged += Count;
        action();
        // Both conversions of Count share one closure and so compare equal, which lets this line
        // take off the very handler that was added.
        content.State.MainData.OnMainDataChanged -= Count;
        return count;

        void Count() => count++;
    }
}
