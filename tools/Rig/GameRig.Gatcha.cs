namespace Velmire.Rig;

public sealed partial class GameRig
{
    /// <summary>Taps the building on the map that is shown.</summary>
    public UIGatchaPopup OpenGatcha()
    {
        DismissPopups();
        Tap("gatcha");
        return Popup<UIGatchaPopup>();
    }

    /// <summary>Has the server draw this prize from now on. The server's content is this game's own copy.</summary>
    public void RigGatcha(int prizeId) => ChangeProfile(player =>
    {
        foreach (var (id, prize) in player.Data.Content.gacha_rewards!)
            prize.weight = id == prizeId ? 1 : 0;
    });
}
