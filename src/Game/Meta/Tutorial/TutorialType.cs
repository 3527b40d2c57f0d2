/*
 * Numbers the tutorials for TutorialManager, which casts a step id to a member in
 * CompleteTutorialStep and sends the member's number to the server in EndTutorial, so a changed
 * value would no longer match stored progress.
 */
namespace Velmire.Tutorial;

/// <summary>The values are the step ids that the server stores.</summary>
public enum TutorialType
{
    /// <summary>
    /// Not 0, so a field left at its default is not None and has to be set to it.
    /// </summary>
    None = 99,
    FirstPhoto = 70,
    SecondPhoto = 80,
    ThirdPhoto = 90,
    FirstMap = 100,
    UpgradeUserSkill = 110,
    NewGirlVisit = 120,
    GirlInfo = 130,
    GirlGift = 140,
    GirlDialogAndDating = 150,
    GirlCompliment = 170,
    FinishTutorial = 180,
    SuperDateTutorial = 900,
    FlirtTutorial = 910,
    Match3StartMatch = 1000,
    Match3DestroyBaseGems = 1010,
    Match3DestroyFavouriteGems = 1020,
    Match3DestroyUnFavouriteGems = 1030,
    Match3DestroyHearts = 1040,
    Match3AppearLineSuperGem = 1050,
    Match3AppearCrossSuperGem = 1060,
    Match3AppearBlockSuperGem = 1070,
    Match3AppearPlusTurnGem = 1080,
    Match3AppearMinusTurnGem = 1090,
    Match3AppearPowerUp250 = 1100,
    Match3AppearPowerUp500 = 1110,
    Match3AppearPowerUp750 = 1120,
}
