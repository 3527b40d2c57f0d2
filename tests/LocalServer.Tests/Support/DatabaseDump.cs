/*
 * Flattens an object graph into text lines such as ".a[1] = 7", so that two graphs can be compared
 * as lists of strings. Of starts Walk at the root, and Walk calls itself for items and fields,
 * adding to the one list and the one set of visited objects.
 */
using System.Collections;
using System.Reflection;

namespace Velmire.LocalServer.Tests;

/// <summary>Every value that can be reached from an object, one to a line with its path, for comparing two databases.</summary>
public static class DatabaseDump
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static List<string> Of(object root, params object[] leftOut)
    {
        var lines = new List<string>();
        // Objects to leave out count as visited from the start. Identity is compared, not
        // equality, so two equal but separate objects are both written out.
        var seen = new HashSet<object>(leftOut, ReferenceEqualityComparer.Instance);
        Walk(root, "");
        return lines;

        void Walk(object? value, string path)
        {
            // Strings are caught here, before the test for IEnumerable, which would split them
            // into characters.
            if (value is null or string or Enum or DateTime || value.GetType().IsPrimitive)
            {
                lines.Add($"{path} = {value}");
            }
            else if (value is IEnumerable list)
            {
                foreach (var (index, item) in list.Cast<object>().Index())
                    Walk(item, $"{path}[{index}]");
            }
            else if (value is not Delegate && seen.Add(value))
            {
                // Private fields are included, and a cycle ends at the second visit, because
                // seen.Add then gives false.
                foreach (var field in value.GetType().GetFields(Fields))
                    Walk(field.GetValue(value), $"{path}.{field.Name}");
            }
        }
    }
}
