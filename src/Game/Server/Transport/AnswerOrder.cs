using System.Reflection;

namespace Velmire.Server;

/// <summary>
/// Puts answers that overtook each other on the way back into the server's order. The profile reload goes past the queue,
/// and a request held too long lets the next one leave, so an older answer can arrive after a newer one. Key by key, as the
/// server cuts its differences, an older answer does not undo what a newer one brought.
/// </summary>
public sealed class AnswerOrder
{
    private static readonly FieldInfo[] Keys = typeof(SRIProfile).GetFields();

    private readonly Dictionary<FieldInfo, (long Revision, object? Value)> newest = [];

    /// <summary>Takes out of the profile what a newer answer has brought, and notes the rest as brought by this one.</summary>
    /// <param name="isHeld">False for an answer that the game does not merge: what it carries is not what the game holds, so
    /// it must keep nothing out of an older answer that is merged.</param>
    public void Sort(SRIProfile? profile, long? revision, bool isHeld = true)
    {
        if (profile is null || revision is not { } number)
            return;

        foreach (var key in Keys)
        {
            var value = key.GetValue(profile);
            var hasNoAbsence = key.FieldType.IsValueType && Nullable.GetUnderlyingType(key.FieldType) is null;
            if (newest.TryGetValue(key, out var known) && known.Revision > number)
            {
                // A plain value cannot be left out, so it keeps what the newer answer said.
                key.SetValue(profile, hasNoAbsence ? known.Value : null);
            }
            else if (isHeld && (hasNoAbsence || value is not (null or "")))
            {
                newest[key] = (number, value);
            }
        }
    }

    /// <summary>Notes one value that the game holds from an answer that it does not merge, as the screen made the change.</summary>
    public void Hold(string name, object? value, long? revision)
    {
        if (revision is { } number && Array.Find(Keys, key => key.Name == name) is { } key)
            newest[key] = (number, value);
    }
}
