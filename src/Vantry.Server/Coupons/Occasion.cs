namespace Vantry.Server;

/// <summary>Why a coupon was issued, which decides its message and how long it keeps. The number is stored.</summary>
internal enum Occasion
{
    Welcome = 1,
    Comeback = 2,
    Campaign = 3,
    Package = 4,
    Rank = 5,
    GroupScore = 6,
}
