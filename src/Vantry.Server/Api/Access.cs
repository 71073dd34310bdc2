namespace Vantry.Server;

/// <summary>Who may call an endpoint. The signature is needed either way.</summary>
internal enum Access
{
    SignedIn,
    Anyone,
}
