namespace Velmire.Map;

/// <summary>A place on the map: under clouds while it is locked, earning coins once it is open, with its girls' icons.</summary>
public sealed partial class Zone : UIButtonBase
{
    private const int IconsAtFullPitch = 3;
    private const float CrowdedRowWidth = 650;
    private const int ReadyPopupWeight = 3;

    private readonly List<GirlMapElement> _girls = [];
    private Action<Zone, CharacterStaticData?>? _callback;

    public ZoneTypee Type { get; }

    /// <summary>Looked up every time, since each answer of the server brings new records.</summary>
    public ZoneData? Data =>
        Entry.Profile.ZonesData.TryGetValue(Type.zoneId, out var zone) && zone.ZoneInfo.Game == Type.gameType ? zone : null;

    public IReadOnlyList<GirlMapElement> Girls => _girls;

    public bool IsCovered => _cover.Active;

    /// <param name="callback">Hears of every tap, with the girl if it was on her icon.</param>
    public void Initialize(Action<Zone, CharacterStaticData?> callback)
    {
        _callback = callback;
        if (Data is not { } data)
        {
            Entry.Log(LogErrorType.Debug, "всё в огне");
            Active = false;
            return;
        }
        title.SetLocalizationKey(data.ZoneInfo.TitleKey);
        if (Type.zoneId == TutorialManager.ZoneId)
            this.ShownIn(TutorialStageType.Map2);
        Profit.Initialize(data);
        ShowAvailability(data.IsAvaliable);
    }

    public void Refresh(List<int> girlIds)
    {
        if (Data is not { } data)
            return;
        if (!ActiveInHierarchy)
        {
            ReadIconsAhead(girlIds);
            return;
        }
        if (interactable && coverFade is not { IsRunning: true })
            ShowAvailability(data.IsAvaliable);
        Profit.Refresh();
        ShowGirls(girlIds);

        var isReady = !data.IsAvaliable && CheckZoneConditions();
        ShowPadlock(isReady);
        var warningKey = StorageKeys.NeedZoneWarning(Type.zoneId);
        if (!isReady || Entry.Storage.GetInt(warningKey, 1) < 1)
            return;
        Entry.Tooltips.ShowFloatingTooltip(Entry.Locale.Format("unlock_zone_tooltip_message", title.text), 5);
        Entry.Storage.SetInt(warningKey, 0);
        Entry.Storage.Flush();
        ShowUnlockZonePopup();
    }

    public bool CheckZoneConditions() => Data is { } data && ZoneConditions.IsWorthAnnouncing(data.ZoneInfo);

    public override void OnClick() => _callback?.Invoke(this, null);

    public void ShowUnlockZonePopup()
    {
        var data = Data!;
        var residents = Entry.Content.GetGirlsToUnlock(data, CharacterStaticData.NextGirlOpenCondition.BY_MAX_DATING_LEVEL);
        var info = new VisitGirlPopupInfo { Type = VisitGirlPopupType.Locked, ZoneData = data, Girls = residents };
        Entry.Popups.ShowPopup(UIpopupType.VisitGirlPopup, info, ReadyPopupWeight, _ => Unlock());
    }

    /// <summary>Lifts the cover at once, and puts it back if the server does not agree.</summary>
    public void Unlock()
    {
        if (!interactable)
            return;
        LiftCover();
        Entry.Sound.PlaySound("zone_unlock");
        interactable = false;
        Entry.Server.UnlockZone(Type.zoneId, OnUnlocked, OnUnlockFailed);
    }

    private void OnUnlocked()
    {
        interactable = true;
        Profit.Active = true;
        Entry.UI.RefreshWindow<UIMainMenuController>();
    }

    private void OnUnlockFailed()
    {
        interactable = true;
        ShowAvailability(false);
    }

    // Icons outlive a refresh, so that one arriving between a press and its release does not swallow the tap.
    private void ShowGirls(List<int> girlIds)
    {
        RemoveUnusedIcons(girlIds);
        var shown = Entry.Content.GetCharactersFromIds(girlIds.Order()).OfType<CharacterStaticData>().ToList();
        girlRow.Width = shown.Count > IconsAtFullPitch ? CrowdedRowWidth : GirlMapElement.Side * shown.Count;
        foreach (var (index, girl) in shown.Index())
        {
            if (index == _girls.Count || _girls[index].Girl?.Id != girl.Id)
                _girls.Insert(index, girlRow.Add(TryEnableTutorialElement(new(), girl.Id)).Named($"girl_{girl.Id}"));
            _girls[index].X = girlRow.Width * ((index + 0.5f) / shown.Count - 0.5f);
            _girls[index].Init(girl, OnGirlTap);
        }
    }

    // A hidden map gets its icons only when it is shown, and their SVGs would then be read on the frame that shows it.
    private static void ReadIconsAhead(List<int> girlIds)
    {
        foreach (var girl in Entry.Content.GetCharactersFromIds(girlIds).OfType<CharacterStaticData>())
        {
            if (Entry.Bundles.IsCharacterBaseConetntLoaded(girl.Id))
                girl.MapIcon?.ReadAhead();
        }
    }

    private static GirlMapElement TryEnableTutorialElement(GirlMapElement element, int girlID) => girlID switch
    {
        TutorialManager.SecondGirlId => element.TappedIn(TutorialStageType.DateGirl0),
        TutorialManager.TutorId => element.TappedIn(TutorialStageType.GirlInfo0),
        _ => element,
    };

    private void RemoveUnusedIcons(List<int> girlIds)
    {
        foreach (var icon in _girls.FindAll(icon => !girlIds.Contains(icon.Girl!.Id)))
        {
            _girls.Remove(icon);
            icon.Destroy();
        }
    }

    private void OnGirlTap(CharacterStaticData girl)
    {
        if (interactable)
            _callback?.Invoke(this, girl);
    }
}
