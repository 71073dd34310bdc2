namespace Vantry.Server;

/// <summary>The body "{}".</summary>
internal sealed record EmptyMessage;
