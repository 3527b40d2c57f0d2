namespace Velmire.UI;

public sealed class UITabButton : UIStateButton
{
    public UITabButton(MenuTab tab, string key)
    {
        (Type, Name) = (tab, tab.ToString());
        Image = Add(Kit.Plate(Theme.Fill(Tone.Pink)));
        Text = Add(Kit.Text(TextStyle.Tab, key).Fitted().Fill(18, 6, 18, 6));
        SetState(ButtonState.INACTIVE);
    }

    public MenuTab Type { get; }

    protected override void OnVisualActive() => Look(Color.White, selected: true);

    protected override void OnVisualInactive() => Look(Theme.TabIdle, selected: false);

    // Grey, not a paler blue: a tab with nothing behind it must not look like one that opens.
    protected override void OnVisualDisabled() => Look(Theme.Shadowed, selected: false);

    private void Look(Color label, bool selected)
    {
        SetLabel(null, label);
        SetSelectorActive(selected);
    }
}
