/*
 * Holds the figures that GameData reads from the rule files. A parameter's name decides its JSON
 * name, so renaming one means changing the file as well, and a parameter that the file lacks makes
 * loading fail.
 */
namespace Velmire.LocalServer;

/// <summary>
/// Tutorial steps up to LastTutorialStep are lessons in order; higher ones stand alone.
/// </summary>
public sealed record NewPlayerRules(
    int Coins,
    int Crystals,
    int GallerySize,
    int[] Girls,
    int[] Zones,
    Dictionary<int, int> Items,
    int[] TutorialSteps,
    int LastTutorialStep,
    int TutorialDates);

public sealed record EconomyRules(
    int SecondsPerEnergy,
    int SecondsPerGirlEnergy,
    int DatesInARowBeforeSleep,
    int SleepMinutes,
    int FewestDrops,
    int MostDrops,
    int FewestEventDrops,
    int MostEventDrops,
    int CrystalsForKnownGirl,
    int SecretQuestCrystals,
    int VideoPauseMinutes,
    VideoPrize[] VideoPrizes,
    int RateUsPauseDays);

public sealed record VideoPrize(VideoRewardType Type, int Count, int Weight);

/// <summary>When each promotion and event runs, by its id in the content.</summary>
public sealed record ScheduleRules(
    Dictionary<int, Schedule> Promos,
    Dictionary<int, Schedule> Events,
    Dictionary<int, Schedule> Dungeons,
    Dictionary<int, Schedule> BorrowedGirls,
    Dictionary<int, Schedule> CrossPromos);
