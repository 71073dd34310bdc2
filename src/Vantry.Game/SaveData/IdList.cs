namespace Vantry.Game;

/// <summary>The save keeps its sets of ids as lists, so that they stay in order of arrival.</summary>
internal static class IdList
{
    /// <returns>Whether the id was new.</returns>
    public static bool AddIfAbsent(this List<int> ids, int id)
    {
        if (ids.Contains(id))
            return false;

        ids.Add(id);
        return true;
    }
}
