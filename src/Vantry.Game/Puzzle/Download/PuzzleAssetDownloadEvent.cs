/*
 * Adds nothing to BaseEvent, and serves as the event type that the download's screen group,
 * presenter and view share.
 */
namespace Vantry.Game;

public sealed class PuzzleAssetDownloadEvent : BaseEvent;
