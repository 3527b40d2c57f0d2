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
    public int PhotoMaxCount { get => profile.PhotoMaxCount; set => Set(out profile.PhotoMaxCount, value); }

    public ZoneData? SelectedZone { get; set => Set(out field, value); }
    public CharacterStaticData? SelectedGirl { get; set => Set(out field, value); }

    // These two are set by hand: the setter made for the wire's own value types was compiled on the game's thread, on
    // the frame that opens the board.
    public DayTimeType DayTime
    {
        get => profile.TimeOfDay;
        set
        {
            profile.TimeOfDay = value;
            InvokeDataChanged();
        }
    }

    public PowerUpType SelectedPowerUp
    {
        get;
        set
        {
            field = value;
            InvokeDataChanged();
        }
    }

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
