namespace Velmire;

/// <summary>The three-state button of most screens. A state without a sprite of its own is shown by fading.</summary>
public class UIMainButton : UIStateButton
{
    private Func<ButtonState>? _calculateState;

    public Sprite? ActiveSprite { get; set; }

    public Sprite? InactiveSprite { get; set; }

    public Sprite? DisabledSprite { get; set; }

    public override void Initialize(Action<ButtonState, IButton>? performedCallback)
    {
        base.Initialize(performedCallback);
        Refresh();
    }

    /// <summary>The screen's rule for the state, asked at every refresh.</summary>
    public void SetStateRefreshUpdater(Func<ButtonState>? rule) => _calculateState = rule;

    public void SetText(string text) => SetLabel(text);

    protected override ButtonState CalculateState() => _calculateState?.Invoke() ?? State;

    protected override void OnVisualActive() => Look(ActiveSprite, 1);

    protected override void OnVisualInactive() => Look(InactiveSprite, 0.7f);

    protected override void OnVisualDisabled() => Look(DisabledSprite, 0.5f);

    private void Look(Sprite? sprite, float alphaWithoutSprite)
    {
        Alpha = sprite == null ? alphaWithoutSprite : 1;
        if (sprite != null)
            SetBackgroundTexture(sprite);
    }
}
