namespace Vantry.Server;

/// <summary>
/// Why a request was refused. The number is the "code" of the reply, and the game shows the text "api_error_N" for
/// it, so numbers are never reused.
/// </summary>
public enum ApiError
{
    /// <summary>Something went wrong inside the server.</summary>
    ServerFault = 1,

    /// <summary>The server is closed for maintenance.</summary>
    Maintenance = 2,

    /// <summary>Nothing lies at that address.</summary>
    NotFound = 3,

    /// <summary>The request was not signed with the server's key.</summary>
    WrongSignature = 4,

    /// <summary>The body is not the JSON that the endpoint takes.</summary>
    MalformedRequest = 5,

    RequestTooLarge = 6,

    /// <summary>The sender has made too many calls of this kind. Retry-After says when it may make the next.</summary>
    TooManyRequests = 7,

    /// <summary>The request has no valid cookie. The player has to start again from the title screen.</summary>
    NotSignedIn = 10,

    /// <summary>The account is unknown, or has moved to another device.</summary>
    WrongPassword = 11,

    NameRefused = 12,

    /// <summary>An amount or a score is zero, negative or too large.</summary>
    InvalidAmount = 20,

    NotEnoughGems = 21,

    /// <summary>The balance cannot hold that many more gems.</summary>
    TooManyGems = 22,

    /// <summary>The game asked for a kind of gem credit that only the server gives.</summary>
    CreditRefused = 23,

    /// <summary>The transaction id already belongs to a different spend.</summary>
    TransactionIdTaken = 24,

    /// <summary>More found gems than honest play can hand over at once. They will never be credited.</summary>
    CreditTooLarge = 25,

    /// <summary>The account has been credited all the found gems that a day's play can give. Later they can be.</summary>
    CreditAllowanceSpent = 26,

    /// <summary>The receipt was not signed by a store that the server trusts.</summary>
    InvalidReceipt = 30,

    UnknownProduct = 31,

    ReceiptOfAnotherAccount = 32,

    StoreNotSupported = 33,

    UnknownCoupon = 40,

    NoCampaignRunning = 41,

    /// <summary>The gems offered are not the price of a daily event.</summary>
    WrongPrice = 42,

    /// <summary>A transfer code was asked for before any backup was made.</summary>
    NoBackup = 50,

    /// <summary>The user id and code do not match, or the code has expired or been used.</summary>
    WrongTransferCode = 51,

    /// <summary>The sender has tried too many codes. Retry-After says when it may try the next.</summary>
    TooManyAttempts = 52,
}
