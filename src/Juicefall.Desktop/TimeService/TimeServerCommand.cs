/*
 * Starts a TimeServer, blocks the calling thread on an event that the signal handlers set, then
 * closes the server and returns the exit code: 0 after a stop, 1 when listening fails.
 */
using System.Net;
using System.Runtime.InteropServices;
using Juicefall.Engine.Core;

namespace Juicefall.Desktop.TimeService;

/// <summary><c>juicefall time-server --port P</c>: serves the time on this machine until Ctrl+C or a stop signal.</summary>
internal static class TimeServerCommand
{
    public static int Run(int port)
    {
        TimeServer server;
        try
        {
            server = new TimeServer(port, SystemClock.Shared);
        }
        catch (HttpListenerException e)
        {
            Console.Error.WriteLine($"juicefall: the time server cannot listen on port {port}: {e.Message}");
            return 1;
        }
        using (server)
        using (var stop = new ManualResetEventSlim())
        {
            void Stop(PosixSignalContext context)
            {
                // Suppresses the signal's default handling, which would end the process before the
                // server is closed and the exit code returned.
                context.Cancel = true;
                stop.Set();
            }
            // Both registrations are disposed on leaving this block, ahead of the event their
            // handler sets.
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
            Console.WriteLine($"juicefall: serving the time at {server.Address}{TimeServer.Route} (Ctrl+C stops); "
                              + $"play against it with --time-host {server.Address}");
            stop.Wait();
        }
        Console.WriteLine("juicefall: the time server has stopped.");
        return 0;
    }
}
