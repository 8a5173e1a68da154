namespace Juicefall.Game.Core;

/// <summary>
/// The hand-over between the menus and the battle: the world and stage of the next battle, both from 1.
/// A value of 0 or less never replaces the stored one.
/// </summary>
public sealed class DataSceneManager : SingletonMonoDontDestroy<DataSceneManager>
{
    int mapId = 1;
    int stageId = 1;
    (int World, int Stage)? launch;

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

    /// <summary>A stage asked for at start-up, to be played as soon as the menu is ready.</summary>
    public void RequestLaunch(int world, int stage) => launch = (world, stage);

    /// <summary>The stage asked for at start-up, once; null when none was or it has been taken.</summary>
    public (int World, int Stage)? TakeLaunch()
    {
        var asked = launch;
        launch = null;
        return asked;
    }
}
