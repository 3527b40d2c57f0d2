namespace Velmire;

/// <summary>A number on the top right corner of its parent, shown while there is something new of its kinds.</summary>
public sealed class UIActivityElement : Node
{
    private readonly ActivityType type;
    private readonly LocalizedText text;

    public UIActivityElement(ActivityType type)
    {
        this.type = type;
        this.Sized(60).Pin(Anchor.TopRight, -18, -12).Floating().With(
            Kit.Plate(Theme.Round(Tone.Gold)),
            Kit.Text(TextStyle.Badge).Fitted().Fill(6, 4, 6, 9).As(out text));
    }

    protected override void OnCreated()
    {
        Entry.Activity.OnActivityChanged += Refresh;
        Refresh();
    }

    protected override void OnDestroyed() => Entry.Activity.OnActivityChanged -= Refresh;

    private void Refresh()
    {
        var count = Entry.Activity.GetActivityCount(type);
        text.text = count.ToString();
        Active = count > 0;
    }
}
