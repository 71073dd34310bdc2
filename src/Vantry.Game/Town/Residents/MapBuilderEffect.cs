namespace Vantry.Game;

/// <summary>Fades the builder out of his walk and in at a building site, lets him work, and takes him back.</summary>
public sealed partial class MapBuilderEffect : Component
{
    private const float WorkSeconds = 1.5f;

    /// <summary>Shows nothing: the clips drive its alpha, and the builder takes it over.</summary>
    [Authored]
    private SpriteRenderer _container = null!;

    [Authored]
    private ParticleSystem _smoke = null!;

    private Loan? _loan;
    private Routine? _entrance;

    /// <param name="animationType">One of <see cref="Constant.BuildAnimation"/>.</param>
    /// <param name="stand">Where in the world he works.</param>
    public void PutBuilder(MapResident resident, int animationType, Vector2 stand)
    {
        // Not below this node: whatever is there is destroyed with it, and the builder must outlive the effect.
        var holder = Node.Parent!.AddChild(new Node("Builder"));
        _loan = new Loan(resident, resident.Node.Parent!, resident.Node.Position, holder);
        resident.Node.SetParent(holder, keepWorldPosition: true);
        resident.SetSortOrder(Constant.SortingOrder.MapBackgroundMax);
        _entrance = StartRoutine(Enter(resident, animationType, stand));
    }

    public void Play(Action? onComplete) => StartRoutine(BuildAnimation(onComplete));

    /// <summary>Lets the builder work once he has arrived, and hands him back. Without one it ends at once.</summary>
    public IEnumerator<Wait> BuildAnimation(Action? onComplete)
    {
        if (_loan is not null)
        {
            yield return _entrance;
            yield return Wait.Seconds(WorkSeconds);
            _smoke.Stop();
            yield return HideResident();
            ReturnBuilder();
        }

        onComplete?.Invoke();
    }

    public Routine? ShowResident() => StartRoutine(Fade(Constant.Animation.Show));

    public Routine? HideResident() => StartRoutine(Fade(Constant.Animation.Hide));

    protected override void OnLateUpdate()
    {
        if (_loan is not null)
            SetAlpha(_loan.Builder, _container.Color.A);
    }

    protected override void OnDestroy() => ReturnBuilder();

    private static void SetAlpha(MapResident builder, float alpha) =>
        builder.Renderer.Color = builder.Renderer.Color with { A = alpha };

    private IEnumerator<Wait> Fade(int trigger)
    {
        yield return Get<Animator>().PlayThrough(trigger);
    }

    private IEnumerator<Wait> Enter(MapResident builder, int animationType, Vector2 stand)
    {
        yield return HideResident();
        builder.Node.Position = stand;
        builder.Build(animationType);
        yield return ShowResident();
        _smoke.Node.SetActive(animationType == Constant.BuildAnimation.Building);
    }

    private void ReturnBuilder()
    {
        if (_loan is not var (builder, parent, position, holder) || !builder.IsAlive())
            return;

        _loan = null;
        builder.Node.SetParent(parent);
        builder.Node.Position = position;
        builder.Walk();
        builder.SetAutoSortOrder(true);
        SetAlpha(builder, 1);
        holder.Destroy();
    }

    private sealed record Loan(MapResident Builder, Node Parent, Vector2 Position, Node Holder);
}
