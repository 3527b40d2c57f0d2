/*
 * Shows the girl and asks whether to leave her date or stay. OnInit stops the board from taking
 * input, and both answers must hand it back after the base call, or a board that is still open
 * would stay frozen.
 */
namespace Velmire;

/// <summary>Asks whether to walk out on a date. The board stands still meanwhile.</summary>
public sealed class UILeaveMatchPopup : UIBasePopup<CharacterStaticData>
{
    private readonly Image visitGirlImage;
    private readonly CharacterSpawner spawner;
    private readonly LocalizedText girlName;

    public UILeaveMatchPopup()
    {
        Add(Kit.Dialog("leave_match_title", OnCancel,
            Kit.Framed(Kit.DialogWidth, 600,
                    Kit.Backdrop().As(out visitGirlImage),
                    new CharacterSpawner().Scaled(1.15f).At(0, 70 - UICharacter.FaceY * 1.15f).As(out spawner))
                .With(Kit.Tag(out girlName).Pin(Anchor.Bottom, 0, 8)),
            Kit.Paragraph("leave_match_description"),
            Kit.Row(Kit.Secondary("leave_match_leave", OnConfirm), Kit.Primary("leave_match_stay", OnCancel))).ClosedByShadow());
    }

    public override void OnConfirm()
    {
        // Built before base.OnConfirm, because the record is read from the running match, which
        // the confirmation may end. Walking out is reported as a leave and not as a win.
        var record = Entry.Match3.GetCurrentAnalyticData();
        (record.is_win, record.is_leave) = (false, true);
        Entry.Server.SendEvent(record);
        base.OnConfirm();
        Entry.Profile.Match3Data.Interactable = true;
    }

    public override void OnCancel()
    {
        base.OnCancel();
        Entry.Profile.Match3Data.Interactable = true;
    }

    protected override void OnInit()
    {
        visitGirlImage.ShowZone(info.CurrentZone);
        spawner.Present(info);
        girlName.SetLocalizationKey(info.Name);
        Entry.Profile.Match3Data.Interactable = false;
    }
}
