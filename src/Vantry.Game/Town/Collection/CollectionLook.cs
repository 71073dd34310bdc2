using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>What the entries of the collection's grids and lists are made of.</summary>
internal static class CollectionLook
{
    public const float PortraitWidth = 212;
    public const float PortraitHeight = 250;
    public const float EntryWidth = 206;
    public const float EntryHeight = 236;

    /// <summary>Between the entries of a row.</summary>
    public const float RowGap = 14;

    /// <summary>How dim a decoration that is not yet owned is drawn.</summary>
    public const float LockedDecoAlpha = 0.4f;

    /// <summary>How faint a standing picture is that the player does not fully own.</summary>
    public const float SilhouetteAlpha = 0.5f;

    // Within a card, with room for the number above and the frame around.
    private static readonly Vector2 s_standBox = new(180, 196);

    /// <summary>A gold glow around a chosen entry. It lies behind the entry, so put it first.</summary>
    public static Image SelectionFrame() =>
        Slab(Theme.Gold, cornerRadius: 34).Named("Frame").Stretched(new Insets(-8)).Hidden();

    /// <summary>An entry's number, on the top left corner of its card.</summary>
    public static RowLayout Number(out Label number) =>
        Tag(number = Caption()).Anchored(Anchor.TopLeft, 10, -10);

    /// <summary>A card that shows someone at full length, or a mark that there is nothing to show yet.</summary>
    public static StackLayout Portrait(out Image frame, out Button button, out Image picture, out Node missing,
        out Label number)
    {
        var face = Card(Stack(
                Headline().Showing("?").Tinted(Theme.Sand).KeepNode(out missing),
                picture = Icon("Common/empty", 0).Anchored(Anchor.Bottom, y: 2),
                Number(out number)))
            .Padded(6, 6);
        return Stack(frame = SelectionFrame(), (button = face.AsButton()).FillWidth().FillHeight())
            .Size(PortraitWidth, PortraitHeight);
    }

    /// <summary>Shows a standing picture of a package fitted into its card, or leaves the picture as it was.</summary>
    public static void ShowStanding(AssetBundleSpriteLoader loader, string package, Image picture, bool faint)
    {
        if (loader.ReplaceSprite(package, package, picture))
            AssetBundleSpriteLoader.AdjustWithPrefferedSize(picture, s_standBox, fitWidth: false);
        picture.Color = Color.White with { A = faint ? SilhouetteAlpha : 1 };
    }

    /// <summary>Drains a picture of its colour, for what is not there yet.</summary>
    public static Image Unlit(this Image picture)
    {
        picture.Material = Material.Grey;
        return picture;
    }
}
