/*
 * Carries the signals of the result screen as plain delegates. A property is null until it is
 * assigned, so raising one must allow for null, and assigning with = replaces earlier handlers
 * where += adds to them. OnItemTouchBegin alone passes data.
 */
namespace Vantry.Game;

public sealed class ResultEvent : BaseEvent
{
    public Action? OnShowAnimationFinished { get; set; }

    public Action? OnSpotAnimationFinished { get; set; }

    public Action? OnXpAnimationFinished { get; set; }

    public Action? OnCoinAnimationFinished { get; set; }

    public Action? OnDroppedItemAnimationFinished { get; set; }

    public Action? OnOkPushed { get; set; }

    public Action? OnSkip { get; set; }

    /// <summary>Gets the pressed icon, its item's type and id, and whether it is a closed treasure.</summary>
    public Action<Node, ItemType, int, bool>? OnItemTouchBegin { get; set; }

    public Action? OnItemTouchEnd { get; set; }

    public Action? OnPresentAnimationFinished { get; set; }

    public Action? OnTreasureOpened { get; set; }

    public Action? OnTreasureClosed { get; set; }

    public Action? OnDecoProgressAnimationFinished { get; set; }
}
