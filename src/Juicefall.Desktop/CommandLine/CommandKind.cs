/*
 * Names the command the parser chose; Play is the zero value.
 */
namespace Juicefall.Desktop.CommandLine;

public enum CommandKind
{
    Play,
    Help,
    BenchPhysics,
    BenchRender,
    BenchBattle,
    Simulate,
    PictureSheet,
    TimeServer,
    ReportBalance,
    Campaign,
}
