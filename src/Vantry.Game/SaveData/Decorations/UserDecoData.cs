using System.Text.Json.Serialization;
using R3;

namespace Vantry.Game;

/// <summary>Which decorations are unlocked, where they stand, and which the player has yet to see.</summary>
public sealed class UserDecoData
{
    private readonly ReactiveProperty<int> _newDecoProperty = new();

    [JsonInclude, JsonPropertyName("1")]
    internal OrderedDictionary<int, ObscuredDecoData> _decoset = [];

    [JsonInclude, JsonPropertyName("2")]
    internal OrderedDictionary<int, int> _decoAreaSettings = [];

    [JsonInclude, JsonPropertyName("3")]
    internal DecoTutorialProgress _tutorialProgress;

    [JsonInclude, JsonPropertyName("4")]
    internal List<int> _newDecos = [];

    [JsonIgnore]
    public DecoTutorialProgress TutorialProgress => _tutorialProgress;

    /// <summary>The decorations gained but not yet seen in the editor.</summary>
    [JsonIgnore]
    public IReadOnlyList<int> NewDecos => _newDecos;

    [JsonIgnore]
    public ReadOnlyReactiveProperty<int> NewDecoCount
    {
        get
        {
            _newDecoProperty.Value = _newDecos.Count;
            return _newDecoProperty;
        }
    }

    private static IEnumerable<DecoData> Rows => MasterData.Instance.Deco.Array;

    /// <summary>The stored state, which is created locked on first use.</summary>
    public ObscuredDecoData GetDeco(int decoId) =>
        _decoset.GetValueOrDefault(decoId) ?? (_decoset[decoId] = new(decoId));

    public bool Exist(int decoId) => _decoset.ContainsKey(decoId);

    public bool Unlocked(int decoId) => _decoset.GetValueOrDefault(decoId) is { Unlocked: true };

    public int GetProgress(int decoId) => _decoset.GetValueOrDefault(decoId)?.Progress ?? 0;

    /// <summary>Whether the decoration that such tickets go to is unlocked.</summary>
    public bool UnlockedByTicket(int ticketId) =>
        Rows.FirstOrDefault(row => row.required_ticket_id == ticketId) is { } deco && Unlocked(deco.id);

    /// <summary>Gives a whole decoration and flags it as new. One that the table lacks is skipped.</summary>
    public void Grant(int decoId)
    {
        if (MasterData.Instance.Deco.ByID(decoId) is not { } row)
            return;

        GetDeco(decoId).AddProgress(row.required_count);
        SetIsNewDeco(decoId, true);
    }

    /// <summary>The decoration that stands in an area; 0 for none.</summary>
    public int GetDecoForArea(int areaId) => _decoAreaSettings.GetValueOrDefault(areaId);

    public void SetDecoToArea(int areaId, int decoId) => _decoAreaSettings[areaId] = decoId;

    public void SetIsNewDeco(int decoId, bool newDeco)
    {
        if (newDeco)
            _newDecos.AddIfAbsent(decoId);
        else
            _newDecos.Remove(decoId);
        _newDecoProperty.Value = _newDecos.Count;
    }

    /// <summary>Whether the tutorial has opened up decorating.</summary>
    public bool Available() => _tutorialProgress is DecoTutorialProgress.FirstDeco or DecoTutorialProgress.Finish;

    public bool IsTutorial(DecoTutorialProgress progress) => _tutorialProgress == progress;

    public void TutorialNext()
    {
        if (_tutorialProgress is >= DecoTutorialProgress.NotStart and < DecoTutorialProgress.Finish)
            _tutorialProgress++;
    }

    public void SetTutorialToFirstDeco() => _tutorialProgress = DecoTutorialProgress.FirstDeco;

    /// <summary>The first decoration that the player has earned rather than begun with; 0 for none.</summary>
    public int GetFirstUnlockDeco() => Rows.FirstOrDefault(row => row.initial == 0 && Unlocked(row.id))?.id ?? 0;

    /// <summary>Unlocks the decorations that everyone has, and stands them in the areas that are empty.</summary>
    public void SetupInitialDeco()
    {
        foreach (var row in Rows.Where(row => row.initial > 0))
        {
            GetDeco(row.id).AddProgress(row.required_count);
            if (GetDecoForArea(row.area_id) <= 0)
                SetDecoToArea(row.area_id, row.id);
        }

        var beforeFirstDeco = _tutorialProgress is DecoTutorialProgress.NotStart or DecoTutorialProgress.FirstTicket;
        if (beforeFirstDeco && GetFirstUnlockDeco() != 0)
            SetTutorialToFirstDeco();
    }
}
