namespace Velmire.Platform;

/// <summary>An account on this machine, made at the first sign-in so that the first start asks nothing.</summary>
public sealed class LocalAccount(IKeyValueStorage storage, CallbackQueue callbacks) : ISignIn
{
    private const string IdKey = "LocalAccountId";

    /// <summary>Refuses to sign in, which leads to the guest choice.</summary>
    public bool Fails { get; set; }

    public string PlayerId { get; private set; } = "";

    public string PlayerName => PlayerId.Length > 0 ? "Player" : "";

    public bool IsNewAccount { get; private set; }

    public void Authenticate(Action<bool> callback) => callbacks.NextFrame(() =>
    {
        IsNewAccount |= !Fails && storage.GetString(IdKey).Length == 0;
        PlayerId = Fails ? "" : storage.GetOrCreateId(IdKey);
        callback(!Fails);
    });
}
