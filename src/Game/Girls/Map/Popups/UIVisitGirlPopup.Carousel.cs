namespace Velmire.UI;

public sealed partial class UIVisitGirlPopup
{
    private const int Greetings = 5;
    private const int RefillWeight = 2;
    private const float RefusalSeconds = 1.5f;

    private List<int> girls = [];
    private int currentGirlindex;

    /// <summary>The girl whom the carousel shows.</summary>
    public CharacterStaticData? CurrentGirl => girls.Count == 0 ? null : Entry.Content.FindGirl(girls[currentGirlindex]);

    private void SetupVisitGirl()
    {
        girls = CarouselOrder();
        if (girls.Count == 0)
        {
            SetupNoAvailableGirls();
            return;
        }
        visitPanel.Active = true;
        ShowButton("visit_button", OnVisitButtonClick);
        UIDialogWindow.ReadAhead(Zone);
        SetUpGirlData(0);
    }

    // Loops rather than queries over ids, which are compiled on the frame that opens the popup.
    private List<int> CarouselOrder()
    {
        var order = new List<int>();
        if (info.SelectedGirl is { } first)
        {
            order.Add(first.Id);
            foreach (var id in info.Girls)
            {
                if (Entry.Content.FindGirl(id) is { State: not GirlState.Locked } && !order.Contains(id))
                    order.Add(id);
            }
            return order;
        }
        foreach (var girl in Entry.Content.Girls)
        {
            if (girl.State != GirlState.Locked && info.Girls.Contains(girl.Id) && !order.Contains(girl.Id))
                order.Add(girl.Id);
        }
        return order;
    }

    private void OnLeftArrowClick() => SetUpGirlData(currentGirlindex - 1);

    private void OnRightArrowClick() => SetUpGirlData(currentGirlindex + 1);

    private void SetUpGirlData(int index)
    {
        currentGirlindex = index;
        var girl = CurrentGirl!;
        var greeting = $"visit_girl_{girl.Id}_replica_{Chance.Range(1, Greetings + 1)}";
        visitGirlReplica.SetLocalizationKey(greeting);
        Entry.Sound.StopReplica();
        Entry.Sound.PlayReplica(greeting);

        spawner.Present(girl);
        // As the popup grows in, she outgrows the pictures of her that other screens made; the larger ones that the
        // dialog needs serve here too, from the popup's second frame on.
        dialogGirl.Present(girl);
        dialogStandIn.PrepareFirst();
        girlName.SetLocalizationKey(girl.Name);
        arrowLeft.Active = index > 0;
        arrowRight.Active = index < girls.Count - 1;
        heartsOrStars.Show(girl);
        PlayEntrance();
    }

    private void OnVisitButtonClick()
    {
        var (main, girl) = (Entry.Profile.MainData, CurrentGirl!);
        main.SelectedGirl = girl;
        main.SelectedZone = info.ZoneData;
        if (girl.State is GirlState.NotAvaliable or GirlState.Locked)
        {
            ShowRefusal(girl);
        }
        else if (main.EnergyCount >= StaticConsts.MATCH_ENERGY_COST || girl.IsFirstDialogFinished
            || !Entry.Tutorial.IsTutorialFullComplete())
        {
            OnConfirm();
        }
        else
        {
            // A first meeting runs straight into a date, so it needs the energy for one. The tutorial's dates never do.
            EnergyRefill.Offer("buy_energy_description", RefillWeight);
            Entry.Tooltips.ShowFloatingTooltip(Entry.Locale.Get("tired_tooltip"), 3);
        }
    }

    /// <summary>Tells the player that she is asleep, or not met yet.</summary>
    public static void ShowRefusal(CharacterStaticData girl)
    {
        var key = girl.State == GirlState.Locked ? "locked_girl_tooltip" : "sleeping_girl_tooltip";
        Entry.Tooltips.ShowFloatingTooltip(Entry.Locale.Format(key, Entry.Locale.Get(girl.Name)), RefusalSeconds);
    }
}
