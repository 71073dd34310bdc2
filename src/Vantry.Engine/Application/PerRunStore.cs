/*
 * Maps each variable, by reference, to a typed box holding its value for one run.
 */
using System.Runtime.CompilerServices;

namespace Vantry.Engine;

/// <summary>The values of every <see cref="PerRun{T}"/> in one run.</summary>
internal sealed class PerRunStore
{
    private readonly Dictionary<object, object> _cells = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Null means never set, which differs from a box holding null or zero.
    /// </summary>
    public StrongBox<T>? Find<T>(object variable) => (StrongBox<T>?)_cells.GetValueOrDefault(variable);

    public void Set<T>(object variable, T value)
    {
        if (Find<T>(variable) is { } cell)
            cell.Value = value;
        else
            _cells.Add(variable, new StrongBox<T>(value));
    }
}
