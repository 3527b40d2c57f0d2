/*
 * Lays out the result card and fills it in. The constructor makes the frame with empty holders for
 * the portrait, the levels and the rewards; OnInit then calls ShowOutcome to fill them and, after
 * a win, Celebrate. ShowOutcome adds to the holders without emptying them, so it must run once for
 * each popup. Prepare is static because OpenBoard calls it before a popup exists.
 */
namespace Velmire.UI.Popups;

public sealed partial class UIMatch3ResultPopup
{
    private const string WIN_TITLE_KEY = "result_win";
    private const string LOST_TITLE_KEY = "result_lost";
    private const float PortraitSize = 360;

    private readonly DialogFrame frame;
    private readonly LocalizedText title;
    private readonly LocalizedText verdict;
    private readonly Node portrait;
    private readonly Row levels;
    private readonly Row rewardTransform;
    private readonly UIMainButton adsButton;

    public UIMatch3ResultPopup()
    {
        video = Add(new VideoWatcher(OnVideoEnded));
        frame = Add(Kit.Dialog(out title, OnConfirm,
            new Node().Sized(PortraitSize).As(out portrait),
            new Row(12).As(out levels),
            Kit.Paragraph().Named("verdict").As(out verdict),
            new Row(16).Padded(24).Sized(Kit.DialogWidth, 0).On(Theme.Well).As(out rewardTransform),
            Kit.StateButton(null, Tone.Gold).Named("watch").Sized(600, Kit.ButtonHeight).As(out adsButton),
            Kit.Primary("result_continue", OnConfirm).Sized(600, Kit.ButtonHeight)));
    }

    /// <summary>
    /// Has her portrait and the rays of a win made while the date is played: the popup is built only when the date ends,
    /// and would otherwise make them on its first frame.
    /// </summary>
    public static void Prepare(CharacterStaticData girl)
    {
        // ShowOutcome draws the portrait at this same size; if the two drifted apart, the picture
        // made ready here would not be the one needed.
        girl.Icon?.Prepare(new Vector2(PortraitSize));
        Theme.Rays.Prepare(new Vector2(PortraitSize * Kit.SpotlightReach));
    }

    private void ShowOutcome()
    {
        var (girl, superDates) = (info.Girl, MatchRules.TopSuperDateLevel(info.Girl));
        title.SetLocalizationKey(info.IsWin ? WIN_TITLE_KEY : LOST_TITLE_KEY);
        var match = Entry.Profile.Match3Data;
        // Each call picks a line and remembers it so that the next call avoids it, so ask once per
        // result.
        verdict.SetLocalizationKey(ResultVerdict.Next(info.IsWin, match.Score, match.GoalScore));
        var girlImage = new Image(girl.Icon).Sized(PortraitSize);
        portrait.Add(info.IsWin ? Kit.Spotlight(PortraitSize, girlImage) : girlImage);

        // Hearts count dates and stars count super dates. First, tutorial and dungeon matches show
        // no levels.
        if (info.Mode == MatchGameMode.Game)
            ShowLevels(girl.CurrentDate, StaticConsts.MAX_DATE_LEVEL, StaticConsts.HEART_FULL, StaticConsts.HEART_EMPTY);
        else if (info.Mode == MatchGameMode.SuperGame)
            ShowLevels(girl.CurrentSuperDate, superDates, StaticConsts.STAR_FULL_FULL, StaticConsts.STAR_EMPTY);
        else
            levels.Active = false;

        // From five rewards on the icons shrink: five take 580 across instead of 800, before the
        // gaps.
        foreach (var reward in info.ZoneRewards)
            rewardTransform.Add(new RewardElement(info.ZoneRewards.Count > 4 ? 116 : 160)).Init(reward);

        // The label promises what OnAdsClick will ask for. Both choose by IsWin, so they must
        // change together.
        adsButton.Showing(
            Kit.Icon(StaticConsts.ADS_CURRENCY_RES_ID, 68),
            Kit.Text(TextStyle.Button, info.IsWin ? "get_label" : "get_back_label"),
            info.IsWin
                ? new Amount().Show(StaticConsts.SOFT_CURRENCY_RES_ID, "X2")
                : new Amount().Show(CurrencyType.Energy, StaticConsts.MATCH_ENERGY_COST));
    }

    private void Celebrate()
    {
        var origin = new Vector2(0, 10 * Camera.DefaultPixelsPerUnit);
        // If the popup's order is 10, the confetti gets 11 and the portrait, ribbon and close
        // button get 12. When no effect is spawned, the assignment is skipped.
        Entry.VFX.SpawnFX(Confetti, origin, Color.White)?.SortingOrder = SortingOrder + 1;

        // The confetti bursts from behind her and passes under the title.
        portrait.SortingOrder = frame.Ribbon.SortingOrder = frame.Close.SortingOrder = SortingOrder + 2;
    }

    private void ShowLevels(int reached, int count, string full, string empty)
    {
        for (var i = 0; i < count; i++)
        {
            var mark = levels.Add(new Node().Sized(104)).Add(Kit.Icon(i < reached ? full : empty, 104));
            // After a win the reached marks start at zero size and pop up in turn. With three
            // reached they begin at 0.2, 0.32 and 0.44 seconds, each starting before the last has
            // finished. After a loss they simply stand there.
            if (info.IsWin && i < reached)
                mark.Scaled(0).ScaleTo(1, 0.35f).Eased(Ease.OutBack).After(0.2f + 0.12f * i);
        }
    }
}
