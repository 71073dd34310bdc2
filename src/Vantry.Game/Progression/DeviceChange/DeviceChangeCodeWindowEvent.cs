/*
 * Adds nothing to BaseEvent; the code window needs just OnBack.
 */
namespace Vantry.Game;

public sealed class DeviceChangeCodeWindowEvent : BaseEvent;
