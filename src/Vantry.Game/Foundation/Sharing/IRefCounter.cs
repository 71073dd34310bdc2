namespace Vantry.Game;

/// <summary>A value and the number of its holders. Its owner reads the count to decide when the value can go.</summary>
public interface IRefCounter<T>
    where T : class
{
    T? Value { get; set; }

    int RetainCount { get; }

    void Retain();

    void Release();
}
