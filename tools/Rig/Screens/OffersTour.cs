/*
 * Pictures the map offers, the crosspromo mini-game and the promotions in the content. Run starts
 * one game with zones 11 and 12 open and hands it to both helpers in turn, so the first must leave
 * no popup over the second's taps.
 */
namespace Velmire.Rig.Screens;

public sealed class OffersTour : ITour
{
    public void Run(Studio studio)
    {
        var game = studio.Start(Players.TutorialDone, player => player.OpenZone(11), player => player.OpenZone(12),
            player => player.State.Counters.Dates = 30);
        game.DismissPopups();
        studio.Shot("offers_map");
        game.Tap("event_1");
        studio.Shot("offers_event");
        game.ClosePopup();
        ShowMiniGame(studio, game);
        ShowEveryPromotion(studio, game);
    }

    private static void ShowMiniGame(Studio studio, GameRig game)
    {
        game.Tap("crosspromo");
        studio.Shot("crosspromo_start");
        game.DragItem("sivette_fish", -100, -260);
        game.DragItem("sivette_strawberry", -100, -260);
        game.DragItem("sivette_macaron", -100, -400);
        game.DragItem("sivette_candle", -100, -60);
        // A tenth of a second is 6 frames, which catches the moment just after the last drag; the
        // next picture comes 120 frames later in the same run.
        studio.Shot("crosspromo_done", after: 0.1f);
        studio.Shot("crosspromo_prize", after: 2);
        game.DismissPopups();
        game.Pass(3);
    }

    private static void ShowEveryPromotion(Studio studio, GameRig game)
    {
        // Every promotion is made active before the refresh, so that one picture can hold them
        // together. The time left follows the id: 2 gives 18000.
        foreach (var promo in Entry.Content.Promo)
        {
            (promo.IsActive, promo.TimeToEnd) = (true, promo.Id * 9000);
            (promo.StartTime, promo.EndTime) = (Clock.UtcNow, Clock.UtcNow.AddDays(1));
        }

        Entry.UI.Refresh();
        game.Tap("girl_promos");
        studio.Shot("offers_all_at_once");
        foreach (var promo in Entry.Content.Promo)
        {
            // Calls the controller directly, so a promotion need not be within reach of a tap.
            game.Window<UIMainMenuWindow>().Controller.OnPromoClick(promo);
            studio.Shot($"promo_{Studio.NameOf(promo.Type)}", after: 0.4f);
            game.ClosePopup();
        }
    }
}
