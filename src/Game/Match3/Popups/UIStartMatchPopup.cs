namespace Velmire.UI.Popups;

public sealed record StartMatchPopupData(MatchGameMode Mode, bool IsClosable);

/// <summary>Before a date: what it may bring, and the power-ups to take along. Its opener starts the match on confirm.</summary>
public sealed class UIStartMatchPopup : UIBasePopup<StartMatchPopupData>
{
    private static readonly PowerUpType[] Offered =
    [
        PowerUpType.AdsPowerUp, PowerUpType.PowerUp250Points, PowerUpType.PowerUp500Points, PowerUpType.PowerUp750Points,
        PowerUpType.Compliment, PowerUpType.DisableUnfavoriteGem, PowerUpType.RainbowGem,
    ];

    private const float PortraitSize = 200;

    private readonly DialogFrame frame;
    private readonly LocalizedText title;
    private readonly Image portrait;
    private readonly Row rewardsTransform;

    public UIStartMatchPopup()
    {
        powerUps = Tiles();
        frame = Add(Kit.Dialog(out title, Close,
            Kit.Row(
                new Image().Sized(PortraitSize).As(out portrait),
                new Column(12).Sized(590, 0).With(Kit.Caption("start_match_rewards"), new Row(14).As(out rewardsTransform))),
            Kit.Divider(),
            Kit.Heading("start_match_power_ups"),
            new Grid(4, UIPowerUpElement.TileSize, 12) { CentresLastRow = true }.With(powerUps),
            Kit.Primary("start_match_button", OnConfirm).Sized(480, 140).As(out var start)).ClosedByShadow());
        startButton = start.TappedIn(TutorialStageType.DateGirl2).TappedIn(TutorialStageType.GirlCompliment1);
        Add(new UITutorialTriggerActivator(TutorialStageType.DateGirl2, ActivationTriggerType.WhenCreated, 0.4f));
    }

    public SimpleButton startButton { get; }

    // A loop rather than a query over the types, which was compiled on the frame that opens the popup.
    private static List<UIPowerUpElement> Tiles()
    {
        var tiles = new List<UIPowerUpElement>(Offered.Length);
        foreach (var type in Offered)
            tiles.Add(new UIPowerUpElement(type));
        return tiles;
    }

    /// <summary>Has her portrait and the power-ups' icons made while she still speaks, so that the popup opens in one frame.</summary>
    public static void Prepare(CharacterStaticData girl)
    {
        girl.Icon?.Prepare(new Vector2(PortraitSize));
        foreach (var type in Offered)
        {
            if (Entry.Content.Items.Find(item => item.PowerUpType == type) is { } item)
                Kit.Sprite(item.IconResourceId)?.Prepare(new Vector2(UIPowerUpElement.IconSize));
        }
    }

    public IReadOnlyList<UIPowerUpElement> powerUps { get; }

    /// <summary>Whatever was selected would otherwise be used up, unseen, by the next match.</summary>
    public override void Close()
    {
        if (!info.IsClosable)
            return;
        Entry.Profile.MainData.SelectedPowerUp = PowerUpType.None;
        OnCancel();
    }

    protected override void OnInit()
    {
        var main = Entry.Profile.MainData;
        var girl = main.SelectedGirl!;
        frame.Close.Active = info.IsClosable;
        portrait.Sprite = girl.Icon;

        var titleKey = info.Mode is MatchGameMode.Game or MatchGameMode.FirstGame ? "date_with" : "super_date_with";
        title.text = $"{Entry.Locale.Get(titleKey)} {Entry.Locale.Get(girl.Name)}";

        foreach (var tile in powerUps)
            tile.Init(info.Mode);
        foreach (var reward in main.SelectedZone?.ZoneInfo.ZoneRewards ?? [])
            rewardsTransform.Add(new RewardElement(132)).Init(reward);
    }
}
