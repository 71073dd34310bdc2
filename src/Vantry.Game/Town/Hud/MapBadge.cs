using R3;

namespace Vantry.Game;

/// <summary>Shows a mark on a button while something waits behind it, but never during the tutorial.</summary>
public abstract class MapBadge : Component
{
    private IDisposable? _subscription;

    [Authored]
    public Node Badge { get; set; } = null!;

    /// <summary>How many things wait.</summary>
    protected abstract Observable<int> Waiting { get; }

    public virtual void UpdateBadge(int count) => Badge.SetActive(count > 0);

    protected static Observable<int> OneWhile(Observable<bool> flag) => flag.Select(isSet => isSet ? 1 : 0);

    protected override void OnCreate()
    {
        if (UserData.IsTutorialFinished)
            _subscription = Waiting.Subscribe(UpdateBadge);
        else
            UpdateBadge(0);
    }

    protected override void OnDestroy() => _subscription?.Dispose();
}
