using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The new level of something in town, beside its picture, which comes out of a package.</summary>
public abstract class IllustratedLevelUpWindow : LevelUpWindow, IDisposable
{
    private readonly AssetBundleSpriteLoader _spriteLoader = new();

    [Authored]
    private Image _picture = null!;

    [Authored]
    private Label _name = null!;

    private Vector2 _preferredIconSize;

    public void Dispose()
    {
        _spriteLoader.Dispose();
        GC.SuppressFinalize(this);
    }

    protected RowLayout BuildContent(Vector2 pictureSize, Component description) => Row(
        Inset(Stack(_picture = Icon(0).Size(pictureSize.X, pictureSize.Y).Anchored(Anchor.Center))).Size(480, 460),
        Column(_name = Headline(), BuildLevels(size: 170).Padded(0, 20), description.Height(140)).Width(560));

    protected override void OnCreate() => _preferredIconSize = _picture.RectNode.Size;

    protected override void OnDestroy() => Dispose();

    /// <summary>A picture that is not on the device leaves its frame empty.</summary>
    /// <returns>Whether the picture was found.</returns>
    protected bool Present(string name, string assetBundleName, string spriteName)
    {
        _name.Text = name;
        _picture.Enabled = _spriteLoader.ReplaceSpriteWithPreferredSize(
            assetBundleName, spriteName, _picture, _preferredIconSize, fitWidth: false);
        return _picture.Enabled;
    }
}
