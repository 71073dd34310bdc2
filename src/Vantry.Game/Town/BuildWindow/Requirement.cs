namespace Vantry.Game;

/// <summary>One item of what a building costs.</summary>
internal readonly record struct Requirement(ItemType Type, int Id, int Count)
{
    public int Possessed => UserData.Instance.GetItemCount(Type, Id);

    public bool IsMet => Possessed >= Count;
}
