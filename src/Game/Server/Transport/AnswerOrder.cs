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
    public void Sort(SRIProfile? profile, long? revision)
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
            else if (hasNoAbsence || value is not (null or ""))
            {
                newest[key] = (number, value);
            }
        }
    }
}
