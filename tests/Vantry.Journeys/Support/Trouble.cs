namespace Vantry.Journeys;

/// <summary>The ways in which a request can fail on its way to the server and back.</summary>
public enum Trouble
{
    /// <summary>The server cannot be reached at all.</summary>
    Refused,

    /// <summary>No reply comes before the game gives up.</summary>
    TimedOut,

    /// <summary>The server does the work, but the reply breaks off on the way back.</summary>
    ReplyLost,

    /// <summary>The server fails with its own error.</summary>
    ServerError,

    /// <summary>Something in front of the server turns the request away.</summary>
    Unavailable,

    /// <summary>A reply that is no reply of the server's at all.</summary>
    Garbage,
}
