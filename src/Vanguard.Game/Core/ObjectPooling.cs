namespace Vanguard.Game.Core;

/// <summary>
/// The game's one registry, alive for the whole run: the managers, the data tables, the save records, the effect pools and the
/// fighters of the next fight.
/// </summary>
public sealed partial class ObjectPooling : Component
{
    /// <summary>The number of story levels.</summary>
    public const int numberAllMap = 13 * 18;

    internal const string CollectionFile = "data/collection.json";

    private const CharacterName LoyaltyFighter = CharacterName.CassivaneAwakening;
    private const int LoyaltyDays = 7;

    public static ObjectPooling THIS = null!;
    public static MainMenuCanvas MainMenu = null!;
    public static PowerBoostController PowerBoost = null!;
    public static ManagerFightMode ManagerFightMode = null!;
    public static LoadingScene LoadingScene = null!;
    public static SoundManager SoundManager = null!;
    public static AnalyticsLogEvent AnalyticsLogEvent = null!;
    public static RemoteConfigController RemoteConfig = null!;
    public static AdsController AdsController = null!;

    /// <summary>The player's fighter in the next fight; 0 draws an owned one.</summary>
    public int idPlayerChoose;

    /// <summary>The opponent in the next fight; 0 draws one.</summary>
    public int idNpcChoose = (int)CharacterName.VelkorAwakening;

    /// <summary>The arena of the current fight.</summary>
    public int indexMap;

    /// <summary>A fetch has found a gift on offer.</summary>
    public bool isLoadedRemoteConfig;

    // The tables are read when first used and shared between games, so nothing may change them.
    public DataCharacter dataCharacter => field ??= new DataCharacter
    {
        dataGeneral = Content.Load<CharacterGeneralData>("fight/general.json"),
        listDataPrivate = Content.Load<List<CharacterPrivateData>>("data/fighters.json"),
        listDataModeNpc = Content.Load<List<ParamForModeNpc>>("fight/ai.json"),
    };

    public StoryData storyDataConstance => StoryTables.Levels;

    public CreepData creepData => StoryTables.Creeps;

    public VersusReward dataVersusReward =>
        field ??= new VersusReward { listReward = Content.Load<List<RewardMode>>("data/versus-rewards.json") };

    public TouramentReward dataTouramentReward => field ??= new TouramentReward
    {
        listModeTouramentReward = Content.Load<List<ModeTouramentReward>>("data/tournament-rewards.json"),
    };

    /// <summary>The fighter that each story map awards.</summary>
    public List<CharacterName> listRewardIdStory => Content.Load<List<CharacterName>>("data/story-rewards.json");

    /// <summary>The collection as shipped.</summary>
    public List<ElementDataCharacter> listCharacterCommingSoon =>
        Content.Load<List<ElementDataCharacter>>(CollectionFile);

    public List<ListNpcDifficult> listNpcDifficults => Content.Load<List<ListNpcDifficult>>("data/pvp-pools.json");

    public List<DataFake> objectData => Content.Load<List<DataFake>>("data/fake-players.json");

    public IReadOnlyDictionary<BannerWord, LetteringData> skeletonDataEng => LetteringData.Load(Localization.English);

    public IReadOnlyDictionary<BannerWord, LetteringData> skeletonDataVi => LetteringData.Load(Localization.Vietnamese);

    protected override void Awake()
    {
        if (this.TakeSlot(ref THIS))
            LoadDataFromCloud();
    }

    protected override void Start()
    {
        if (Prefs.Protected.HasKey(StaticValue.DailyReward))
            CountReturnVisit();
    }

    private void CountReturnVisit()
    {
        var missions = DataMissionController.THIS;
        if (StoredDate.Since(m_dailyRewardData.dayLast).TotalDays >= 1)
            missions.CountDayPlayed();

        if (missions.GetMission(AchievementId.DaysPlayed, TypeMission.Achievement).progress > LoyaltyDays
            && GetDataCollectElementById((int)LoyaltyFighter) is { unlockType: not UnlockType.None } fighter)
        {
            fighter.unlockType = UnlockType.None;
            SaveCollectionData();
        }
    }
}
