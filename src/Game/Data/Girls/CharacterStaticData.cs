namespace Velmire.Data;

/// <summary>One girl: what the content says about her and how far the player has come with her.</summary>
public sealed class CharacterStaticData
{
    public enum NextGirlOpenCondition
    {
        BY_MAX_DATING_LEVEL = 0,
        BY_MAX_SUPERDATING_LEVEL = 1,
        ALL = 2,
    }

    public int Id;
    public string Name = "";
    public string Description = "";
    public GameType Game;
    public GemType FavoriteGem;
    public GemType UnfavoriteGem;
    public string PhoneIconResourceId = "";
    public string MapIconResourceId = "";
    public string FullResourceId = "";
    public int MaxEnergy;
    public int DefaultZone;
    public int DatingMissingMaxCount;
    public int? NextGirlId;
    public NextGirlOpenCondition nextGirlOpenCondition;

    /// <summary>Her factor in the goal score of a date.</summary>
    public float GirlModifier;

    /// <summary>What each gift she owns adds to the goal score.</summary>
    public float GiftModifier;

    /// <summary>Key of the stage at which her first meeting starts.</summary>
    public string FirstDialogStageTitle = "";

    /// <summary>Ids of the stages at which a talk with her can start.</summary>
    public List<int> Dialogs = [];
    public List<ReplicInfo> Replics = [];
    public List<GirlFact> Facts = [];
    public List<GirlOpenConditions> OpenConditions = [];
    public List<GirlUpgrade> GemUpgrades = [];
    public List<GirlZoneData> ZoneWeights = [];
    public List<GiftStaticData> Gifts = [];
    public List<DateData> DateData = [];
    public List<SuperDateStaticData> SuperDateData = [];
    public List<AffectionInfo> Affections = [];
    public List<GirlOutfitInfo> Outfits = [];

    public GirlState State;
    public int CurrentEnergy;
    public int CurrentZone;
    public int CurrentDate;
    public int CurrentSuperDate;
    public int CorrectQuestionAnswersCount;
    public int DatingMissingCurrentCount;
    public bool IsFirstDialogFinished;
    public GirlOutfitInfo? CurrentOutfit;

    // Her levels as they stood when the running match began.
    public int PreviousDate;
    public int PreviousSuperDate;

    public Sprite? Icon => Entry.Resources.GetResource<Sprite>(PhoneIconResourceId);

    public Sprite? MapIcon => Entry.Resources.GetResource<Sprite>(MapIconResourceId);
}
