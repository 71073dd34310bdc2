namespace Vantry.Game;

/// <summary>Keeps touches and the back key off until it is disposed once.</summary>
public sealed class TouchBlockingScope : IDisposable
{
    public TouchBlockingScope() => GlobalCanvas.AddBlocker();

    public void Dispose() => GlobalCanvas.RemoveBlocker();
}
