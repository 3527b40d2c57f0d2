/*
 * Gives the main buttons their states and their actions. InitializeButtons binds a rule and a
 * handler to each, and UpdateButtonsState has the rules evaluated again. The handlers receive the
 * state, so a tap on a button that is not active can explain the refusal or offer energy. The
 * isExiting flag keeps taps from starting a talk or opening another window while this one is on
 * its way out.
 */
namespace Velmire.UI;

public sealed partial class UIDialogWindow
{
    private static ButtonState ActiveIf(bool condition) => condition ? ButtonState.ACTIVE : ButtonState.INACTIVE;

    /// <summary>
    /// A talk costs both sides energy, so both the player and the girl must have some left.
    /// </summary>
    private static ButtonState TalkState() =>
        ActiveIf(Main.EnergyCount > 0 && Girl.CurrentEnergy > 0 && Girl.Game != GameType.Umbrax);

    /// <summary>
    /// Active only if her art is loaded and there is something to change: in the standard outfit
    /// with one available outfit it is inactive, in another outfit it is active.
    /// </summary>
    private static ButtonState OutfitState() => ActiveIf(Entry.Bundles.IsCharacterFullLoaded(Girl.Id)
        && (CharacterSpawner.CurrentOutfitOf(Girl) != OutfitType.Standart
            || Girl.Outfits.Count(outfit => outfit.IsAvailable) > 1));

    private static void Explain(string key, params object[] values) =>
        Entry.Tooltips.ShowFloatingTooltip(Entry.Locale.Format(key, values), 3);

    private static void OfferEnergy(Action? accepted = null) =>
        EnergyRefill.Offer("buy_energy_description", shopWeight: 2, accepted: accepted);

    private static void OnRefillEnergyClick()
    {
        if (Main.EnergyCount >= Entry.Content.Consts.MaxEnergyCount)
            Explain("max_player_energy_tooltip");
        else
            OfferEnergy();
    }

    private void InitializeButtons()
    {
        Bind(talkButton, TalkState, OnTalkClick);
        Bind(dateButton, DateState, OnDateClick);
        Bind(superDateButton, SuperDateState, OnSuperDateClick);
        Bind(outfitButton, OutfitState, OnOutfitClick);

        // A stage may be yet to say who she is.
        static void Bind(UIMainButton button, Func<ButtonState> rule, Action<ButtonState> onClick)
        {
            // The selection is tested before the rule runs, because the rules read the girl's
            // data.
            button.SetStateRefreshUpdater(() => Main.SelectedGirl == null ? ButtonState.DISABLED : rule());
            button.Initialize((state, _) => onClick(state));
        }
    }

    private void UpdateButtonsState()
    {
        talkButton.Refresh();
        dateButton.Refresh();
        superDateButton.Refresh();
        outfitButton.Refresh();
        refillGirlEnergy.Active = Girl.CurrentEnergy <= 0;
    }

    private void OnTalkClick(ButtonState state)
    {
        if (isExiting)
            return;
        // The list of dialogs is checked before StartTalk takes any energy, so a girl without
        // dialogs costs the player nothing and only leaves a log entry.
        if (state != ButtonState.ACTIVE)
            ExplainRefusedTalk();
        else if (Girl.Dialogs.Count == 0)
            Entry.LogFormat(LogErrorType.CriticalError, "Dialogs not found for girl {0}", Girl.Id);
        else
            StartTalk();
    }

    /// <summary>
    /// Expects a girl with at least one dialog and energy on both sides, which OnTalkClick has
    /// checked. The screen is cleared before the dialog starts, since clearing afterwards would
    /// hide the bubbles of the new stage.
    /// </summary>
    private void StartTalk()
    {
        Zoom(closeUp: true, SlowZoomSeconds);
        income = 0;
        Girl.CurrentEnergy -= StaticConsts.DIALOG_ENERGY_COST;
        Main.EnergyCount -= StaticConsts.DIALOG_ENERGY_COST;
        Entry.Tooltips.ShowIncomeTooltip($"-{StaticConsts.DIALOG_ENERGY_COST}", Kit.Sprite(StaticConsts.GIRL_ENERGY_RES_ID), 3);
        ClearScreen();
        dialog.StartDialog(Chance.Pick(Girl.Dialogs));
        Entry.Server.StartDialog(Girl.Id);
    }

    private void ExplainRefusedTalk()
    {
        // A tutorial that asked for this talk would wait for its end for ever.
        afterTalk.Trigger();
        if (Girl.Game == GameType.Umbrax)
        {
            Explain("dialog_is_locked_tooltip");
            return;
        }
        // There is no return here, so both reasons can be dealt with in one tap. With player and
        // girl at 0 both refills are offered; with the player at 0 and the girl at 2, only the
        // player's is.
        if (Main.EnergyCount <= 0)
            OfferEnergy(() => Explain("tired_tooltip"));
        if (Girl.CurrentEnergy > 0)
            return;
        SayTired();
        GirlEnergyRefill.Offer(Girl);
    }

    private void OnRefillGirlEnergyClick()
    {
        if (!isExiting)
            GirlEnergyRefill.Offer(Girl);
    }

    private void OnMenuClick()
    {
        if (isExiting)
            return;
        // Hiding comes first, or the menu would be hidden along with the other windows.
        Entry.UI.HideAllWindows();
        Entry.UI.GetWindow<UIGirlMenuController>();
    }

    private void OnOutfitClick(ButtonState state)
    {
        if (state != ButtonState.ACTIVE)
            Explain("on_lock_outfit_button_tooltip");
        else if (!isExiting)
            Entry.UI.GetWindow<UIOutfitController>();
    }
}
