namespace Velmire.UI;

/// <summary>A comics page over its parent: played step by step as a story, or shown whole as a photo.</summary>
public sealed partial class UIComicsElement : Node
{
    private List<ComicsItemInfo>? orderedItems;
    private int currentActiveItemIndex;
    private Tween? currentAnimation;
    private Action? callback;
    private bool isBublesShowed;

    private bool IsOver => currentActiveItemIndex >= orderedItems!.Count;

    /// <summary>A blank page that waits for <see cref="Init"/>; null when there is no such resource.</summary>
    public static UIComicsElement? Create(string resourceId, Node parent, int sortingOrder) =>
        Entry.Resources.GetResource<ComicsPage>(resourceId) is { } page
            ? parent.Add(new UIComicsElement(page).Sorted(sortingOrder))
            : null;

    /// <summary>Plays the page. A tap after its last step removes it and calls back.</summary>
    /// <param name="group">Plays only this part; the earlier ones stand on the page already.</param>
    public void Init(Action? callback, ComicsGroup group = ComicsGroup.NONE)
    {
        this.callback = callback;
        currentActiveItemIndex = 0;
        orderedItems =
            [.. items.Where(item => group == ComicsGroup.NONE || item.ComicsGroup <= group).OrderBy(item => item.Order)];
        Clear();
        button.callback = () => DoAction(forceSkip: false);

        var told = group == ComicsGroup.NONE ? 0 : orderedItems.FindIndex(item => item.ComicsGroup == group);
        for (var i = 0; i < told; i++)
            DoAction(forceSkip: true);
        // Lines that were skipped are not to be heard.
        if (told > 0)
            Entry.Sound.StopReplica();
        DoAction(forceSkip: false);
    }

    public void DoAction(bool forceSkip)
    {
        if (orderedItems == null)
        {
            Log.Warning("orderedItems == null");
        }
        else if (IsOver)
        {
            DoActionAnimationWrapper();
        }
        else if (forceSkip || currentAnimation == null || Has(orderedItems[currentActiveItemIndex], ComicsControlType.BY_TAP))
        {
            SkipAnimation();
            StartNextItem();
        }
    }

    /// <summary>Ends the page.</summary>
    public void DoActionAnimationWrapper()
    {
        if (IsDestroyPending || IsDestroyed)
            return;
        Destroy();
        callback?.Invoke();
    }

    public void SetForPhoto()
    {
        isBublesShowed = true;
        foreach (var item in items.Where(item => pieces[item.Target].Image != null))
        {
            SetSprite(item);
            pieces[item.Target].Alpha = 1;
        }

        button.callback = ShowBubles;
    }

    public void ShowBubles()
    {
        isBublesShowed = !isBublesShowed;
        foreach (var item in items.Where(item => item.Type == ComicsElementType.Bubble))
            pieces[item.Target].Active = isBublesShowed;
    }

    public void Clear()
    {
        foreach (var piece in pieces.Values)
            piece.Alpha = 0;
    }

    private static bool Has(ComicsItemInfo item, ComicsControlType control) => item.ControlType.HasFlag(control);

    /// <summary>The pause of a skipped step is dropped: left running, it would go on a second time.</summary>
    private void SkipAnimation()
    {
        currentAnimation?.Complete();
        this.KillTweens();
        currentAnimation = null;
    }

    private void StartNextItem()
    {
        if (IsOver)
            return;
        var item = orderedItems![currentActiveItemIndex++];
        tapHint.Active = IsOver || !Has(item, ComicsControlType.BY_TIME);
        DoAnimate(item);
    }

    private void DoAnimate(ComicsItemInfo item)
    {
        SetSprite(item);
        if (item is { Type: ComicsElementType.Bubble, ResourceKey.Length: > 0 })
            Entry.Sound.PlayReplica(item.ResourceKey.Replace("bubble", "replica"));

        var piece = pieces[item.Target];
        float? alpha = item.Action switch
        {
            ComicsAction.Appear or ComicsAction.FastAppear when piece.Image != null => 1,
            ComicsAction.Hide when piece.Image != null => 0,
            ComicsAction.TextAppear when piece.Text != null => 1,
            ComicsAction.TextHide when piece.Text != null => 0,
            _ => null,
        };
        if (alpha is not { } to)
            return;

        currentAnimation = piece.Faded(1 - to).FadeTo(to, item.Duration);
        if (Has(item, ComicsControlType.BY_TIME))
            currentAnimation.OnComplete(() => this.Delay(item.Offset, StartNextItem));
    }

    private void SetSprite(ComicsItemInfo item)
    {
        if (string.IsNullOrEmpty(item.ResourceKey) || pieces[item.Target].Image is not { } image)
            return;
        // A bubble without art of its own stays plain paper.
        var isOptional = item.Type == ComicsElementType.Bubble;
        image.Sprite = Entry.Resources.GetResource<Sprite>(item.ResourceKey, isOptional) ?? image.Sprite;
    }
}
