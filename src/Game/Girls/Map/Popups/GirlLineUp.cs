namespace Velmire.Map;

/// <summary>Girls shoulder to shoulder across a dialog's picture, with their eyes on this node's line.</summary>
public sealed class GirlLineUp : Node
{
    public void Show(IReadOnlyList<CharacterStaticData> girls)
    {
        DestroyChildren();
        var scale = girls.Count switch { 1 => 1.1f, 2 => 0.95f, _ => 0.8f };
        foreach (var (index, girl) in girls.Index())
        {
            var x = Kit.DialogWidth * ((index + 0.5f) / girls.Count - 0.5f) * 0.9f;
            Add(new CharacterSpawner().Scaled(scale).At(x, -UICharacter.FaceY * scale)).Present(girl);
        }
    }

    /// <summary>
    /// Locked: a still picture turns to a silhouette, while a figure that moves keeps her colours, so that a woman who
    /// has just been introduced is not hidden again on her own place's card.
    /// </summary>
    public void ShowLocked(IReadOnlyList<CharacterStaticData> girls)
    {
        Show(girls);
        foreach (var view in FindAll<UICharacter>())
            view.Lock(true);
    }
}
