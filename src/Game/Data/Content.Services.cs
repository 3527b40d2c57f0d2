/*
 * Links the content store to device storage, sound and the services that react to a merged
 * profile. ParsePlayerSettings copies the stored switches into SettingsData and the sound service,
 * while ConnectServices subscribes handlers to the store's events. Whatever is announced before
 * ConnectServices has run reaches none of these handlers.
 */
namespace Velmire.Data;

// The store's only dealings with the other services of a running game.
public sealed partial class Content
{
    /// <summary>Applies the sound switches kept on the device. Unless both are there, both are switched on.</summary>
    public void ParsePlayerSettings()
    {
        var storage = Entry.Storage;
        if (!storage.HasKey(StorageKeys.SoundOn) || !storage.HasKey(StorageKeys.ReplicasOn))
        {
            storage.SetInt(StorageKeys.SoundOn, 1);
            storage.SetInt(StorageKeys.ReplicasOn, 1);
        }

        SettingsData.IsReplicasOn = storage.GetInt(StorageKeys.ReplicasOn) == 1;
        SettingsData.IsSoundOn = storage.GetInt(StorageKeys.SoundOn) == 1;
        Entry.Sound.MuteReplicas(SettingsData.IsReplicasOn);
        Entry.Sound.MuteSounds(SettingsData.IsSoundOn);
    }

    /// <summary>
    /// Handlers are added and not removed, so a second call would make each of them run twice per
    /// event.
    /// </summary>
    internal void ConnectServices()
    {
        OnGirlStateMerged += girl => Entry.Bundles.TryLoadCharacter(girl);
        OnTutorialStepMerged += step => Entry.Tutorial.CompleteTutorialStep(step, true, true);
        OnQuestsMerged += () => Entry.Quests.CheckCompletedQuests();
        OnPromotionsMerged += () => Entry.Shop.Init();
        State.MainData.OnEnergyChanging += ShowEnergyChange;
    }

    private void ShowEnergyChange(int difference)
    {
        // No sound or notice during a match or before the game has loaded.
        if (State.Match3Data.IsMatch3Active || !Entry.IsGameLoaded)
            return;

        Entry.Sound.PlaySound(difference > 0 ? "add_power" : "use_power");
        var icon = Entry.Resources.GetResource<Sprite>(StaticConsts.ENERGY_RES_ID);
        // The format writes the sign itself: 5 becomes "+5" and -3 becomes "-3".
        Entry.Tooltips.ShowIncomeTooltip($"{difference:+0;-0}", icon, 3);
    }
}
