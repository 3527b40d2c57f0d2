using System.Runtime.CompilerServices;

namespace Velmire.Data;

/// <summary>Walks the content's lists in document order, and tells a fault by the list and the id at which it lies.</summary>
internal static class WireLists
{
    public static T Required<T>(this T? list, [CallerArgumentExpression(nameof(list))] string source = "") where T : class =>
        list ?? throw new ContentException($"{NameOf(source)} is missing");

    public static List<TRecord> ReadRequired<TWire, TRecord>(
        this Dictionary<int, TWire>? list,
        Func<int, TWire, TRecord> read,
        [CallerArgumentExpression(nameof(list))] string source = "") =>
        list.Required(source).ReadOptional(read, source);

    public static List<TRecord> ReadOptional<TWire, TRecord>(
        this Dictionary<int, TWire>? list,
        Func<int, TWire, TRecord> read,
        [CallerArgumentExpression(nameof(list))] string source = "")
    {
        var records = new List<TRecord>();
        foreach (var (key, entry) in list ?? [])
        {
            try
            {
                records.Add(read(key, entry ?? throw new ContentException("the entry is null")));
            }
            catch (ContentException fault)
            {
                throw new ContentException($"{NameOf(source)} {key}: {fault.Message}", fault);
            }
        }

        return records;
    }

    /// <summary>The entries as they are; none when the list is absent.</summary>
    public static List<TWire> Entries<TWire>(
        this Dictionary<int, TWire>? list, [CallerArgumentExpression(nameof(list))] string source = "") =>
        list.ReadOptional((_, entry) => entry, source);

    /// <summary>The one record of the balance that counts.</summary>
    public static SRIStaticDataMainBalance MainBalance(this SRIContent content) =>
        content.main_balance.ReadRequired((_, balance) => balance).FirstOrDefault()
        ?? throw new ContentException("main_balance is empty");

    /// <summary>An index that agrees with a search from the front: where keys repeat, the first record counts.</summary>
    public static Dictionary<TKey, T> IndexBy<T, TKey>(this IEnumerable<T> records, Func<T, TKey> key) where TKey : notnull =>
        records.DistinctBy(key).ToDictionary(key);

    // The members of the wire records are named like their keys, so "girl.gifts" is the list "gifts".
    private static string NameOf(string source) => source[(source.LastIndexOf('.') + 1)..];
}
