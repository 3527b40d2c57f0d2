namespace Velmire.UI.Tooltip;

public interface IToolTip
{
    void Show();
}

/// <summary>Short-lived notices above every screen. All texts are already localized.</summary>
public interface ITooltipManager
{
    /// <summary>A bubble at a control; the next tap closes it and runs the callback.</summary>
    void ShowTooltip(string text, Node anchor, Action? callback = null);

    void ShowFloatingTooltip(string text, float duration);

    /// <summary>A gain or a cost with its icon. Spent coins and crystals are not announced.</summary>
    void ShowIncomeTooltip(string value, Sprite? sprite, float duration);

    /// <summary>The gatcha's prizes of one kind, at a point of the screen.</summary>
    void ShowGatchaGroupTooltip(GatchaRewardType type, Vector2 position);
}
