namespace Velmire.Packer;

/// <summary>Numbered as the game numbers them. Music and ambience loop.</summary>
public enum SoundChannel { Effect, Music, Ambient, Voice }

/// <summary>A sound id and the clip that it plays; many spoken lines share one clip.</summary>
public sealed record SoundRecord(string Id, string Clip, SoundChannel Channel);
