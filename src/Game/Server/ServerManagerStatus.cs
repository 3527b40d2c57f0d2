/*
 * A successful start-up moves ServerManager.Status through Connecting, Connected,
 * LoadingStaticData, LoadingDynamicData and DataLoaded.
 */
namespace Velmire.Server;

public enum ServerManagerStatus
{
    Idle = 0,
    Inited = 1,
    Connecting = 2,
    Connected = 3,
    Disconnected = 4,
    LoadingStaticData = 5,
    LoadingDynamicData = 6,
    UpdateProfile = 7,
    DataLoaded = 8,
}
