namespace Velmire;

/// <summary>An .intro.json file: the narrator's line, and the pictures that come up over a backdrop in their order.</summary>
public sealed record IntroTemplate(string Line, string Backdrop, IntroTemplate.Picture[] Pictures) : IAsset<IntroTemplate>
{
    public static IntroTemplate Decode(string name, byte[] bytes, IAssetSource source) =>
        JsonAsset.Read<IntroTemplate>(name, bytes);

    /// <param name="Trigger">None for a picture that stands from the start and stays.</param>
    public sealed record Picture(string Sprite, IntroDialogTriggerType? Trigger, float X, float Y, float Tilt, bool Framed);
}
