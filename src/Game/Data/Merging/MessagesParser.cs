/*
 * Rebuilds State.Messages from the profile's list, in the order of its entries: an absent list
 * keeps the earlier messages, while an empty one clears them.
 */
namespace Velmire.Data;

/// <summary>The list is the whole truth: what it leaves out is gone.</summary>
internal sealed class MessagesParser(Content data) : ProfileDataParser(data)
{
    public override void Parse(SRIProfile wire)
    {
        if (wire.player_message is null)
            return;

        var messages = Data.Messages.IndexBy(message => message.Id);
        Data.State.Messages = [];
        foreach (var entry in wire.player_message.Entries())
        {
            // Ids that the content does not know are skipped, not treated as an error.
            if (messages.GetValueOrDefault(entry.message_id)?.Copy() is not { } received)
                continue;

            received.IsOpen = true;
            received.GettingOrder = entry.getting_order;
            Data.State.Messages.Add(received);
        }
    }
}
