namespace Velmire;

public enum ProgressBarType
{
    /// <summary>The width of a sliced image.</summary>
    SCALE_IMAGE = 0,

    /// <summary>The shown share of an image.</summary>
    FILL_IMAGE = 1,
}

/// <param name="progressImage">At its full width; a sliced one stretches over its parent.</param>
public sealed class UIProgressBar(ProgressBarType progressBarType, Image progressImage, Label? progressText = null) : Node
{
    public float Progress { get; private set; }

    public void SetProgress(float value)
    {
        // Nothing out of nothing is an empty bar.
        Progress = float.IsNaN(value) ? 0 : value;
        if (progressBarType == ProgressBarType.FILL_IMAGE)
            progressImage.FillAmount = Math.Clamp(Progress, 0, 1);
        else
            progressImage.AnchorMax = new Vector2(Progress, 1);
    }

    public void SetText(string text) => progressText?.Text = text;
}
