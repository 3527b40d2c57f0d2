/*
 * Takes named events, each with any number of name and value pairs.
 */
namespace Velmire.Platform;

public interface IAnalytics
{
    const string TutorialComplete = "tutorial_complete";

    void LogEvent(string name, params (string Name, object Value)[] parameters);
}
