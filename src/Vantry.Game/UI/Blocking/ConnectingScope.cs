namespace Vantry.Game;

/// <summary>Keeps the connecting indicator up, and touches and the back key off, until it is disposed once.</summary>
public sealed class ConnectingScope : IDisposable
{
    public ConnectingScope() => GlobalCanvas.AddConnecting();

    public void Dispose() => GlobalCanvas.RemoveConnecting();
}
