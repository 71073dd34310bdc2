using System.Text.Json.Serialization;
using R3;

namespace Vantry.Game;

/// <summary>
/// The player's whole progress. Screens change it in place and then call <see cref="Save"/>. A device change replaces
/// the record, so reach it through <see cref="Instance"/> each time instead of keeping it.
/// </summary>
/// <remarks>
/// Every member is declared here: the saved ones first, in the order written (properties come before fields), then
/// what holds only while the game runs.
/// </remarks>
public sealed partial class UserData
{
    /// <summary>The application version of the last start.</summary>
    [JsonPropertyName("version")]
    public string SavedApplicationVersion { get; set; } = "";

    [JsonPropertyName("5")]
    public string DeviceToken { get; set; } = "";

    [JsonPropertyName("6")]
    public UserSpotData SpotData { get; set; } = new();

    [JsonPropertyName("7")]
    public UserItemData ItemData { get; set; } = new();

    [JsonPropertyName("8")]
    public UserResourceData ResourceData { get; set; } = new();

    [JsonPropertyName("9")]
    public UserSettingData SettingData { get; set; } = new();

    [JsonInclude, JsonPropertyName("a")]
    internal UserStaminaData? SavedHeart { get; set; }

    [JsonPropertyName("b")]
    public UserResidentData Resident { get; set; } = new();

    [JsonPropertyName("c")]
    public UserProductionFacilityData ProductionFacility { get; set; } = new();

    [JsonPropertyName("d")]
    public UserDroppedItemData DroppedItem { get; set; } = new();

    [JsonPropertyName("e")]
    public UserLogData Log { get; set; } = new();

    [JsonPropertyName("f")]
    public UserChallengeData Challenge { get; set; } = new();

    /// <summary>The last step of the map tutorial that was reached.</summary>
    [JsonPropertyName("g")]
    public int TutorialId { get; set; }

    [JsonPropertyName("h")]
    public UserDailyEventToken DailyEventToken { get; set; } = new();

    [JsonPropertyName("i")]
    public UserDailyChallengeData DailyChallenge { get; set; } = new();

    [JsonPropertyName("j")]
    public UserPuzzleModeData PuzzleMode { get; set; } = new();

    [JsonPropertyName("k")]
    public int LastOpenedChallengeTab { get; set; }

    [JsonPropertyName("l")]
    public UserDailyAdData DailyAdData { get; set; } = new();

    [JsonPropertyName("m")]
    public UserDecoData DecoData { get; set; } = new();

    [JsonPropertyName("n")]
    public UserCampaignData CampaignData { get; set; } = new();

    /// <summary>When a backup was last uploaded, in Unix seconds of the device's clock.</summary>
    [JsonPropertyName("o")]
    public long LastBackupTime { get; set; }

    [JsonPropertyName("p")]
    public UserCurrencyPackageData CurrencyPackageData { get; set; } = new();

    [JsonPropertyName("q")]
    public bool LotteryTutorialFinished { get; set; }

    /// <summary>Whether the one discounted gacha draw has been used.</summary>
    [JsonPropertyName("r")]
    public ReactiveProperty<bool> LotteryDiscountedFinished { get; set; } = new();

    [JsonPropertyName("s")]
    public UserCostumeData CostumeData { get; set; } = new();

    [JsonPropertyName("t")]
    public UserInfoPopupData InfoPopupData { get; set; } = new();

    /// <summary>Whether the server has been sent the profile at least once.</summary>
    [JsonPropertyName("v")]
    public bool UpdateProfileFinished { get; set; }

    [JsonPropertyName("w")]
    public UserHintItemDate UserHintItem { get; set; } = new();

    [JsonInclude, JsonPropertyName("0")]
    internal int _id = Unregistered;

    // Always written empty. Only an old save brings a password here, on its way to the credential store.
    [JsonInclude, JsonPropertyName("1")]
    internal string _password = "";

    [JsonInclude, JsonPropertyName("2")]
    internal ReactiveProperty<int> _xp = new();

    [JsonInclude, JsonPropertyName("3")]
    internal ReactiveProperty<string> _playerName = new("Peter");

    [JsonInclude, JsonPropertyName("4")]
    internal string _currentLanguage = "";

    /// <summary>While set, a player in the tutorial downloads only the tutorial's packages.</summary>
    [JsonInclude, JsonPropertyName("fistdl")]
    public bool isUserFirstDL = true;

    /// <summary>Whether the coupon box may offer the daily key coupon.</summary>
    [JsonInclude, JsonPropertyName("canreceive")]
    public bool isCanReceiveCoupon = true;

    /// <summary>When the daily key coupon may be offered again, in Unix seconds.</summary>
    [JsonInclude, JsonPropertyName("nextcoupontime")]
    public long nextReceiveCouponTime;

    [JsonInclude, JsonPropertyName("u")]
    internal ReactiveProperty<int> _userIconId = new(Constant.DefaultUserIconId);

    // Saved together with the goods of the last gem purchase, so that it cannot be granted twice.
    [JsonInclude, JsonPropertyName("x"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    internal string? _appliedTransaction;

    // Not saved: what holds only while the game runs.

    [JsonIgnore]
    public ReactiveProperty<int> ReceivableCouponCount { get; } = new();

    /// <summary>Whether the gacha's badge shows.</summary>
    [JsonIgnore]
    public ReactiveProperty<bool> HasLotteryNotice { get; } = new();

    [JsonIgnore]
    public bool ExistComebackLoginBonus { get; set; }

    /// <summary>The stage being played; 0 for none.</summary>
    [JsonIgnore]
    public int PlayingStageDataId { get; set; }

    /// <summary>The event of the stage being played; 0 for none.</summary>
    [JsonIgnore]
    public int PlayingEventId { get; set; }

    /// <summary>Whether the level and the hearts have been worked out from the master data.</summary>
    [JsonIgnore]
    public bool Initialized { get; private set; }

    /// <summary>Set while the start-up repair waits for the master data.</summary>
    internal bool RepairPending { get; set; }

    private readonly Subject<int> _spotKey = new();

    private readonly ReactiveProperty<int> _level = new(1);

    // The live record, and what the server's last reply asked to be fetched anew.
    private static readonly PerRun<UserData?> s_instance = new();
    private static readonly PerRun<bool> s_shouldUpdateApplication = new();
    private static readonly PerRun<bool> s_shouldUpdateDatatable = new();
    private static readonly PerRun<bool> s_shouldUpdateAsset = new();
}
