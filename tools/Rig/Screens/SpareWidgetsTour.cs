/*
 * Builds a sheet of widgets by hand over a running game and takes a single picture of it. Widgets
 * are added to the sheet row by row and filled from girl 27, item 15 and fixed values. Those that
 * need time are started before the picture, which waits for them.
 */
namespace Velmire.Rig.Screens;

/// <summary>The widgets that no screen holds at present, on one sheet.</summary>
public sealed class SpareWidgetsTour : ITour
{
    public void Run(Studio studio)
    {
        var game = studio.Start(Players.Veteran, player =>
        {
            // Given before the game starts, so the super date widgets below have items 21 and 22
            // recorded for girl 27.
            player.Girl(27).SuperDateItems.UnionWith([new(1, 21), new(1, 22)]);
            player.AddItem(21, 3);
        });
        game.DismissPopups();
        var superDates = Entry.Content.FindGirl(27)!.SuperDateData;
        var sheet = Kit.Column().Spaced(44);
        game.Root.Add(Kit.Plate(Theme.Page).Sorted(Layers.Popup).With(sheet));

        var levels = sheet.Add(Kit.Row());
        foreach (var level in superDates)
            levels.Add(new UISuperGameLevelNew()).Init(level, _ => { });

        var items = sheet.Add(Kit.Row());
        // Each of these levels needs at least one item to unlock, as the first is taken.
        foreach (var level in superDates.Take(2))
            items.Add(new UIItemToUnlockElement()).Init(level.ItemsToUnlock[0], _ => { });

        // Two handles show two positions of the scrollbar, 4 of 10 and 9 of 10.
        sheet.Add(new PhotosHandle()).UpdateScrollbar(4, 10);
        sheet.Add(new PhotosHandle()).UpdateScrollbar(9, 10);

        var cells = sheet.Add(Kit.Row());
        var item = Entry.Content.FindItem(15)!;
        cells.Add(new UIGatchaRewardElement(item, 3).Faded(0)).Show(0.6f);
        cells.With(new UIShopItem(item.IconResourceId, 3), new UIRukPromo());
        cells.Add(new UICalendar()).Init(null);
        // Set between the two calendars: the first is initialised before this value, the second
        // after it and with its timer updated by hand.
        Entry.Content.Profile.TimeToNextCalendarReward = 20000;
        cells.Add(new UICalendar()).Set(calendar => calendar.Init(null)).UpdateTimer();

        var switches = sheet.Add(Kit.Row());
        foreach (var isOn in new[] { true, false })
            switches.Add(new UIToggleButton(Kit.Sprite("slider_on")!, Kit.Sprite("slider_off")!)).Init(isOn, null);
        sheet.Add(new UILanguageComboBox()).Init();
        // The tap runs frames and fails if nothing named flag can be reached, so the sheet must
        // already be on the stage.
        game.Tap("flag");

        // Started last, as the tap above would use up printing time. The picture then comes 90
        // frames later.
        new UITextPrinter(sheet.Add(Kit.Paragraph())).StartPrinting([Entry.Locale.Get("girl_27_description")]);
        studio.Shot("spare_widgets", after: 1.5f);
    }
}
