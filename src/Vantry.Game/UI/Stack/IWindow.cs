namespace Vantry.Game;

/// <summary>The moments that a <see cref="Window"/> and a <see cref="UIGroupWindow"/> both announce.</summary>
public interface IWindow
{
    Action? OnPreShow { get; set; }

    Action? OnPostShow { get; set; }

    Action? OnPreHide { get; set; }
}
