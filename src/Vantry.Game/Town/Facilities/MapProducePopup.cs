namespace Vantry.Game;

/// <summary>
/// The balloon over something that is ready from time to time. It shows by itself that the time has come, and on
/// request how long that will take. It stands on the collider of the node that it is put under.
/// </summary>
public abstract partial class MapProducePopup : Component
{
    private const float ShownPollSeconds = 0.25f;
    private const float HiddenPollSeconds = 1;

    [Authored]
    private Node _producingRoot = null!;

    [Authored]
    private Node _producedRoot = null!;

    [Authored]
    private Label _name = null!;

    [Authored]
    private Label _remainTime = null!;

    /// <summary>Raised whenever the countdown is hidden, also if it was not shown.</summary>
    public Action? OnHideProducingPopup { get; set; }

    protected static long Tick => GlobalTimer.Instance.Tick;

    /// <summary>Whether it has been told what it stands for.</summary>
    protected abstract bool IsBound { get; }

    /// <summary>The name over the countdown.</summary>
    protected abstract string ProducerName { get; }

    /// <summary>Null when there is nothing to wait for.</summary>
    protected abstract int? RemainingSeconds { get; }

    public abstract bool IsCollectable();

    /// <returns>Whether the product is still to come, so that the countdown was opened.</returns>
    public bool ShowCountdownIfNeed()
    {
        if (IsCollectable())
            return false;

        ShowCountdown();
        return true;
    }

    public void ShowCountdown()
    {
        Display(countdown: true, product: false);
        Get<Animator>().SetTrigger(Constant.Animation.Show);

        // Starting afresh shows the time, and ticks at once at the pace of an open countdown.
        StartProducing();
    }

    /// <returns>Whether the product is ready.</returns>
    public bool ShowProducedIconIfNeeded()
    {
        if (!IsCollectable())
            return false;

        ShowProducedIcon();
        return true;
    }

    public void ShowProducedIcon() => Display(countdown: false, product: true);

    /// <summary>Shows the product as soon as it is ready.</summary>
    public void StartProducing()
    {
        StopAllRoutines();
        if (!ShowProducedIconIfNeeded() && Node.IsActive)
            StartRoutine(WaitForProduct());
    }

    public void HideCountdown()
    {
        _producingRoot.SetActive(false);
        OnHideProducingPopup?.Invoke();
    }

    public void HideAllPopup()
    {
        _producedRoot.SetActive(false);
        HideCountdown();
    }

    /// <summary>Closes the countdown, and shows the product now or when it is ready.</summary>
    public void UpdateVisivility()
    {
        HideAllPopup();
        StartProducing();
    }

    protected override void OnCreate()
    {
        if (Node.Parent?.Find<Collider>() is { } owner)
            Node.Position = owner.Bounds.Center with { Y = owner.Bounds.Max.Y };
    }

    // Hiding its owner has ended the wait.
    protected override void OnEnable()
    {
        if (IsBound)
            UpdateVisivility();
    }

    private void Display(bool countdown, bool product)
    {
        _producingRoot.SetActive(countdown);
        _producedRoot.SetActive(product);
    }

    private IEnumerator<Wait> WaitForProduct()
    {
        _name.Text = ProducerName;
        while (!ShowProducedIconIfNeeded())
        {
            if (_producingRoot.ActiveSelf)
                UpdateRemainTime();
            yield return Wait.Seconds(_producingRoot.ActiveSelf ? ShownPollSeconds : HiddenPollSeconds);
        }
    }

    private void UpdateRemainTime() => _remainTime.SetText(
        RemainingSeconds is { } seconds ? ClockText.Hours(stackalloc char[ClockText.MostLength], seconds) : []);
}
