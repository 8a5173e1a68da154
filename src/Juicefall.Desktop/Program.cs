/*
 * Parses the command line, runs the one command it names and turns the outcome into the process
 * exit code. Results go to standard output and problems to standard error, so output can be piped
 * on. Benchmarks may first be passed to OptimisedProcess, and whatever has no case of its own goes
 * to DesktopHost.
 */
using Juicefall.Desktop.Bench;
using Juicefall.Desktop.CommandLine;
using Juicefall.Desktop.Hosting;
using Juicefall.Desktop.Report;
using Juicefall.Desktop.TimeService;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Input;
using Juicefall.Game.Battle;
using Juicefall.Game.Data;
using Juicefall.Game.Simulation;

namespace Juicefall.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var timeline = new StartupTimeline();
        CommandLineOptions options;
        try
        {
            // Parsed in its own try, so only command-line mistakes get the --help hint, and
            // options is surely set afterwards.
            options = CommandLineParser.Parse(args);
        }
        catch (CommandLineException e)
        {
            Console.Error.WriteLine($"juicefall: {e.Message}");
            Console.Error.WriteLine("Try 'juicefall --help'.");
            return 2;
        }
        try
        {
            // The three kinds form one pattern, so the && applies to them all. The same arguments
            // are passed on and that run's exit code is returned; the benchmark cases below are
            // reached only when IsCurrent is true.
            if (options.Command is CommandKind.BenchPhysics or CommandKind.BenchRender or CommandKind.BenchBattle && !OptimisedProcess.IsCurrent)
                return OptimisedProcess.Run(args);
            switch (options.Command)
            {
                case CommandKind.Help:
                    Console.WriteLine(Usage.Text);
                    return 0;
                case CommandKind.BenchPhysics:
                    Console.WriteLine(PhysicsBenchmark.Run(options.Bodies, options.Steps).ToJson());
                    return 0;
                case CommandKind.BenchRender:
                    Console.WriteLine(RenderBenchmark.Run(options.Sprites, options.BenchFrames).ToJson());
                    return 0;
                case CommandKind.BenchBattle:
                    Console.WriteLine(BattleBench.Run(options.Enemies, options.Seconds, options.BenchAllSkills, options.BenchLayout,
                        damageNumbers: options.BenchDamageNumbers).ToJson());
                    return 0;
                case CommandKind.Simulate:
                    return Simulate(options.Simulation);
                case CommandKind.PictureSheet:
                    return PictureSheetCommand.Run(options.PictureSheet!);
                case CommandKind.TimeServer:
                    return TimeServerCommand.Run(options.Port);
                case CommandKind.Campaign:
                    return CampaignCommand.Run(options.Campaign!);
                case CommandKind.ReportBalance:
                    return BalanceReportCommand.Run(options.Report!);
                default:
                    return DesktopHost.Run(options, timeline);
            }
        }
        catch (BattleDataException e)
        {
            // Caught ahead of the filtered handler, so bad battle data always exits with 2, like a
            // bad command line, and not 1.
            Console.Error.WriteLine($"juicefall: {e.Message}");
            return 2;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InputScriptException or WindowUnavailableException
                                     or GameDataException)
        {
            // Only the listed kinds end in a short message and exit code 1; any other exception
            // leaves Main unhandled.
            Console.Error.WriteLine($"juicefall: {e.Message}");
            return 1;
        }
    }

    // Runs on one data folder take turns, so none loses what another saved.
    static int Simulate(SimulationOptions simulation)
    {
        // Held until the method returns, so the lock covers the whole run. With no DataDir there
        // is no lock, and using accepts the null.
        using var folder = simulation.DataDir != null ? DataFolderLock.Wait(simulation.DataDir) : null;
        var result = BattleSimulation.Run(simulation);
        // Printed before the save is checked: after a failed save the caller still gets the JSON,
        // along with a message on standard error and exit code 1.
        Console.WriteLine(result.ToJson());
        if (result.SaveProblem == null) return 0;
        Console.Error.WriteLine("juicefall: " + result.SaveProblem);
        return 1;
    }
}
