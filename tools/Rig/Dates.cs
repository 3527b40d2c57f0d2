namespace Velmire.Rig;

/// <summary>Goes straight into a match, for scenarios that are not about the way there.</summary>
public static class Dates
{
    /// <summary>Selects a girl and the zone she is in, as a visit does.</summary>
    public static void Choose(int girlId)
    {
        var main = Entry.Profile.MainData;
        main.SelectedGirl = Entry.Content.FindGirl(girlId)!;
        main.SelectedZone = Entry.Profile.ZonesData[main.SelectedGirl.CurrentZone];
    }

    /// <summary>Starts a date and waits until the board takes input.</summary>
    public static Match3Data StartDate(this GameRig game, int girlId = 27, MatchGameMode mode = MatchGameMode.Game)
    {
        game.DismissPopups();
        game.Until(() => Entry.Bundles.IsCharacterFullLoaded(girlId));
        Choose(girlId);
        Entry.Match3.StartGame(mode);
        game.Until(() => Entry.Profile.Match3Data.Interactable);
        game.Settle();
        return Entry.Profile.Match3Data;
    }
}
