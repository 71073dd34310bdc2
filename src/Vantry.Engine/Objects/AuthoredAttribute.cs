namespace Vantry.Engine;

/// <summary>
/// Marks a member that belongs to an object's design rather than to its run-time state. A clone copies these and a
/// package may set them; everything else starts afresh.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
