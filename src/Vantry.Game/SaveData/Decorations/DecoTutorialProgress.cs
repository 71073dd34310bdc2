namespace Vantry.Game;

/// <summary>The steps of the short tutorial that opens up decorating.</summary>
public enum DecoTutorialProgress
{
    NotStart = 0,
    FirstTicket = 1,
    FirstDeco = 2,
    Finish = 3,
}
