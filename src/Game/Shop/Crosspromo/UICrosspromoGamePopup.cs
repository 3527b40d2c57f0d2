/*
 * Hosts a cross-promotion's drag game in a dialog and settles the prize when it is finished.
 * OnInit loads the game by its resource id and runs it with Complete as the ending; if it cannot
 * be loaded, the error is logged and the dialog stays empty. Complete reports to analytics and the
 * server, informs the opener, closes the popup and shows the photo.
 */
namespace Velmire.UI.Popups;

public sealed class CrosspromoGamePopupInfo
{
    public required CrosspromoData crossPromoData;
    /// <summary>
    /// Called only after a finished game, not when the popup is closed early.
    /// </summary>
    public Action? OnPromoComplete;
}

/// <summary>Holds the taste of another of our games. Finishing it wins a photo; closing it early costs nothing.</summary>
public sealed class UICrosspromoGamePopup : UIBasePopup<CrosspromoGamePopupInfo>
{
    private readonly DialogFrame frame;

    public UICrosspromoGamePopup() => frame = Add(new DialogFrame(null, OnCancel));

    private CrosspromoData Promo => info.crossPromoData;

    internal static void Report(CrosspromoData promo, AnalyticCrosspromoEvent.ActionType action) =>
        Entry.Server.SendEvent(new AnalyticCrosspromoEvent { project = promo.ProjectType.ToString(), action = action });

    protected override void OnInit()
    {
        if (Entry.Resources.GetResource<DragItemsGameData>(Promo.GameResourceId) is not { } game)
        {
            Entry.Log(LogErrorType.CriticalError, $"Can't load minigame for project {Promo.ProjectType}");
            return;
        }

        frame.Title.SetLocalizationKey(game.TitleKey);
        frame.Body.Add(new DragItemsCrosspromoGame(game)).Run(Complete);
    }

    private void Complete()
    {
        Report(Promo, AnalyticCrosspromoEvent.ActionType.COMPLETED);
        Entry.Content.Profile.CurrentCrosspromoId = null;
        Entry.Server.CompleteCrosspromo(Promo.ProjectType);
        Entry.Tooltips.ShowFloatingTooltip(Entry.Locale.Get("new_photo"), 3);
        info.OnPromoComplete?.Invoke();
        OnCancel();

        // Promo is read here after OnCancel, so info must still be set once the popup has been
        // closed.
        var photo = Entry.Content.FindPhoto(Promo.PhotoId);
        var prize = new NewPhotoPopupData { type = NewPhotoPopupType.newPhoto, photoData = photo };
        Entry.Popups.ShowPopup(UIpopupType.PhotoPopup, prize);
    }
}
