namespace Velmire;

/// <summary>The badge on a date button that tells why it cannot act: the player's energy, or her need of rest.</summary>
public sealed class DateObstacle : Node
{
    private readonly Image _energyLabel;
    private readonly Image _waitLabel;

    public DateObstacle()
    {
        this.Sized(76).Pin(Anchor.TopRight, -26, -6).Hidden().With(
            Kit.Plate(Theme.Round(Tone.Violet)),
            Kit.Icon(StaticConsts.ENERGY_RES_ID, 54).Named("no_energy").At(0, 3).As(out _energyLabel),
            Kit.Sign(Glyph.Moon, 42).Named("resting").Colored(Theme.Gold).At(0, 3).As(out _waitLabel));
    }

    public void Show()
    {
        var main = Entry.Profile.MainData;
        _energyLabel.Active = main.EnergyCount < StaticConsts.MATCH_ENERGY_COST;
        _waitLabel.Active = !_energyLabel.Active && main.SelectedGirl?.State == GirlState.Tired;
        Active = _energyLabel.Active || _waitLabel.Active;
    }
}
