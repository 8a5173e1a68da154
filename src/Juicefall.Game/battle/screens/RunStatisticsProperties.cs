namespace Juicefall.Game.Battle.Screens;

/// <summary>How the statistics window was opened: from the battle (it paused it and resumes it) or over the end window.</summary>
public sealed class RunStatisticsProperties
{
    public bool resumeOnClose;

    /// <summary>Gold and gems the battle paid, shown once the end window has paid them; null before.</summary>
    public List<Profile.Items.Item>? rewards;
}
