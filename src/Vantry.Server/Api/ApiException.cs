namespace Vantry.Server;

/// <summary>Refuses a request, and undoes whatever it had changed.</summary>
internal sealed class ApiException(ApiError error) : Exception(error.ToString())
{
    public ApiError Error => error;

    public static void ThrowUnless(bool condition, ApiError error)
    {
        if (!condition)
            throw new ApiException(error);
    }
}
