/*
 * Runs the content through the game's own parser, then walks its public dictionary fields by
 * reflection and compares each record's id with its key. Reflection lets new lists be checked
 * without a change here.
 */
using System.Reflection;

namespace Velmire.Checker;

/// <summary>The game's own parsers accept the content, and every record stands under its own id.</summary>
internal sealed class LoadingRules : RuleSet
{
    protected override void Check()
    {
        At("loading");
        using var stage = new Stage();
        try
        {
            new Content().ParseServerStaticData(Content);
        }
        catch (ContentException error)
        {
            // The parser gives up at its first ContentException, so one run shows one such fault
            // at most; the walk below still takes place.
            Fault(error.Message);
        }

        CheckLists(Content, "");
    }

    /// <summary>
    /// Goes down into each record to reach nested dictionaries, adding to the path on the way, as
    /// in "girl 18, gifts 3".
    /// </summary>
    private void CheckLists(object owner, string path)
    {
        foreach (var field in owner.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.GetValue(owner) is not IDictionary list)
                continue;
            foreach (DictionaryEntry entry in list)
            {
                var place = $"{path}{field.Name} {entry.Key}";
                var id = entry.Value!.GetType().GetField("id")?.GetValue(entry.Value);
                At(place);
                // Records without a public id field have nothing to compare and pass.
                Require(id == null || id.Equals(entry.Key), $"its id is {id}, not its key");
                CheckLists(entry.Value, place + ", ");
            }
        }
    }
}
