namespace Juicefall.Game.Core;

/// <summary>
/// The hand-over between the menus and the battle, and the one owner of the selected stage: the world and stage
/// of the next battle, both from 1. A value of 0 or less never replaces the stored one.
/// </summary>
public sealed class DataSceneManager : SingletonMonoDontDestroy<DataSceneManager>
{
    int mapId = 1;
    int stageId = 1;
    bool launchRequested;

    public int MapId
    {
        get => mapId;
        set
        {
            if (value > 0) mapId = value;
        }
    }

    public int StageId
    {
        get => stageId;
        set
        {
            if (value > 0) stageId = value;
        }
    }

    /// <summary>Nothing to set up; the start sequence calls it so the manager exists.</summary>
    public void Init() { }

    public void SaveStageSelected(int world, int stage)
    {
        MapId = world;
        StageId = stage;
    }

    /// <summary>Selects a stage asked for at start-up, to be played as soon as the menu is ready.</summary>
    public void RequestLaunch(int world, int stage)
    {
        SaveStageSelected(world, stage);
        launchRequested = true;
    }

    /// <summary>Whether the selected stage was asked for at start-up, answered true once.</summary>
    public bool TakeLaunch()
    {
        var asked = launchRequested;
        launchRequested = false;
        return asked;
    }
}
