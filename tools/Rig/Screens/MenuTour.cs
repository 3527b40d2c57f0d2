/*
 * Pictures the main menu of a game that is past the tutorial: its notices, the energy purchase,
 * two tooltips and three popups. Taps by name wait until the node can be reached, while tooltips
 * and the last popups are opened through Entry or the manager. The steps share one running game,
 * so each closes what it showed before the next begins.
 */
namespace Velmire.Rig.Screens;

public sealed class MenuTour : ITour
{
    public void Run(Studio studio)
    {
        var game = studio.Start(Players.TutorialDone);
        game.DismissPopups();
        Entry.Profile.MainData.EnergyCount = 3;
        game.Tap("energy");
        studio.Shot("menu_notices");

        game.Pass(4);
        game.Tap("add_energy");
        studio.Shot("menu_buy_energy");
        game.ClosePopup();

        Entry.Tooltips.ShowTooltip(Entry.Locale.Get("buy_energy_description"), game.Find<Node>(node => node.Name == "crystals"));
        studio.Shot("menu_tooltip");
        game.Tap(Vector2.Zero);

        var linked = new UITooltip(Entry.Locale.Get("buy_energy"), default, null, "https://example.org/");
        game.Find<TooltipManager>().Add(linked).Show();
        studio.Shot("menu_tooltip_link");
        // A tap at a point presses there at once; unlike a tap by name, it neither waits for a
        // node nor scrolls to one.
        game.Tap(new Vector2(0, -400));

        var missing = new UINotEnoughResourcesPopup.Data
        {
            count = 120,
            title_key = "warning",
            description_key = "not_enough_cash_description",
        };
        var question = new StandartPopupInfo
        {
            Type = StandartPopupType.DoubleButton,
            TitleText = Entry.Locale.Get("buy_energy"),
            DescriptionText = Entry.Locale.Get("buy_energy_description"),
            ConfirmButtonText = Entry.Locale.Get("ok_button"),
            CancelButtonText = Entry.Locale.Get("cancel_button"),
        };
        Show("menu_not_enough_crystals", UIpopupType.NotEnoughCrystalsPopup, 15);
        Show("menu_not_enough_resources", UIpopupType.NotEnoughResourcesPopup, missing);
        Show("menu_standard_popup", UIpopupType.StandartPopup, question);

        // Hides the popup after its picture, so the next call does not stack on it. The type of
        // data differs by popup: a number, a Data or a StandartPopupInfo.
        void Show(string name, UIpopupType type, object data)
        {
            Entry.Popups.ShowPopup(type, data);
            studio.Shot(name);
            Entry.Popups.HideAll();
        }
    }
}
