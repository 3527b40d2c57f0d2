namespace Velmire.UI.Tooltip;

public sealed class TooltipManager : Node, ITooltipManager
{
    private const string OpenSound = "cloud_information_open";
    private const float IncomeSeconds = 3;

    // The next notice may begin this long before the shown one ends.
    private const float Overlap = 1.5f;

    private readonly Stack<(IToolTip Tooltip, float Duration)> tooltips = new();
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
        tooltips.Push((Add(new UIFloatingTooltip(text, duration)), duration));
    }

    public void ShowIncomeTooltip(string value, Sprite? sprite, float duration)
    {
        if (value.Contains('-') && (sprite == null || sprite.Name.Contains("icon_hard") || sprite.Name.Contains("icon_soft")))
            Entry.Log(LogErrorType.Debug, "Negative tooltip is filtered");
        else
            tooltips.Push((Add(new UICashIncomeTooltip(value, sprite, duration)), IncomeSeconds));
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

    private static Rect Union(Rect a, Rect b)
    {
        var min = Vector2.Min(a.Min, b.Min);
        return new Rect(min, Vector2.Max(a.Max, b.Max) - min);
    }

    // Newer notices start lower, so each older one is pushed up above those that came after it. One that cannot go
    // higher, or that a popup opened over, makes way.
    private void Stack(Rect? keepClear)
    {
        var staying = rising.Where(notice => !notice.IsLeaving).ToList();
        for (var newer = staying.Count - 1; newer > 0; newer--)
        {
            for (var older = newer - 1; older >= 0; older--)
            {
                var (above, below) = (staying[older], staying[newer]);
                above.Lift += NoticeLane.LiftAbove(above.Area, below.Area);
                if (NoticeLane.LiftAbove(above.Area, below.Area) > 1)
                    above.Hurry();
            }
        }

        foreach (var notice in staying.Where(notice => keepClear is { } panel && !notice.Rise.CanCover && notice.Area.Overlaps(panel)))
            notice.Hurry();
    }
}
