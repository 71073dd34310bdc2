using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The face of a popup that says that the player has too little of something, and offers where to get it.</summary>
internal static class ShortageLayout
{
    /// <param name="kind">Names the texts, <c>{kind}_shortage_…</c>, and the icon.</param>
    public static ColumnLayout Of(string kind, out Button openButton, out Button closeButton) => Column(
        Ribbon($"{kind}_shortage_title"),
        Inset(Row(Icon($"Common/{kind}", 180))).Padded(96, 28),
        Body($"{kind}_shortage_body"),
        openButton = PrimaryButton($"{kind}_shortage_open"),
        closeButton = CloseButton());
}
