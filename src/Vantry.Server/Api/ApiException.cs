namespace Vantry.Server;

/// <summary>Refuses a request, and undoes whatever it had changed.</summary>
internal sealed class ApiException(ApiError error) : Exception(error.ToString())
{
    public ApiError Error => error;

    /// <summary>Keeps the changes instead, for a refusal that has to be remembered.</summary>
    public bool KeepsChanges { get; init; }

    public static void ThrowUnless(bool condition, ApiError error)
    {
        if (!condition)
            throw new ApiException(error);
    }
}
