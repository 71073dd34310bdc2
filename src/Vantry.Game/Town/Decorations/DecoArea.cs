namespace Vantry.Game;

/// <summary>A place in the town for one decoration, shown plainly, highlighted, or as a preview being edited.</summary>
public sealed partial class DecoArea : Component
{
    /// <summary>What the area shows.</summary>
    public enum Mode
    {
        /// <summary>The placed decoration, plainly.</summary>
        Disable = 0,

        /// <summary>The placed decoration, pulsing, to be picked in the editor.</summary>
        Selectable = 1,

        /// <summary>A preview with arrows over it, in place of the placed decoration.</summary>
        Edit = 2,

        /// <summary>Asks for a new preview; the area then stays in <see cref="Edit"/>.</summary>
        EditChange = 3,
    }

    [Authored]
    private int _areaId;

    private readonly List<Node> _arrows = [];
    private Mode _mode;
    private BoxCollider? _touchArea;

    // Counts the modes asked for, so that a load that ends late knows whether its request still stands.
    private int _requests;

    private readonly Dictionary<int, SharedReference<AssetBundle>> _assetBundles = [];
    private int _assetLoadingCount;

    public int AreaId
    {
        get => _areaId;
        init => _areaId = value;
    }

    /// <summary>The template of one edit arrow, given by the container.</summary>
    public Template<Node>? Arrow { get; set; }

    public Mode CurrentMode => _mode;

    /// <summary>The world bounds of the area's touch box.</summary>
    public Rect TouchArea => _touchArea?.Bounds ?? default;

    public DecoAsset? CurrentDeco { get; private set; }

    public DecoAsset? EditDeco { get; private set; }

    /// <summary>The arrows over the preview.</summary>
    public IReadOnlyList<Node> Arrows => _arrows;

    public void SetDisable() => UpdateState(Mode.Disable);

    public void SetSelectable() => UpdateState(Mode.Selectable);

    /// <summary>Enters <see cref="Mode.Edit"/>, once every decoration of the area has been loaded.</summary>
    public void SetEdit()
    {
        _requests++;
        if (_assetBundles.Count < DecoRowsOfArea().Count())
            StartRoutine(LoadAllDeco());
        else
            UpdateState(Mode.Edit);
    }

    public void UpdateState(Mode mode)
    {
        _requests++;
        if (mode == _mode)
            return;

        _mode = mode;
        DestroyArrows();
        if (mode == Mode.EditChange)
            _mode = Mode.Edit;
        else
            DestroyEditDeco();

        if (_mode == Mode.Edit)
            ShowPreview();
        else
            ShowCurrent();
    }

    public void SetCurrentDeco(int decoId)
    {
        if (CreateMapDeco(decoId) is not { } deco)
            return;

        CurrentDeco?.Node.DestroyImmediately();
        CurrentDeco = deco;

        // A decoration placed while the editor works on the area is shown as the others are.
        if (_mode == Mode.Edit)
            deco.Node.SetActive(false);
        else if (_mode == Mode.Selectable)
            deco.StartHighlight();
    }

    public void ChangeEditDeco(int decoId)
    {
        if (CreateMapDeco(decoId) is not { } deco)
            return;

        EditDeco?.Node.DestroyImmediately();
        EditDeco = deco;
        UpdateState(Mode.EditChange);
    }

    /// <summary>A new instance beside the area, where its description puts it; null when it cannot be made.</summary>
    public DecoAsset? CreateMapDeco(int decoId)
    {
        var package = _assetBundles.GetValueOrDefault(decoId)?.Value;
        return package?.Load<Template<DecoAsset>>(DecoTemplateName(decoId))?.Instantiate(Node.Parent);
    }

    protected override void OnCreate()
    {
        _touchArea = Find<BoxCollider>();

        // The map's taps look for decoration areas on this layer alone.
        Node.Layer = Constant.Layer.MapClickable;
    }

    protected override void OnDestroy() => ReleasePackages();

    private static string DecoTemplateName(int decoId) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"DecoAsset{decoId}");

    private void ShowCurrent()
    {
        if (CurrentDeco is not { } deco)
            return;

        deco.Node.SetActive(true);
        if (_mode == Mode.Selectable)
            deco.StartHighlight();
        else
            deco.FinishHighlight();
    }

    private void ShowPreview()
    {
        if (EditDeco is null && CurrentDeco is { } current)
            EditDeco = current.CloneWithNode(Node.Parent);
        CurrentDeco?.Node.SetActive(false);
        if (EditDeco is null || Arrow is null)
            return;

        foreach (var sprite in EditDeco.GetTargetNodeList())
        {
            var arrow = Arrow.Instantiate(Node);
            arrow.LocalRotation = 0;
            arrow.Position = sprite.Node.Position + new Vector2(0, sprite.Bounds.Height);
            _arrows.Add(arrow);
        }
    }

    private void DestroyArrows()
    {
        foreach (var arrow in _arrows)
            arrow.DestroyImmediately();
        _arrows.Clear();
    }

    private void DestroyEditDeco()
    {
        EditDeco?.Node.DestroyImmediately();
        EditDeco = null;
    }
}
