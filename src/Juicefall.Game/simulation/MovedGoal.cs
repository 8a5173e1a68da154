using System.Globalization;

namespace Juicefall.Game.Simulation;

/// <summary>
/// A daily quest or achievement a battle moved: its kind, its progress before and after, the count it needs now
/// (an achievement's current step's), and whether it can be claimed.
/// </summary>
public sealed record MovedGoal(int Id, string Kind, int From, int Value, int Required, bool Claimable, int Step)
{
    /// <summary>A JSON object; achievements add their step.</summary>
    public string ToJson(bool withStep) => string.Create(CultureInfo.InvariantCulture,
        $"{{\"id\":{Id},\"type\":\"{Kind}\",{(withStep ? $"\"step\":{Step}," : "")}\"from\":{From},\"value\":{Value},"
        + $"\"required\":{Required},\"claimable\":{(Claimable ? "true" : "false")}}}");
}
