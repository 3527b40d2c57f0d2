namespace Velmire.UI;

/// <summary>Ends a visit to a borrowed girl whose event has run out: the server takes no more dates or gifts for her.</summary>
public sealed class BorrowedGirlLeaving : Node
{
    protected override void OnUpdate()
    {
        // An open popup may be waiting for the store or the server, so it is left to finish.
        if (Entry.Profile.MainData.SelectedGirl is { State: GirlState.Locked } girl && HasLeft(girl)
            && Entry.Popups.MaxPopupWeight() == 0)
        {
            Entry.UI.HideAllWindows();
            Entry.UI.GetWindow<UIMainMenuController>(MenuButtonType.Map, girl.Game);
        }
    }

    private static bool HasLeft(CharacterStaticData girl)
    {
        foreach (var loan in Entry.Content.BorrowGirlEvent.Values)
        {
            if (loan.GirlToOpen == girl.Id && loan.Status == SpecialEventStatus.Failed)
                return true;
        }

        return false;
    }
}
