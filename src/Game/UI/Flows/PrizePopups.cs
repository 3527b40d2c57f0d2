namespace Velmire.UI;

/// <summary>The announcement of a girl, a photo or an outfit, wherever it was won.</summary>
public static class PrizePopups
{
    /// <summary>The photo viewer covers whatever it was opened from.</summary>
    public const int ViewerWeight = 5;

    private const int PrizeWeight = 2;

    public static void Introduce(CharacterStaticData girl, int? order = null) =>
        Entry.Popups.ShowPopup(UIpopupType.NewGirlPopup, new[] { girl }, PrizeWeight, order: order);

    /// <summary>Announces a photo or an outfit, and opens the viewer if the player wants to see it.</summary>
    /// <param name="viewed">Runs just before the viewer opens.</param>
    public static void OfferViewer(NewPhotoPopupData prize, Action? viewed = null, int? order = null)
    {
        Entry.Popups.ShowPopup(UIpopupType.NewPhotoPopup, prize, PrizeWeight, View, order: order);

        void View(UIBasePopup _)
        {
            viewed?.Invoke();
            Entry.Popups.ShowPopup(UIpopupType.PhotoPopup, prize, ViewerWeight, order: order);
        }
    }
}
