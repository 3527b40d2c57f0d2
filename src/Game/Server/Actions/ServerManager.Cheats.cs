/*
 * Sends the two currency grants and the tutorial skip as one request each. The grants pass the
 * caller's amount on unchanged and go through SendAndMerge, while the skip has no values to send
 * and goes through SendUnmerged.
 */
namespace Velmire.Server;

public sealed partial class ServerManager
{
    public void AddSoft(int value, Action? callback = null, Action? onFailure = null)
    {
        var data = new AddSoftRequestData { value = value };
        SendAndMerge(ActionNames.AddSoft, data, callback, onFailure);
    }

    public void AddHard(int value, Action? callback = null, Action? onFailure = null)
    {
        var data = new AddHardRequestData { value = value };
        SendAndMerge(ActionNames.AddHard, data, callback, onFailure);
    }

    public void SkipTutorial(Action? callback = null, Action? onFailure = null)
    {
        var data = new SkipTutorialRequestData();
        SendUnmerged(ActionNames.SkipTutorial, data, callback, onFailure);
    }
}
