namespace Velmire.Rig.Screens;

public sealed class StartupTour : ITour
{
    public void Run(Studio studio)
    {
        var game = studio.Prepare();
        game.Tolerate("There is no internet connection", "Technical work in progress");
        game.Network.Break("main_config.json", Fault.NoConnection, times: 1);
        game.Network.Rewrite("main_config.json", config => config["isServerWorksInProgress"] = true);
        game.Launch();
        studio.Shot("startup_offline");

        game.ConfirmPopup();
        studio.Shot("startup_technical_works");

        game.Network.Mend();
        game.Network.Hold(ServerPaths.Version);
        game.Network.Hold("music");
        game.ConfirmPopup();
        studio.Shot("startup_connecting", after: 4);

        game.Network.Release(ServerPaths.Version);
        studio.Shot("startup_downloading", after: 2);
    }
}
