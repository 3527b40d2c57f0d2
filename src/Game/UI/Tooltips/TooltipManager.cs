namespace Velmire.UI.Tooltip;

public sealed class TooltipManager : Node, ITooltipManager
{
    private const string OpenSound = "cloud_information_open";
    private const float IncomeSeconds = 3;

    // The next notice may begin this long before the shown one ends.
    private const float Overlap = 1.5f;

    private readonly Stack<(IToolTip Tooltip, float Duration)> tooltips = new();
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
        while (currentDuration <= Overlap && tooltips.TryPop(out var next))
        {
            next.Tooltip.Show();
            currentDuration = next.Duration;
        }
        currentDuration -= Clock.Delta;
    }
}
