namespace Velmire.UI;

/// <summary>The look of most popups: a darkened screen and a panel under a ribbon, as tall as what it holds.</summary>
public sealed class DialogFrame : Node
{
    private const float Margin = 64;

    public DialogFrame(string? titleKey, Action? close)
    {
        Title = Kit.Text(TextStyle.Title with { Size = 52 }).Fitted().Fill(72, 10, 72, 36);
        Title.Type = LocalizedTextType.UpperCase;
        Title.SetLocalizationKey(titleKey);
        Close = Kit.CloseButton(close).Set(button => button.Active = close != null);
        Shadow = Kit.Scrim();
        Body = new Column(34).Sized(Kit.DialogWidth + 2 * Margin, 0).Padded(new Insets(Margin, 112, Margin, 68)).At(0, -10).With(
            Kit.Plate(Theme.Panel).Blocking(),
            new Image(Theme.Ribbon).Sized(740, 140).Pin(Anchor.Top, 0, -10).Floating().With(Title).As(out Image ribbon),
            Close);
        Ribbon = ribbon;
        this.Fill().With(Shadow, Body);
    }

    public LocalizedText Title { get; }

    public Node Ribbon { get; }

    public SimpleButton Close { get; }

    /// <summary>The darkened screen; it does nothing unless it is given a callback.</summary>
    public SimpleButton Shadow { get; }

    public Column Body { get; }

    /// <summary>Lets a tap beside the panel do what the close button does.</summary>
    public DialogFrame ClosedByShadow() => this.Set(frame => frame.Shadow.callback = Close.OnClick);

    protected override void OnEnabled()
    {
        Body.KillTweens();
        Body.Scale = new Vector2(0.9f);
        Body.ScaleTo(1, 0.22f).Eased(Ease.OutBack).Unscaled();
    }
}
