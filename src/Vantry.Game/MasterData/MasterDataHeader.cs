namespace Vantry.Game;

/// <summary>The file that says which version of the tables the device holds.</summary>
internal sealed record MasterDataHeader(int UpdatedAt);
