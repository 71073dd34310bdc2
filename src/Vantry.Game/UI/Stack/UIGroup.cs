namespace Vantry.Game;

/// <summary>The root of anything that can be pushed on a <see cref="UIStack"/>. Its node has a canvas.</summary>
public class UIGroup : Component
{
    public Action? OnPushedToStack { get; set; }

    public Action? OnPoppedFromStack { get; set; }

    /// <summary>The stack that it was last pushed on, also after it has been popped.</summary>
    public UIStack? BelongingStack { get; set; }

    public Canvas Canvas => Get<Canvas>();

    public void UpdateSortingOrder(int sortingOrder) => Canvas.SortedAt(sortingOrder);

    /// <summary>Answers the back key while this group is on top.</summary>
    public virtual void OnBack()
    {
    }

    /// <summary>Pops this very group, even if another has been pushed over it.</summary>
    protected void LeaveStack() => BelongingStack?.Remove(this);
}
