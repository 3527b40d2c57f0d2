/*
 * Replaces the level list inside the existing Match3Data, which must not be null and is otherwise
 * left alone.
 */
namespace Velmire.Data;

internal sealed class ContentVelmireParser(Content data) : ContentDataParser(data)
{
    public override void Parse(SRIContent content) =>
        Data.Match3Data.VelmireLevels = content.velmire_level.ReadRequired((_, level) => new VelmireLevel
        {
            Level = level.level,
            ToNextLevel = level.gems_to_next_level,
            Multiplyer = level.multiplier,
        });
}
