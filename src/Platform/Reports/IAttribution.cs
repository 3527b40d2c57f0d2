namespace Velmire.Platform;

/// <summary>Knows which campaign, if any, brought the player.</summary>
public interface IAttribution
{
    const string TutorialCompletion = "tutorial_completion";

    /// <summary>Null while the service has not answered.</summary>
    InstallSource? Install { get; }

    void SendEvent(string name);
}
