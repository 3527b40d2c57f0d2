/*
 * Turns the score files under three folders into clip assets and the record tables that name them.
 * Compose reads the instruments, expands each score into one Sound per rung of its ladder, and
 * renders those in parallel through Render. The folder decides the channel and the default
 * package. The clips come first in the result, followed by one record table for each package.
 */
namespace Velmire.Packer.Sound;

/// <summary>Synthesizes the effects, the ambience and the music; a score's folder says which it is.</summary>
public sealed class ScoreComposer : IComposer
{
    private const string Instruments = "content/sound/instruments.json";

    private static readonly (string Path, SoundChannel Channel, string Package)[] Folders =
    [
        ("content/sound/music", SoundChannel.Music, "music"),
        ("content/sound/ambience", SoundChannel.Ambient, "music"),
        ("content/sound/effects", SoundChannel.Effect, "main"),
    ];

    public string[] Inputs => [Instruments, .. Folders.Select(folder => folder.Path), "tools/Packer/Sound"];

    public IEnumerable<Asset> Compose(string root)
    {
        var instruments = SoundSources.Read<Instrument>(Path.Combine(root, Instruments));
        // A Ladder of [0, 3] on the id "bell{0}" gives bell1 with transposition 0 and bell2 with
        // 3. The list is made at once because it is indexed by the parallel loop and walked again
        // for the records.
        var sounds = (
            from folder in Folders
            from file in Files.Under(Path.Combine(root, folder.Path), "*.json")
            from entry in SoundSources.Read<Score>(file)
            from rung in entry.Value.Ladder.Index()
            select new Sound(
                Id: entry.Key.Replace("{0}", $"{rung.Index + 1}"),
                Package: entry.Value.BuiltIn ? Asset.BuiltIn : folder.Package,
                folder.Channel,
                Score: entry.Value,
                Transpose: rung.Item)).ToList();

        var clips = new Asset[sounds.Count];
        // Each pass writes only its own slot, so no lock is needed and the clips keep the order of
        // the sounds. The instruments are shared by the passes, so rendering must not change them.
        Parallel.For(0, sounds.Count, index => clips[index] = Render(sounds[index], instruments));
        return clips.Concat(sounds.GroupBy(sound => sound.Package).Select(package => SoundSources.Records(
            package.Key, "scores", package.Select(sound => new SoundRecord(sound.Id, sound.Id, sound.Channel)))));
    }

    private static Asset Render(Sound sound, Dictionary<string, Instrument> instruments)
    {
        try
        {
            var channels = Performance.Render(sound.Score, instruments, sound.Channel != SoundChannel.Effect, sound.Transpose);
            return new Asset(sound.Package, sound.Id + ".clip", ClipWriter.Write(channels));
        }
        catch (InvalidDataException error)
        {
            // Adds the sound's id, because one file can hold many sounds and the inner message
            // need not say which one failed.
            throw new InvalidDataException($"Sound {sound.Id}: {error.Message}");
        }
    }

    private sealed record Sound(string Id, string Package, SoundChannel Channel, Score Score, int Transpose);
}
