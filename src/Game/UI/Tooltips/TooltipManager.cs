namespace Velmire.UI.Tooltip;

public sealed class TooltipManager : Node, ITooltipManager
{
    private const string OpenSound = "cloud_information_open";
    private const float IncomeSeconds = 3;

    // The next notice may begin this long before the shown one ends.
    private const float Overlap = 1.5f;

    private readonly Stack<Queued> tooltips = new();
    private readonly List<RisingTooltip> rising = [];
    private float currentDuration;

    public TooltipManager() => this.Fill().Sorted(Layers.Tooltip);

    public void ShowTooltip(string text, Node anchor, Action? callback = null)
    {
        Entry.Sound.PlaySound(OpenSound);
        Add(new UITooltip(text, anchor.WorldRect, callback)).Show();
    }

    public void ShowFloatingTooltip(string text, float duration)
    {
        Entry.Sound.PlaySound(OpenSound);
        tooltips.Push(new Queued(Add(new UIFloatingTooltip(text, duration)), duration));
    }

    public void ShowIncomeTooltip(string value, Sprite? sprite, float duration)
    {
        if (value.Contains('-') && (sprite == null || sprite.Name.Contains("icon_hard") || sprite.Name.Contains("icon_soft")))
            Entry.Log(LogErrorType.Debug, "Negative tooltip is filtered");
        else
            tooltips.Push(new Queued(Add(new UICashIncomeTooltip(value, sprite, duration)), IncomeSeconds));
    }

    public void ShowGatchaGroupTooltip(GatchaRewardType type, Vector2 position)
    {
        var titleKey = type switch
        {
            GatchaRewardType.Item => "gatcha_reward_group_item",
            GatchaRewardType.Girl => "gatcha_reward_group_girl",
            GatchaRewardType.Photo => "gatcha_reward_group_photo",
            GatchaRewardType.Outfit => "gatcha_reward_group_outfit",
            _ => "gatcha_reward_group_animated_photo",
        };
        Entry.Sound.PlaySound(OpenSound);
        Add(new UIGatchaGroupTooltip(Entry.Locale.Get(titleKey), type, position)).Show();
    }

    protected override void OnUpdate()
    {
        currentDuration -= Clock.Delta;
        // Most frames have no notice at all, and must make no garbage.
        if (tooltips.Count == 0 && rising.Count == 0)
            return;

        var keepClear = OpenPanel();
        while (currentDuration <= Overlap && tooltips.TryPop(out var next))
        {
            if (next.Tooltip is RisingTooltip notice)
            {
                notice.Rise = NoticeLane.Path(keepClear, notice.Extent.Y);
                if (keepClear == null)
                    notice.X = NoticeLane.Within(CounterOf(notice) ?? 0, notice.Extent.X);
                rising.Add(notice);
            }

            next.Tooltip.Show();
            currentDuration = next.Duration;
        }

        rising.RemoveAll(notice => notice.IsDestroyed);
        Stack(keepClear);
    }

    private static Rect? OpenPanel() =>
        Entry.Popups.Shown?.Find<DialogFrame>() is { } frame ? Union(frame.Body.WorldRect, frame.Ribbon.WorldRect) : null;

    // An amount goes over the counter of the top bar that it changes, when one is on the screen.
    private static float? CounterOf(RisingTooltip notice) =>
        notice is UICashIncomeTooltip { Icon: { } icon }
            ? Stage.Current.Root.FindAll<TopMenu>().FirstOrDefault(bar => bar.ActiveInHierarchy)?.FindAll<Image>()
                .FirstOrDefault(image => image.Sprite?.Name == icon.Name)?.Parent?.WorldRect.Centre.X
            : null;

    private static Rect Union(Rect a, Rect b)
    {
        var min = Vector2.Min(a.Min, b.Min);
        return new Rect(min, Vector2.Max(a.Max, b.Max) - min);
    }

    // Newer notices start lower, so each older one is pushed up above those that came after it, or aside where it cannot
    // go higher. One with no room left, or that a popup opened over, makes way.
    private void Stack(Rect? keepClear)
    {
        var staying = rising.Where(notice => !notice.IsLeaving).ToList();
        for (var older = staying.Count - 2; older >= 0; older--)
        {
            var notice = staying[older];
            var newer = staying.Skip(older + 1).Select(other => other.Area).ToList();
            foreach (var area in newer)
                notice.Lift += NoticeLane.LiftAbove(notice.Area, area);
            if (!newer.Any(area => NoticeLane.LiftAbove(notice.Area, area) > 1))
                continue;
            if (NoticeLane.Aside(notice.Area, newer) is { } aside)
                notice.X += aside;
            else
                notice.Hurry();
        }

        foreach (var notice in staying.Where(notice => keepClear is { } panel && !notice.Rise.CanCover && notice.Area.Overlaps(panel)))
            notice.Hurry();
    }

    // A class rather than a pair: a stack of pairs holding a number had its code compiled on the frame of the first notice.
    private sealed record Queued(IToolTip Tooltip, float Duration);
}
