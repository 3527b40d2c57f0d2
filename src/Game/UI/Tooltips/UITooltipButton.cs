/*
 * Sets its own tap callback to look up the tooltip's id in the player's language and open a bubble
 * anchored to itself.
 */
namespace Velmire;

/// <summary>A button that explains itself in a bubble.</summary>
public class UITooltipButton : SimpleButton
{
    private string? tooltipId;
    private object?[]? parameters;

    public UITooltipButton(string? tooltipId = null)
    {
        this.tooltipId = tooltipId;
        callback = ShowTooltip;
    }

    /// <summary>
    /// Replaces both values, so a call with an id alone also drops the earlier parameters.
    /// </summary>
    public void SetTooltipId(string? id, params object?[]? parameters) => (tooltipId, this.parameters) = (id, parameters);

    private void ShowTooltip()
    {
        if (string.IsNullOrEmpty(tooltipId))
        {
            Entry.Log(LogErrorType.NotCriticalError, "Tooltip id is null or empty");
            return;
        }
        var text = Entry.Locale.Get(tooltipId);
        // Without parameters the text skips string.Format, so braces in it are shown as they
        // stand.
        Entry.Tooltips.ShowTooltip(parameters is { Length: > 0 } ? string.Format(text, parameters) : text, this);
    }
}
