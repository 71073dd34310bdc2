using static Vantry.Game.Kit;

namespace Vantry.Game;

// The frame: a title, the tray of tabs, a page for each tab with its list on the left and its panel on the right.
public sealed partial class CollectionView
{
    public static readonly Template<CollectionView> Template = new(Build);

    private const float PanelWidth = 1780;
    private const float PageHeight = 640;
    private const float ListWidth = 944;
    private const float InfoWidth = 696;
    private const float TabHeight = 96;

    private static CollectionView Build()
    {
        var view = Popup<CollectionView>(width: PanelWidth, view => Column(
            Ribbon("mp_collection"),
            view.BuildTabs(),
            Stack(
                    Page(view.BuildResidentList(), view.BuildResidentInfo()).KeepNode(out view._residentView),
                    Page(view.BuildDecoList(), view.BuildDecoInfo()).KeepNode(out view._decoView),
                    Page(view.BuildCostumeList(), view.BuildCostumeInfo()).KeepNode(out view._costumeView),
                    Page(view.BuildHintList(), view.BuildHintInfo()).KeepNode(out view._hintView))
                .Height(PageHeight).FillWidth(),
            view._closeButton = CloseButton(),
            view.BuildTips(),
            view.BuildCostumeTips()));
        view._blocker = view.Node.GetInChildren<TouchBlocker>();

        // The screen is up from the moment it is created: nothing calls for it to be shown.
        foreach (var layer in view.Node.Children)
            layer.Find<CanvasGroup>()?.Alpha = 1;
        return view;
    }

    private static RowLayout Page(Component list, Component info) =>
        Row(list.Width(ListWidth).FillHeight(), info.Width(InfoWidth).FillHeight()).Gap(28).Aligned(Anchor.Top);

    /// <summary>The panel of the selected entry, hidden until there is one.</summary>
    private static ColumnLayout InfoPanel(params ReadOnlySpan<Component> content) =>
        Inset(Column(content).Gap(8).Aligned(Anchor.Top).Padded(28, 24)).Hidden();

    /// <summary>A panel's line of text, set against its left edge.</summary>
    private static Label Text(Label label) => label.Aligned(Anchor.TopLeft).FillWidth();

    private RowLayout BuildTabs()
    {
        (_activeTabs, _inactiveTabs) = (new Node[4], new Button[4]);
        var tabs = Tabs(
                TabOf(CollectionType.Resident, "rs_tab_resident", null, out _),
                TabOf(CollectionType.Deco, "rs_tab_deco", "rs_deco_disabled", out var decoLocked),
                TabOf(CollectionType.Costume, "rs_tab_costume", "rs_costume_disabled", out var costumeLocked),
                TabOf(CollectionType.Hint, "rs_tab_hint", null, out _))
            .FillWidth();
        (_decoDisableText, _costumeDisableText) = (decoLocked!, costumeLocked!);
        return tabs;
    }

    /// <param name="lockedKey">Of the words under the name while the tab cannot be opened yet.</param>
    private StackLayout TabOf(CollectionType type, string key, string? lockedKey, out Label? locked)
    {
        Label? lockedText = null;
        var tab = Tab(
            () =>
            {
                // Both heads are built from this; the second, which opens the tab, is the one that says why it cannot.
                var words = Column(Heading(key).FillWidth()).Gap(0).FillWidth();
                if (lockedKey is not null)
                    words.With(lockedText = Caption(lockedKey).FillWidth().Hidden());
                return words;
            },
            out _activeTabs[(int)type],
            out _inactiveTabs[(int)type]);
        locked = lockedText;
        return tab.Named(key).Height(TabHeight).FillWidth();
    }
}
