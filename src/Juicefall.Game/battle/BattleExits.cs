using Juicefall.Engine.Timing;
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Battle;

/// <summary>
/// The ways out of a battle's end and pause windows. Replaying and the next stage cost the stage's stamina price
/// (a whole number); without enough stamina nothing is taken and the answer is false, for the window to say so.
/// Each way out saves the profile, so the battle's counts of kills, picks and seconds are kept, resumes the game and
/// leaves the scene 0.5 s of real time later, behind the screen transition.
/// </summary>
public static class BattleExits
{
    public const float LeaveDelay = 0.5f;

    /// <summary>The world has a stage after the one being played.</summary>
    public static bool CanNextStage(ModeManager mode) => mode.MapData.stageDatas.Count > mode.stageId;

    public static bool TryReplay(ModeManager mode)
    {
        if (!SpendStamina("Replay")) return false;
        Leave(mode, mode.Replay);
        return true;
    }

    /// <summary>On the last stage of a world the battle is replayed instead.</summary>
    public static bool TryNextStage(ModeManager mode)
    {
        if (!SpendStamina("NextStage")) return false;
        if (CanNextStage(mode)) DataSceneManager.Instance?.SaveStageSelected(mode.mapId, mode.stageId + 1);
        Leave(mode, mode.Replay);
        return true;
    }

    public static void GoHome(ModeManager mode) => Leave(mode, static () => SceneLoader.LoadScene(TypeScene.MainMenu));

    static bool SpendStamina(string source)
    {
        var resources = ResourcesUtil.Instance;
        if (resources == null) return false;
        var price = new Item(TypeResources.Resources, (int)TypeResourcesValue.Stamina,
            (int)(ObjectDataManager.Instance?.GeneralConfig?.staminaPlay ?? 0f));
        if (!resources.CheckResource(price)) return false;
        resources.SubResource(price, source, source, true);
        return true;
    }

    static void Leave(ModeManager mode, Action leave)
    {
        GameManager.Instance?.SaveDataCreatePlayer();
        UtilityGame.UnPauseGame();
        mode.Engine.Scheduler.After(LeaveDelay, leave, mode.SceneObject, TimeKind.Real);
    }
}
