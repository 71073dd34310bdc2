namespace Vantry.Game;

// Every add must be paired with one remove; ConnectingScope and TouchBlockingScope see to that.
public sealed partial class GlobalCanvas
{
    /// <summary>Whether a blocker or the connecting indicator is up.</summary>
    public static bool IsBlocking => Instance._globalBlocker.ActiveSelf || IsConnecting;

    /// <summary>Whether the connecting indicator is up, which it can be for a moment after the last request.</summary>
    public static bool IsConnecting => Instance._connecting.Node.ActiveSelf;

    public static void AddBlocker(bool ignoreBackKey = true) => Instance.CountBlockers(+1, ignoreBackKey);

    public static void RemoveBlocker(bool ignoreBackKey = true) => Instance.CountBlockers(-1, ignoreBackKey);

    public static void AddConnecting(bool ignoreBackKey = true)
    {
        if (Instance._connectingCount++ == 0)
            Instance._connecting.Show();
        if (ignoreBackKey)
            AddIgnoreBackKey();
    }

    public static void RemoveConnecting(bool ignoreBackKey = true)
    {
        if (--Instance._connectingCount == 0)
            Instance._connecting.Hide();
        if (ignoreBackKey)
            RemoveIgnoreBackKey();
    }

    public static void AddIgnoreBackKey() => Instance._ignoreBackKeyCount++;

    public static void RemoveIgnoreBackKey() => Instance._ignoreBackKeyCount--;

    /// <summary>Sets what the back key does while the stack is empty, until the next transition.</summary>
    public static void RegisterOnBackHandler(Action? onBack) => Instance._onBack = onBack;

    /// <summary>Gives the back key to the top group, or else to the scene.</summary>
    public static void OnBackKeyPushed()
    {
        if (Instance._transitionRoutine is not null || Instance._ignoreBackKeyCount > 0)
            return;

        if (UIStack.HasUI)
            UIStack.Top.OnBack();
        else
            Instance._onBack?.Invoke();
    }

    private void CountBlockers(int change, bool ignoreBackKey)
    {
        _blockingCount += change;
        _globalBlocker.SetActive(_blockingCount > 0);
        if (ignoreBackKey)
            _ignoreBackKeyCount += change;
    }
}
