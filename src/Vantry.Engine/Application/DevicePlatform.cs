namespace Vantry.Engine;

/// <summary>The kinds of device that a host can run on.</summary>
public enum DevicePlatform
{
    Desktop,
    Android,
    IPhone,
}
