namespace Velmire.Platform;

/// <summary>Draws the card that stands in for a video, above everything else and in the game's own look.</summary>
public interface IVideoPresenter
{
    /// <param name="close">What the card's close button calls.</param>
    void Show(Action close);

    /// <summary>Whole seconds until the card has been watched, down to 0. It then stays until it is closed.</summary>
    void SetCountdown(int secondsLeft);

    void Hide();
}
