/*
 * Photographs the menu, outfits and super dates of girl 27, and the overview of girl 29. The three
 * steps share one game and must run in order: ShowMenu makes the visit and ends back in the
 * dialog, where ShowOutfits taps "outfit" and ShowSuperDates taps "super_date". The profile is
 * prepared at the start and changed again while the visit is open.
 */
namespace Velmire.Rig.Screens;

public sealed class GirlMenuTour : ITour
{
    public void Run(Studio studio)
    {
        var game = studio.Start(Players.Veteran, player =>
        {
            var mira = player.Girl(27);
            (mira.DateLevel, mira.GemLevels[GemType.Red], mira.GemLevels[GemType.Green]) = (3, 3, 1);
            mira.Facts.UnionWith([1, 3]);
            // Two gifts are owned from the start; 273 is left out because ShowMenu taps it in the
            // Gifts tab.
            mira.Gifts.UnionWith([271, 272]);
            player.AddItem(21, 5);
        });
        game.DismissPopups();
        ShowMenu(studio, game);
        ShowOutfits(studio, game);
        ShowSuperDates(studio, game);
    }

    private static void ShowMenu(Studio studio, GameRig game)
    {
        game.Visit(27);
        game.Tap("girl_menu");
        studio.Shot("girl_overview");
        game.Tap("Personality");
        game.Tap("girl_skill_green_info");
        studio.Shot("girl_personality");
        game.Tap(Vector2.Zero);
        game.Tap("Gifts");
        studio.Shot("girl_gifts");
        game.Tap("gift_273");
        game.Tap("Affection");
        studio.Shot("girl_affection");
        game.Tap("affection_272");
        // Taking the affection reward brings up a popup, which would cover the tab in the next
        // picture.
        game.ClosePopup();
        studio.Shot("girl_affection_taken");
        game.Tap("back");
    }

    private static void ShowOutfits(Studio studio, GameRig game)
    {
        game.Tap("outfit");
        game.Tap("outfit_Beach");
        studio.Shot("outfit_worn");
        game.Tap("view");
        studio.Shot("outfit_view");
        // A second tap leaves the view opened above, so that the outfits can be tapped again.
        game.Tap("view");
        game.Tap("outfit_ForAffection");
        studio.Shot("outfit_locked");
        game.Tap("back");
    }

    private static void ShowSuperDates(Studio studio, GameRig game)
    {
        // No energy at all shows the super date out of reach; the next change gives her 10 points
        // and date level 5 to open it up.
        game.ChangeProfile(player => player.Girl(27).Energy.Points = 0);
        studio.Shot("super_date_out_of_reach");
        game.ChangeProfile(player =>
        {
            var mira = player.Girl(27);
            (mira.DateLevel, mira.SuperDateLevel, mira.Energy.Points) = (5, 1, 10);
            // Super date level 1 is already set, so these items go with the step to level 2, whose
            // popup is opened below.
            mira.SuperDateItems.UnionWith([new(1, 21), new(1, 22)]);
        });
        game.Tap("super_date");
        studio.Shot("super_date_levels");
        game.Tap("super_date_2");
        studio.Shot("super_date_items");
        game.ClosePopup();
        game.Tap("back");
        // The main menu has to be back before another girl can be visited.
        game.Window<UIMainMenuWindow>();
        game.DismissPopups();
        game.Visit(29);
        game.Tap("girl_menu");
        studio.Shot("girl_overview_no_facts");
    }
}
