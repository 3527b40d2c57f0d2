/*
 * Leads from the date buttons or from a conversation to the match game. The buttons go through
 * AskHerOut once the player has confirmed the popup, while OfferStoryDate serves a conversation
 * and leaves no way to decline. Both put the mode into matchMode, which StartDate reads when it
 * takes the energy and starts the game. A refused tap is answered with the reason, be it her
 * tiredness, the player's energy or the dates still missing.
 */
namespace Velmire.UI;

public sealed partial class UIDialogWindow
{
    private MatchGameMode matchMode;
    /// <summary>
    /// Minus infinity lets the first explanation through, however early it is asked for.
    /// </summary>
    private float lastShowTime = float.NegativeInfinity;

    private static bool IsTired => Girl.State == GirlState.Tired;

    private static bool CanDate => Main.EnergyCount >= StaticConsts.MATCH_ENERGY_COST && !IsTired;

    private static int DatesToSuperDate => StaticConsts.MAX_DATE_LEVEL - Girl.CurrentDate;

    /// <summary>
    /// Until the tutorial is complete the button stays active even if CanDate is false.
    /// </summary>
    private static ButtonState DateState() => ActiveIf(CanDate || !Entry.Tutorial.IsTutorialFullComplete());

    /// <summary>
    /// DISABLED means that dates are still missing; INACTIVE means that she has reached the level
    /// but is tired or the player lacks energy.
    /// </summary>
    private static ButtonState SuperDateState() => DatesToSuperDate > 0 ? ButtonState.DISABLED : ActiveIf(CanDate);

    private static void ShowPreMatch(MatchGameMode mode, bool isClosable, Action confirmed) => Entry.Popups.ShowPopup(
        UIpopupType.StartMatchPopup, new StartMatchPopupData(mode, isClosable), 1, _ => confirmed());

    private void OnDateClick(ButtonState state)
    {
        if (isExiting)
            return;
        if (state == ButtonState.ACTIVE)
            AskHerOut(MatchGameMode.Game);
        else if (!ExplainRefusedDate())
            Entry.Log(LogErrorType.NotCriticalError, "Unexpected behaviour! Date button was inactive by incorrect reason!");
    }

    private void OnSuperDateClick(ButtonState state)
    {
        if (state == ButtonState.DISABLED)
            ExplainLockedSuperDate();
        else if (!isExiting && state == ButtonState.ACTIVE)
            Entry.Popups.ShowPopup(UIpopupType.SuperGamePopup, Girl, 1, _ => AskHerOut(MatchGameMode.SuperGame));
        else if (!isExiting)
            ExplainRefusedDate();
    }

    /// <returns>False when nothing stands in the way.</returns>
    private bool ExplainRefusedDate()
    {
        if (CanDate)
            return false;
        // Her tiredness goes first, because buying energy for the player would not lift it. If
        // both are short, only her refusal is given.
        if (IsTired)
        {
            SayTired();
            return true;
        }
        OfferEnergy();
        Explain("tired_tooltip");
        return true;
    }

    private void ExplainLockedSuperDate()
    {
        // Allows one explanation a second: after one at 10.0, a tap at 10.8 is ignored and one at
        // 11.2 is answered.
        if (Clock.Time - lastShowTime <= 1 || DatesToSuperDate <= 0)
            return;
        lastShowTime = Clock.Time;
        Explain("super_date_locked", DatesToSuperDate);
    }

    private void AskHerOut(MatchGameMode mode) => ShowPreMatch(mode, isClosable: true, () =>
    {
        matchMode = mode;
        UIMatch3Window.Prepare(Girl);
        SayAndAct(ReplicType.Match);
    });

    /// <summary>The date that a conversation leads to. It cannot be declined, and the conversation resumes after it.</summary>
    private void OfferStoryDate(MatchGameMode mode, string resumeAt)
    {
        (matchMode, skipDialogBtn.Active) = (mode, false);
        // After the first scenario the usual popup is shown, without a way to close it. Before
        // that, a notice must be accepted once; Start then stores 1, and later story dates begin
        // directly.
        if (Entry.Content.Profile.IsFirstScenarioComplete)
            ShowPreMatch(mode, isClosable: false, Start);
        else if (Entry.Storage.GetInt(StorageKeys.SensitiveContent, -1) < 0)
            ShowNotice();
        else
            Start();

        void Start()
        {
            StartDate(resumeAt);
            Entry.Storage.SetInt(StorageKeys.SensitiveContent, 1);
        }

        void ShowNotice()
        {
            Entry.UI.Lock(false);
            var notice = new InformPopupInfo { TitleKey = "warning", DescriptionKey = "sensetive_content_description" };
            // Accepting starts the date. Dismissing locks the UI for a second and then shows the
            // notice again, so the conversation cannot get past it.
            Entry.Popups.ShowPopup(UIpopupType.InformPopup, notice, 1, _ => Start(), _ =>
            {
                Entry.UI.Lock(true);
                this.Delay(1, ShowNotice);
            });
        }
    }

    /// <summary>
    /// The mode is no parameter, so matchMode must be set before this is called.
    /// </summary>
    private void StartDate(string? resumeAt)
    {
        Main.EnergyCount -= StaticConsts.MATCH_ENERGY_COST;
        Entry.Match3.StartGame(matchMode, resumeAt);
    }
}
