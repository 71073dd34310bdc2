using System.Runtime.ExceptionServices;

namespace Vantry.Journeys;

/// <summary>Another device on the same server. A game owns the thread that it runs on, so this one gets its own.</summary>
internal static class SecondDevice
{
    public static void Play(TestServer server, Action<Player> play)
    {
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                using var player = new Player(server: server);
                play(player);
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
    }
}
