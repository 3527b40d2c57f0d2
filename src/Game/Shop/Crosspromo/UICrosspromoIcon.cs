/*
 * Shows an icon for the running cross-promotion, opens its game and retires it after completion.
 * Initialize looks the promotion up, hides the icon if none is running, and otherwise requests the
 * game and shows the icon when it arrives. A tap leads to Open, whose popup calls Retire once the
 * game is finished.
 */
namespace Velmire;

/// <summary>Opens the mini-game of the running cross-promotion. It appears once the game has been downloaded.</summary>
public sealed class UICrosspromoIcon : OfferIcon
{
    /// <summary>
    /// Remembers the latest request, so that a download which ends late can tell whether it is
    /// still wanted.
    /// </summary>
    private CrosspromoData? offered;

    public UICrosspromoIcon() => this.Named("crosspromo").Hidden();

    public void Initialize(int? crosspromoId)
    {
        var promo = offered = FindRunning(crosspromoId);
        // This can only hide the icon; showing it is left to the download's callback.
        Active &= promo != null;
        if (promo == null || Active)
            return;

        Entry.Resources.GetResourceAsync<DragItemsGameData>(promo.GameResourceId, game =>
        {
            // The answer may come after the icon was destroyed or Initialize was called with
            // another id.
            if (game == null || IsDestroyed || offered != promo)
                return;

            (Icon.Sprite, Active) = (Kit.Sprite(promo.IconResourceId), true);
            callback = () => Open(promo);
        });
    }

    private static CrosspromoData? FindRunning(int? id)
    {
        // A promotion counts as running while its end lies in the future and no completion is
        // stored for it.
        if (Entry.Content.Crosspromo.Find(promo => promo.ID == id) is { } found)
            return found.EndTime > Entry.Content.Profile.UtcNow && Entry.Storage.GetInt(DoneKey(found)) <= 0 ? found : null;

        // A null or zero id means there is no promotion and passes quietly; only a positive
        // unknown id is logged.
        if (id > 0)
            Entry.Log(LogErrorType.NotCriticalError, $"There is no crosspromo with id {id}");
        return null;
    }

    /// <summary>
    /// The key uses the project type, not the id, so finishing one promotion also rules out others
    /// for the same project.
    /// </summary>
    private static string DoneKey(CrosspromoData promo) => StorageKeys.CompletePromo((int)promo.ProjectType);

    private void Open(CrosspromoData promo)
    {
        UICrosspromoGamePopup.Report(promo, AnalyticCrosspromoEvent.ActionType.OPENED);
        var info = new CrosspromoGamePopupInfo { crossPromoData = promo, OnPromoComplete = () => Retire(promo) };
        Entry.Popups.ShowPopup(UIpopupType.CrosspromoGamePopup, info);
    }

    private void Retire(CrosspromoData promo)
    {
        Entry.Storage.SetInt(DoneKey(promo), 1);
        Active = false;

        // The cached copy is removed only for a package that is no longer loaded.
        if (Entry.Resources.GetBaseResource<BaseResourceData>(promo.GameResourceId)?.Bundle is { Length: > 0 } package
            && Entry.Bundles.UnloadBundle(package, removeCache: true))
        {
            Entry.Bundles.UnloadBundle(package, removeCache: true);
        }
    }
}
