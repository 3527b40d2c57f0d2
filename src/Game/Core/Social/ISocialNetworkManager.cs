namespace Velmire;

/// <summary>The social network. Events sent before it is initialized are dropped.</summary>
public interface ISocialNetworkManager
{
    void Init();

    /// <summary>Answers with the referral text of this install's deferred link, or with an empty text.</summary>
    void GetSocialReferrer(Action<string> callback);

    void SendEvent(string name);

    void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, object> parameters);
}
