namespace Vantry.Game;

/// <summary>A setting has a bad value. The message is one line for the player, and never repeats the value.</summary>
public sealed class InvalidSettingException(string setting, string requirement)
    : Exception($"The setting {setting} must be {requirement}.");
