/*
 * Spawns effects as child nodes and takes them down again once their time is up or a caller asks.
 * A spawn looks up the resource data, then the particle template, and lists the new effect.
 * Removal has two steps: Mark puts listed effects into a set, and the next OnUpdate destroys and
 * unlists them. Marks come from the list itself and both are cleared together, so an empty list
 * means there is nothing pending.
 */
namespace Velmire.VFX;

public sealed class VisualEffectManager : Node, IVFXManger
{
    private readonly List<VisualEffect> effects = [];
    private readonly HashSet<VisualEffect> effectsToRemove = [];
    private int currentEffectIndex;

    public VisualEffect? SpawnFX(string key, Vector2 position, Color color, float angle = 0)
    {
        if (Entry.Resources.GetBaseResource<VisualEffectResourceData>(key) is not { } data)
        {
            Log.Error($"Can't find effect with id {key}");
            return null;
        }

        return SpawnFX(data, position, color, angle);
    }

    public VisualEffect? SpawnFX(string key, Color color) => SpawnFX(key, Vector2.Zero, color);

    public VisualEffect? SpawnFX(VisualEffectResourceData data, Vector2 position, Color color, float angle)
    {
        if (data.GetResource<ParticleEffectData>() is not { } template)
        {
            Log.Error($"Resource for effect {data.Id} is null");
            return null;
        }

        var effect = Add(new VisualEffect(GetNewEffectUid(), data, template, color) { Position = position, Rotation = angle });
        effects.Add(effect);
        return effect;
    }

    public void RemoveEffectByResId(string resourceId) => Mark(effect => effect.Data.Id == resourceId);

    public void RemoveAllEffects() => Mark(_ => true);

    public void RemoveEffectByUid(int uid) => Mark(effect => effect.Uid == uid);

    protected override void OnUpdate()
    {
        if (effects.Count == 0)
            return;
        // Both the destroying and the unlisting read the set, so it is cleared after them.
        foreach (var effect in effects.Where(effectsToRemove.Contains))
            effect.RemoveEffect();
        effects.RemoveAll(effectsToRemove.Contains);
        effectsToRemove.Clear();
        // An effect started at 10 with a duration of 2 is marked in the first update at 12 or
        // later and destroyed in the update after that.
        Mark(effect => Clock.Time >= effect.StartTimestamp + effect.Data.Duration);
    }

    private int GetNewEffectUid() => currentEffectIndex++;

    private void Mark(Func<VisualEffect, bool> which) => effectsToRemove.UnionWith(effects.Where(which));
}
