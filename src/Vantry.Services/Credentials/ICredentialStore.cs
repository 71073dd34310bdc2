namespace Vantry.Services;

/// <summary>Keeps secrets, such as the account's password, out of the save.</summary>
public interface ICredentialStore
{
    /// <summary>The secret of that name, or null when there is none.</summary>
    /// <exception cref="IOException">The store cannot be opened just now, so the answer is not known.</exception>
    string? Read(string name);

    /// <summary>Stores a secret for good before it returns.</summary>
    void Write(string name, string secret);
}
