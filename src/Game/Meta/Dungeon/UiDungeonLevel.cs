/*
 * Builds the card for one dungeon level in the constructor and fills it from a DungeonEventLevel
 * in Init. Prize and both click handlers read the stored level, which is null until Init has run,
 * so Init must come before any tap. The level's State decides the blur, the lock, the goal and the
 * look of the main button, while its GlobalOrder alone decides the prize picture and its tooltip.
 */
namespace Velmire.UI;

/// <summary>One level in a hall's list: its picture, its goal, its prize and the button that leads on.</summary>
public sealed class UiDungeonLevel : Row
{
    private readonly Image photo;
    private readonly Node lockImage;
    private readonly LocalizedText title;
    private readonly Amount goal;
    private readonly SimpleButton button;
    private readonly SimpleButton rewardButton;
    private readonly Image reward;
    private DungeonEventLevel info = null!;
    private Action<DungeonEventLevel>? callback;

    public UiDungeonLevel() : base(Kit.Spacing)
    {
        this.Padded(new Insets(22, 20, 26, 28)).Sized(Kit.DialogWidth, 290).On(Theme.Card).With(
            Kit.Framed(340, 240, Kit.Backdrop().As(out photo), Kit.Sign(Glyph.Lock, 92).As(out lockImage)),
            new Node().Sized(408, 240).With(
                Kit.Text(TextStyle.Strong).Fitted(270, 56).Aligned(Anchor.Left).Dock(Anchor.TopLeft, 6).As(out title),
                new Amount(TextStyle.Tab).Dock(Anchor.TopLeft, 6, -60).As(out goal),
                new SimpleButton(OnRewardsButtonClick).Sized(124).Dock(Anchor.TopRight, 0, 4).As(out rewardButton)
                    .With(new Image().Fill().As(out reward)),
                Kit.Button(null, OnButtonClick, Tone.Green).Sized(408, 112).Dock(Anchor.Bottom).As(out button)));
    }

    /// <summary>
    /// Keyed by GlobalOrder and not by what Rewards holds: level 6 gives the bronze chest, level 7
    /// gives null. Init hides the reward button on null, which is why OnRewardsButtonClick can read
    /// the value without a check.
    /// </summary>
    private (string Picture, string Tooltip)? Prize => info.GlobalOrder switch
    {
        3 or 6 or 9 => ("de_bronze_chest", "dungeon_event_bronze_chest_description"),
        12 or 15 or 18 => ("de_silver_chest", "dungeon_event_silver_chest_description"),
        21 => ("de_gold_chest", "dungeon_event_gold_chest_description"),
        22 => ("de_epic_chest", "dungeon_event_epic_chest_description"),
        23 => ("girl_29_icon", "girl_10_name"),
        24 => ("girl_30_icon", "girl_11_name"),
        _ => null,
    };

    public void Init(DungeonEventLevel levelInfo, Action<DungeonEventLevel> onChosen)
    {
        (info, callback) = (levelInfo, onChosen);
        var isWon = info.State == DungeonLevelState.Completed;
        // Locked counts as reached: its button can be pressed and reads "unlock". NotAvaliable
        // alone shows the lock image and a dead grey button.
        var isReached = info.State != DungeonLevelState.NotAvaliable;
        photo.Sprite = info.Image.Length > 0 ? Kit.Sprite(info.Image) : null;
        photo.Blur = !isWon;
        lockImage.Active = !isReached;
        title.text = Entry.Locale.Format("de_level", info.GlobalOrder);
        ShowGoal(isWon);

        var (key, tone) = info.State switch
        {
            DungeonLevelState.Locked => ("unlock", Tone.Green),
            DungeonLevelState.Unlocked => ("start_match", Tone.Green),
            DungeonLevelState.Completed => ("completed", Tone.Gold),
            _ => ("lock", Tone.Grey),
        };
        button.Named($"level_{info.Id}").interactable = isReached;
        button.Image!.Sprite = Theme.Button(tone);
        button.Text!.text = Entry.Locale.Get(key).ToUpperInvariant();

        rewardButton.Named($"level_{info.Id}_reward").Active = !isWon && info.Rewards.Count > 0 && Prize != null;
        // Without a prize the old sprite stays, but it cannot be seen because the button that
        // holds it is hidden.
        if (Prize is { } prize)
            reward.Sprite = Kit.Sprite(prize.Picture);
    }

    private void ShowGoal(bool isWon)
    {
        // With no running dungeon both fail values count as 0. The text is set for a won level
        // too, although the goal is then hidden.
        var dungeon = Entry.Content.RunningDungeon();
        goal.Active = !isWon;
        goal.Show("feather", DungeonRules.Goal(info.Score, dungeon?.FailModifier ?? 0, dungeon?.FailCount ?? 0).ToString());
    }

    private void OnButtonClick()
    {
        // A completed level stops here with a message. Locked and Unlocked levels go to the same
        // callback, which has to tell them apart by State.
        if (info.State == DungeonLevelState.Completed)
            Entry.Tooltips.ShowFloatingTooltip(Entry.Locale.Get("de_already_completed"), 3);
        else
            callback?.Invoke(info);
    }

    private void OnRewardsButtonClick() => Entry.Tooltips.ShowTooltip(Entry.Locale.Get(Prize!.Value.Tooltip), rewardButton);
}
