using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A row of the decoration list: the header of a section, or up to four decorations.</summary>
public sealed class DecoCell : ListCell
{
    public static readonly Template<DecoCell> Template = new(() => Compose<DecoCell>(cell => Stack(
        Stack(Slab(Theme.Sand, cornerRadius: 20).Stretched(),
                Row(cell._text = Heading().Aligned(Anchor.Left).FillWidth()).Padded(28, 0))
            .KeepNode(out cell._header),
        Row().Gap(CollectionLook.RowGap).Aligned(Anchor.Left).KeepNode(out cell._contentLayout))));

    [Authored]
    private Label _text = null!;

    [Authored]
    private Node _header = null!;

    [Authored]
    private Node _contentLayout = null!;

    /// <summary>Set once, by the list's source.</summary>
    public Action<int>? OnSelected { get; set; }

    /// <summary>The decorations shown, left to right.</summary>
    public IEnumerable<DecoCellButton> Buttons => _contentLayout.Children.Select(child => child.Get<DecoCellButton>());

    public override void RefreshCellView()
    {
        foreach (var button in Buttons)
            button.SetSelected(false);
    }

    /// <param name="selectedId">The decoration that is framed, if it is in this row.</param>
    public void UpdateCell(DecoCellData data, int selectedId)
    {
        _header.SetActive(!data.IsContents);
        _contentLayout.SetActive(data.IsContents);
        if (!data.IsContents)
        {
            _text.Text = data.Text;
            return;
        }

        _contentLayout.DestroyImmediateAllChildren();
        foreach (var id in data.Ids)
        {
            var button = DecoCellButton.Template.Instantiate(_contentLayout);
            button.SetId(id, OnSelectedDeco);
            button.SetSelected(id == selectedId);
        }
    }

    public void OnSelectedDeco(int id) => OnSelected?.Invoke(id);
}
