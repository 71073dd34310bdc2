namespace Vantry.Engine;

/// <summary>How an exchange ended. Status 0 means that no whole reply arrived.</summary>
internal sealed record WebReply(int Status, IReadOnlyDictionary<string, string> Headers, byte[] Body, string Error)
{
    public static WebReply Failure(string error) => new(0, new Dictionary<string, string>(), [], error);
}
