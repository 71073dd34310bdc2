/*
 * Stages of a rewarded video play; a completed play returns to NotPlayed.
 */
namespace Vantry.Game;

public enum PlayMovieStatus
{
    Succeeded,
    Failed,
    Playing,
    NotPlayed,
}
