namespace Velmire.Data;

public sealed partial class Content
{
    // Gems and items come first: girls and shop packs look them up.
    private IParser<SRIContent>[] ContentParsers => field ??=
    [
        new ContentGemsParser(this),
        new ContentItemsParser(this),
        new ContentMessagesParser(this),
        new ContentGirlParser(this),
        new ContentPhotoParser(this),
        new ContentUserSkillsParser(this),
        new ContentVelmireParser(this),
        new ContentConstsParser(this),
        new ConentZonesParser(this),
        new ContentQuestsParser(this),
        new ContentShopPacksParser(this),
        new ContentPromoParser(this),
        new ContentEventParser(this),
        new ContentGatchaRewardParser(this),
        new ContentDailyRewardsParser(this),
        new ContentCrosspromoParser(this),
        new ContentDungeonEventsParser(this),
        new ContentBorrowGirlEventParser(this),
    ];

    // The girls' outfits follow the item counts just merged, and the revenue timers go into the zones just rebuilt.
    private IParser<SRIProfile>[] ProfileParsers => field ??=
    [
        new MainProfileParser(this),
        new JsonDataParser(this),
        new ItemsParser(this),
        new GirlParser(this),
        new MessagesParser(this),
        new PhotoParser(this),
        new SkillUpgradesParser(this),
        new TutorialStepParser(this),
        new ZonesParser(this),
        new GiftParser(this),
        new QuestParser(this),
        new PromoParser(this),
        new ZoneRevenueParser(this),
        new RewardsParser(this),
    ];

    /// <summary>A profile listed the girl, whose state is now written.</summary>
    public event Action<CharacterStaticData>? OnGirlStateMerged;

    /// <summary>A profile listed the tutorial step of this id as done.</summary>
    public event Action<int>? OnTutorialStepMerged;

    public event Action? OnQuestsMerged;

    /// <summary>A profile listed running promotions, and the shop's packs now follow them.</summary>
    public event Action? OnPromotionsMerged;

    /// <summary>Rebuilds every record, which wipes the progress in them until the next whole profile is merged.</summary>
    /// <exception cref="ContentException">The content is faulty. The lists from the faulty one on stay as they were.</exception>
    public void ParseServerStaticData(SRIContent? content)
    {
        ArgumentNullException.ThrowIfNull(content, "Content wasn't loaded");

        Dialogs.ParseReplicas(content.replica);
        Dialogs.ParseQuestions(content.girl, content.question, content.answer);
        Dialogs.ParseDialogStages(content.girl, content.dialog_stage);
        foreach (var parser in ContentParsers)
            parser.Parse(content);
    }

    /// <summary>
    /// Merges a whole profile or a difference. An absent key changes nothing, and an id that the content lacks is
    /// passed over.
    /// </summary>
    public void ParseServerProfileData(SRIProfile? profile)
    {
        if (profile is null)
            return;

        foreach (var parser in ProfileParsers)
            parser.Parse(profile);
        State.MainData.InvokeDataChanged();
    }

    internal void AnnounceGirlState(CharacterStaticData girl) => OnGirlStateMerged?.Invoke(girl);

    internal void AnnounceTutorialStep(int step) => OnTutorialStepMerged?.Invoke(step);

    internal void AnnounceQuests() => OnQuestsMerged?.Invoke();

    internal void AnnouncePromotions() => OnPromotionsMerged?.Invoke();
}
