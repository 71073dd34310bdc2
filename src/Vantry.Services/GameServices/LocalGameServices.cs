namespace Vantry.Services;

/// <summary>The account of whoever uses this computer, who never needs to be asked.</summary>
public sealed class LocalGameServices : IGameServices
{
    private bool _isActive;

    public bool IsSignedIn { get; private set; }

    public void Activate() => _isActive = true;

    public void SignIn(bool interactive, Action<bool> onEnded) => App.Dispatcher.Post(() =>
    {
        IsSignedIn = _isActive;
        onEnded(IsSignedIn);
    });
}
