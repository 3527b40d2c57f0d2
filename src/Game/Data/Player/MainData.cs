namespace Velmire.Data;

/// <summary>The player's main values, and the event by which every screen learns that the store has changed.</summary>
public sealed class MainData(ProfileDynamicData profile)
{
    public event Action? OnMainDataChanged;

    /// <summary>Raised with the difference just before <see cref="EnergyCount"/> takes a new value.</summary>
    public event Action<int>? OnEnergyChanging;

    public int SoftCurrency { get => profile.SoftCurrency; set => Set(out profile.SoftCurrency, value); }
    public int HardCurrency { get => profile.HardCurrency; set => Set(out profile.HardCurrency, value); }
    public string Nickname { get => profile.Nickname; set => Set(out profile.Nickname, value); }
    public int Day { get => profile.Day; set => Set(out profile.Day, value); }
    public DayTimeType DayTime { get => profile.TimeOfDay; set => Set(out profile.TimeOfDay, value); }
    public int PhotoMaxCount { get => profile.PhotoMaxCount; set => Set(out profile.PhotoMaxCount, value); }

    public ZoneData? SelectedZone { get; set => Set(out field, value); }
    public CharacterStaticData? SelectedGirl { get; set => Set(out field, value); }
    public PowerUpType SelectedPowerUp { get; set => Set(out field, value); }

    public int EnergyCount
    {
        get => profile.CurrentEnergy;
        set
        {
            if (value == profile.CurrentEnergy)
                return;

            OnEnergyChanging?.Invoke(value - profile.CurrentEnergy);
            Set(out profile.CurrentEnergy, value);
        }
    }

    public void InvokeDataChanged() => OnMainDataChanged?.Invoke();

    private void Set<T>(out T target, T value)
    {
        target = value;
        InvokeDataChanged();
    }
}
