namespace Vantry.Game;

/// <summary>Names the file of a <see cref="SideFile{T}"/>.</summary>
public interface ISideFile
{
    static abstract string FileName { get; }
}
