namespace Vantry.Game;

/// <summary>
/// A row of a master table. Its properties are its JSON keys, in their order; a missing number reads as 0 and a
/// missing list as an empty one.
/// </summary>
public interface IDatatableRecord
{
    /// <summary>The table's name on the server, from which its file name is made.</summary>
    static abstract string Name { get; }

    int id { get; }

    int Key => id;
}
