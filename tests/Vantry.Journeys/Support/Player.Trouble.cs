namespace Vantry.Journeys;

// Crashes at chosen moments.
public sealed partial class Player
{
    /// <summary>Plays, kills the game once a number of frames have run, and opens it again at the title.</summary>
    /// <returns>Whether the game was killed before the play came to its end.</returns>
    public bool KillAfterFrames(int frames, Action play)
    {
        Host.BeforeFrame = () =>
        {
            if (frames-- <= 0)
                throw new KilledException();
        };
        try
        {
            play();
            return false;
        }
        catch (KilledException)
        {
            return true;
        }
        finally
        {
            Host.BeforeFrame = null;
            KillAndRestart();
        }
    }

    private sealed class KilledException : Exception;
}
