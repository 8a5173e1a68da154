using System.Runtime.ExceptionServices;

namespace Juicefall.Desktop.Hosting;

/// <summary>
/// Start-up work on a thread of its own while the window's thread keeps drawing: the window's thread asks
/// <see cref="IsDone"/> each frame and then takes the result once, or what the work threw.
/// </summary>
internal sealed class BackgroundJob<T>
{
    T? result;
    ExceptionDispatchInfo? failure;
    volatile bool done;
    bool taken;

    public BackgroundJob(string name, Func<T> work) =>
        new Thread(() => Run(work)) { IsBackground = true, Name = name }.Start();

    public bool IsDone => done;

    /// <summary>The result, handed out once so nothing else keeps it; the work's exception is thrown here instead.</summary>
    public T Take()
    {
        if (!done) throw new InvalidOperationException("The work is not done yet.");
        failure?.Throw();
        if (taken) throw new InvalidOperationException("The result has been taken already.");
        taken = true;
        var handed = result;
        result = default;
        return handed!;
    }

    void Run(Func<T> work)
    {
        try
        {
            result = work();
        }
        // Whatever the work threw belongs to the window's thread, which shows or reports it.
        catch (Exception e)
        {
            failure = ExceptionDispatchInfo.Capture(e);
        }
        finally
        {
            done = true;
        }
    }
}
