namespace Vantry.Game;

/// <summary>Borrows a resident, hands it a present and fills its friendship bar. It plays once.</summary>
public sealed partial class MapResidentPresentEffect : Component, IAnimationListener
{
    private const float BarSeconds = 0.75f;
    private const float LingerSeconds = 0.75f;

    [Authored]
    private ItemIconSprite _presentIcon = null!;

    [Authored]
    private Label _level = null!;

    [Authored]
    private Node _friendship = null!;

    [Authored]
    private ProgressBarAnimation _xpBar = null!;

    [Authored]
    private Node _residentRoot = null!;

    [Authored]
    private AudioSource _barSound = null!;

    private Loan? _loan;
    private bool _wasShown;

    /// <summary>The borrowed resident's; 0 when there is none.</summary>
    public int ResidentId => _loan?.Resident.ResidentId ?? 0;

    /// <param name="level">The friendship level before the present.</param>
    /// <param name="callbackDelay">How much longer the filled bar stays.</param>
    public void Show(
        MapResident resident,
        int presentId,
        int level,
        float initialXpRate,
        float finalXpRate,
        float callbackDelay,
        Action? onCompleted)
    {
        if (_wasShown)
            return;

        _wasShown = true;
        _presentIcon.Replace(ItemType.Present, presentId);
        _level.SetNumber(level);
        Node.Position = resident.Node.Position;
        BorrowResident(resident);
        StartRoutine(Play(initialXpRate, finalXpRate, callbackDelay, onCompleted));
    }

    /// <summary>Makes a resident stand still in front of everything, unless one is held already.</summary>
    public void BorrowResident(MapResident resident)
    {
        if (_loan is not null)
            return;

        var (node, renderer) = (resident.Node, resident.Renderer);
        _loan = new Loan(resident, node.Parent!, node.Position, renderer.Material, resident.IsWalking);
        resident.EnableAI = false;
        resident.Idle();
        node.SetParent(_residentRoot, keepWorldPosition: true);
        resident.SetSortOrder(Constant.SortingOrder.MapBackgroundMax);

        // A fade that is still under way would now brighten it.
        Tween.KillAll(renderer);
        (renderer.Material, renderer.Color) = (Material.Brighten, renderer.Color with { A = 0 });
    }

    /// <summary>Gives the resident back as it was. Call this before destroying an effect that has not ended.</summary>
    public void ReturnResident()
    {
        if (_loan is not var (resident, parent, position, material, wasWalking))
            return;

        _loan = null;
        var renderer = resident.Renderer;
        Tween.KillAll(renderer);
        (renderer.Material, renderer.Color) = (material, renderer.Color with { A = 1 });
        resident.Node.SetParent(parent);
        resident.Node.Position = position;
        resident.SetAutoSortOrder(true);
        resident.EnableAI = true;
        if (wasWalking)
            resident.Walk();
    }

    public void FlashResident() => _loan?.Resident.Renderer.TweenAlpha(0.9f, 0.2f).ThereAndBack();

    void IAnimationListener.OnAnimationEvent(string name)
    {
        if (name == nameof(FlashResident))
            FlashResident();
    }

    private IEnumerator<Wait> Play(float initialXpRate, float finalXpRate, float callbackDelay, Action? onCompleted)
    {
        var animator = Get<Animator>();
        yield return animator.PlayThrough(Constant.Animation.Show);

        _friendship.SetActive(true);
        _xpBar.Play(initialXpRate, finalXpRate, BarSeconds);
        _barSound.Play();
        yield return Wait.Seconds(BarSeconds);

        _barSound.Stop();
        yield return Wait.Seconds(callbackDelay + LingerSeconds);
        yield return animator.PlayThrough(Constant.Animation.Hide);

        ReturnResident();
        onCompleted?.Invoke();
    }

    private sealed record Loan(MapResident Resident, Node Parent, Vector2 Position, Material Material, bool WasWalking);
}
