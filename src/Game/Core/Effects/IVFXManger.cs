namespace Velmire.VFX;

/// <summary>Puts short-lived particle effects on screen. Removal always waits for the next frame.</summary>
public interface IVFXManger
{
    /// <param name="position">On the virtual screen.</param>
    /// <param name="angle">In degrees.</param>
    VisualEffect? SpawnFX(string key, Vector2 position, Color color, float angle = 0);

    void RemoveEffectByResId(string resourceId);

    void RemoveAllEffects();

    void RemoveEffectByUid(int uid);
}
