namespace Vantry.Journeys;

// Crashes at chosen moments.
public sealed partial class Player
{
    /// <summary>Plays, kills the game once a number of frames have run, and opens it again at the title.</summary>
    /// <returns>Whether the game was killed before the play came to its end.</returns>
    public bool KillAfterFrames(int frames, Action play)
    {
        var killed = Journey.Game.KillWhen(
            kill =>
            {
                Host.BeforeFrame = () =>
                {
                    if (frames-- <= 0)
                        kill();
                };
                return () => Host.BeforeFrame = null;
            },
            play);
        Journey.Game.Launch();
        return killed;
    }
}
