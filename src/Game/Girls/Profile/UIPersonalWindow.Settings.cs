namespace Velmire.UI;

public sealed partial class UIPersonalWindow
{
    // In the order of LocalizationLanguage. Each names itself, so that a player can find theirs from any other.
    private static readonly string[] Languages = ["English", "Русский", "日本語", "简体中文"];

    private static UserSettingsData Settings => Entry.Content.SettingsData;

    private static void Store(string key, bool isOn)
    {
        Entry.Storage.SetInt(key, isOn ? 1 : 0);
        Entry.Storage.Flush();
    }

    private static void OnResetProgressButtonClick()
    {
        var info = new ResetPopupInfo { TitleKey = "warning", DescriptionKey = "clear_progress" };
        Entry.Popups.ShowPopup(UIpopupType.ResetPopup, info, confirmCallback: _ =>
        {
            Entry.Server.SendEvent(new AnalyticResetData { message = "Reset" });
            // Only the answer may have been lost, and no reload takes back the progress that a reset has wiped.
            Entry.Server.ResetProgress(Entry.ReInit,
                onFailure: () => StartupNotice.Show(StartupNotice.LoadingFailed, Entry.ReInit));
        });
    }

    private void InitializeSettings()
    {
        langDropdown.Options = Languages;
        langDropdown.Value = (int)Entry.Locale.CurrentLanguage;
        langDropdown.ValueChanged += index => Entry.Locale.ChangeLocalizationLanguage((LocalizationLanguage)index);
        soundSlider.SetState(Settings.IsSoundOn);
        replicaSlider.SetState(Settings.IsReplicasOn);
    }

    private void OnSoundMute(bool isOn)
    {
        soundSlider.SetState(isOn);
        Store(StorageKeys.SoundOn, isOn);
        Entry.Sound.MuteSounds(isOn);
    }

    private void OnReplicasMute(bool isOn)
    {
        replicaSlider.SetState(isOn);
        Store(StorageKeys.ReplicasOn, isOn);
        Entry.Sound.MuteReplicas(isOn);
    }
}
