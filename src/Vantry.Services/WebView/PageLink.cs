namespace Vantry.Services;

/// <summary>The characters of a block from one index up to another, and the absolute address behind them.</summary>
public readonly record struct PageLink(int Start, int End, string Url);
