namespace Velmire.Checker;

/// <summary>The rules of one part of the content. A broken rule is noted and the check goes on.</summary>
internal abstract class RuleSet
{
    private HashSet<string> texts = [];
    private List<string> faults = [];
    private string place = "";

    protected World World { get; private set; } = null!;

    protected SRIContent Content => World.Content;

    protected int TopDateLevel => Content.ab_group_config?.max_girl_dating_level ?? 0;

    public void Run(World world, HashSet<string> textKeys, List<string> found)
    {
        (World, texts, faults) = (world, textKeys, found);
        Check();
    }

    protected abstract void Check();

    /// <summary>Names the place that the faults which follow belong to.</summary>
    protected void At(string name) => place = name;

    /// <summary>Walks a list, moving the place along.</summary>
    protected IEnumerable<(int Id, T Record)> Each<T>(string name, Dictionary<int, T>? list)
    {
        foreach (var (id, record) in list ?? [])
        {
            At($"{name} {id}");
            yield return (id, record);
        }
        At(name);
    }

    protected void Fault(string what) => faults.Add($"{place}: {what}");

    protected void Require(bool holds, string otherwise)
    {
        if (!holds)
            Fault(otherwise);
    }

    protected void Texts(params IEnumerable<string?> keys)
    {
        foreach (var key in keys)
            Require(texts.Contains(key ?? ""), $"there is no text \"{key}\"");
    }

    protected void Resources(params IEnumerable<string?> ids)
    {
        foreach (var id in ids)
            Require(World.Resources.Contains(id ?? ""), $"there is no resource \"{id}\"");
    }

    /// <summary>Follows a reference. A null id refers to nothing, which is no fault.</summary>
    protected T? Known<T>(string kind, Dictionary<int, T>? list, int? id) where T : class
    {
        var record = list.Find(id);
        Require(id == null || record != null, $"there is no {kind} {id}");
        return record;
    }

    protected SRIStaticDataGirl? Girl(int? id) => Known("girl", Content.girl, id);

    protected SRIStaticDataZone? Zone(int? id) => Known("zone", Content.zone, id);

    protected SRIStaticDataItem? Item(int? id) => Known("item", Content.item, id);

    protected SRIStaticDataPhoto? Photo(int? id) => Known("photo", Content.photo, id);

    protected int? Number(string? text)
    {
        if (int.TryParse(text, out var number))
            return number;
        Fault($"\"{text}\" is not a whole number");
        return null;
    }

    /// <summary>Girls and zones number their kinds of condition alike.</summary>
    protected void Condition(GirlOpenConditionType type, string? parameter, string? title)
    {
        Texts(title);
        if (type == GirlOpenConditionType.DateGirl)
            Girl(Number(parameter));
        if (type == GirlOpenConditionType.Items)
            Item(Number(parameter));
    }
}
