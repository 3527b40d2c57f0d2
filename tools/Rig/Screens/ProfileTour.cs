/*
 * Pictures the profile page's skills, inventory, settings and languages in one game, switching
 * tabs by taps. The inventory is pictured twice, with items added to the running game in between.
 */
namespace Velmire.Rig.Screens;

public sealed class ProfileTour : ITour
{
    public void Run(Studio studio)
    {
        var game = studio.Start(Players.TutorialDone, Players.Rich, player =>
        {
            (player.State.Skills[1], player.State.Skills[2], player.State.Skills[3]) = (4, 10, 9);
            // The second value follows from the id: item 11 gets 1 and item 17 gets 7.
            foreach (var itemId in new[] { 11, 12, 13, 15, 17 })
                player.AddItem(itemId, itemId - 10);
        });
        game.DismissPopups();
        game.Tap("page_profile");
        game.Tap("skill_red_info");
        studio.Shot("profile_skills");
        game.Tap(Vector2.Zero);

        game.Tap("Inventory");
        studio.Shot("profile_inventory_few");
        // Here item 21 gets 4, item 22 gets 8 and item 31 gets 44. Item 22 must be in this batch,
        // since it is tapped next.
        game.ChangeProfile(player => Array.ForEach([21, 22, 23, 26, 27, 31], itemId => player.AddItem(itemId, itemId * 4 - 80)));
        game.Tap("item_22");
        studio.Shot("profile_inventory");
        game.Tap(Vector2.Zero);

        game.Tap("Settings");
        game.Tap("voices");
        studio.Shot("profile_settings");
        game.Tap("settings_reset");
        studio.Shot("profile_reset", after: 2.5f);
        game.ClosePopup();

        game.Tap("language");
        studio.Shot("profile_languages");
    }
}
