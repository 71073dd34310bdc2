namespace Vantry.Server;

/// <summary>An amount of one item, numbered as in the "item" table.</summary>
internal sealed record Gift(int Type, int ItemId, int Count)
{
    /// <summary>The one item type that the server keeps count of itself.</summary>
    public const int GemType = 2;
}
