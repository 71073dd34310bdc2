using System.Text.Json.Serialization;
using R3;

namespace Vantry.Game;

/// <summary>The costumes that the player owns.</summary>
public sealed class UserCostumeData
{
    private readonly Subject<int> _costumeInc = new();

    [JsonInclude, JsonPropertyName("0")]
    internal List<int> _costumes = [];

    /// <summary>Whether the costume tutorial has been shown.</summary>
    [JsonPropertyName("1"), JsonPropertyOrder(1)]
    public bool IsTutorialFinished { get; set; }

    /// <summary>Publishes the id of every costume that is added, also of one already owned.</summary>
    [JsonIgnore]
    public Observable<int> CostumeInc => _costumeInc;

    [JsonIgnore]
    public bool HasAnyCostume => _costumes.Count > 0;

    public bool HasCostume(int costumeId) => _costumes.Contains(costumeId);

    public void AddCostume(int costumeId)
    {
        _costumes.AddIfAbsent(costumeId);
        _costumeInc.OnNext(costumeId);
    }

    public void RemoveCostume(int costumeId) => _costumes.Remove(costumeId);
}
