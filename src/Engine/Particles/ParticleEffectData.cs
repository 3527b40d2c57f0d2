namespace Velmire.Engine;

/// <summary>An effect as a .fx.json file describes it: emitters, drawn in order, whose sprites lie in the same package.</summary>
public sealed class ParticleEffectData : IAsset<ParticleEffectData>
{
    public Emitter[] Emitters { get; init; } = [];

    public static ParticleEffectData Decode(string name, byte[] bytes, IAssetSource source)
    {
        var effect = JsonAsset.Read<ParticleEffectData>(name, bytes);
        foreach (var emitter in effect.Emitters)
            emitter.Resolve(name, source);
        return effect;
    }
}
