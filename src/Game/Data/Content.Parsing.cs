namespace Velmire.Data;

public sealed partial class Content
{
    // Gems and items come first: girls and shop packs look them up.
    private static readonly IReadOnlyList<Action<Content, SRIContent>> ContentParsers =
    [
        MatchContentParser.ParseGems,
        EconomyContentParser.ParseItems,
        PhoneContentParser.ParseMessages,
        ContentGirlParser.Parse,
        PhoneContentParser.ParsePhotos,
        MatchContentParser.ParseUserSkills,
        MatchContentParser.ParseVelmireLevels,
        ContentConstsParser.Parse,
        ContentZonesParser.Parse,
        ContentQuestsParser.Parse,
        EconomyContentParser.ParseShopPacks,
        EconomyContentParser.ParsePromotions,
        EventContentParser.ParseTimedEvents,
        EventContentParser.ParseGatchaRewards,
        EventContentParser.ParseDailyRewards,
        EventContentParser.ParseCrosspromo,
        SpecialEventContentParser.ParseDungeonEvents,
        SpecialEventContentParser.ParseBorrowGirlEvents,
    ];

    // The girls' outfits follow the item counts just merged, and the revenue timers go into the zones just rebuilt.
    private static readonly IReadOnlyList<Action<Content, SRIProfile>> ProfileParsers =
    [
        MainProfileParser.Parse,
        JsonDataParser.Parse,
        CollectionParser.ParseItems,
        GirlParser.Parse,
        CollectionParser.ParseMessages,
        CollectionParser.ParsePhotos,
        ProgressParser.ParseSkillUpgrades,
        ProgressParser.ParseTutorialSteps,
        ZonesParser.Parse,
        CollectionParser.ParseGifts,
        ProgressParser.ParseQuests,
        PromoParser.Parse,
        ZonesParser.ParseRevenue,
        CollectionParser.ParseRewards,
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
        foreach (var parse in ContentParsers)
            parse(this, content);
    }

    /// <summary>
    /// Merges a whole profile or a difference. An absent key changes nothing, and an id that the content lacks is
    /// passed over.
    /// </summary>
    public void ParseServerProfileData(SRIProfile? profile)
    {
        if (profile is null)
            return;

        foreach (var parse in ProfileParsers)
            parse(this, profile);
        State.MainData.InvokeDataChanged();
    }

    internal void AnnounceGirlState(CharacterStaticData girl) => OnGirlStateMerged?.Invoke(girl);

    internal void AnnounceTutorialStep(int step) => OnTutorialStepMerged?.Invoke(step);

    internal void AnnounceQuests() => OnQuestsMerged?.Invoke();

    internal void AnnouncePromotions() => OnPromotionsMerged?.Invoke();
}
