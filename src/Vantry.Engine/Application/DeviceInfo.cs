using System.Globalization;

namespace Vantry.Engine;

/// <summary>Facts about the program and the machine it runs on.</summary>
/// <param name="Culture">The user's language and region.</param>
public sealed record DeviceInfo(
    string AppVersion,
    string AppIdentifier,
    string Model,
    string OperatingSystem,
    CultureInfo Culture,
    DevicePlatform Platform = DevicePlatform.Desktop);
