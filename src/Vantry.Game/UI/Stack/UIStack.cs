namespace Vantry.Game;

/// <summary>The open screens and popups, each drawn over those before it. Only the top one gets the pointer.</summary>
public sealed class UIStack : Component
{
    private const int SortingOrderStride = 10;

    private readonly List<StackElement> _stack = [];

    [Authored]
    public int BaseSortingOrder { get; set; }

    /// <summary>Gets the number of groups after a push, and the type of the new one.</summary>
    public Action<int, Type>? OnStackPushed { get; set; }

    /// <summary>Gets the number of groups after a pop, and the type of the one that left.</summary>
    public Action<int, Type>? OnStackPopped { get; set; }

    public int UICount => _stack.Count;

    public bool HasUI => UICount > 0;

    /// <summary>The group in front, which there must be.</summary>
    public UIGroup Top => _stack[^1].UI;

    /// <summary>The node under which the groups are put.</summary>
    [Authored]
    internal Node Root { get; set; } = null!;

    /// <summary>Builds a group and pushes it. It is destroyed when it is popped.</summary>
    public T PushPrefab<T>(Template<T> template)
        where T : UIGroup => Push(template.Instantiate(Root), shouldDestroyOnPop: true);

    public T Push<T>(T group, bool shouldDestroyOnPop)
        where T : UIGroup
    {
        group.BelongingStack = this;
        UIGroupSeparator.Template.Instantiate(group.Node).Node.SiblingIndex = 0;
        group.Node.SetParent(Root);
        _stack.Add(new StackElement(group, shouldDestroyOnPop));
        UpdateSortingOrders(from: UICount - 1);

        group.OnPushedToStack?.Invoke();
        OnStackPushed?.Invoke(UICount, group.GetType());
        return group;
    }

    /// <summary>Takes off the top group, if there is one.</summary>
    public void Pop() => RemoveAt(UICount - 1);

    /// <summary>Pops a group from wherever it lies, if it is on the stack.</summary>
    public void Remove(UIGroup group) => RemoveAt(_stack.FindLastIndex(element => element.UI == group));

    /// <summary>Destroys every group, top first, without raising <see cref="OnStackPopped"/>.</summary>
    /// <param name="invokeCallback">Whether each group's own <see cref="UIGroup.OnPoppedFromStack"/> runs.</param>
    public void Clear(bool invokeCallback)
    {
        while (HasUI)
        {
            var group = Top;
            _stack.RemoveAt(UICount - 1);
            if (invokeCallback)
                App.Guard(group.OnPoppedFromStack);
            group.Node.Destroy();
        }
    }

    /// <summary>Binds the stack to the main camera of the present scene.</summary>
    public void UpdateCamera() => Get<Canvas>().Camera = Camera.Main;

    protected override void OnStart()
    {
        UpdateCamera();
        var canvas = Get<Canvas>();
        canvas.SortedAt(canvas.SortingOrder);
    }

    private void RemoveAt(int index)
    {
        if (index < 0)
            return;

        var (group, shouldDestroy) = _stack[index];
        _stack.RemoveAt(index);
        UpdateSortingOrders(from: index);

        // A callback that fails must not leave an unseen group in the way of every touch.
        App.Guard(group.OnPoppedFromStack);
        if (shouldDestroy)
            group.Node.Destroy();
        OnStackPopped?.Invoke(UICount, group.GetType());
    }

    private void UpdateSortingOrders(int from)
    {
        for (var i = from; i < UICount; i++)
            _stack[i].UI.UpdateSortingOrder(BaseSortingOrder + (SortingOrderStride * (i + 1)));
    }

    private readonly record struct StackElement(UIGroup UI, bool ShouldDestroyOnPop);
}
