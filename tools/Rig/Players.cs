using Velmire.LocalServer;

namespace Velmire.Rig;

/// <summary>Saved profiles to start from. They combine, also with a change of one's own: <c>p => p.AddItem(15, 2)</c>.</summary>
public static class Players
{
    /// <summary>Past the intro and every tutorial, so the game opens on the map.</summary>
    public static void TutorialDone(Player player) => player.SkipTutorial();

    public static void Rich(Player player)
    {
        player.State.Coins = 50_000;
        player.State.Crystals = 2_000;
    }

    public static void Broke(Player player)
    {
        player.State.Coins = 0;
        player.State.Crystals = 0;
    }

    /// <summary>Every zone is open, and every girl unlocked and met.</summary>
    public static void EverythingOpen(Player player)
    {
        foreach (var zoneId in player.Data.Content.zone!.Keys)
            player.OpenZone(zoneId);

        foreach (var girlId in player.Data.Content.girl!.Keys)
        {
            player.UnlockGirl(girlId);
            player.Girl(girlId).HasMet = true;
        }
    }

    /// <summary>Has been on enough dates for the timed event and its quests to run.</summary>
    public static void InEvent(Player player) => player.State.Counters.Dates = 8;

    /// <summary>Tutorial done, rich, and everything open.</summary>
    public static void Veteran(Player player)
    {
        TutorialDone(player);
        Rich(player);
        EverythingOpen(player);
    }
}
